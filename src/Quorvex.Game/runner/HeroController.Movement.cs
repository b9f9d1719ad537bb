using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// Lanes, the lane change, the one-slot input buffer and the run (re)start.
public sealed partial class HeroController
{
    public override void Awake()
    {
        _body = GetComponent<Rigidbody>();
        // Room for every obstacle a bounce can find, so remembering them never grows the list in a run;
        // menu previews never bounce.
        if (onlyShowMenu < 1 && listCollCheck.Capacity < _nearScratch.Length) listCollCheck.Capacity = _nearScratch.Length;
        if (myCollider is null) return;
        var t = myCollider.Transform;
        originScaleX = t.LocalScale.X;
        originScaleY = t.LocalScale.Y;
        originPointY = t.LocalPosition.Y;
    }

    public override void Update()
    {
        if (onlyShowMenu >= 1) return;
        var dt = Time.DeltaTime;
        ReturnRunBasic();
        RunMoveHero(dt);
        RunJumpHero(dt);
        RunBackHero(dt);
        RunFlyBalloon(dt);
        KeepGuidePromptForDevice();
        if (_body is { IsSleeping: true }) _body.WakeUp();
        if (Modules.statusGame != StatusGame.play) return;
        CheckDownBonusRoad();
        CheckOutOfTrack();
    }

    // Later concerns hook into the frame here, in this order.
    partial void RunBackHero(float dt);
    partial void RunFlyBalloon(float dt);
    partial void CheckDownBonusRoad();

    public void MoveLeft(bool checkMoreMove) => RequestLaneChange(true, checkMoreMove);

    public void MoveRight(bool checkMoreMove) => RequestLaneChange(false, checkMoreMove);

    private void RequestLaneChange(bool moveLeft, bool checkMoreMove)
    {
        if (Modules.statusGame != StatusGame.play) return;
        if (!doneBackHero || !doneMoveLeftRight)
        {
            if (checkMoreMove) addMoreMove = moveLeft ? 1 : 2;
            return;
        }
        var atEdge = moveLeft ? numberLaneOld < 0 : numberLaneOld > 0;
        // Past the edge lane the runner steers off the street and is bounced back, except here.
        if (atEdge && (Modules.gameGuide == "YES" || Modules.useBonus || Modules.useJumper || Modules.useRocket || Modules.useCable)) return;
        if (!MoveHero(moveLeft)) return;

        AdvanceGuide(moveLeft ? 0 : 1);
        Modules.PlayAudioClipFree(Modules.audioSwipeMove, false);
        if (!doneJumpHero && !Modules.useJumper && !Modules.useRocket && !Modules.useCable) return;
        if (!checkFalling) SetAniMoveSide(moveLeft);
    }

    /// <summary>Starts a lane change; false when a board wall-ride refuses a move towards its wall.</summary>
    private bool MoveHero(bool moveLeft)
    {
        if (handleJumpSkisWall != 0)
        {
            numberLaneNew = numberLaneOld;
            if (moveLeft ? handleJumpSkisWall == 1 : handleJumpSkisWall == 2) return false;
        }
        ResetDown(false, false);
        speedMove = numSpeedAct * speedMoveLeftRight;
        CameraResetTimeFollow();
        var p = Transform.Position;
        oldPointBefore = new Vector3(numberLaneOld * moveLeftRight, p.Y, 0f);
        doneMoveLeftRight = false;
        numberLaneNew = numberLaneOld + (moveLeft ? -1 : 1);
        sightCheckMove = numberLaneNew < numberLaneOld ? -1 : 1;
        stopMoveLeftRight = false;
        mesStartMove = true;
        addMoreMove = 0;
        return true;
    }

