/*
 * Builds a sample screen for the interface renderer and wraps it in a session ready to run. Launch
 * makes the device and the world, gives both the window size, and hands the world to Build. Build
 * creates the driver, the event system and the canvas, then fills the canvas from top to bottom
 * with fixed offsets, using the small helpers at the end for panels, placed elements and labels.
 * The driver component is the shared state: the build steps store the images, button and counter
 * in it, and its Update animates them from then on.
 */
using System.Numerics;
using Quorvex.Desktop.Hosting;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Ui.Sample;

/// <summary>
/// The interface renderer's check screen (--ui-sample): every fill kind, sliced panels, preserved
/// aspect, a turned element, labels in several languages with colour tags, outline, shadow, a
/// gradient, auto size, a button, a slider and a clipped scroll list.
/// </summary>
internal static class UiSampleScene
{
    private static readonly Color4 s_panel = new(0.12f, 0.17f, 0.29f, 0.95f);
    private static readonly Color4 s_ink = new(0.06f, 0.05f, 0.1f, 1f);
    /// <summary>
    /// Passed to Place as the reference point for most elements: x counts from the parent's centre
    /// line and y is the element's top edge, negative going down. A box at y -90 that is 96 tall
    /// therefore ends at -186.
    /// </summary>
    private static readonly Vector2 s_top = new(0.5f, 1f);

    /// <summary>
    /// The press frame comes from the frame limit. Without one it is -1, which fails the driver's
    /// PressAtFrame &gt;= 0 test, so no press is scripted in an ordinary run.
    /// </summary>
    public static DesktopSession Launch(CommandLineOptions options, ILogSink log)
    {
        var device = new Device(log: log) { ScreenWidth = options.WindowWidth, ScreenHeight = options.WindowHeight };
        var world = new World(options.Seed ?? 0, log);
        world.Services.Set(device);
        world.ScreenWidth = options.WindowWidth;
        world.ScreenHeight = options.WindowHeight;
        // A screenshot catches the button held down in its last frame.
        Build(world, pressAtFrame: options.Frames ?? -1);
        return new DesktopSession(world, new DesktopContext(log, device, hasWindow: true));
    }

    /// <summary>
    /// Needs the world's screen size to be set already. The scroll list is built last because it
    /// forces a layout pass, which then finds the whole tree in place.
    /// </summary>
    public static void Build(World world, int pressAtFrame)
    {
        // The driver updates before the event system so its scripted press is seen in the same frame.
        var driver = new SceneObject(world, "Driver").AddComponent<UiSampleDriver>();
        new SceneObject(world, "EventSystem").AddComponent<EventSystem>();
        var canvasObject = new SceneObject(world, "Canvas");
        canvasObject.AddComponent<Canvas>();
        var sprites = world.Ui.Sprites;
        // One sprite shared by the panels, the button, the slider and the list rows. They draw it
        // as Sliced, so its corners keep their shape at very different sizes.
        var rounded = sprites.RoundedRect(14);

        // Opaque and stretched over the whole canvas, so it is created before the other canvas
        // children, which draw over it.
        var back = new SceneObject(world, "Background", canvasObject.Transform).AddComponent<Image>();
        back.Color = new Color4(0.2f, 0.32f, 0.5f, 1f);
        back.RectTransform.Stretch();
        var backdrop = RectTransform.Of(canvasObject);

        var title = Panel(world, backdrop, "Title", new Vector2(0f, -10f), new Vector2(456f, 64f), rounded, s_panel);
        var heading = AddLabel(world, title, "Heading", "<color=#FFD23F>Interface</color> sample", 32f);
        heading.RectTransform.Stretch();
        heading.OutlineColor = s_ink;
        heading.OutlineWidth = 2f;
        heading.ShadowColor = new Color4(0f, 0f, 0f, 0.5f);
        heading.ShadowOffset = new Vector2(2f, -3f);

        // The order matters: the driver pairs Fills[i] with Bases[i] by index and also uses i to
        // shift the phase of the sweep, so the four cells do not move in step.
        driver.Fills =
        [
            FillCell(world, backdrop, -180f, sprites.Arrow(ArrowDirection.Right), new Color4(1f, 0.82f, 0.25f, 1f), FillMethod.Horizontal, 0, true, "Horizontal"),
            FillCell(world, backdrop, -60f, sprites.Circle(), new Color4(1f, 0.8f, 0.18f, 1f), FillMethod.Vertical, 0, true, "Vertical"),
            FillCell(world, backdrop, 60f, sprites.Circle(), new Color4(0.35f, 0.9f, 0.55f, 1f), FillMethod.Radial360, 2, true, "Radial"),
            FillCell(world, backdrop, 180f, sprites.Ring(), new Color4(0.55f, 0.75f, 1f, 1f), FillMethod.Radial360, 0, false, "Radial ccw"),
        ];
        // Middle of each sweep. The driver adds 0.2 * sin, so 0.7 runs between 0.5 and 0.9 and
        // 0.35 between 0.15 and 0.55. A base outside 0.2 to 0.8 would push the fill amount past 0
        // or 1. The shorter of the two arrays limits how many images move.
        driver.Bases = [0.6f, 0.5f, 0.7f, 0.35f];

        BuildSecondRow(world, backdrop, driver);
        BuildLanguages(world, backdrop, rounded);
        BuildButton(world, backdrop, rounded, driver, pressAtFrame);
        BuildSlider(world, backdrop, rounded, sprites.Circle());
        BuildScrollList(world, backdrop, rounded);
    }

