using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>On the main page: the track pool is shown only while the page is.</summary>
public sealed class CheckActiveMain : Component
{
    public override void OnEnable() => Modules.poolTerrains?.SetActive(true);

    public override void OnDisable() => Modules.poolTerrains?.SetActive(false);
}
