using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;

namespace Quorvex.Game.Runner;

// Jetpack, trampoline and cable ride: the take-off and which flight cancels which.
public sealed partial class HeroController
{
    private void TakeRocket(float pointXItems)
    {
        if (!Modules.useRocket) Wear(Modules.itemRocket, "Rocket");
        SetLaneFollowItem(pointXItems);
        Modules.distanceEnemy = 2;
        Modules.useRocket = true;
        ShowTimerPanel(TypeItems.jetpack, IconRocket);
        CreateEffectItemFly(1f);
        // The cable ride ends but its speed stays with the jetpack's.
        RemovePanelsOf(TypeItems.hoverbike, true);
        Modules.useCable = false;
        Modules.RemoveModelUseItem(Transform, "Cable");
        Modules.useJumper = false;
        HideBoardForFlight();
        SetAniAddRocket();
        JumpHero();
    }

    private void TakeCable(float pointXItems)
    {
        if (!Modules.useCable) Wear(Modules.itemCable, "Cable");
        SetLaneFollowItem(pointXItems);
        Modules.distanceEnemy = 2;
        Modules.useCable = true;
        ShowTimerPanel(TypeItems.hoverbike, IconCable);
        CreateEffectItemFly(1f);
        RemovePanelsOf(TypeItems.jetpack, true);
        Modules.useRocket = false;
        Modules.RemoveModelUseItem(Transform, "Rocket");
        Modules.useJumper = false;
        HideBoardForFlight();
        SetAniAddCable();
        JumpHero();
    }

    private void TakeJumper(float pointXItems)
    {
        SetLaneFollowItem(pointXItems);
        Modules.distanceEnemy = 2;
        Modules.useJumper = true;
        CreateEffectItemFly(0.75f);
        // Ending a flight undoes its effect, so a trampoline taken in the air keeps the normal speed.
        RemovePanelsOf(TypeItems.jetpack, true);
        RemovePanelsOf(TypeItems.hoverbike, true);
        if (Modules.useCable) RemoveCableItem(false);
        if (Modules.useRocket) RemoveRocketItem(false);
        HideBoardForFlight();
        SetAniAddJumper();
        ResetDown(false, false);
        JumpHero();
    }

    /// <summary>A flight's speed, speed lines and a wider catch for pickups; <paramref name="speedMore"/> scales the speed-up.</summary>
    public void CreateEffectItemFly(float speedMore)
    {
        Modules.speedAddMoreUse = Modules.speedAddUseRocket * speedMore;
        Modules.parSpeedFly?.Play();
        if (myCollider is null) return;
        var t = myCollider.Transform;
        var s = t.LocalScale;
        t.LocalScale = new Vector3(2f * originScaleX, s.Y, s.Z);
    }

    // The board stays on (its timer pauses) but is not shown in the air.
    private void HideBoardForFlight()
    {
        var hidden = Modules.HideModelUseItem(Transform, "Skis");
        if (hidden is not null) skisHide = hidden;
    }
}
