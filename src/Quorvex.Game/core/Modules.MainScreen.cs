using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

public static partial class Modules
{
    /// <summary>The main screen; the pages' "home" and "play" buttons call its ResetGame.</summary>
    public static PageMainGame? pageMainGame;

    /// <summary>Applies <see cref="valueSensitivity"/> to the main screen's swipe thresholds: higher is more sensitive.</summary>
    public static void UpdateValueSensitivity()
    {
        var page = pageMainGame;
        if (page is null || page.IsDestroyed) return;
        var offset = SensitivityOffset(valueSensitivity);
        page.minSwipeDistX = page.originSwipeDistX + offset;
        page.minSwipeDistY = page.originSwipeDistY + offset;
    }

    /// <summary>Reference pixels added to the thresholds: +10 at 0, 0 at 50, −10 at 100.</summary>
    public static int SensitivityOffset(int sensitivity) => MathUtil.RoundToInt((50 - sensitivity) / 10f * 2f);
}
