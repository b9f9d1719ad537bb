/*
 * Returns a used runner to its starting state by reading a template and writing over this
 * instance. ResetAsNewCopy first stops pending calls and routines, then strips worn models and the
 * balloon, then copies fields through CopyRunFields and CopyTuning, and last restores the
 * collider, the body and the hidden props. The template is only read, so its fields must still
 * hold starting values. Catalogue fields, the chosen board and the origin sizes are not copied and
 * stay as this runner has them.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Physics;

namespace Quorvex.Game.Runner;

// A runner kept from the last run instead of a new copy per run: back to how a fresh copy starts.
public sealed partial class HeroController
{
    /// <summary>
    /// Puts this runner, kept hidden since its last run, back to the state a new copy of
    /// <paramref name="template"/> would have: the run's fields, worn models, balloon, timed calls,
    /// collider shape, body speed and the props it hid. Call it while the runner is hidden.
    /// </summary>
    internal void ResetAsNewCopy(HeroController template)
    {
        // Without a name this drops every pending Invoke, such as SetBackObjectFollow or
        // AudoHideChallenge, which would otherwise fire in the middle of the next run.
        CancelInvoke();
        StopAllRoutines();
        // Removes the models only. The use flags in Modules and the multiplier are left alone,
        // unlike in ResetItemUse, which also takes the doubler's share back.
        for (var i = 0; i < s_wornItems.Length; i++) Modules.RemoveModelUseItem(Transform, s_wornItems[i]);
        DestroyBalloon();
        skisNow = null;
        skisHide = null;
        itemCamera = template.itemCamera;
        listCollCheck.Clear();

        CopyRunFields(template);
        CopyTuning(template);

        // A flight widens the box and a roll squashes it, so width, height and centre height go
        // back together. With the default 1 high and 0.5 up, the box spans 0 to 1 again; depth and
        // sideways offset are kept.
        if (myCollider is not null)
        {
            var t = myCollider.Transform;
            var s = t.LocalScale;
            t.LocalScale = new Vector3(originScaleX, originScaleY, s.Z);
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(p.X, originPointY, p.Z);
        }
        // _body is still null if the object has not woken yet, hence the direct lookup.
        var body = _body ?? GetComponent<Rigidbody>();
        if (body is not null)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        var props = template.listObjectHide;
        // Props are paired with the template's by index, so both lists need the same order. The
        // shorter list sets the limit, and empty or destroyed entries are skipped.
        for (var i = 0; i < listObjectHide.Count && i < props.Count; i++)
        {
            if (listObjectHide[i] is { IsDestroyed: false } prop && props[i] is { } original) prop.SetActive(original.ActiveSelf);
        }
    }

    /// <summary>
    /// A field that a run changes must be listed here or in CopyTuning, or its last value leaks
    /// into the next run.
    /// </summary>
    private void CopyRunFields(HeroController t)
    {
        typeAniRun = t.typeAniRun;
        mesAniRunNow = t.mesAniRunNow;
        runTimeFlying = t.runTimeFlying;
        isFlying = t.isFlying;
        mesFlyBalloon = t.mesFlyBalloon;
        valueChallenge = t.valueChallenge;
        indexChallenge = t.indexChallenge;
        statusHero = t.statusHero;
        onlyShowMenu = t.onlyShowMenu;
        numberLaneOld = t.numberLaneOld;
        numberLaneNew = t.numberLaneNew;
        oldPointBefore = t.oldPointBefore;
        mesStartMove = t.mesStartMove;
        doneMoveLeftRight = t.doneMoveLeftRight;
        stopMoveLeftRight = t.stopMoveLeftRight;
        speedMove = t.speedMove;
        sightCheckMove = t.sightCheckMove;
        mesStartJump = t.mesStartJump;
        doneJumpHero = t.doneJumpHero;
        speedJump = t.speedJump;
        maxHeightJump = t.maxHeightJump;
        timeBeginJump = t.timeBeginJump;
        timeLerpJump = t.timeLerpJump;
        countTimeFallJumper = t.countTimeFallJumper;
        countTimeFallPower = t.countTimeFallPower;
        countTimeFallNormal = t.countTimeFallNormal;
        checkFalling = t.checkFalling;
        isDown = t.isDown;
        addMoreMove = t.addMoreMove;
        handleJumpSkisWall = t.handleJumpSkisWall;
        mesStartBack = t.mesStartBack;
        doneBackHero = t.doneBackHero;
        speedBack = t.speedBack;
        sightCheckBack = t.sightCheckBack;
        checkEnterExitCol = t.checkEnterExitCol;
        typeCollider = t.typeCollider;
        overBonusRoad = t.overBonusRoad;
        hideMeshBonus = t.hideMeshBonus;
    }

    // Tuning the run may have scaled (speeds follow the game's pace).
    private void CopyTuning(HeroController t)
    {
        // Plain assignment rather than dividing a scale back out: a speed of 1 raised to 1.5
        // returns to exactly 1, however many runs came before.
        numSpeedAni = t.numSpeedAni;
        speedFlying = t.speedFlying;
        moveLeftRight = t.moveLeftRight;
        speedMoveLeftRight = t.speedMoveLeftRight;
        speedMoveBack = t.speedMoveBack;
        numSpeedAct = t.numSpeedAct;
        jumpNormalHeight = t.jumpNormalHeight;
        speedJumpNormal = t.speedJumpNormal;
        jumpPowerHeight = t.jumpPowerHeight;
        speedJumpPower = t.speedJumpPower;
        jumpRocketHeight = t.jumpRocketHeight;
        speedJumpRocket = t.speedJumpRocket;
        jumpJumperHeight = t.jumpJumperHeight;
        speedJumpJumper = t.speedJumpJumper;
        jumpCableHeight = t.jumpCableHeight;
        speedJumpCable = t.speedJumpCable;
        jumpBonusHeight = t.jumpBonusHeight;
        speedJumpBonus = t.speedJumpBonus;
        balloonHeight = t.balloonHeight;
        speedBalloonFly = t.speedBalloonFly;
        timeFallJumper = t.timeFallJumper;
        timeFallPower = t.timeFallPower;
        timeFallNormal = t.timeFallNormal;
    }
}
