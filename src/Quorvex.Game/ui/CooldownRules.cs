using Quorvex.Game.Core;

namespace Quorvex.Game.Ui;

/// <summary>The free-reward clock: how far a cooldown has run from its stored start.</summary>
public static class CooldownRules
{
    /// <summary>
    /// Fraction of the cooldown run since <paramref name="start"/>, from 0 up (1 or more: ready);
    /// negative when the start lies after <paramref name="now"/> (the clock was set back).
    /// </summary>
    public static double Progress(DateTime start, DateTime now, float secondsCooldown)
    {
        var elapsed = (now - start).TotalSeconds;
        if (elapsed < 0) return -1;
        return secondsCooldown > 0f ? elapsed / secondsCooldown : 1;
    }

    /// <summary>The progress of the cooldown stored under <paramref name="dateName"/> at the device's now.</summary>
    public static double StoredProgress(string dateName, float secondsCooldown) =>
        Progress(Modules.LoadOldDateTime(dateName), Modules.Now(), secondsCooldown);
}
