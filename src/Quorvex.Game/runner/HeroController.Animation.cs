/*
 * Keeps two pieces of state in step: typeAniRun, the run style the runner is in, and mesAniRunNow,
 * the marker of the clip started last. The SetAni methods map the style to a clip and marker and
 * pass both to CallAniNew, so the style must be set before they are called. ReturnRunBasic, called
 * each frame, compares the marker and the player with the game status and goes back to the run
 * clip through SetReturnRunBasic. Several checks compare markers as ranges, so the declaration
 * order of TypeAniRun matters.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Animation;

namespace Quorvex.Game.Runner;

// Which clip plays for each action in the current run style, and the return to running.
public sealed partial class HeroController
{
    /// <summary>
    /// Starts <paramref name="aniClip"/> from time 0 at numSpeedAni × speedMore + speedAdd (capped
    /// by maxSpeed unless it is −1). A missing player or clip plays nothing and leaves the marker.
    /// </summary>
    public void CallAniNew(AnimationClipData? aniClip, TypeAniRun typeAni, bool loopAni, float speedMore, float speedAdd, float maxSpeed)
    {
        // Leaving before the marker is set keeps mesAniRunNow on the clip that was really started
        // last.
        if (aniHero is null || aniClip is null) return;
        // Clips are registered under their name on first use; a later clip of the same name gets
        // the state already there.
        var state = aniHero[aniClip.Name] ?? aniHero.AddClip(aniClip);
        mesAniRunNow = typeAni;
        // With numSpeedAni 1, a jump passing 1.75, 0 and −1 plays at 1.75; a run clip passing 1
        // with an added 0.5 and a cap of 1.3 plays at 1.3, not 1.5.
        var speed = numSpeedAni * speedMore + speedAdd;
        if (maxSpeed != -1f) speed = MathF.Min(speed, maxSpeed);
        state.Speed = speed;
        state.Time = 0f;
        state.WrapMode = loopAni ? WrapMode.Loop : WrapMode.Once;
        aniHero.Play(state.Name);
    }

    /// <summary>
    /// Plays a clip on a menu copy and returns how long one pass lasts in seconds (0 when there is
    /// nothing to play or the speed does not move it forward).
    /// </summary>
    public float CallAniMenu(AnimationClipData? aniClip, float speedAni, bool loopAni)
    {
        // Unlike CallAniNew, this neither rewinds the state nor touches mesAniRunNow, so the
        // return to running does not learn of menu clips.
        if (aniHero is null || aniClip is null) return 0f;
        var state = aniHero[aniClip.Name] ?? aniHero.AddClip(aniClip);
        state.Speed = speedAni;
        state.WrapMode = loopAni ? WrapMode.Loop : WrapMode.Once;
        aniHero.Play(state.Name);
        // A 2 second clip at speed 0.5 lasts 4 seconds; the check also keeps a zero speed out of
        // the division.
        return speedAni > 0f ? state.Length / speedAni : 0f;
    }

    /// <summary>First of the frame's work: back to running once a play-once clip has ended.</summary>
    public void ReturnRunBasic()
    {
        var status = Modules.statusGame;
        if (status == StatusGame.flyScene)
        {
            // Only the rising and landing clips lead to a next step when they end. The hanging
            // clip loops, so its marker just returns here and the ride goes on.
            if (mesAniRunNow is not (TypeAniRun.balloonUp or TypeAniRun.balloonDown))
            {
                // A hit on the way down took the ride's marker: once the runner stands again, the ride is over.
                if (mesAniRunNow != TypeAniRun.balloonDriver && !mesFlyBalloon && !checkFalling && (CheckAniRunBasic() || !ClipPlaying())) EndBalloonRide();
                return;
            }
            if (ClipPlaying()) return;
            if (mesAniRunNow == TypeAniRun.balloonDown)
            {
                // This runs while the status is still flyScene; only afterwards does the game go
                // back to play.
                SetReturnRunBasic(true);
                Modules.statusGame = StatusGame.play;
                return;
            }
            // The rising clip has ended. Once the hanging clip has set its marker, later frames
            // take the branch above, so FlyBalloon is not called again from here.
            SetAniBalloonDriver();
            FlyBalloon();
            return;
        }
        if (status == StatusGame.over)
        {
            if (statusHero == StatusHero.fallB && !ClipPlaying()) ShowPanelCrack();
            return;
        }
        // The marker test comes first so that a run clip is not restarted; any other clip counts
        // as finished once the player stops.
        if (status == StatusGame.play && !CheckAniRunBasic() && !ClipPlaying()) SetReturnRunBasic(true);
    }

    /// <summary>Resumes the run clip; with <paramref name="autoReturn"/> it waits while the runner is still in the air.</summary>
    public void SetReturnRunBasic(bool autoReturn)
    {
        // ResetDown stands first in the condition, so it is called even when overBonusRoad is set;
        // a true result ends the method with clip and status unchanged.
        if (ResetDown(true, true) || overBonusRoad) return;
        // A jump clip can end before the landing. Its marker then stays, and only a call with
        // autoReturn false gets past this line.
        if (autoReturn && IsJumpOrFall(mesAniRunNow)) return;
        // Tested before SetAniRun, which replaces the marker. RemoveSpeedSlow waits for the end of
        // the board-call clip here; SetAniAddSkis calls it at once when the model has no such
        // clip.
        if (mesAniRunNow == TypeAniRun.callSkis)
        {
            SetAniRun();
            RemoveSpeedSlow();
            statusHero = StatusHero.run;
            return;
        }
        SetAniRun();
        if (typeAniRun is TypeAniRun.runSkis or TypeAniRun.runSkisMagnet) skisHide?.SetActive(true);
        statusHero = StatusHero.run;
        AutoControlLast();
    }

    /// <summary>
    /// A range test: a style added to the enum must lie between these two to count as running.
    /// </summary>
    public bool CheckAniRunBasic() => mesAniRunNow is >= TypeAniRun.runNormal and <= TypeAniRun.runJumper;

    public bool CheckAniAllowReturnRun() => !IsJumpOrFall(mesAniRunNow);

    /// <summary>
    /// Refuses a second jump while a jump marker is set, and any jump during a rocket, jumper or
    /// cable flight.
    /// </summary>
    public bool CheckAniAllowJump() =>
        mesAniRunNow is not (>= TypeAniRun.jumpNormal and <= TypeAniRun.jumpSkisMagnetPower) && CheckAniAllowDown();

    public bool CheckAniAllowDown() => !Modules.useRocket && !Modules.useJumper && !Modules.useCable;

    public bool CheckAniAllowSkis() => !Modules.useSkis && CheckAniAllowDown();

    private static bool IsJumpOrFall(TypeAniRun marker) => marker is >= TypeAniRun.jumpNormal and <= TypeAniRun.fallJumper;

    // A runner without a clip player never has a clip playing.
    private bool ClipPlaying() => aniHero is not null && aniHero.IsPlaying();

    /// <summary>The looping run clip of the current style.</summary>
    private void SetAniRun()
    {
        var clip = typeAniRun switch
        {
            TypeAniRun.runNormal => aniRunNormal,
            TypeAniRun.runMagnet => aniRunMagnet,
            TypeAniRun.runSkis => aniRunSkis,
            TypeAniRun.runSkisMagnet => aniRunSkisMagnet,
            TypeAniRun.runRocket => aniRunRocket,
            TypeAniRun.runRocketMagnet => aniRunRocketMagnet,
            TypeAniRun.runCable => aniRunCable,
            TypeAniRun.runCableMagnet => aniRunCableMagnet,
            TypeAniRun.runJumper => aniRunJumper,
            _ => null,
        };
        // A style without a run clip keeps the current clip and marker.
        if (clip is null) return;
        CallAniNew(clip, typeAniRun, true, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni);
    }

    private void SetAniMoveSide(bool left)
    {
        // Cable styles draw from a list, the others have one clip per side. The jumper style has
        // none, so CallAniNew gets null and the marker stays.
        var (clip, marker) = typeAniRun switch
        {
            TypeAniRun.runNormal => (left ? aniLeftNormal : aniRightNormal, left ? TypeAniRun.moveNormalLeft : TypeAniRun.moveNormalRight),
            TypeAniRun.runMagnet => (left ? aniLeftMagnet : aniRightMagnet, left ? TypeAniRun.moveMagnetLeft : TypeAniRun.moveMagnetRight),
            TypeAniRun.runSkis => (left ? aniLeftSkis : aniRightSkis, left ? TypeAniRun.moveSkisLeft : TypeAniRun.moveSkisRight),
            TypeAniRun.runSkisMagnet => (left ? aniLeftSkisMagnet : aniRightSkisMagnet, left ? TypeAniRun.moveSkisMagnetLeft : TypeAniRun.moveSkisMagnetRight),
            TypeAniRun.runRocket => (left ? aniLeftRocket : aniRightRocket, left ? TypeAniRun.moveRocketLeft : TypeAniRun.moveRocketRight),
            TypeAniRun.runRocketMagnet => (left ? aniLeftRocketMagnet : aniRightRocketMagnet, left ? TypeAniRun.moveRocketMagnetLeft : TypeAniRun.moveRocketMagnetRight),
            TypeAniRun.runCable => (Pick(left ? aniLeftCable : aniRightCable), left ? TypeAniRun.moveCableLeft : TypeAniRun.moveCableRight),
            TypeAniRun.runCableMagnet => (Pick(left ? aniLeftCableMagnet : aniRightCableMagnet), left ? TypeAniRun.moveCableMagnetLeft : TypeAniRun.moveCableMagnetRight),
            _ => (null, TypeAniRun.none),
        };
        CallAniNew(clip, marker, false, 0.75f, 0f, -1f);
    }

    private void SetAniJump()
    {
        if (Modules.usePower)
        {
            switch (typeAniRun)
            {
                // Power jumps on foot loop and so never end by themselves; those on the board play
                // once, a little slower.
                case TypeAniRun.runNormal: CallAniNew(Pick(aniJumpPower), TypeAniRun.jumpPower, true, 2f, 0f, -1f); return;
                case TypeAniRun.runMagnet: CallAniNew(Pick(aniJumpMagnetPower), TypeAniRun.jumpMagnetPower, true, 2f, 0f, -1f); return;
                case TypeAniRun.runSkis: CallAniNew(Pick(aniJumpSkisPower), TypeAniRun.jumpSkisPower, false, 1.75f, 0f, -1f); return;
                case TypeAniRun.runSkisMagnet: CallAniNew(Pick(aniJumpSkisMagnetPower), TypeAniRun.jumpSkisMagnetPower, false, 1.75f, 0f, -1f); return;
                default: return;
            }
        }
        var (list, marker) = typeAniRun switch
        {
            TypeAniRun.runNormal => (aniJumpNormal, TypeAniRun.jumpNormal),
            TypeAniRun.runMagnet => (aniJumpMagnet, TypeAniRun.jumpMagnet),
            TypeAniRun.runSkis => (aniJumpSkis, TypeAniRun.jumpSkis),
            TypeAniRun.runSkisMagnet => (aniJumpSkisMagnet, TypeAniRun.jumpSkisMagnet),
            _ => (null, TypeAniRun.none),
        };
        // Flight styles have no list and skip this. An empty list gives a null clip, which leaves
        // the marker as it was.
        if (list is not null) CallAniNew(Pick(list), marker, false, 1.75f, 0f, -1f);
    }

    private void SetAniDown()
    {
        var (list, marker) = typeAniRun switch
        {
            TypeAniRun.runNormal => (aniDownNormal, TypeAniRun.downNormal),
            TypeAniRun.runMagnet => (aniDownMagnet, TypeAniRun.downMagnet),
            TypeAniRun.runSkis => (aniDownSkis, TypeAniRun.downSkis),
            TypeAniRun.runSkisMagnet => (aniDownSkisMagnet, TypeAniRun.downSkisMagnet),
            _ => (null, TypeAniRun.none),
        };
        if (list is not null) CallAniNew(Pick(list), marker, false, 1f, 0f, -1f);
    }

    /// <summary>The falling clip of the current style; the status becomes fall even when none plays.</summary>
    public void SetAniFalling()
    {
        statusHero = StatusHero.fall;
        // Rocket, jumper and cable styles find no clip here; SetAniRemoveJumperRocketCable plays
        // theirs before it changes the style.
        var (clip, marker) = typeAniRun switch
        {
            TypeAniRun.runNormal => (aniFallNormal, TypeAniRun.fallNormal),
            TypeAniRun.runMagnet => (aniFallMagnet, TypeAniRun.fallMagnet),
            TypeAniRun.runSkis => (aniFallSkis, TypeAniRun.fallSkis),
            TypeAniRun.runSkisMagnet => (aniFallSkisMagnet, TypeAniRun.fallSkisMagnet),
            _ => (null, TypeAniRun.none),
        };
        CallAniNew(clip, marker, false, 1f, 0f, -1f);
    }

    // An empty list picks nothing.
    private AnimationClipData? Pick(List<AnimationClipData> list) =>
        list.Count == 0 ? null : list[Rng.Range(0, list.Count)];
}
