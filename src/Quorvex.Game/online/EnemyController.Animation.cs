using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Animation;

namespace Quorvex.Game.Online;

// Clip playing: the run, jump and fall that mirror the runner, the menu idle and the end-of-run clips.
public sealed partial class EnemyController
{
    /// <summary>
    /// Restarts <paramref name="clip"/> from time 0 at numEditSpeed × speedMore + speedAdd (capped by
    /// maxSpeed unless it is −1) and marks it as <paramref name="typeAni"/>. Without a player or a
    /// clip nothing happens.
    /// </summary>
    public void CallAniNew(AnimationClipData? clip, StatusHero typeAni, bool loopAni, float speedMore, float speedAdd, float maxSpeed)
    {
        if (aniEnemy is null || clip is null) return;
        mesRunAniNow = typeAni;
        var speed = numEditSpeed * speedMore + speedAdd;
        if (maxSpeed != -1f) speed = MathF.Min(speed, maxSpeed);
        var state = aniEnemy[clip.Name] ?? aniEnemy.AddClip(clip);
        state.Speed = speed;
        state.Time = 0f;
        state.WrapMode = loopAni ? WrapMode.Loop : WrapMode.Once;
        aniEnemy.Play(state.Name);
    }

    /// <summary>
    /// Plays a clip at <paramref name="speedAni"/> for the menu and the walk-in, wrapping as it was
    /// authored, and returns how long one pass lasts in seconds (0 when nothing plays).
    /// </summary>
    public float CallAniMenu(AnimationClipData? clip, float speedAni)
    {
        if (aniEnemy is null || clip is null) return 0f;
        var state = aniEnemy[clip.Name] ?? aniEnemy.AddClip(clip);
        state.Speed = speedAni;
        state.WrapMode = clip.WrapMode;
        aniEnemy.Play(state.Name);
        return speedAni > 0f ? state.Length / speedAni : 0f;
    }

    private void PlayForStatus(StatusHero status)
    {
        switch (status)
        {
            case StatusHero.run:
                CallAniNew(aniRun, StatusHero.run, true, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni);
                break;
            case StatusHero.jump:
                CallAniNew(aniJump, StatusHero.jump, false, 1f, 0f, -1f);
                break;
            case StatusHero.fall:
                CallAniNew(aniFall, StatusHero.fall, false, 1f, 0f, -1f);
                break;
        }
    }

    // A pursuer without a clip player never has a clip playing.
    private bool ClipPlaying() => aniEnemy is not null && aniEnemy.IsPlaying();
}
