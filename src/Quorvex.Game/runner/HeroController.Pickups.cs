using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// The runner running into a pickup's trigger.
public sealed partial class HeroController
{
    private const float GateFollowTime = 0.5f;
    private const float GateSeconds = 2f;

    public override void OnTriggerEnter(Collider other)
    {
        if (onlyShowMenu >= 1 || Modules.statusGame != StatusGame.play) return;
        var obj = other.GameObject;
        var item = obj.GetComponent<ItemInformation>();
        if (item is null || !item.Enabled) return;
        var point = obj.Transform.Position;
        switch (item.typeItem)
        {
            case TypeItems.trampoline:
            case TypeItems.roadBonus:
                MoveToPickup(point);
                break;
            case TypeItems.balloon:
                MoveToPickup(point);
                CarryBalloon(obj);
                item.ResetItem();
                obj.SetActive(false);
                RunFunctionItem(TypeItems.balloon, point.X, false);
                return;
            case TypeItems.challenge:
                valueChallenge = item.valueText;
                indexChallenge = item.indexText;
                break;
            case TypeItems.nextGate:
                FollowGate(item);
                return;
            case TypeItems.startTunner:
                Modules.SetAllowHoverbike(false);
                return;
            case TypeItems.endTunner:
                Modules.SetAllowHoverbike(true);
                return;
        }

        if (item.typeItem == TypeItems.coin)
        {
            // A coin on its way to the magnet, or one that has not popped in yet, is not the runner's.
            if (IsPulledByMagnet(obj)) return;
            var parts = obj.Transform;
            if (parts.ChildCount > 0 && !parts.GetChild(0).GameObject.ActiveSelf) return;
            PlayEatEffect(true, point);
        }
        else
        {
            PlayEatEffect(false, point);
        }
        item.ResetItem();
        if (item.typeItem is not (TypeItems.trampoline or TypeItems.roadBonus)) obj.SetActive(false);
        RunFunctionItem(item.typeItem, point.X, false);
    }

    // The runner never leaves z = 0; only its lane and height follow the pickup.
    private void MoveToPickup(Vector3 point) => Transform.Position = new Vector3(point.X, point.Y, 0f);

    // A copy of the balloon rides with the runner; the pickup itself goes back to its chunk's pass.
    private void CarryBalloon(SceneObject pickup)
    {
        DestroyBalloon();
        // Balloon copies come back to a pool when the ride is over.
        // The copy was made in the menu: it shows what the pickup shows now, as a copy made here would.
        var copy = CopyPool.Take(pickup, Transform);
        copy.Transform.Position = pickup.Transform.Position;
        copy.Transform.Rotation = pickup.Transform.Rotation;
        copy.Name = pickup.Name;
        MatchChildren(copy.Transform, pickup.Transform);
        copy.SetActive(true);
        var colliders = _balloonColliders;
        copy.GetComponentsInChildren(true, colliders);
        for (var i = 0; i < colliders.Count; i++) colliders[i].Enabled = false;
        colliders.Clear();
        // A decoration now: it must not hide itself as a pickup left behind.
        var info = copy.GetComponent<ItemInformation>();
        if (info is not null) info.Enabled = false;
        myHotAirBalloon = copy;
    }

    private static void MatchChildren(Transform copy, Transform original)
    {
        for (var i = 0; i < copy.ChildCount && i < original.ChildCount; i++)
        {
            var from = original.GetChild(i);
            var to = copy.GetChild(i);
            to.GameObject.SetActive(from.GameObject.ActiveSelf);
            to.LocalPosition = from.LocalPosition;
            to.LocalRotation = from.LocalRotation;
        }
    }

    private void FollowGate(ItemInformation gate)
    {
        var target = gate.pointFllow;
        if (target is null)
        {
            RunFunctionItem(TypeItems.nextGate, gate.Transform.Position.X, false);
            return;
        }
        itemCamera = gate.GameObject;
        // Left where it stands so the camera can look back at it while the street runs on.
        itemCamera.Transform.SetParent(null, true);
        var camera = FollowCamera();
        if (camera is not null)
        {
            camera.SetObjectFollow(target);
            camera.SlowFollow(GateFollowTime);
        }
        CancelInvoke(nameof(SetBackObjectFollow));
        InvokeSetBackObjectFollow(GateSeconds);
    }
}
