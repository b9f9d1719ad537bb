using Quorvex.Game.Online;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>Builds the pursuer: the guard model with its clips and its <see cref="EnemyController"/>.</summary>
public static class PursuerFactory
{
    // Near: a little to the left of the runner's lane and close enough to fill the bottom of the run view.
    // Far: beyond the camera, out of sight.
    public const float PointX = -1f;
    public const float PointZNear = -3.5f;
    public const float PointZFar = -30f;

    /// <summary>
    /// The pursuer as a template for the main screen's enemyLeft: built inactive, so it never runs
    /// itself; the copies made from it are activated by the screen.
    /// </summary>
    public static SceneObject BuildTemplate(World world, Transform? parent = null)
    {
        var enemy = Build(world, parent);
        return enemy.GameObject;
    }

    /// <summary>A pursuer ready to play under <paramref name="parent"/>.</summary>
    public static EnemyController Create(World world, Transform? parent = null)
    {
        var enemy = Build(world, parent);
        enemy.GameObject.SetActive(true);
        return enemy;
    }

    private static EnemyController Build(World world, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(world);
        var root = new SceneObject(world, "EnemyLeft", parent);
        root.SetActive(false);
        var enemy = root.AddComponent<EnemyController>();
        enemy.pointX = PointX;
        enemy.pointZNear = PointZNear;
        enemy.pointZFar = PointZFar;
        var model = PursuerModel.Build(new RunnerKit(world), root.Transform);
        PursuerClips.Build().ApplyTo(enemy, model.AddComponent<ClipPlayer>());
        return enemy;
    }
}
