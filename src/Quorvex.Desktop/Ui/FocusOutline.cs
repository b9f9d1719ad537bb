using Quorvex.Platform.Ui;
using Raylib_cs;

namespace Quorvex.Desktop.Ui;

/// <summary>
/// The keyboard and pad focus drawn over the interface: a bright rounded ring that springs in when
/// the focus moves and then breathes gently, on a dark rim so it reads on light and dark buttons.
/// </summary>
internal static class FocusOutline
{
    private const float SpringSeconds = 0.18f;
    private const float SpringReach = 14f;
    private const float BreathRate = 5f;

    public static void Draw(UiFocus focus, int height)
    {
        if (!focus.Visible) return;
        var r = focus.ScreenRect;
        if (r.Width <= 0f || r.Height <= 0f) return;
        var age = MathF.Max(0f, focus.Age);
        var spring = age < SpringSeconds ? SpringReach * (1f - age / SpringSeconds) * (1f - age / SpringSeconds) : 0f;
        var breath = 0.5f + 0.5f * MathF.Sin(age * BreathRate);
        var grow = 5f + spring + 2f * breath;
        var thick = MathF.Max(4f, height / 220f);
        var box = new Rectangle(r.X - grow, height - r.YMax - grow, r.Width + 2f * grow, r.Height + 2f * grow);
        var roundness = MathF.Min(1f, 28f / MathF.Max(1f, MathF.Min(box.Width, box.Height)));
        var rim = new Rectangle(box.X - thick, box.Y - thick, box.Width + 2f * thick, box.Height + 2f * thick);
        Raylib.DrawRectangleRoundedLinesEx(rim, roundness, 12, thick, new Color(10, 14, 40, 200));
        var glow = (byte)(200 + 55 * breath);
        Raylib.DrawRectangleRoundedLinesEx(box, roundness, 12, thick, new Color((byte)255, glow, (byte)60, (byte)255));
    }
}
