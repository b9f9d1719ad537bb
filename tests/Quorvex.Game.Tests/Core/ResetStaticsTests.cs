/*
 * Checks that GameBoot.ResetStatics returns the public static fields of Modules to their start
 * values and hands out new lists. The main test scrambles the fields, resets them, and compares
 * each with the field of the same name in a separately loaded copy of the assembly, so a newly
 * added field is covered without a list of expected values.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Loader;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Core;

[Collection("Modules")]
public sealed class ResetStaticsTests
{
    [Fact]
    public void Every_field_returns_to_the_value_a_fresh_process_starts_with()
    {
        // A second copy of the game assembly, loaded on its own, shows the true start values.
        var context = new AssemblyLoadContext("fresh-modules", isCollectible: true);
        try
        {
            var fresh = context.LoadFromAssemblyPath(typeof(Modules).Assembly.Location).GetType(typeof(Modules).FullName!)!;
            // Constants and readonly fields are left out because a reset cannot assign them.
            var fields = typeof(Modules).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => !f.IsLiteral && !f.IsInitOnly).ToList();
            Scramble(fields);

            GameBoot.ResetStatics();

            foreach (var field in fields)
            {
                var expected = fresh.GetField(field.Name)!.GetValue(null);
                var actual = field.GetValue(null);
                // Lists are compared item by item, since the text of a list is just its type name.
                if (expected is IList e) Assert.Equal(e.Cast<object>().Select(Describe), ((IList)actual!).Cast<object>().Select(Describe));
                else Assert.True(Describe(expected) == Describe(actual), $"{field.Name}: {Describe(actual)} instead of {Describe(expected)}");
            }
        }
        finally
        {
            // Unloading in the finally block releases the second copy even when an assert fails.
            context.Unload();
        }
    }

    [Fact]
    public void A_reset_hands_out_new_lists()
    {
        GameBoot.ResetStatics();
        var before = Modules.listHeroUnlock;
        before.Add("009");

        GameBoot.ResetStatics();

        Assert.NotSame(before, Modules.listHeroUnlock);
        Assert.Equal(["001"], Modules.listHeroUnlock);
    }

    private static void Scramble(List<FieldInfo> fields)
    {
        var world = new World();
        foreach (var f in fields)
        {
            var t = f.FieldType;
            object? value = t == typeof(int) ? 12345
                : t == typeof(float) ? 9.5f
                : t == typeof(bool) ? !(bool)f.GetValue(null)!
                : t == typeof(string) ? "changed"
                : t == typeof(StatusGame) ? StatusGame.over
                : t == typeof(System.Numerics.Vector2) ? new System.Numerics.Vector2(-3f, -4f)
                : t == typeof(World) ? world
                : f.GetValue(null) is IList list ? AddJunk(list)
                : null;
            // A type without a case above yields null, and its field keeps its current value.
            if (value is not null) f.SetValue(null, value);
        }
    }

    /// <summary>
    /// The junk goes into the list the field already holds, so a reset that kept that list as it
    /// was would be noticed. The field must hold a generic list, because the element type is read
    /// from its first type argument.
    /// </summary>
    private static object AddJunk(IList list)
    {
        if (list.GetType().GetGenericArguments()[0] == typeof(string)) list.Add("junk");
        if (list.GetType().GetGenericArguments()[0] == typeof(float)) list.Add(1f);
        return list;
    }

    /// <summary>
    /// Types from the two load contexts are never equal, so values are compared as text. Enum must
    /// come before IFormattable, which enums also implement, to get their number.
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        null => "null",
        Enum e => Convert.ToInt32(e, System.Globalization.CultureInfo.InvariantCulture).ToString(System.Globalization.CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
