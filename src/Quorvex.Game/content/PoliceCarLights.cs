using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The police car's roof lights flashing red and blue in turn.</summary>
public sealed class PoliceCarLights : Component
{
    public SceneObject? lightRed;
    public SceneObject? lightBlue;
    /// <summary>How long each colour stays lit.</summary>
    public float blinkSeconds = 0.22f;
    [NotCloned] private int _phase = -1;

    public override void Update()
    {
        var step = blinkSeconds > 0f ? (int)(Time.Time / blinkSeconds) : 0;
        var phase = step & 1;
        if (phase == _phase) return;
        _phase = phase;
        lightRed?.SetActive(phase == 0);
        lightBlue?.SetActive(phase == 1);
    }
}
