using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// The bonus road: the jump up behind the backdrop, the road itself and the way back to the street.
public sealed partial class HeroController
{
    /// <summary>The backdrop's state once it covers the screen.</summary>
    public const string stateBonusRoadShow = "BGEffectBonusRoadShow";

    private const float BonusFallLimit = -5f;
    private const float BonusCheckSeconds = 0.1f;
    private static readonly Vector3 BonusCameraPoint = new(0f, 19.5f, -5.5f);
    private static readonly Vector3 BonusCameraAngle = new(25f, 0f, 0f);

    private void StartBonusRoad(float pointXItems)
    {
        SetLaneFollowItem(pointXItems);
        Modules.distanceEnemy = 2;
        Modules.useBonus = true;
        Modules.SetAllowHoverbike(false);
        Modules.statusGame = StatusGame.bonusEffect;
        Modules.runAffterDownBonus = false;
        // Every power-up ends at once; their panels close behind them.
        RemovePanelsOf(TypeItems.hoverboard, true);
        RemovePanelsOf(TypeItems.sneaker, true);
        RemovePanelsOf(TypeItems.magnet, true);
        RemovePanelsOf(TypeItems.xpoint, true);
        RemovePanelsOf(TypeItems.jetpack, true);
        RemovePanelsOf(TypeItems.hoverbike, true);
        RemoveSkisItem(false);
        RemovePowerItem();
        RemoveMagnetItem(false);
        RemoveXPointItem();
        RemoveCableItem(false);
        RemoveRocketItem(false);
        Modules.useJumper = false;
        skisHide = null;
        SetAniAddBonus();
        JumpHero();
    }

    // Held at the top of the bonus jump until the road is laid behind the covered screen.
    private bool HoldBonusJumpTop()
    {
        if (Modules.statusGame != StatusGame.bonusEffect || overBonusRoad) return false;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, jumpBonusHeight, 0f);
        if (Modules.startBonusRoad)
        {
            Modules.statusGame = StatusGame.play;
            Modules.startBonusRoad = false;
            ClearMoveAndBounce();
            hideMeshBonus = false;
            GetComponent<ShadowFixed>()?.SetActiveShadow(true);
            SetChildrenShown(true);
            SetAniFalling();
            CameraShowRun();
            // The normal hang and fall follow.
            return false;
        }
        if (!hideMeshBonus && BackdropCovers())
        {
            hideMeshBonus = true;
            GetComponent<ShadowFixed>()?.SetActiveShadow(false);
            SetChildrenShown(false);
            numberLaneOld = 0;
            numberLaneNew = 0;
            Transform.Position = new Vector3(0f, jumpBonusHeight, 0f);
            oldPointBefore = Transform.Position;
            PursuerShown(false);
            FindTrack()?.SetBonusScene();
            FollowCamera()?.ShowBonus(BonusCameraPoint, BonusCameraAngle, Modules.timeShowChest, 1f);
            PlayMusic(Modules.audioRoadBonus);
            UncoverBackdrop();
        }
        return true;
    }

    partial void CheckDownBonusRoad()
    {
        if (Modules.useBonus && Transform.Position.Y < BonusFallLimit) SetDownBonusRoad(0);
    }

    /// <summary>Leaves the bonus road: 0 fell off it, 1 crashed, anything else the reward box.</summary>
    public void SetDownBonusRoad(int typeAni)
    {
        if (Modules.statusGame == StatusGame.bonusEffect) return;
        overBonusRoad = true;
        Modules.statusGame = StatusGame.bonusEffect;
        switch (typeAni)
        {
            case 1:
                SetAniDie(TypeFalling.back);
                break;
            case 0:
                SetAniFalling();
                break;
            default:
                SetAniIdleMenu();
                break;
        }
        if (Modules.panelBGEffectBonus is { } backdrop)
        {
            backdrop.SetActive(true);
            Modules.FireTrigger(backdrop, "TriOpen");
        }
        InvokeCheckEffectBonusDone(BonusCheckSeconds);
    }

    /// <summary>Once the backdrop covers the screen the runner is dropped back onto a normal street.</summary>
    [TimedCall]
    public void CheckEffectBonusDone()
    {
        if (!BackdropCovers())
        {
            InvokeCheckEffectBonusDone(BonusCheckSeconds);
            return;
        }
        RemoveSpeedSlow();
        Modules.useBonus = false;
        Modules.SetAllowHoverbike(true);
        numberLaneOld = 0;
        numberLaneNew = 0;
        Transform.Position = new Vector3(0f, jumpCableHeight, 0f);
        ResetStatus();
        doneJumpHero = false;
        checkFalling = true;
        SetAniFalling();
        SetRigibodyNormal();
        AddForceHero(7f);
        if (Modules.distanceEnemy < 2)
        {
            PursuerShown(true);
            InvokeUpdateFarEnemy(Modules.timeFarEnemy);
        }
        CameraShowRun();
        FindTrack()?.SetNewScene(-1);
        Modules.runAffterDownBonus = true;
        PlayMusic(Modules.audioBackgrond);
        UncoverBackdrop();
        Modules.statusGame = StatusGame.play;
        overBonusRoad = false;
    }

    // A missing backdrop, animator or covering state must not hold the runner in the air for good.
    private static bool BackdropCovers()
    {
        var backdrop = Modules.panelBGEffectBonus;
        if (backdrop is null || backdrop.IsDestroyed) return true;
        var animator = backdrop.GetComponent<Animator>();
        if (animator is null || !animator.IsActiveAndEnabled || animator.GetState(stateBonusRoadShow) is null) return true;
        return animator.CurrentStateIs(stateBonusRoadShow);
    }

    // A backdrop that cannot cover the screen cannot uncover it either: it is simply hidden.
    private static void UncoverBackdrop()
    {
        var backdrop = Modules.panelBGEffectBonus;
        if (backdrop is null || backdrop.IsDestroyed) return;
        var animator = backdrop.GetComponent<Animator>();
        if (animator is not null && animator.IsActiveAndEnabled && animator.GetState(stateBonusRoadShow) is not null)
        {
            animator.SetTrigger("TriClose");
            return;
        }
        backdrop.SetActive(false);
    }

    private void ClearMoveAndBounce()
    {
        mesStartMove = false;
        doneMoveLeftRight = true;
        mesStartBack = false;
        doneBackHero = true;
    }

    private void SetChildrenShown(bool shown)
    {
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++) t.GetChild(i).GameObject.SetActive(shown);
    }

    // The run's music plays where the main screen plays it, so one track replaces the other.
    private static void PlayMusic(Quorvex.Platform.Audio.AudioClip? clip)
    {
        var page = Modules.pageMainGame;
        var at = page is { IsDestroyed: false } ? page.Transform : Modules.cameraController?.Transform;
        if (at is null) return;
        Modules.PlayAudioClipLoop(clip, at);
    }
}
