/*
 * Turns an accepted up or down swipe into a jump or a roll, moving the runner by hand on the way
 * up and handing it to the physics body for the way down. JumpHero picks speed, top height and
 * body mode, then sets mesStartJump; Update calls RunJumpHero each frame to climb while that flag
 * stands. At the top SetFallJumpHero takes over, holding the runner until flight panels and hang
 * timers allow the fall. MoveDown can cut an ordinary climb short, and ResetDown must end a roll
 * to give the collider its height back. Refused swipes go into addMoreMove, the one slot shared
 * with the lane changes.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// Jumps of every kind with their hang at the top, and the roll.
public sealed partial class HeroController
{
    // Beyond this much headroom above the shoe jump's top the shoes jump at full power.
    private const float PowerJumpHeadroom = 3.6f;

    public void MoveUp(bool checkMoreMove)
    {
        if (Modules.statusGame != StatusGame.play) return;
        // A refused swipe is stored as 3 only when checkMoreMove is set; AutoControlLast replays
        // it after a lane change settles. The tutorial step and the sound come after this check,
        // so only accepted jumps count.
        if (!doneBackHero || !doneJumpHero || !CheckAniAllowJump())
        {
            if (checkMoreMove) addMoreMove = 3;
            return;
        }
        AdvanceGuide(2);
        Modules.PlayAudioClipFree(Modules.audioSwipeUp, false);
        JumpHero();
        SetAniJump();
        statusHero = StatusHero.jump;
    }

    /// <summary>Starts a jump; its kind comes from the run status and the power-ups in use.</summary>
    public void JumpHero()
    {
        RemoveForceHero(true);
        ResetDown(false, false);
        checkFalling = false;
        var p = Transform.Position;
        // Moves the settled point only when no lane change, jump or bounce is under way; otherwise
        // the earlier point stays for GetOldPoint.
        if (doneMoveLeftRight && doneJumpHero && doneBackHero) oldPointBefore = new Vector3(numberLaneOld * moveLeftRight, p.Y, 0f);

        var a = numSpeedAct;
        var kinematic = true;
        var flight = false;
        countTimeFallNormal = 0f;
        // The order decides which jump wins when several flags are set. The bonus road and the
        // flights use a fixed world height as their top, while the last branch adds its height to
        // the current Y, so a jump from a roof ends higher than one from the street.
        if (Modules.statusGame == StatusGame.bonusEffect && !overBonusRoad)
        {
            speedJump = a * speedJumpBonus;
            timeLerpJump = 0.02f;
            maxHeightJump = jumpBonusHeight;
            Modules.startBonusRoad = false;
            if (Modules.panelBGEffectBonus is { } backdrop)
            {
                backdrop.SetActive(true);
                Modules.FireTrigger(backdrop, "TriOpen");
            }
            else Modules.MissingOnce(nameof(Modules.panelBGEffectBonus));
        }
        else if (Modules.useJumper)
        {
            speedJump = a * speedJumpJumper;
            timeLerpJump = 0.03f;
            maxHeightJump = jumpJumperHeight;
            countTimeFallJumper = 0f;
            flight = true;
            Modules.PlayAudioClipFree(Modules.audioTrapoline, false);
        }
        else if (Modules.useRocket)
        {
            speedJump = a * speedJumpRocket;
            timeLerpJump = 0.02f;
            maxHeightJump = jumpRocketHeight;
            flight = true;
            Modules.PlayAudioClipFree(Modules.audioRocket, false);
        }
        else if (Modules.useCable)
        {
            speedJump = a * speedJumpCable;
            timeLerpJump = 0.02f;
            maxHeightJump = jumpCableHeight;
            flight = true;
            Modules.PlayAudioClipFree(Modules.audioCable, false);
        }
        else
        {
            kinematic = false;
            timeLerpJump = 1f;
            speedJump = a * speedJumpNormal;
            maxHeightJump = p.Y + jumpNormalHeight;
            if (Modules.usePower)
            {
                countTimeFallPower = 0f;
                // Full shoe power needs a clear view up or a ceiling more than jumpPowerHeight +
                // 3.6 above the runner. Under a lower one the normal speed and height set just
                // above stay in force.
                if (!CastUp(out var hit) || hit.Point.Y > p.Y + jumpPowerHeight + PowerJumpHeadroom)
                {
                    speedJump = a * speedJumpPower;
                    maxHeightJump = p.Y + jumpPowerHeight;
                }
            }
        }

        if (_body is not null)
        {
            // Gravity is off for every kind because RunJumpHero writes the position itself;
            // SetFallJumpHero or MoveDown calls SetRigibodyNormal when the climb is over.
            _body.IsKinematic = kinematic;
            _body.UseGravity = false;
            _body.Interpolation = RigidbodyInterpolation.None;
        }
        doneJumpHero = false;
        mesStartJump = true;
        // AutoControlLast does not empty the slot when it replays a move, so the action that
        // starts has to.
        addMoreMove = 0;
        timeBeginJump = 1f;
        var camera = FollowCamera();
        if (flight) camera?.ShowFlight(timeLerpJump);
        else camera?.SlowFollow(timeLerpJump);
    }

    private void RunJumpHero(float dt)
    {
        // Only flyScene cancels the climb here; bonusEffect must not, since the bonus road's own
        // jump climbs in that status.
        if (Modules.statusGame == StatusGame.flyScene) mesStartJump = false;
        if (!mesStartJump) return;
        // Per frame on purpose: the climb eases off over its first fifty frames.
        timeBeginJump = MathF.Min(timeBeginJump + 0.01f, 1.5f);
        var p = Transform.Position;
        // X is kept as RunMoveHero left it this frame, so a lane change and a climb combine. The
        // divisor is 1.01 on the first frame and 1.5 from the fiftieth, which leaves two thirds of
        // speedJump.
        var target = new Vector3(p.X, maxHeightJump, 0f);
        var next = MathUtil.MoveTowards(p, target, speedJump / timeBeginJump * dt);
        Transform.Position = next;
        // The exact comparison works because MoveTowards returns the target itself once the step
        // reaches it. The flag stays set, so the hang is run again on the next frame.
        if (next.Y == maxHeightJump)
        {
            SetFallJumpHero(dt);
        }
    }

    /// <summary>The top of a jump, run every frame the runner is held there: the hang, then the fall.</summary>
    private void SetFallJumpHero(float dt)
    {
        // Reaching the top on a wall skips the hang for this frame. The side move is marked done
        // and stopped, so RunMoveHero no longer pulls towards the old lane.
        if (handleJumpSkisWall != 0)
        {
            handleJumpSkisWall = 0;
            GetCollWhenBack();
            if (doneBackHero)
            {
                BackHero(0.5f);
                doneMoveLeftRight = true;
                stopMoveLeftRight = true;
            }
            return;
        }
        RemoveSpeedSlow();
        if (HasFlightPanel()) return;
        if (HoldBonusJumpTop()) return;

        // The hang timers run one after another, not side by side: with shoes the runner hangs for
        // timeFallPower and then for timeFallNormal as well.
        if (Modules.useJumper && countTimeFallJumper < timeFallJumper)
        {
            countTimeFallJumper += dt;
            return;
        }
        if (Modules.usePower && countTimeFallPower < timeFallPower)
        {
            countTimeFallPower += dt;
            return;
        }
        if (countTimeFallNormal < timeFallNormal)
        {
            countTimeFallNormal += dt;
            return;
        }

        // doneJumpHero stays false during the fall, so MoveUp still refuses a second jump.
        mesStartJump = false;
        checkFalling = true;
        SetRigibodyNormal();
        var p = Transform.Position;
        oldPointBefore = new Vector3(numberLaneOld * moveLeftRight, p.Y, 0f);
        AddForceHero(7f);
        var endedFlight = true;
        if (Modules.useJumper) RemoveJumperItem(true);
        else if (Modules.useRocket) RemoveRocketItem(true);
        else if (Modules.useCable) RemoveCableItem(true);
        else endedFlight = false;
        if (endedFlight) CameraShowRun();
    }

    // The jetpack and the cable ride hold their height until their timer on the HUD runs out.
    private static bool HasFlightPanel()
    {
        var stack = Modules.containMesItems;
        // With no panel container nothing holds a flight, and it goes on to the hang and the fall.
        if (stack is null) return false;
        var t = stack.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (!child.ActiveSelf) continue;
            var panel = child.GetComponent<PanelShowUseItem>();
            if (panel is { IsDestroyed: false, codeItemNow: TypeItems.jetpack or TypeItems.hoverbike }) return true;
        }
        return false;
    }

    public void MoveDown(bool checkMoreMove)
    {
        if (Modules.statusGame != StatusGame.play) return;
        // doneJumpHero is not tested, so a roll may interrupt an ordinary jump; flights refuse it
        // and can only buffer it as 4.
        if (!doneBackHero || isDown || Modules.useRocket || Modules.useJumper || Modules.useCable)
        {
            if (checkMoreMove) addMoreMove = 4;
            return;
        }
        AdvanceGuide(3);
        Modules.PlayAudioClipFree(Modules.audioSwipeDown, false);
        SetRigibodyNormal();
        // In the air this is a fast drop.
        AddForceHero(20f);
        SetAniDown();
        SquashCollider(true);
        isDown = true;
        // Stops the climb, which would otherwise work against the downward force, and frees MoveUp
        // from waiting for this jump.
        mesStartJump = false;
        doneJumpHero = true;
        addMoreMove = 0;
        if (handleJumpSkisWall == 0) return;
        GetCollWhenBack();
        if (!doneBackHero) return;
        BackHero(1f);
        doneMoveLeftRight = true;
        stopMoveLeftRight = true;
    }

    /// <summary>Ends a roll; true when the runner then starts to fall.</summary>
    public bool ResetDown(bool addFore, bool checkDown)
    {
        // When not rolling, nothing changes, not even the wall state, so other actions can call
        // this first without checking.
        if (!isDown) return false;
        handleJumpSkisWall = 0;
        RemoveSpeedSlow();
        isDown = false;
        SquashCollider(false);
        return SetFallingAfterAction(addFore, checkDown);
    }

    // Rolling halves the body's height and keeps its feet where they are.
    private void SquashCollider(bool squash)
    {
        if (myCollider is null) return;
        var t = myCollider.Transform;
        var scale = t.LocalScale;
        var position = t.LocalPosition;
        var k = squash ? 0.5f : 1f;
        // Height and offset come from the values Awake stored, so repeated calls do not add up: a
        // height of 2 becomes 1 however often it is squashed. X keeps its current scale, which a
        // flight's wider catch may have changed.
        t.LocalScale = new Vector3(scale.X, originScaleY * k, scale.Z);
        t.LocalPosition = new Vector3(position.X, originPointY * k, position.Z);
    }
}
