using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Obstacles;

/// <summary>A world in play outside the tutorial, with a runner at the origin, a coin label and a sound pool.</summary>
internal sealed class ObstaclesFixture
{
    public ObstaclesFixture()
    {
        F = new GameFixture();
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        Runner = F.Object("Runner");
        Runner.Layer = GameLayers.Hero;
        Modules.mainCharacter = Runner;
        CoinLabel = F.Object("TextCoinPlay").AddComponent<Label>();
        Modules.textCoinPlay = CoinLabel;
        for (var i = 0; i < 4; i++) Sources.Add(F.Object("Source" + i).AddComponent<AudioSource>());
        Modules.audioSource = [.. Sources];
        F.Frames(1);
    }

    public GameFixture F { get; }
    public World World => F.World;
    public SceneObject Runner { get; }
    public Label CoinLabel { get; }
    public List<AudioSource> Sources { get; } = [];

    /// <summary>A pickup as the chunks make them: trigger on the root, its model as the first child.</summary>
    public ItemInformation Item(TypeItems kind, Vector3 position, SceneObject? parent = null, bool high = false)
    {
        var obj = F.Object(kind.ToString(), parent);
        obj.Transform.Position = position;
        var item = obj.AddComponent<ItemInformation>();
        item.typeItem = kind;
        item.heightItem = high;
        obj.AddComponent<BoxCollider>().IsTrigger = true;
        item.meshShow = F.Object("Mesh", obj);
        return item;
    }

    public ItemInformation Coin(Vector3 position, SceneObject? parent = null) => Item(TypeItems.coin, position, parent);

    public int PlayingSources() => Sources.Count(s => s.IsPlaying);

    /// <summary>Runs whole fixed steps (three frames of 1/150 s make one 0.02 s step).</summary>
    public void Steps(int steps)
    {
        for (var i = 0; i < steps; i++) F.Frames(1, 0.02f);
    }
}
