using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>The dialogs' shared look: colours, rounded panels, buttons and labels on the 480×800 canvas.</summary>
internal static class DialogsStyle
{
    /// <summary>
    /// The alpha sets how much of the page shows through: 0.62 behind a dialog, 0.35 in DimLight,
    /// which the resume count uses so the player can see the run.
    /// </summary>
    public static readonly Color4 Dim = new(0.02f, 0.03f, 0.08f, 0.62f);
    public static readonly Color4 DimLight = new(0.02f, 0.03f, 0.08f, 0.35f);
    public static readonly Color4 PanelColour = new(0.11f, 0.14f, 0.29f, 0.98f);
    public static readonly Color4 PanelInner = new(0.16f, 0.2f, 0.4f, 1f);
    public static readonly Color4 Frame = new(0.36f, 0.47f, 0.9f, 1f);
    public static readonly Color4 Shadow = new(0f, 0f, 0f, 0.4f);
    public static readonly Color4 Green = new(0.2f, 0.74f, 0.34f, 1f);
    public static readonly Color4 Blue = new(0.23f, 0.52f, 0.95f, 1f);
    public static readonly Color4 Orange = new(0.98f, 0.56f, 0.14f, 1f);
    public static readonly Color4 Purple = new(0.6f, 0.33f, 0.9f, 1f);
    public static readonly Color4 Grey = new(0.42f, 0.45f, 0.55f, 1f);
    public static readonly Color4 Gold = new(1f, 0.8f, 0.18f, 1f);
    public static readonly Color4 Pale = new(0.78f, 0.83f, 0.98f, 1f);
    public static readonly Color4 TextOutline = new(0.03f, 0.04f, 0.12f, 0.85f);

    /// <summary>
    /// The shadow, frame and glow radii are worked out from this one in Window, so a change here
    /// carries over to them.
    /// </summary>
    public const int WindowRadius = 28;
    public const int ButtonRadius = 20;

    public static Sprite Rounded(World world, int radius) => world.Ui.Sprites.RoundedRect(radius);

