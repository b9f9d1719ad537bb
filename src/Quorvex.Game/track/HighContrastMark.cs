using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>Shows a barrier's high-contrast mark while that setting is on; a chunk that comes into play takes the setting then.</summary>
public sealed class HighContrastMark : Component
{
    public SceneObject? mark;

    public override void OnEnable() => Apply();

    public void Apply()
    {
        var on = Modules.highContrast == 1;
        if (mark is { IsDestroyed: false } m && m.ActiveSelf != on) m.SetActive(on);
    }

    /// <summary>After the setting changed: every barrier already built follows at once.</summary>
    public static void ApplyAll(World world)
    {
        foreach (var marked in world.FindObjectsOfType<HighContrastMark>(includeInactive: true)) marked.Apply();
    }
}
