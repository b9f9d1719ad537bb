using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// The main screen's look: one palette and a few pieces (rounded panels, raised buttons, counter
/// pills, outlined numbers) that the menu, the HUD and the placeholders are built from.
/// </summary>
internal static class MainUiStyle
{
    public static readonly Color4 Ink = new(0.05f, 0.07f, 0.15f);
    public static readonly Color4 Panel = new(0.06f, 0.09f, 0.2f, 0.8f);
    public static readonly Color4 PanelLight = new(1f, 1f, 1f, 0.14f);
    public static readonly Color4 Blue = new(0.16f, 0.55f, 1f);
    public static readonly Color4 BlueDark = new(0.07f, 0.26f, 0.62f);
    public static readonly Color4 Green = new(0.3f, 0.84f, 0.32f);
    public static readonly Color4 GreenDark = new(0.1f, 0.46f, 0.17f);
    public static readonly Color4 Orange = new(1f, 0.55f, 0.12f);
    public static readonly Color4 OrangeDark = new(0.66f, 0.29f, 0.03f);
    public static readonly Color4 Gold = new(1f, 0.82f, 0.2f);
    public static readonly Color4 Purple = new(0.58f, 0.36f, 0.98f);
    public static readonly Color4 PurpleDark = new(0.3f, 0.15f, 0.6f);
    public static readonly Color4 Pale = new(0.8f, 0.86f, 1f);
    public static readonly Color4 Outline = new(0.03f, 0.04f, 0.12f, 0.85f);
    public static readonly Color4 Shadow = new(0f, 0f, 0f, 0.35f);

    /// <summary>Depth of the darker base under a raised button.</summary>
    public const float ButtonDepth = 5f;

    /// <summary>Room at a pill's right end (for its "+" button).</summary>
    public const float NumberPad = 26f;

    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 TopCentre = new(0.5f, 1f);
    public static readonly Vector2 BottomCentre = new(0.5f, 0f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>An object anchored and pivoted at one point of its parent.</summary>
    public static SceneObject Place(World world, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(world, name, parent.Transform);
        RectTransform.Of(obj).Place(anchor, position, size);
        return obj;
    }

    /// <summary>An object filling its parent.</summary>
    public static SceneObject Fill(World world, string name, SceneObject parent, float inset = 0f)
    {
        var obj = new SceneObject(world, name, parent.Transform);
        RectTransform.Of(obj).Stretch(inset);
        return obj;
    }

    /// <summary>A rounded panel of <paramref name="colour"/> drawn sliced, so corners keep their radius at any size.</summary>
    public static Image Rounded(World world, SceneObject obj, Color4 colour, int radius, bool raycast = false)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = world.Ui.Sprites.RoundedRect(radius);
        image.Type = ImageType.Sliced;
        image.Color = colour;
        image.RaycastTarget = raycast;
        return image;
    }

