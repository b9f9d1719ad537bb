using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

// The menu's dialogs (settings, languages, free rewards, daily tasks, sharing) share the in-run dialogs' frame and animation.
public static partial class DialogsBuilder
{
    internal static SceneObject MenuDialog(World world, SceneObject canvas, string name, Vector2 windowSize, Vector2 windowPosition,
        out SceneObject window) =>
        NewDialog(world, canvas, name, windowSize, windowPosition, out _, out window);
}
