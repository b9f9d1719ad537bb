using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>One mission item kind: its icon and the model placed on the track.</summary>
[Serializable]
public sealed class ListMissionsClass
{
    public Sprite? icon;
    public SceneObject? model;

    public ListMissionsClass() { }

    public ListMissionsClass(Sprite? icon, SceneObject? model)
    {
        this.icon = icon;
        this.model = model;
    }
}
