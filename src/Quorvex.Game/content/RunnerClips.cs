using Quorvex.Game.Runner;
using Quorvex.Platform.Animation;
using static Quorvex.Game.Content.RunnerBones;

namespace Quorvex.Game.Content;

/// <summary>
/// Every clip of the runner, keyframed on the shared rig; each character's run, menu loops and
/// crashes follow its own <see cref="RunnerMotion"/>.
/// Lengths are authored for the speed each clip is played at, so the time a player sees is
/// length ÷ that speed (runs 1.75, lane changes 2.25, jumps 5.25, most others 3, menu clips 1).
/// </summary>
internal static partial class RunnerClips
{

    private const float RunRate = 1.75f;
    private const float SideRate = 2.25f;
    private const float JumpRate = 5.25f;
    private const float PowerLoopRate = 6f;
    private const float OnceRate = 3f;

    private static PoseKey K(float at, RunnerPose pose) => new(at, pose);

    private static AnimationClipData Loop(string name, float seconds, float rate, PoseKey[] keys, Func<RunnerPose, RunnerPose>? change = null) =>
        RunnerClipBuilder.Make(name, seconds * rate, WrapMode.Loop, keys, change);

    private static AnimationClipData Once(string name, float seconds, float rate, PoseKey[] keys, Func<RunnerPose, RunnerPose>? change = null) =>
        RunnerClipBuilder.Make(name, seconds * rate, WrapMode.Once, keys, change);

    private static RunnerPose Magnet(RunnerPose pose) => RunnerPoses.HoldMagnet(pose);

    /// <summary>Fills every clip field of <paramref name="hero"/> and adds the clips to <paramref name="player"/>.</summary>
    public static void ApplyTo(RunnerClipSet set, HeroController hero, ClipPlayer player)
    {
        set.Assign(hero);
        for (var i = 0; i < set.All.Count; i++) player.AddClip(set.All[i]);
        player.Clip = set.IdleMenu;
        player.PlayAutomatically = false;
        hero.aniHero = player;
    }

    /// <summary>The clips of one runner; <paramref name="motion"/> gives its own run, menu loops and crashes.</summary>
    public static RunnerClipSet Build(RunnerMotion? motion = null)
    {
        var m = motion ?? RunnerMotion.All[0];
        var s = new RunnerClipSet();
        AddRuns(s, m);
        AddSides(s);
        AddJumps(s);
        AddRollsAndFalls(s);
        AddCrashes(s, m);
        AddRides(s);
        AddMenu(s, m);
        return s;
    }
}