    /// <summary>
    /// Layers the filled image over a quarter-opacity copy of the same sprite, so the part not yet
    /// filled stays visible. The fill is a child of that copy and stretches to it, so both cover
    /// the same 96 pixel square. The caption hangs from the parent instead, 4 below the square's
    /// bottom edge at -186. Only the fill is returned, since it is what the driver animates.
    /// </summary>
    private static Image FillCell(World world, RectTransform parent, float x, Sprite sprite, Color4 color,
        FillMethod method, int origin, bool clockwise, string caption)
    {
        var ghost = Element(world, parent, caption + " Ghost", new Vector2(x, -90f), new Vector2(96f, 96f)).AddComponent<Image>();
        ghost.Sprite = sprite;
        ghost.Color = color with { A = 0.25f };
        var fill = new SceneObject(world, caption, ghost.Transform).AddComponent<Image>();
        fill.RectTransform.Stretch();
        fill.Sprite = sprite;
        fill.Color = color;
        fill.Type = ImageType.Filled;
        fill.FillMethod = method;
        fill.FillOrigin = origin;
        fill.FillClockwise = clockwise;
        var label = AddLabel(world, parent, caption + " Caption", caption, 15f);
        label.RectTransform.Place(s_top, new Vector2(x, -190f), new Vector2(112f, 22f));
        return fill;
    }

    private static void BuildSecondRow(World world, RectTransform parent, UiSampleDriver driver)
    {
        // A 2:1 picture in a square keeps its shape; the frame behind shows the square.
        var frame = Element(world, parent, "Aspect Frame", new Vector2(-180f, -222f), new Vector2(96f, 96f)).AddComponent<Image>();
        frame.Color = new Color4(1f, 1f, 1f, 0.15f);
        var picture = new SceneObject(world, "Aspect", frame.Transform).AddComponent<Image>();
        picture.RectTransform.Stretch();
        picture.Sprite = Sprite.Create(Stripes(64, 32), "stripes");
        // With a 64 by 32 sprite in the 96 by 96 frame, the picture comes out 96 by 48.
        picture.PreserveAspect = true;

        var turned = Element(world, parent, "Turned", new Vector2(-60f, -232f), new Vector2(76f, 76f)).AddComponent<Image>();
        turned.Color = new Color4(0.95f, 0.4f, 0.45f, 1f);
        // The driver swings this square between 5 and 25 degrees, and a centred pivot makes it
        // turn about its middle instead of its top edge. The y of -270 below is that middle: the
        // top at -232 less half the height of 76.
        turned.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        turned.Transform.LocalPosition = new Vector3(-60f, -270f, 0f);
        driver.Spinner = turned;

        var gradient = AddLabel(world, parent, "Gradient", "GRADIENT", 34f);
        gradient.RectTransform.Place(s_top, new Vector2(110f, -226f), new Vector2(220f, 44f));
        gradient.OutlineColor = s_ink;
        var effect = gradient.GameObject.AddComponent<SampleGradient>();
        effect.Top = new Color4(1f, 0.95f, 0.3f, 1f);
        effect.Bottom = new Color4(1f, 0.35f, 0.1f, 1f);

        var fitBox = Element(world, parent, "Auto Size Box", new Vector2(110f, -276f), new Vector2(220f, 40f)).AddComponent<Image>();
        fitBox.Color = new Color4(0f, 0f, 0f, 0.25f);
        var fit = AddLabel(world, fitBox.RectTransform, "Auto Size", "Auto size shrinks long text to fit its box", 30f);
        fit.RectTransform.Stretch(2f);
        // Wrapping is off, so the sentence stays on one line and the box width is what forces the
        // size down from 30, with 8 as the floor.
        fit.AutoSize = true;
        fit.MinFontSize = 8f;
        fit.MaxFontSize = 30f;
        fit.Wrap = false;
    }

