using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quorvex.ScoreServer.Daily;

/// <summary>
/// The day's seed and the few replay header fields the server reads before a worker sees the file.
/// The seed is the same keyed hash the game's DailySeed computes.
/// </summary>
internal static class DailyKey
{
    private static readonly int s_epoch = new DateOnly(1970, 1, 1).DayNumber;

    public static int DayOf(DateOnly date) => date.DayNumber - s_epoch;

    public static DateOnly DateOf(int day) => DateOnly.FromDayNumber(s_epoch + day);

    public static int Seed(DateOnly date, string secret)
    {
        var mac = HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret),
            Encoding.ASCII.GetBytes(date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)));
        return BitConverter.ToInt32(mac, 0) & int.MaxValue;
    }

    /// <summary>Seed and day from a replay header (layout in docs/replay-format.md); false if it is no replay.</summary>
    public static bool TryReadHeader(ReadOnlySpan<byte> replay, out int seed, out int day, out int score)
    {
        seed = day = score = 0;
        if (replay.Length < 46 || !replay[..4].SequenceEqual("QVRP"u8)) return false;
        seed = BinaryPrimitives.ReadInt32LittleEndian(replay[22..]);
        day = BinaryPrimitives.ReadInt32LittleEndian(replay[26..]);
        score = BinaryPrimitives.ReadInt32LittleEndian(replay[38..]);
        return true;
    }
}
