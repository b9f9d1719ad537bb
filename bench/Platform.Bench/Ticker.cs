using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Bench;

/// <summary>Stands for a game component with light per-frame work.</summary>
internal sealed class Ticker : Component
{
    public float Total;

    public override void Update() => Total += Time.DeltaTime;
}
