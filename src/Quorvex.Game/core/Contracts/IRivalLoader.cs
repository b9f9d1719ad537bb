namespace Quorvex.Game.Core;

/// <summary>The target-score loader on Modules.listResources; started at every game reset.</summary>
public interface IRivalLoader
{
    void CallStart();
}
