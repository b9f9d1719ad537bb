/*
 * Builds the daily task pool, a list of missions and a list of challenges, from JSON. Load picks
 * one source, either a file read through RegularFile or the embedded resource, and hands its text
 * to Parse. Parse opens the document, settles how many mission items are valid, then lets
 * ReadMissions and ReadChallenges filter their arrays. Both go through Entries and ReadInt, which
 * turn absent or mistyped values into an empty sequence or null, so a bad entry fails its range
 * check instead of throwing. No state is kept between calls.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Quorvex.ScoreServer.Tasks;

/// <summary>
/// Reads the task pool file. Entries the game could not use (unknown item or reward kinds, letters
/// without models, amounts past the caps) are skipped with a warning; a broken file gives an empty pool.
/// </summary>
internal static class TaskPoolLoader
{
    public const string FileName = "tasks.json";
    private const string ResourceName = "Quorvex.ScoreServer.tasks.json";
    /// <summary>
    /// 1,048,576 bytes. A file of exactly this size is still read; one byte more gives TooLarge.
    /// </summary>
    private const int MaxFileBytes = 1 << 20;
    private const int MaxMissionItemKinds = 64;
    private const int MaxItemCount = 1000;
    private const int MaxWordLength = 16;

    /// <summary>An explicit path, else tasks.json beside the binary, else the copy built into the assembly.</summary>
    public static TaskPool Load(string? path, ILogger log)
    {
        try
        {
            var file = path ?? Path.Combine(AppContext.BaseDirectory, FileName);
            // An explicit path is tried even when nothing exists there, so a mistyped one ends in
            // the warning below and not in the built-in copy. Only the default path is tested
            // first, and its absence leads on to the resource.
            if (path is not null || File.Exists(file))
            {
                switch (RegularFile.TryReadText(file, MaxFileBytes, out var json))
                {
                    case RegularFile.Outcome.Read:
                        return Parse(json, log);
                    case RegularFile.Outcome.TooLarge:
                        log.LogWarning("Task pool {File} is larger than {Max} bytes; no daily tasks", file, MaxFileBytes);
                        return TaskPool.Empty;
                    case RegularFile.Outcome.NotRegular:
                        log.LogWarning("Task pool {File} is not a regular file; no daily tasks", file);
                        return TaskPool.Empty;
                    // Missing lands here: an explicit path with no file, or a default file that
                    // vanished after the check above.
                    default:
                        log.LogWarning("Task pool {File} does not exist; no daily tasks", file);
                        return TaskPool.Empty;
                }
            }

            using var stream = typeof(TaskPoolLoader).Assembly.GetManifestResourceStream(ResourceName);
            if (stream is null)
            {
                log.LogWarning("No task pool found; no daily tasks");
                return TaskPool.Empty;
            }

            using var reader = new StreamReader(stream);
            return Parse(reader.ReadToEnd(), log);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // TryReadText returns only the outcomes it tests for itself; a failure to open, read
            // or inspect the file arrives here as an exception. Types outside the filter go on to
            // the caller.
            log.LogWarning(ex, "Task pool could not be read; no daily tasks");
            return TaskPool.Empty;
        }
    }

    public static TaskPool Parse(string json, ILogger log)
    {
        JsonDocument document;
        try
        {
            // Looser than strict JSON: a list such as [1, 2,] and comments between values are both
            // accepted.
            document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException ex)
        {
            log.LogWarning(ex, "Task pool is not valid JSON; no daily tasks");
            return TaskPool.Empty;
        }

        // The elements read from the document's memory, so both lists must be complete before it
        // is disposed. That is why the readers return filled lists and not lazy sequences.
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                log.LogWarning("Task pool must be a JSON object; no daily tasks");
                return TaskPool.Empty;
            }

            // Valid items run from 0 to itemKinds - 1. An absent or non-integer value quietly
            // becomes 1, while 0 or 65 also becomes 1 but with a warning.
            var itemKinds = ReadInt(root, "missionItemKinds") ?? 1;
            if (itemKinds < 1 || itemKinds > MaxMissionItemKinds)
            {
                log.LogWarning("missionItemKinds {Kinds} is out of range; only item 0 is used", itemKinds);
                itemKinds = 1;
            }

            return new TaskPool(ReadMissions(root, itemKinds, log), ReadChallenges(root, log));
        }
    }

    private static List<MissionTask> ReadMissions(JsonElement root, int itemKinds, ILogger log)
    {
        var missions = new List<MissionTask>();
        var index = 0;
        foreach (var entry in Entries(root, "missions"))
        {
            var item = ReadInt(entry, "item");
            var count = ReadInt(entry, "count");
            var kind = ReadInt(entry, "rewardKind");
            var reward = ReadInt(entry, "reward");
            // Each pattern fails on null, so one missing field rejects the entry. With itemKinds
            // 4, item 3, count 50, kind 1 and reward 100 pass; reward 101 is over the cap for
            // Keys, and item 4 is out of range.
            if (item is { } i && i >= 0 && i < itemKinds
                && count is { } n && n is >= 1 and <= MaxItemCount
                && kind is { } k && RewardKinds.IsKnown(k)
                && reward is { } r && r >= 1 && r <= RewardKinds.MaxAmount(k))
            {
                missions.Add(new MissionTask(i, n, k, r));
            }
            else
            {
                log.LogWarning("Mission {Index} of the task pool is out of range and skipped", index);
            }

            // Skipped entries count too, so the index in a warning is the entry's zero-based
            // position in the array.
            index++;
        }

        return missions;
    }

    private static List<ChallengeTask> ReadChallenges(JsonElement root, ILogger log)
    {
        var challenges = new List<ChallengeTask>();
        var index = 0;
        foreach (var entry in Entries(root, "challenges"))
        {
            // TryGetProperty throws on anything but an object, so the kind is tested first. A word
            // that is not a string becomes null, which IsWord refuses.
            var word = entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("word", out var w) && w.ValueKind == JsonValueKind.String
                ? w.GetString()
                : null;
            var kind = ReadInt(entry, "rewardKind");
            var min = ReadInt(entry, "rewardMin");
            var max = ReadInt(entry, "rewardMax");

            // The amount is drawn with the upper bound excluded, so max may sit one above the cap.
            if (IsWord(word)
                && kind is { } k && RewardKinds.IsKnown(k)
                && min is { } low && low >= 1
                && max is { } high && high > low && high <= RewardKinds.MaxAmount(k) + 1)
            {
                // IsWord has already ruled out null. The bounds are stored half-open: for score
                // boosters, capped at 7, rewardMin 1 with rewardMax 8 passes and draws 1 to 7,
                // rewardMax 9 is skipped, and equal bounds are skipped because nothing could be
                // drawn.
                challenges.Add(new ChallengeTask(word!, k, low, high));
            }
            else
            {
                log.LogWarning("Challenge {Index} of the task pool is out of range and skipped", index);
            }

            index++;
        }

        return challenges;
    }

    /// <summary>The game has letter models for A to Z only.</summary>
    private static bool IsWord(string? word)
    {
        if (string.IsNullOrEmpty(word) || word.Length > MaxWordLength)
        {
            return false;
        }

        foreach (var c in word)
        {
            // Lower case is refused, not converted: "CAT" passes and "cat" does not.
            if (c is < 'A' or > 'Z')
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Needs an object as root, which Parse has checked. An absent or non-array property yields no
    /// entries and no warning.
    /// </summary>
    private static IEnumerable<JsonElement> Entries(JsonElement root, string name) =>
        root.TryGetProperty(name, out var list) && list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray()
            : [];

    /// <summary>
    /// Null stands for every way to fail: no object, no such property, a quoted "5", a fraction
    /// such as 2.5, or a number beyond 32 bits such as 3000000000.
    /// </summary>
    private static int? ReadInt(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object
        && element.TryGetProperty(name, out var value)
        && value.ValueKind == JsonValueKind.Number
        && value.TryGetInt32(out var number)
            ? number
            : null;
}
