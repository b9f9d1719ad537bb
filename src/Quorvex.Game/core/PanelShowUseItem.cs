using System.Numerics;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>
/// A power-up's timer panel on the HUD stack. This part holds what the stack needs (slot, kind,
/// duration); the countdown itself lives in the panel's other part and hooks in through
/// <see cref="RestartCountdown"/>.
/// </summary>
public sealed partial class PanelShowUseItem : Component
{
    /// <summary>Slot in the stack: even slots in the left column, odd in the right, two per 60 units of height.</summary>
    public int numberSlot;

    public TypeItems codeItemNow;

    /// <summary>Duration range in seconds (GetTimeItemUse).</summary>
    public Vector2 timeUseItem;

    /// <summary>Starts the countdown again with a new duration range.</summary>
    public void ResetTime(Vector2 duration)
    {
        timeUseItem = duration;
        var handled = false;
        RestartCountdown(ref handled);
        if (!handled) Modules.MissingOnce("PanelShowUseItem countdown");
    }

    // Implemented by the countdown part: restart from timeUseItem and set handled.
    partial void RestartCountdown(ref bool handled);
}
