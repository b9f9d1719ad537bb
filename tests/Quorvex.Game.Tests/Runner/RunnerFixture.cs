using System.Numerics;
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Runner;

/// <summary>The default runner on a long flat street, settled and running in the middle lane.</summary>
internal sealed class RunnerFixture
{
    public const float Dt = 1f / 60f;

    public RunnerFixture(bool tutorial = false)
    {
        Game = new GameFixture();
        Street = Box("Street", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 400f), GameLayers.Terrain);
        Hero = RunnerFactory.Create(World);
        Modules.mainCharacter = Hero.GameObject;
        Modules.gameGuide = tutorial ? "YES" : "NO";
        Modules.statusGame = StatusGame.play;
        Hero.ReStart();
        Frames(30);
    }

    public GameFixture Game { get; }

    public World World => Game.World;

    public HeroController Hero { get; }

    public SceneObject Street { get; }

    public Transform Body => Hero.myCollider!.Transform;

    public Vector3 Position => Hero.Transform.Position;

    /// <summary>A static unit-box collider object whose scale is its size.</summary>
    public SceneObject Box(string name, Vector3 centre, Vector3 size, int layer)
    {
        var obj = new SceneObject(World, name) { Layer = layer };
        obj.Transform.Position = centre;
        obj.Transform.LocalScale = size;
        obj.AddComponent<BoxCollider>();
        return obj;
    }

    public void Frames(int count) => Game.Frames(count, Dt);

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Dt));

    /// <summary>Frames until the condition holds; the count, or -1 when it did not within the limit.</summary>
    public int FramesUntil(Func<bool> condition, float limitSeconds = 5f)
    {
        var limit = (int)(limitSeconds / Dt);
        for (var i = 0; i < limit; i++)
        {
            if (condition()) return i;
            Frames(1);
        }
        return condition() ? limit : -1;
    }

    /// <summary>Until no lane change, jump, fall or roll is under way.</summary>
    public void Settle() =>
        Assert.True(FramesUntil(() => Hero.doneMoveLeftRight && Hero.doneJumpHero && !Hero.checkFalling && !Hero.isDown) >= 0, "the runner never settled");
}
