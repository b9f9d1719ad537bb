using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>One challenge letter: the letter and its 3D model.</summary>
[Serializable]
public sealed class ListChallengeClass
{
    public string value = "";
    public SceneObject? model;

    public ListChallengeClass() { }

    public ListChallengeClass(string value, SceneObject? model)
    {
        this.value = value;
        this.model = model;
    }
}
