using System.Numerics;
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Game.Runner;
using Quorvex.Game.Tests.Runner;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Pursuer;

/// <summary>The default runner running in the middle lane with the pursuer restarted behind it, and a small sound pool.</summary>
internal sealed class PursuerFixture
{
    public PursuerFixture()
    {
        // The recorder comes first so that on every fixed step it reads the runner before the pursuer does.
        Runner = new RunnerFixture();
        Path = new SceneObject(World, "RunnerPath").AddComponent<StepRecorder>();
        Path.hero = Runner.Hero;
        for (var i = 0; i < 3; i++) Modules.audioSource.Add(new SceneObject(World, "Source" + i).AddComponent<AudioSource>());
        Modules.audioPoNear = PursuerSounds.Whistle();
        Modules.audioPoFar = PursuerSounds.FadingWail();
        Enemy = PursuerFactory.Create(World);
        Targets = new SceneObject(World, "PursuerTargets").AddComponent<StepRecorder>();
        Targets.enemy = Enemy;
        Runner.Frames(1);
        // As the main screen does at the start of play: the runner first, then the pursuer.
        Hero.ReStart();
        Enemy.ReStart(true);
        Path.points.Clear();
        Targets.points.Clear();
    }

    public RunnerFixture Runner { get; }

    public World World => Runner.World;

    public HeroController Hero => Runner.Hero;

    public EnemyController Enemy { get; }

    /// <summary>The runner's position on every fixed step, read before the pursuer reads it.</summary>
    public StepRecorder Path { get; }

    /// <summary>The pursuer's follow target after every fixed step.</summary>
    public StepRecorder Targets { get; }

    public Vector3 Position => Enemy.Transform.Position;

    /// <summary>The body (every direct child) is shown.</summary>
    public bool BodyShown
    {
        get
        {
            var t = Enemy.Transform;
            for (var i = 0; i < t.ChildCount; i++)
            {
                if (!t.GetChild(i).GameObject.ActiveSelf) return false;
            }
            return t.ChildCount > 0;
        }
    }

    public bool Playing(Platform.Animation.AnimationClipData? clip) => clip is not null && Enemy.aniEnemy!.IsPlaying(clip.Name);

    /// <summary>Some source of the pool was last given <paramref name="clip"/>.</summary>
    public bool Played(AudioClip? clip)
    {
        for (var i = 0; i < Modules.audioSource.Count; i++)
        {
            if (ReferenceEquals(Modules.audioSource[i].Clip, clip)) return true;
        }
        return false;
    }

    /// <summary>What a side hit does to the shared state: the pursuer a step closer, and a step back after timeFarEnemy.</summary>
    public void Stumble()
    {
        Modules.distanceEnemy -= 1;
        Hero.Invoke(Hero.UpdateFarEnemy, Modules.timeFarEnemy);
    }

    public void Frames(int count) => Runner.Frames(count);

    public void Seconds(float seconds) => Runner.Seconds(seconds);

    public int FramesUntil(Func<bool> condition, float limitSeconds = 5f) => Runner.FramesUntil(condition, limitSeconds);
}

/// <summary>On every fixed step, writes down the runner's position or the pursuer's follow target.</summary>
internal sealed class StepRecorder : Component
{
    public HeroController? hero;
    public EnemyController? enemy;
    public List<Vector3> points = [];

    public override void FixedUpdate()
    {
        if (hero is not null) points.Add(hero.Transform.Position);
        else if (enemy is not null) points.Add(enemy.pointNewEnemy);
    }
}
