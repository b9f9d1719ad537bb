using Quorvex.Game.Online;
using Quorvex.Platform.Animation;

namespace Quorvex.Game.Content;

/// <summary>The pursuer's clips, built once and shared by every copy.</summary>
internal sealed class PursuerClipSet
{
    public required AnimationClipData Run { get; init; }
    public required AnimationClipData Jump { get; init; }
    public required AnimationClipData Fall { get; init; }
    public required AnimationClipData Stan { get; init; }
    public required AnimationClipData Attack { get; init; }
    public required AnimationClipData IdleStart { get; init; }

    public AnimationClipData[] All => [Run, Jump, Fall, Stan, Attack, IdleStart];

    /// <summary>Fills the controller's clip fields and adds every clip to <paramref name="player"/>.</summary>
    public void ApplyTo(EnemyController enemy, ClipPlayer player)
    {
        foreach (var clip in All) player.AddClip(clip);
        player.Clip = IdleStart;
        player.PlayAutomatically = false;
        enemy.aniEnemy = player;
        enemy.aniRun = Run;
        enemy.aniJump = Jump;
        enemy.aniFall = Fall;
        enemy.aniStan = Stan;
        enemy.aniAttack = Attack;
        enemy.aniIdleStart = IdleStart;
    }
}
