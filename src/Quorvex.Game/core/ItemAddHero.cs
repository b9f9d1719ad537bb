using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>On every item model the runner can wear: one placement per runner body.</summary>
public sealed class ItemAddHero : Component
{
    public List<SetupItemBody> setupItem = [];
}
