using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

// The sparks a board throws from the edge that scrapes a wall.
public static partial class PowerUpModels
{
    private const float SparkEdge = 0.32f;

    /// <summary>Adds sparks at both edges of a board model and the component that plays them.</summary>
    public static PlaySparksSkis AddBoardSparks(SceneObject board)
    {
        ArgumentNullException.ThrowIfNull(board);
        var sparks = board.GetComponent<PlaySparksSkis>() ?? board.AddComponent<PlaySparksSkis>();
        sparks.parLeft = Sparks(board, "SparksLeft", -1f);
        sparks.parRight = Sparks(board, "SparksRight", 1f);
        return sparks;
    }

    // Thrown back and outwards from the deck's edge, falling as they go.
    private static ParticleSystem Sparks(SceneObject board, string name, float side)
    {
        var obj = new SceneObject(board.World, name, board.Transform);
        obj.Transform.LocalPosition = new Vector3(SparkEdge * side, 0f, -0.2f);
        obj.Transform.LocalEulerAngles = new Vector3(-15f, 180f - 35f * side, 0f);
        var p = obj.AddComponent<ParticleSystem>();
        p.PlayOnAwake = false;
        p.Loop = false;
        p.Duration = 0.45f;
        p.EmissionRate = 50f;
        p.Burst = 14;
        p.MaxParticles = 48;
        p.StartLifetime = new FloatRange(0.15f, 0.35f);
        p.StartSpeed = new FloatRange(3f, 7f);
        p.StartSize = new FloatRange(0.04f, 0.09f);
        p.ConeAngle = 30f;
        p.GravityModifier = 1.5f;
        p.StartColor = new ColorRange(new Color4(1f, 0.95f, 0.5f), new Color4(1f, 0.55f, 0.1f));
        return p;
    }
}