    private static void BuildLanguages(World world, RectTransform parent, Sprite rounded)
    {
        (int Language, string Text, UiAlignment Alignment)[] lines =
        [
            (0, "Double tap to use <color=lime>HOVERBOARD</color>", UiAlignment.MiddleLeft),
            (1, "Нажмите, чтобы <color=orange>играть!</color>", UiAlignment.MiddleLeft),
            (6, "انقر للعب واحصل على <color=#7CFC00>5000</color> عملة مجانا", UiAlignment.MiddleRight),
            (7, "タップしてプレイ。<color=#FFD23F>ハイスコア！</color>", UiAlignment.MiddleLeft),
            (8, "탭하여 플레이하세요. <color=cyan>최고 점수!</color>", UiAlignment.MiddleCenter),
            (9, "点击开始游戏。<color=#FF6B6B>最高分！</color>", UiAlignment.MiddleLeft),
            (10, "Chạm để chơi. <color=yellow>Trò chơi rất vui</color>", UiAlignment.MiddleLeft),
        ];
        // Height is 8 of margin above and below plus 28 per line: seven lines give 212, so the
        // panel ends at -534. The button row starts at -548, so an eighth line would run into it
        // unless the rows below move down.
        var panel = Panel(world, parent, "Languages", new Vector2(0f, -322f), new Vector2(456f, 16f + lines.Length * 28f), rounded, s_panel);
        for (var i = 0; i < lines.Length; i++)
        {
            var label = AddLabel(world, panel, "Language " + lines[i].Language, lines[i].Text, 19f);
            label.RectTransform.Place(s_top, new Vector2(0f, -8f - i * 28f), new Vector2(428f, 28f));
            // Set per label because the index takes part in choosing the font chain; each line
            // needs the one that matches its script.
            label.LanguageIndex = lines[i].Language;
            label.Alignment = lines[i].Alignment;
            // Alternates by row, not by language, so both font slots appear: indices 0, 6, 8 and
            // 10 get A, and 1, 7 and 9 get B.
            label.FontSlot = i % 2 == 0 ? FontSlot.A : FontSlot.B;
        }
    }

    private static void BuildButton(World world, RectTransform parent, Sprite rounded, UiSampleDriver driver, int pressAtFrame)
    {
        var image = Element(world, parent, "Button", new Vector2(-110f, -548f), new Vector2(200f, 56f)).AddComponent<Image>();
        image.Sprite = rounded;
        image.Type = ImageType.Sliced;
        image.Color = new Color4(0.3f, 0.78f, 0.35f, 1f);
        var button = image.GameObject.AddComponent<Button>();
        // The listener only raises the count. The driver compares it with the last count it showed
        // and rewrites the counter text when they differ.
        button.OnClick.AddListener(() => driver.Clicks++);
        var caption = AddLabel(world, image.RectTransform, "Caption", "Press me", 24f);
        caption.RectTransform.Stretch();
        caption.ShadowColor = new Color4(0f, 0f, 0f, 0.45f);
        // Starts empty because the driver's last shown count begins at -1, so its first Update
        // already writes the text for 0 clicks.
        var counter = AddLabel(world, parent, "Counter", "", 20f);
        counter.RectTransform.Place(s_top, new Vector2(110f, -548f), new Vector2(200f, 56f));
        driver.Button = button;
        driver.Counter = counter;
        driver.PressAtFrame = pressAtFrame;
    }

    private static void BuildSlider(World world, RectTransform parent, Sprite rounded, Sprite knob)
    {
        var track = Element(world, parent, "Slider", new Vector2(0f, -622f), new Vector2(320f, 18f)).AddComponent<Image>();
        track.Sprite = rounded;
        track.Type = ImageType.Sliced;
        track.Color = new Color4(0.08f, 0.1f, 0.18f, 0.8f);
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = new SceneObject(world, "Fill", track.Transform).AddComponent<Image>();
        fill.Sprite = rounded;
        fill.Type = ImageType.Sliced;
        fill.Color = new Color4(1f, 0.6f, 0.15f, 1f);
        fill.RectTransform.Stretch();
        // Keeps the fill from taking pointer hits, so a press on the filled part goes to the
        // track, which carries the slider.
        fill.RaycastTarget = false;
        var handle = new SceneObject(world, "Handle", track.Transform).AddComponent<Image>();
        handle.Sprite = knob;
        handle.RectTransform.SizeDelta = new Vector2(30f, 12f);
        // Both rects are attached before Value is set, so 0.65 is applied with the fill and the
        // handle already known to the slider.
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.Value = 0.65f;
    }

