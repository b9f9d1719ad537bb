using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Core;

/// <summary>
/// After a world has run and the statics are reset, every static field of the game and the engine
/// reads as in a fresh process, save the caches named here: anything else would carry one world
/// into the next.
/// </summary>
[Collection("Modules")]
public sealed class StaticStateTests
{
    // Statics allowed to differ from a fresh process, each with why that carries nothing of a world.
    private static readonly Dictionary<string, string> s_allowed = new(StringComparer.Ordinal)
    {
        ["Quorvex.Platform.Scene.HookCache.s_cache"] = "which hooks each component type overrides",
        ["Quorvex.Platform.Scene.ObjectCloner.s_fields"] = "the cloned fields of each type",
        ["Quorvex.Platform.Scene.RuntimeWarmup.s_castCacheFull"] = "the runtime's cast cache, filled once per process",
        ["Quorvex.Platform.Ui.RichText.s_prepared"] = "texts with their tags read, by text",
        ["Quorvex.Game.Content.Music.MusicLibrary.s_shared"] = "the soundtrack rendered from the built-in scores, never changed",
        ["Quorvex.Game.Runner.NumberText.s_plain"] = "number texts, by number",
        ["Quorvex.Game.Runner.NumberText.s_times"] = "multiplier texts, by number",
        ["Quorvex.Game.Core.TextLoading.s_texts"] = "the loading texts of the text in s_textsOf",
        ["Quorvex.Game.Core.TextLoading.s_textsOf"] = "the text the loading texts were made of",
        ["Quorvex.Game.Core.SaveLoadData.s_checkKeys"] = "check key names, by key name",
        ["Quorvex.Game.Core.SaveLoadData.s_shifts"] = "scratch of the scrambler",
        ["Quorvex.Game.Core.SaveLoadData.s_scrambled"] = "scratch of the scrambler",
        ["Quorvex.Game.Core.Modules.s_codeRun"] = "scratch of the track code list (its length is reset)",
        ["Quorvex.Game.Core.Modules.s_joined"] = "scratch of the list writers",
        ["Quorvex.Game.Core.Modules.s_number"] = "scratch of the number writers",
        ["Quorvex.Game.Core.Modules.s_overlap"] = "scratch of the save-me clearing",
        ["Quorvex.Game.Core.Modules.s_usedSlots"] = "scratch of the timer panel slots",
    };

    [Fact]
    public void After_a_played_world_and_a_reset_every_static_reads_as_in_a_fresh_process()
    {
        var context = new FreshContext();
        try
        {
            var fresh = context.LoadGame();
            PlayAWorld();
            GameBoot.ResetStatics();

            var leftovers = new List<string>();
            foreach (var (ours, theirs) in Pairs(fresh))
            {
                foreach (var field in ours.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (field.IsLiteral || field.Name.StartsWith("<>", StringComparison.Ordinal)) continue;
                    var name = ours.FullName + "." + field.Name;
                    var other = theirs.GetField(field.Name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)!;
                    var difference = Compare(field.GetValue(null), other.GetValue(null), 0);
                    if (difference is not null && !s_allowed.ContainsKey(name)) leftovers.Add(name + ": " + difference);
                }
            }

            Assert.True(leftovers.Count == 0, "Left over from the last world:\n" + string.Join("\n", leftovers));
        }
        finally
        {
            context.Unload();
        }
    }

    [Fact]
    public void The_allowed_list_names_only_fields_that_exist()
    {
        var known = new HashSet<string>(StringComparer.Ordinal);
        foreach (var type in GameTypes(typeof(Modules).Assembly, typeof(World).Assembly))
        {
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                known.Add(type.FullName + "." + f.Name);
        }
        Assert.All(s_allowed.Keys, name => Assert.Contains(name, known));
    }

    // A boot, runs with the day's tasks, crashes and the way back to the menu: the statics get used in earnest.
    private static void PlayAWorld()
    {
        using var host = GameHost.Create(new GameHostOptions { Autoplay = true, Seed = 3 });
        SavedGame.Write(host, ("SaveGameGuide", "NO"), ("SaveCoin", "900"), ("SaveDataMissions", "m;1;2;3;1;5"), ("SaveDataChallenge", "c;WORD;1;5,9"));
        host.Boot();
        host.StepSeconds(40f);
        Assert.Equal(0, host.World.ExceptionCount);
    }

