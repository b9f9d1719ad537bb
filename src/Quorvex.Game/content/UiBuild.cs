using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>Small helpers the scene builders lay interfaces out with (480×800 reference canvas, y up).</summary>
internal static class UiBuild
{
    public static SceneObject Canvas(World world, string name, int sortOrder = 0)
    {
        var obj = new SceneObject(world, name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return obj;
    }

    /// <summary>An object whose rect fills its parent, less <paramref name="inset"/> on every side.</summary>
    public static SceneObject Stretch(World world, string name, SceneObject parent, float inset = 0f)
    {
        var obj = new SceneObject(world, name, parent.Transform);
        var rect = RectTransform.Of(obj);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = new Vector2(-2f * inset, -2f * inset);
        return obj;
    }

    /// <summary>An object of <paramref name="size"/> centred at <paramref name="position"/> from its parent's centre.</summary>
    public static SceneObject Box(World world, string name, SceneObject parent, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(world, name, parent.Transform);
        var rect = RectTransform.Of(obj);
        rect.SizeDelta = size;
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        return obj;
    }

    /// <summary>Like <see cref="Box"/> but anchored to a point of the parent (0..1 on each axis).</summary>
    public static SceneObject Anchored(World world, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = Box(world, name, parent, position, size);
        var rect = RectTransform.Of(obj);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        return obj;
    }

    public static Image Image(SceneObject obj, Color4 colour, bool raycast = false)
    {
        var image = obj.AddComponent<Image>();
        image.Color = colour;
        image.RaycastTarget = raycast;
        return image;
    }

    public static Label Label(SceneObject obj, string text, float size, Color4 colour, UiAlignment alignment = UiAlignment.MiddleCenter)
    {
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = colour;
        label.Alignment = alignment;
        return label;
    }
}
