namespace Quorvex.Game.Services;

/// <summary>Where the runner is in its vertical motion.</summary>
internal enum AutoplayBotPhase
{
    Ground,
    Rise,
    Hang,
    Fall,
}