    private static IEnumerable<(Type Ours, Type Theirs)> Pairs(Assembly[] fresh)
    {
        foreach (var theirs in GameTypes(fresh))
        {
            var ours = typeof(Modules).Assembly.GetType(theirs.FullName!) ?? typeof(World).Assembly.GetType(theirs.FullName!);
            Assert.NotNull(ours);
            yield return (ours!, theirs);
        }
    }

    private static IEnumerable<Type> GameTypes(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                // Closures and lambda caches of the compiler hold no state of their own.
                if (type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute), false)) continue;
                yield return type;
            }
        }
    }

    // Null when alike; else what differs. Types from the two load contexts are matched by name.
    private static string? Compare(object? ours, object? theirs, int depth)
    {
        if (ours is null || theirs is null) return ours is null && theirs is null ? null : Describe(ours) + " instead of " + Describe(theirs);
        var type = ours.GetType();
        if (type.FullName != theirs.GetType().FullName) return type.FullName + " instead of " + theirs.GetType().FullName;
        if (type.IsPrimitive || type.IsEnum || ours is string or decimal)
            return Describe(ours) == Describe(theirs) ? null : Describe(ours) + " instead of " + Describe(theirs);
        if (ours is Delegate d) return d.Method.Name == ((Delegate)theirs).Method.Name ? null : "another method";
        if (ours is Type t) return t.FullName == ((Type)theirs).FullName ? null : "another type";
        if (ours is MemberInfo m) return m.Name == ((MemberInfo)theirs).Name ? null : "another member";
        if (ours is IEnumerable a)
        {
            var x = Items(a);
            var y = Items((IEnumerable)theirs);
            if (x.Count != y.Count) return x.Count + " items instead of " + y.Count;
            for (var i = 0; i < x.Count; i++)
            {
                if (Compare(x[i], y[i], depth + 1) is { } inner) return "item " + i + ": " + inner;
            }
            // A collection is its items; room kept after a clear is no state.
            return null;
        }
        // Past a few levels the graph is the same objects again.
        if (depth >= 4) return null;
        for (var k = type; k is not null && k != typeof(object); k = k.BaseType)
        {
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var other = theirs.GetType().GetField(f.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
                if (other is null) continue;
                if (Compare(f.GetValue(ours), other.GetValue(theirs), depth + 1) is { } inner) return f.Name + ": " + inner;
            }
        }
        return null;
    }

    private static List<object?> Items(IEnumerable items)
    {
        var list = new List<object?>();
        foreach (var item in items) list.Add(item);
        // A set's order is its own; sort plain items so that two equal sets compare alike.
        if (items is not IList && list.TrueForAll(i => i is string or ValueType)) list.Sort((p, q) => string.CompareOrdinal(Describe(p), Describe(q)));
        return list;
    }

    private static string Describe(object? value) => value switch
    {
        null => "null",
        Enum e => Convert.ToInt64(e, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    // The game and engine assemblies loaded anew, with every type initialiser run: a fresh process's statics.
    private sealed class FreshContext() : AssemblyLoadContext("fresh-statics", isCollectible: true)
    {
        public Assembly[] LoadGame()
        {
            var assemblies = new[] { LoadFromAssemblyName(typeof(Modules).Assembly.GetName()), LoadFromAssemblyName(typeof(World).Assembly.GetName()) };
            foreach (var type in GameTypes(assemblies)) RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            return assemblies;
        }

        // Ours come anew from their files; everything else is shared with the test.
        protected override Assembly? Load(AssemblyName name) =>
            name.Name == typeof(Modules).Assembly.GetName().Name ? LoadFromAssemblyPath(typeof(Modules).Assembly.Location)
            : name.Name == typeof(World).Assembly.GetName().Name ? LoadFromAssemblyPath(typeof(World).Assembly.Location)
            : null;
    }
}