    public static Image Icon(World world, SceneObject parent, string name, UiIcon icon, Vector2 position, float size, Color4 colour)
    {
        var obj = Place(world, name, parent, Centre, position, new Vector2(size, size));
        var image = obj.AddComponent<Image>();
        image.Sprite = world.Ui.Sprites.Icon(icon, 128);
        image.Color = colour;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>White text with a dark outline and a soft drop shadow: reads over sky and street alike.</summary>
    public static Label Text(World world, SceneObject obj, string text, float size, Color4 colour, UiAlignment alignment = UiAlignment.MiddleCenter)
    {
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = colour;
        label.Alignment = alignment;
        label.Wrap = false;
        label.OutlineColor = Outline;
        label.OutlineWidth = MathF.Max(1.5f, size / 14f);
        label.ShadowColor = Shadow;
        label.ShadowOffset = new Vector2(0f, -MathF.Max(1.5f, size / 12f));
        return label;
    }

    /// <summary>
    /// A raised, rounded button: a darker base under a lighter face that carries the
    /// <see cref="Button"/>. The face is returned; its click calls <paramref name="handler"/> on <paramref name="target"/>.
    /// </summary>
    public static SceneObject RaisedButton(World world, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color4 face, Color4 depth, int radius, Component target, string handler)
    {
        var root = Place(world, name, parent, anchor, position, size + new Vector2(0f, ButtonDepth));
        return RaisedFace(world, root, size, face, depth, radius, target, handler);
    }

    /// <summary>The base, face and gloss of a raised button inside <paramref name="root"/>; the click is bound when a target is given.</summary>
    public static SceneObject RaisedFace(World world, SceneObject root, Vector2 size, Color4 face, Color4 depth, int radius,
        Component? target = null, string? handler = null)
    {
        var baseObj = Place(world, "Base", root, BottomCentre, Vector2.Zero, size);
        Rounded(world, baseObj, depth, radius);
        var faceObj = Place(world, "Face", root, TopCentre, Vector2.Zero, size);
        Rounded(world, faceObj, face, radius, raycast: true);
        var gloss = Place(world, "Gloss", faceObj, TopCentre, new Vector2(0f, -3f), new Vector2(size.X - 10f, size.Y * 0.42f));
        Rounded(world, gloss, new Color4(1f, 1f, 1f, 0.16f), Math.Max(2, radius - 3));
        var button = faceObj.AddComponent<Button>();
        button.PressedColor = new Color4(0.82f, 0.82f, 0.86f, 1f);
        button.HighlightedColor = new Color4(1f, 1f, 1f, 1f);
        button.PressedScale = 0.94f;
        if (target is not null && handler is not null) button.OnClick.AddListener(target, handler);
        return faceObj;
    }

    /// <summary>
    /// A counter pill: a dark rounded bar with an icon at its left end and a bold number; returns
    /// the number label. <paramref name="anchorObject"/> is where "+N" effects appear.
    /// </summary>
    public static Label Pill(World world, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size,
        UiIcon icon, Color4 iconTint, out SceneObject anchorObject)
    {
        var pill = Place(world, name, parent, anchor, position, size);
        Rounded(world, pill, Panel, (int)(size.Y * 0.5f));
        var iconBack = Place(world, "IconBack", pill, new Vector2(0f, 0.5f), new Vector2(-6f, 0f), new Vector2(size.Y + 8f, size.Y + 8f));
        var circle = iconBack.AddComponent<Image>();
        circle.Sprite = world.Ui.Sprites.Circle(128);
        circle.Color = Ink;
        circle.RaycastTarget = false;
        Icon(world, iconBack, "Icon", icon, Vector2.Zero, size.Y + 2f, iconTint);
        var number = Place(world, "Number", pill, new Vector2(1f, 0.5f), new Vector2(-NumberPad, 1f), new Vector2(size.X - size.Y - 10f - NumberPad, size.Y));
        var label = Text(world, number, "0", size.Y * 0.62f, Color4.White, UiAlignment.MiddleRight);
        // A total that outgrows the pill shrinks a little rather than run into the icon.
        label.AutoSize = true;
        label.MaxFontSize = label.FontSize;
        label.MinFontSize = label.FontSize * Label.AutoSizeFloor;
        anchorObject = Place(world, "EffectPoint", pill, new Vector2(0.5f, 0f), new Vector2(0f, -22f), new Vector2(10f, 10f));
        return label;
    }

    /// <summary>
    /// Makes <paramref name="pill"/> grow with <paramref name="label"/>'s text up to the canvas width
    /// (<see cref="AutoScaleUILabel"/>); the label auto-sizes within, from its design size down to the floor.
    /// </summary>
    public static AutoScaleUILabel GrowWithText(SceneObject pill, Label label, float widthStart, float widthPerUnit, float widthMax = 460f)
    {
        var grow = pill.AddComponent<AutoScaleUILabel>();
        grow.textLabel = label;
        grow.widthStart = widthStart;
        grow.widthPerUnit = widthPerUnit;
        grow.widthMax = widthMax;
        label.AutoSize = true;
        label.MaxFontSize = label.FontSize;
        label.MinFontSize = label.FontSize * Label.AutoSizeFloor;
        return grow;
    }
}
