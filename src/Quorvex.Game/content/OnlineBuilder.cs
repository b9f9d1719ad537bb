using Quorvex.Game.Online;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The online pieces of the scene: the rival loader on the resource holder.</summary>
public static class OnlineBuilder
{
    /// <summary>
    /// Puts the rival loader on <paramref name="parent"/>'s object, the one Modules.listResources
    /// points at (the game reset finds it there); an existing loader is kept.
    /// </summary>
    public static LoadListEnemy Build(World world, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(parent);
        var holder = parent.GameObject;
        return holder.GetComponent<LoadListEnemy>() ?? holder.AddComponent<LoadListEnemy>();
    }
}