    private static void BuildScrollList(World world, RectTransform parent, Sprite rounded)
    {
        var view = Panel(world, parent, "Scroll View", new Vector2(0f, -656f), new Vector2(456f, 132f), rounded, s_panel);
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Of(new SceneObject(world, "Content", view.Transform));
        // Anchored across the top edge of the view with a top pivot, so the content grows
        // downwards as rows are added. The width is the view's 456 less 16, and the height of 0 is
        // left for the size fitter to replace.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(-16f, 0f);
        var group = content.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 6f;
        group.Padding = RectPadding.All(6f);
        group.ChildControlWidth = true;
        group.ChildForceExpandWidth = true;
        group.ChildControlHeight = true;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var icons = world.Ui.Sprites;
        for (var i = 0; i < 12; i++)
        {
            var row = new SceneObject(world, "Row " + i, content.Transform).AddComponent<Image>();
            row.Sprite = rounded;
            row.Type = ImageType.Sliced;
            row.Color = i % 2 == 0 ? new Color4(0.25f, 0.36f, 0.6f, 1f) : new Color4(0.3f, 0.44f, 0.7f, 1f);
            // The layout group controls child heights, so a row's height comes from this value and
            // not from its own rect. Twelve rows of 34, eleven gaps of 6 and 6 of padding at each
            // end make 486.
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 34f;
            var icon = new SceneObject(world, "Icon", row.Transform).AddComponent<Image>();
            icon.Sprite = i % 3 == 0 ? icons.Circle() : i % 3 == 1 ? icons.Ring() : icons.Arrow(ArrowDirection.Right);
            icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(26f, 26f));
            var text = AddLabel(world, row.RectTransform, "Text", "Row " + (i + 1) + "  <color=#FFD23F>" + (i + 1) * 250 + "</color>", 18f);
            text.RectTransform.Stretch();
            // Must follow Stretch, which sets the offsets itself. The icon covers 8 to 34 from the
            // left, so starting at 44 leaves a gap of 10.
            text.RectTransform.OffsetMin = new Vector2(44f, 0f);
            text.Alignment = UiAlignment.MiddleLeft;
        }
        scroll.Content = content;
        scroll.MovementType = ScrollMovement.Clamped;
        // Until a layout pass runs, the content is still 0 tall and there is no range to scroll.
        // Afterwards about 354 of its 486 lie outside the 132 tall view, and the position set next
        // lands partway, with rows clipped by the mask.
        world.Ui.ForceLayout();
        scroll.VerticalNormalizedPosition = 0.55f;
    }

    private static RectTransform Panel(World world, RectTransform parent, string name, Vector2 position, Vector2 size, Sprite sprite, Color4 color)
    {
        var image = Element(world, parent, name, position, size).AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        image.Color = color;
        return image.RectTransform;
    }

    private static SceneObject Element(World world, RectTransform parent, string name, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(world, name, parent.Transform);
        RectTransform.Of(obj).Place(s_top, position, size);
        return obj;
    }

    /// <summary>
    /// Leaves the rect unplaced: the caller has to call Stretch or Place on it, and to set any
    /// alignment other than the default.
    /// </summary>
    private static Label AddLabel(World world, RectTransform parent, string name, string text, float size)
    {
        var label = new SceneObject(world, name, parent.Transform).AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = Color4.White;
        return label;
    }

    private static Texture Stripes(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                // Integer division groups x + y into runs of 8, which gives diagonal bands. At
                // (10, 0) the result is 1, the blue band; at (10, 6) it is 2, the yellow one
                // again.
                var band = (x + y) / 8 % 2 == 0;
                pixels[i] = band ? (byte)250 : (byte)70;
                pixels[i + 1] = band ? (byte)200 : (byte)120;
                pixels[i + 2] = band ? (byte)80 : (byte)200;
                pixels[i + 3] = 255;
            }
        }
        return new Texture(width, height, pixels, "stripes");
    }
}
