using System.Numerics;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

// Item models on the runner's bones, renderers and layers of whole trees.
public static partial class Modules
{
    /// <summary>Depth-first search of the descendants (not the object itself) for a name.</summary>
    public static SceneObject? GetChildObject(SceneObject obj, string name)
    {
        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.Name == name) return child.GameObject;
            if (child.ChildCount > 0)
            {
                var found = GetChildObject(child.GameObject, name);
                if (found is not null) return found;
            }
        }
        return null;
    }

    /// <summary>
    /// Attaches a copy of <paramref name="itemAdd"/> to the bone its placement for
    /// <paramref name="codeBody"/> names; none when there is no placement or no such bone.
    /// </summary>
    public static SceneObject? SetModelUseItem(Transform tran, string codeBody, SceneObject itemAdd, string nameItem, bool autoScale)
    {
        if (!FindBoneFor(tran, codeBody, itemAdd, out var setup, out var bone)) return null;

        // Worn models come back from the pool laid out as a fresh copy at the bone, then fitted to it.
        var copy = CopyPool.Take(itemAdd, null);
        copy.Transform.Position = bone.Transform.Position;
        copy.Transform.Rotation = Quaternion.Identity;
        copy.Name = nameItem;
        copy.Transform.SetParent(bone.Transform, true);
        copy.Transform.LocalPosition = setup.localPoint;
        copy.Transform.LocalEulerAngles = setup.localAngle;
        if (autoScale) copy.Transform.LocalScale *= setup.localScale;
        return copy;
    }

    /// <summary>Makes room on the bone <paramref name="itemAdd"/> is worn on, so wearing it in a run grows no child list.</summary>
    public static void ReserveBoneFor(Transform tran, string codeBody, SceneObject? itemAdd)
    {
        if (itemAdd is null || itemAdd.IsDestroyed) return;
        if (FindBoneFor(tran, codeBody, itemAdd, out _, out var bone)) bone.Transform.ReserveChildren(1);
    }

    private static bool FindBoneFor(Transform tran, string codeBody, SceneObject itemAdd, out SetupItemBody setup, out SceneObject bone)
    {
        setup = null!;
        bone = null!;
        var setups = itemAdd.GetComponent<ItemAddHero>()?.setupItem;
        if (setups is null) return false;
        for (var i = 0; i < setups.Count; i++)
        {
            if (setups[i].codeBody != codeBody) continue;
            setup = setups[i];
            var found = GetChildObject(tran.GameObject, setup.nameBoneAdd);
            if (found is null) return false;
            bone = found;
            return true;
        }
        return false;
    }

    public static void RemoveModelUseItem(Transform tran, string nameItem)
    {
        var found = GetChildObject(tran.GameObject, nameItem);
        if (found is not null) CopyPool.ReturnOrDestroy(found);
    }

    public static SceneObject? HideModelUseItem(Transform tran, string nameItem)
    {
        var found = GetChildObject(tran.GameObject, nameItem);
        found?.SetActive(false);
        return found;
    }

    /// <summary>Switches the renderers of a tree; a child named in <paramref name="nameStop"/> keeps its whole subtree as it is.</summary>
    public static void SetAllRenderer(Transform tran, List<string> nameStop, bool status)
    {
        var renderer = tran.GameObject.GetComponent<MeshRenderer>();
        if (renderer is not null) renderer.Enabled = status;
        for (var i = 0; i < tran.ChildCount; i++)
        {
            var child = tran.GetChild(i);
            if (!nameStop.Contains(child.Name)) SetAllRenderer(child, nameStop, status);
        }
    }

    /// <summary>Puts an object (and, if asked, its whole tree) on a named layer; an unknown name changes nothing.</summary>
    public static void SetLayer(SceneObject parent, string layerName, bool includeChildren)
    {
        var layer = GameLayers.NameToLayer(layerName);
        if (layer < 0)
        {
            MissingOnce("layer " + layerName);
            return;
        }
        SetLayer(parent, layer, includeChildren);
    }

    private static void SetLayer(SceneObject obj, int layer, bool includeChildren)
    {
        obj.Layer = layer;
        if (!includeChildren) return;
        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++) SetLayer(t.GetChild(i).GameObject, layer, true);
    }
}