    private void RunMoveHero(float dt)
    {
        if (Modules.statusGame is StatusGame.flyScene or StatusGame.bonusEffect) mesStartMove = false;
        if (!mesStartMove || stopMoveLeftRight) return;
        var p = Transform.Position;
        var target = new Vector3(numberLaneNew * moveLeftRight, p.Y, 0f);
        var next = MathUtil.MoveTowards(p, target, speedMove * dt);
        Transform.Position = next;
        if ((target.X - next.X) * sightCheckMove <= 0f) SetDoneMoveLeftRight();
    }

    private void SetDoneMoveLeftRight()
    {
        handleJumpSkisWall = 0;
        RemoveSpeedSlow();
        mesStartMove = false;
        doneMoveLeftRight = true;
        var p = Transform.Position;
        Transform.Position = new Vector3(numberLaneNew * moveLeftRight, p.Y, 0f);
        numberLaneOld = numberLaneNew;
        oldPointBefore = Transform.Position;
        SetFallingAfterAction(true, true);
        AutoControlLast();
    }

    /// <summary>Replays the buffered input, if any, once the runner is free again.</summary>
    private void AutoControlLast()
    {
        if (Modules.statusGame != StatusGame.play) return;
        switch (addMoreMove)
        {
            case 1:
                if (numberLaneOld != -1) MoveLeft(true);
                break;
            case 2:
                if (numberLaneOld != 1) MoveRight(true);
                break;
            case 3:
                MoveUp(true);
                break;
            case 4:
                MoveDown(true);
                break;
        }
    }

    /// <summary>Track speed back to normal after a side hit stopped it; power-up boosts stay.</summary>
    private static void RemoveSpeedSlow()
    {
        if (Modules.speedAddMoreUse < 1f) Modules.speedAddMoreUse = 1f;
    }

    /// <summary>Middle lane, all actions cleared, the run clip, the run's timers scheduled.</summary>
    public void ReStart()
    {
        if (onlyShowMenu >= 1) return;
        CameraShowRun();
        ResetStatus();
        ResetDown(false, false);
        numberLaneOld = 0;
        numberLaneNew = 0;
        handleJumpSkisWall = 0;
        addMoreMove = 0;
        var p = Transform.Position;
        Transform.Position = new Vector3(0f, p.Y, 0f);
        oldPointBefore = Transform.Position;
        overBonusRoad = false;
        checkFalling = false;
        AddForceHero(7f);
        statusHero = StatusHero.run;
        typeAniRun = TypeAniRun.runNormal;
        SetAniRun();
        CancelInvoke();
        InvokeUpdateFarEnemy(Modules.timeFarEnemy);
        InvokeRepeatingCheckCeintBlock(0.5f, 0.5f);
    }

    /// <summary>Clears the lane change, jump and bounce states.</summary>
    public void ResetStatus()
    {
        mesStartMove = false;
        doneMoveLeftRight = true;
        mesStartJump = false;
        doneJumpHero = true;
        mesStartBack = false;
        doneBackHero = true;
    }

    /// <summary>Marks a menu preview (1 or more): it loses its body and does none of the run's work.</summary>
    public void SetupShowMenu(int indexValue)
    {
        onlyShowMenu = indexValue;
        if (onlyShowMenu < 1) return;
        var body = _body ?? GetComponent<Rigidbody>();
        if (body is not null) SceneObject.Destroy(body);
        _body = null;
    }

    public void SetStatusHeroRun() => statusHero = StatusHero.run;

    /// <summary>The last settled point, for the pursuer.</summary>
    public Vector3 GetOldPoint() => oldPointBefore;

    /// <summary>Puts the runner straight into the lane nearest to a pickup's x.</summary>
    public void SetLaneFollowItem(float pointItems)
    {
        var r = MathUtil.RoundToInt(pointItems);
        var lane = r <= -2 ? -1 : r >= 2 ? 1 : 0;
        numberLaneOld = lane;
        numberLaneNew = lane;
        var p = Transform.Position;
        Transform.Position = new Vector3(lane * moveLeftRight, p.Y, 0f);
        oldPointBefore = Transform.Position;
    }
}
