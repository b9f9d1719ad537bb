using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

// A live pickup: its model spins, it hides once behind the runner, and coins and high pickups pop in
// just before the runner reaches them. Mission and challenge pickups dress themselves for the pass.
public sealed partial class ItemInformation
{
    [NotCloned] private float _spin;

    public override void FixedUpdate()
    {
        if (!startNow) return;
        if (meshShow is { IsDestroyed: false, ActiveSelf: true } model)
        {
            _spin = (_spin + speedRotate * Time.DeltaTime) % 360f;
            model.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _spin * MathUtil.Deg2Rad);
        }
        if (Modules.statusGame == StatusGame.play && Transform.Position.Z <= -Modules.rangeHireBack)
        {
            ResetItem();
            GameObject.SetActive(false);
            return;
        }
        if (typeItem == TypeItems.coin || heightItem) PopIn();
    }

    /// <summary>
    /// The part of the pass decision after the pickup has been chosen to show: coins and high pickups
    /// wait to pop in, mission and challenge pickups take this pass's model. False when the pickup
    /// has no model to show and must stay hidden.
    /// </summary>
    private bool DressForPass()
    {
        _spin = 0f;
        if (typeItem == TypeItems.coin || heightItem)
        {
            SetChildrenShown(false);
            checkShowItems = true;
        }
        return typeItem switch
        {
            TypeItems.challenge => DressChallenge(),
            TypeItems.missions => DressMission(),
            _ => true,
        };
    }

    private void PopIn()
    {
        if (!checkShowItems || MoveToMagnet.IsPulled(GameObject)) return;
        var flying = Modules.useRocket || Modules.useCable;
        if (heightItem ? !(flying || Modules.useJumper) : flying) return;
        var z = Transform.Position.Z;
        if (z > Modules.rangeShowCoin) return;
        var runner = Modules.mainCharacter;
        if (runner is not null && !runner.IsDestroyed && z <= runner.Transform.Position.Z) return;
        if (Modules.reducedEffect != 2 && Modules.statusGame == StatusGame.play) Modules.HighItems()?.PlayEffectCoin(Transform);
        SetChildrenShown(true);
        checkShowItems = false;
    }

    // The next letter still missing from the challenge word, with its model.
    private bool DressChallenge()
    {
        var n = Modules.listTextColect.Count;
        if (n >= Modules.listTextRequire.Count) return false;
        var letter = Modules.listTextRequire[n];
        SceneObject? model = null;
        var list = Modules.listChallenge;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is null || list[i].value != letter) continue;
            model = list[i].model;
            break;
        }
        if (model is null || model.IsDestroyed) return false;
        valueText = letter;
        indexText = n;
        Dress(model);
        return true;
    }

    // Without a model for the mission in hand the pickup keeps the one it was built with.
    private bool DressMission()
    {
        var list = Modules.listMissions;
        var i = Modules.indexItemMissions;
        var model = (uint)i < (uint)list.Count ? list[i]?.model : null;
        if (model is not null && !model.IsDestroyed) Dress(model);
        return true;
    }

    // The pickup wears a pooled copy of the pass's model on its origin; a copy of another model goes
    // back to its pool (the model the pickup was built with is destroyed, as it is no pooled copy).
    private void Dress(SceneObject model)
    {
        var worn = meshShow;
        if (worn is not null && !worn.IsDestroyed)
        {
            if (!IsCopyOf(worn, model))
            {
                CopyPool.ReturnOrDestroy(worn);
                worn = null;
            }
        }
        else worn = null;
        var copy = worn ?? CopyPool.Take(model, Transform);
        copy.Name = "Mesh";
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.SetActive(true);
        meshShow = copy;
        _spin = 0f;
    }

    private bool IsCopyOf(SceneObject worn, SceneObject model) =>
        ReferenceEquals(worn.Transform.Parent, Transform) && worn.GetComponent<PooledCopy>() is { } mark
        && ReferenceEquals(mark.template, model);

    private void SetChildrenShown(bool shown)
    {
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            // A model on its way out is left alone.
            if (!child.IsDestroyed) child.SetActive(shown);
        }
    }
}
