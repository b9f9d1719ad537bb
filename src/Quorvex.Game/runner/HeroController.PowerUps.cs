using Quorvex.Platform.Scene;
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;

namespace Quorvex.Game.Runner;

// The board the player calls with a double tap, the end of flights, and the ceiling check.
public sealed partial class HeroController
{
    private static readonly string[] s_wornItems = ["Skis", "ShoeLeft", "ShoeRight", "Magnet", "Rocket", "Parasol", "Cable"];

    /// <summary>Activates a hoverboard from stock (the double tap).</summary>
    public void UseSkis()
    {
        if (Modules.statusGame != StatusGame.play || Modules.useBonus) return;
        if (!CheckAniAllowSkis() || Modules.totalSkis < 1) return;
        AdvanceGuide(4);
        // During the tutorial the board only comes when its step asks for it.
        if (Modules.gameGuide == "YES" && Modules.stepGuide != 5) return;

        Modules.PlayAudioClipFree(Modules.audioUpSkis, false);
        Modules.SetPanelShowItem(TypeItems.hoverboard, Modules.listIconItem.Count > 0 ? Modules.listIconItem[0] : null);
        Modules.useSkis = true;
        Modules.totalSkis -= 1;
        Modules.SaveSkis();
        if (mySkis is not null) skisNow = Modules.SetModelUseItem(Transform, codeBody, mySkis, "Skis", true);
        else Modules.MissingOnce("board model (mySkis) on the runner");
        SetAniAddSkis();
        ResetDown(false, false);
    }

    public void RemoveSkisItem(bool setAni)
    {
        Modules.useSkis = false;
        Modules.RemoveModelUseItem(Transform, "Skis");
        skisNow = null;
        if (!setAni) return;
        SetAniRemoveSkis();
        ResetDown(false, false);
    }

    public void RemoveJumperItem(bool setAni)
    {
        Modules.useJumper = false;
        EndFlight(setAni);
    }

    public void RemoveRocketItem(bool setAni)
    {
        Modules.useRocket = false;
        Modules.RemoveModelUseItem(Transform, "Rocket");
        EndFlight(setAni);
    }

    public void RemoveCableItem(bool setAni)
    {
        Modules.useCable = false;
        Modules.RemoveModelUseItem(Transform, "Cable");
        EndFlight(setAni);
    }

    private void EndFlight(bool setAni)
    {
        if (setAni) SetAniRemoveJumperRocketCable();
        RemoveEffectItemFly();
    }

    /// <summary>Undoes a flight's speed, speed lines and wide pickup catch.</summary>
    public void RemoveEffectItemFly()
    {
        Modules.speedAddMoreUse = 1f;
        Modules.parSpeedFly?.Stop();
        if (myCollider is null) return;
        var t = myCollider.Transform;
        var s = t.LocalScale;
        t.LocalScale = new Vector3(originScaleX, s.Y, s.Z);
    }

    /// <summary>Before a save-me resume: every worn model off and the doubler undone.</summary>
    public void ResetItemUse()
    {
        for (var i = 0; i < s_wornItems.Length; i++) Modules.RemoveModelUseItem(Transform, s_wornItems[i]);
        skisNow = null;
        if (!Modules.useXPoint) return;
        Modules.xPointPlayer -= Modules.numberXpoint;
        if (Modules.textXPointPlay is not null) Modules.textXPointPlay.Text = NumberText.WithX(Modules.xPointPlayer);
    }

    /// <summary>Under a roof or in a tunnel the head-start button is locked; run every 0.5 s.</summary>
    [TimedCall]
    public void CheckCeintBlock()
    {
        if (Modules.statusGame != StatusGame.play || Modules.gameGuide == "YES" || Modules.useBonus) return;
        if (!CastUp(out var hit))
        {
            Modules.SetAllowHoverbike(true);
            return;
        }
        if (hit.Collider!.GameObject.Layer != Layers.Default) Modules.SetAllowHoverbike(false);
    }
}