    /// <summary>A rounded, sliced image on <paramref name="obj"/>.</summary>
    public static Image RoundedImage(World world, SceneObject obj, Color4 colour, int radius, bool raycast)
    {
        var image = UiBuild.Image(obj, colour, raycast);
        image.Sprite = Rounded(world, radius);
        // Slicing keeps the corners at their own size and stretches the middle, so one sprite per
        // radius fits boxes of different sizes.
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A full-screen dim layer that takes every press, so nothing behind the dialog reacts.</summary>
    public static SceneObject Backdrop(World world, SceneObject dialog, string name, Color4 colour)
    {
        var backdrop = UiBuild.Stretch(world, name, dialog);
        // The image is what catches the press; without raycast, taps would reach the page under
        // the dialog.
        UiBuild.Image(backdrop, colour, raycast: true);
        return backdrop;
    }

    /// <summary>The dialog's window: a soft shadow, a light frame and the panel; the animator scales this object.</summary>
    public static SceneObject Window(World world, SceneObject dialog, Vector2 position, Vector2 size)
    {
        var window = UiBuild.Box(world, "Window", dialog, position, size);
        // The shadow is 4 larger on each side and 8 lower, so it shows 12 below the panel and
        // hides behind it at the top.
        RoundedImage(world, UiBuild.Box(world, "Shadow", window, new Vector2(0f, -8f), size + new Vector2(8f, 8f)), Shadow, WindowRadius + 4, false);
        // The frame adds 3 on each side and its radius also grows by 3, to 31, so the rim has the
        // same width round the corners.
        RoundedImage(world, UiBuild.Box(world, "Frame", window, Vector2.Zero, size + new Vector2(6f, 6f)), Frame, WindowRadius + 3, false);
        // The panel takes presses so a tap on it is not a tap beside the dialog.
        RoundedImage(world, UiBuild.Box(world, "Panel", window, Vector2.Zero, size), PanelColour, WindowRadius, true);
        // A strip behind the title: 70 high and centred 46 below the top edge, it covers 11 to 81
        // below it, with 12 free on either side. Dialogs with a title place it at the same height.
        RoundedImage(world, UiBuild.Box(world, "Glow", window, new Vector2(0f, size.Y * 0.5f - 46f), new Vector2(size.X - 24f, 70f)),
            PanelInner, WindowRadius - 8, false);
        return window;
    }

    /// <summary>A rounded button calling <paramref name="method"/> on <paramref name="target"/> (kept in copies).</summary>
    public static Button Button(World world, string name, SceneObject parent, Vector2 position, Vector2 size, Color4 colour,
        Component? target, string method)
    {
        var obj = UiBuild.Box(world, name, parent, position, size);
        RoundedImage(world, obj, colour, ButtonRadius, true);
        // A light band along the top gives the button some depth.
        var shine = UiBuild.Box(world, "Shine", obj, new Vector2(0f, size.Y * 0.25f - 2f), new Vector2(size.X - 16f, size.Y * 0.42f));
        // On an 80-high button the band is 33.6 high and centred at 18, so it ends about 5 below
        // the top edge. It takes no presses; the button's own image does.
        RoundedImage(world, shine, new Color4(1f, 1f, 1f, 0.14f), ButtonRadius - 6, false);
        var button = obj.AddComponent<Button>();
        // The listener is stored as a component and a method name, so callers pass nameof to let a
        // rename reach it. With a null target the caller binds the click itself.
        if (target is not null) button.OnClick.AddListener(target, method);
        return button;
    }

    /// <summary>
    /// Makes a label in a box of its own. The size given is the room the text may use, and the font
    /// size is an upper limit.
    /// </summary>
    public static Label Text(World world, string name, SceneObject parent, Vector2 position, Vector2 size, string text, float fontSize,
        Color4 colour, FontSlot slot = FontSlot.A, UiAlignment alignment = UiAlignment.MiddleCenter)
    {
        var label = UiBuild.Label(UiBuild.Box(world, name, parent, position, size), text, fontSize, colour, alignment);
        label.OutlineColor = TextOutline;
        // Large text gets the thicker outline: 32 is drawn with 2.5, 26 with 1.5.
        label.OutlineWidth = fontSize >= 30f ? 2.5f : 1.5f;
        label.ShadowColor = new Color4(0f, 0f, 0f, 0.35f);
        label.ShadowOffset = new Vector2(1.5f, -2.5f);
        // With wrapping off and auto size on, a text too long for its box, such as a translation,
        // shrinks on one line instead of breaking. Callers with longer texts turn wrapping on
        // afterwards.
        label.Wrap = false;
        label.AutoSize = true;
        label.MaxFontSize = fontSize;
        // The smaller of the two keeps the minimum from passing the maximum: size 38 may shrink to
        // 14, while size 12 stays at 12.
        label.MinFontSize = MathF.Min(fontSize, 14f);
        AllLanguages.ApplyFont(label, slot);
        return label;
    }

    /// <summary>
    /// The sprite is requested at 128 whatever the display size, so an icon shown at 26 and one at
    /// 92 ask for the same picture.
    /// </summary>
    public static Image Icon(World world, string name, SceneObject parent, Vector2 position, float size, UiIcon icon, Color4 colour)
    {
        var image = UiBuild.Image(UiBuild.Box(world, name, parent, position, new Vector2(size, size)), colour);
        image.Sprite = world.Ui.Sprites.Icon(icon, 128);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>
    /// A cooldown ring: a faint track under a gold fill that runs round from the top, made on a box
    /// named "Cooldown"; returns the box and, in <paramref name="fill"/>, the fill image.
    /// </summary>
    public static SceneObject CooldownRing(World world, SceneObject parent, Vector2 position, float size, int thickness, string fillName,
        out Image fill)
    {
        var ring = UiBuild.Box(world, "Cooldown", parent, position, new Vector2(size, size));
        var track = UiBuild.Image(ring, new Color4(1f, 1f, 1f, 0.12f));
        track.Sprite = world.Ui.Sprites.Ring(256, thickness);
        fill = UiBuild.Image(UiBuild.Stretch(world, fillName, ring), Gold);
        fill.Sprite = world.Ui.Sprites.Ring(256, thickness);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = 2;
        return ring;
    }

    /// <summary>
    /// The size is the diameter. The returned image's object can hold further children, as the
    /// pause badge does with its inner disc and icon.
    /// </summary>
    public static Image Circle(World world, string name, SceneObject parent, Vector2 position, float size, Color4 colour)
    {
        var image = UiBuild.Image(UiBuild.Box(world, name, parent, position, new Vector2(size, size)), colour);
        image.Sprite = world.Ui.Sprites.Circle(128);
        return image;
    }
}
