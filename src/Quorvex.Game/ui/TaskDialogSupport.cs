using System.Globalization;
using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>What the mission and challenge dialogs share: their apply/cancel button and the reward's look.</summary>
internal static class TaskDialogSupport
{
    /// <summary>Labels the button with <paramref name="key"/> in the current language and colours it.</summary>
    public static void SetButton(Image? image, Label? label, IReadOnlyList<string> key, Color4 colour)
    {
        if (image is not null) image.Color = colour;
        if (label is not null) AllLanguages.Apply(label, key, FontSlot.A);
    }

    /// <summary>True when the button reads "Cancel" in any language: an active task is on show.</summary>
    public static bool IsCancel(Label? label)
    {
        if (label is null) return false;
        var text = label.Text;
        var cancel = AllLanguages.menuCancel;
        for (var i = 0; i < cancel.Count; i++)
        {
            if (string.Equals(cancel[i], text, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    public static void SetShown(SceneObject? obj, bool shown) => obj?.SetActive(shown);

    public static void SetShown(Component? component, bool shown) => component?.GameObject.SetActive(shown);

    public static bool IsShown(Component? component) => component is { IsDestroyed: false } && component.GameObject.ActiveSelf;

    /// <summary>The reward kind's icon, or null for a kind the scene has no icon for.</summary>
    public static Sprite? RewardIcon(int kind) =>
        (uint)kind < (uint)Modules.listIconBonus.Count ? Modules.listIconBonus[kind] : null;

    /// <summary>"x" and the amount, e.g. "x500".</summary>
    public static string Times(int amount) => "x" + amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The range a challenge reward is drawn from, as paid: "x300-800", or one number when the range
    /// holds only one (the draw takes min ≤ value &lt; max).
    /// </summary>
    public static string TimesRange(int kind, int min, int max)
    {
        var low = Modules.PaidReward(kind, min);
        var high = max - 1 > min ? Modules.PaidReward(kind, max - 1) : low;
        return high > low
            ? "x" + low.ToString(CultureInfo.InvariantCulture) + "-" + high.ToString(CultureInfo.InvariantCulture)
            : Times(low);
    }
}
