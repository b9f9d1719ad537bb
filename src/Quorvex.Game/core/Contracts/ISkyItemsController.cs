namespace Quorvex.Game.Core;

/// <summary>The floating pickups' pool on Modules.poolOthers.</summary>
public interface ISkyItemsController
{
    /// <summary>Hides every sky coin and sky power-up.</summary>
    void ResetAllItems();
}
