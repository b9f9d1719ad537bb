using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// The crash with its four kinds, the cracked glass and the save-me offer that follows.
public sealed partial class HeroController
{
    // The camera nearly stops so the runner falls back towards it.
    private const float BackSceneFollowTime = 0.01f;
    private static readonly Vector3 AbsorbBurstOffset = new(0f, 0.5f, 0.6f);

    /// <summary>Ends the run in a crash of the given kind; the save-me offer opens after the crash delay.</summary>
    public void ColliderWithBarrier(TypeFalling typeDie)
    {
        if (Modules.useBonus)
        {
            // On the bonus road a crash only ends the road.
            SetDownBonusRoad(1);
            return;
        }
        // One crash per run: a second would restart the clip and the offer's delay.
        if (Modules.statusGame == StatusGame.over) return;
        mesStartJump = false;
        doneJumpHero = true;
        SetBackObjectFollow();
        if (doneBackHero)
        {
            BackHero(1f);
            doneMoveLeftRight = true;
            stopMoveLeftRight = true;
        }
        CancelInvoke();

        float delay;
        switch (typeDie)
        {
            case TypeFalling.front:
            case TypeFalling.back:
                statusHero = StatusHero.fallA;
                delay = 1f;
                break;
            case TypeFalling.backScene:
                statusHero = StatusHero.fallB;
                CameraSlowFollow(BackSceneFollowTime);
                delay = 2f;
                break;
            default:
                statusHero = StatusHero.fallC;
                Modules.distanceEnemy = 0;
                PursuerToDistance();
                delay = 3f;
                break;
        }
        SetAniDie(typeDie);

        Modules.panelChallenge?.SetActive(false);
        Modules.statusGame = StatusGame.over;
        InvokeShowBoxSaveMe(delay);
    }

    /// <summary>The camera follows the runner again; a gate's camera target is dropped.</summary>
    [TimedCall]
    public void SetBackObjectFollow()
    {
        var camera = FollowCamera();
        if (camera is not null)
        {
            camera.ResetTimeFollow();
            camera.SetObjectFollow(Modules.mainCharacter);
        }
        if (itemCamera is null) return;
        if (!itemCamera.IsDestroyed) SceneObject.Destroy(itemCamera);
        itemCamera = null;
    }

    /// <summary>After a fall towards the camera: the screen cracks once.</summary>
    public void ShowPanelCrack()
    {
        var panel = Modules.panelCrackGlass;
        if (panel is null || panel.IsDestroyed || panel.ActiveSelf) return;
        // With reduced motion the crack is only heard: no picture jumps at the player.
        if (Modules.reducedMotion == 0) panel.SetActive(true);
        Modules.PlayAudioClipFree(Modules.audioBrokenGlass, false);
        CameraResetTimeFollow();
    }

    /// <summary>Ends a running recording, then opens the save-me offer, primed as its own start does; only while the run is still over.</summary>
    [TimedCall]
    public void ShowBoxSaveMe()
    {
        if (Modules.pageMainGame is { IsDestroyed: false } page) page.ButtonStopRecord();
        if (Modules.statusGame != StatusGame.over) return;
        if (Modules.dailyRun)
        {
            // The daily run has one life for everyone.
            DialogSupport.EndRun();
            return;
        }
        var box = Modules.mesSaveMeBox;
        var offer = box is { IsDestroyed: false } ? box.GetComponent<MessageSaveMe>() : null;
        if (box is null || offer is null)
        {
            // Without a working offer the run would stay over for good.
            Modules.MissingOnce("save-me offer (MessageSaveMe on mesSaveMeBox)");
            DialogSupport.EndRun();
            return;
        }
        box.SetActive(true);
        Modules.FireTrigger(box, DialogSupport.TriggerOpen);
        offer.StartShowMessage();
    }

    /// <summary>The board takes the hit: the street around the runner is cleared and the board ends.</summary>
    public void RebornSkis()
    {
        if (Modules.parSkisCollider is { IsDestroyed: false } burst)
        {
            // The board bursts where the runner is, in whichever lane.
            burst.Transform.Position = Transform.Position + AbsorbBurstOffset;
            burst.Play();
        }
        Modules.PlayAudioClipFree(Modules.audioParColSkis, false);
        ClearAroundRunner();
        EndBoardByPanel();
        Modules.distanceEnemy = 2;
        statusHero = StatusHero.run;
    }
}
