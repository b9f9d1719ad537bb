using System.Collections;
using System.Reflection;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

public static partial class Modules
{
    /// <summary>Data version of this build; older saved track positions are dropped on load.</summary>
    public const int versionCode = 2;

    public const string DefaultScoreServerAddress = "http://127.0.0.1:8417";

    /// <summary>The world the game runs in; set by the boot.</summary>
    public static World? world;

    // Names already reported by MissingOnce.
    private static readonly HashSet<string> s_missing = new(StringComparer.Ordinal);

    // Every public field's value as the type initialiser left it; ResetStatics puts them back.
    private static readonly (FieldInfo Field, object? Value)[] s_defaults;

    static Modules() => s_defaults = TakeDefaults();

    /// <summary>The log of the running world, or nothing before the boot.</summary>
    public static ILogSink Log => world?.Log ?? NullLogSink.Instance;

    /// <summary>
    /// Notes, once per name, that a collaborator the game would call is not in the scene; the call
    /// is skipped.
    /// </summary>
    public static void MissingOnce(string what)
    {
        if (s_missing.Add(what)) Log.Warn("Not in the scene yet, skipped: " + what);
    }

    /// <summary>Points the six score server addresses at <paramref name="baseAddress"/>.</summary>
    public static void SetScoreServerAddress(string baseAddress)
    {
        var b = baseAddress.TrimEnd('/');
        scoreServerAddress = b;
        linkPost = b + "/PostScoreQX.php";
        linkGet = b + "/GetScoreQX.php";
        linkGetCountry = b + "/GetScoreCountryQX.php";
        linkGetDataMultiplayer = b + "/GetDataMultiplayerQX.php";
        linkGetMissions = b + "/GetMissions.php";
        linkGetChallenge = b + "/GetChallenge.php";
    }

    /// <summary>Every field back to its process-start value (new lists), and the store back to none.</summary>
    public static void ResetStatics()
    {
        for (var i = 0; i < s_defaults.Length; i++)
        {
            var (field, value) = s_defaults[i];
            field.SetValue(null, CopyOf(value, field.FieldType));
        }
        s_missing.Clear();
        s_codeRunLength = 0;
        s_musicMissing.Clear();
        ForgetParsedTasks();
        SaveLoadData.ResetStatics();
    }

    private static (FieldInfo, object?)[] TakeDefaults()
    {
        var fields = typeof(Modules).GetFields(BindingFlags.Public | BindingFlags.Static);
        var result = new List<(FieldInfo, object?)>(fields.Length);
        foreach (var f in fields)
        {
            if (f.IsLiteral || f.IsInitOnly) continue;
            result.Add((f, CopyOf(f.GetValue(null), f.FieldType)));
        }
        return [.. result];
    }

    // Lists are copied so that a reset never hands out the list an earlier game filled.
    private static object? CopyOf(object? value, Type type) =>
        value is IList list && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? Activator.CreateInstance(type, list)
            : value;
}
