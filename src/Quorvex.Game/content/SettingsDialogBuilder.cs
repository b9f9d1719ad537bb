/*
 * Builds the settings dialog in code and hands its labels, slider and linked pages to the
 * MessageSetting component, whose methods the buttons and slider call by name. Build works down
 * the rows with a counter that RowY turns into a height, then adds the two bottom buttons and the
 * close button. After that it creates the language list, privacy page and controls dialog on the
 * same canvas and stores them in the component, with the dialog and language list also given to
 * the page. StartShowMessage comes last, when those fields are filled. Most labels start empty
 * here.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// The settings dialog: one row per option (name on the left, the value as a button on the right,
/// the sensitivity as a slider), then the privacy policy and quit buttons; and the language list it opens.
/// </summary>
internal static class SettingsDialogBuilder
{
    /// <summary>Above the in-run dialogs, since the pause dialog opens the settings too.</summary>
    public const int SortOrder = 60;

    // A landscape window shows 800 units of height: the dialog and its corner button stay inside them.
    private static readonly Vector2 s_size = new(440f, 736f);
    /// <summary>
    /// Centre of the top row, measured upwards from the window's middle. The row's upper edge is
    /// then at 282, which leaves 12 units below the title box, whose lower edge is at 294.
    /// </summary>
    private const float FirstRow = 262f;
    /// <summary>
    /// Must stay above RowHeight, or the row backgrounds overlap; 43 against 40 leaves a gap of 3.
    /// </summary>
    private const float RowStep = 43f;
    private const float RowHeight = 40f;
    private static readonly Color4 s_rowColour = new(1f, 1f, 1f, 0.06f);

    public static void Build(World world, SceneObject canvas, PageMainGame page)
    {
        LanguageFlags.AssignIfMissing(world);
        var dialog = DialogsBuilder.MenuDialog(world, canvas, "MesSetting", s_size, Vector2.Zero, out var window);
        // A canvas of its own gives the dialog a sort order apart from the canvas it hangs under.
        dialog.AddComponent<Canvas>().SortOrder = SortOrder;
        var setting = dialog.AddComponent<MessageSetting>();
        // The search takes in inactive objects, so a switched-off controller is found too. Without
        // one in the world the field is null.
        setting.curvedWorld = world.FindObjectOfType<CurvedController>(includeInactive: true)?.GameObject;

        setting.textTitle = DialogsStyle.Text(world, "TextTitle", window, new Vector2(0f, s_size.Y * 0.5f - 46f), new Vector2(320f, 56f),
            "SETTINGS", 40f, Color4.White);

        // Counts the rows from the top. Where a row is made by two calls, only the second has
        // row++, so name and value share one height; moving the increment would split them.
        var row = 0;
        setting.textLanguage = RowLabel(world, window, row, "TextLanguage");
        var language = ValueButton(world, window, row++, "ButtonLanguage", DialogsStyle.Blue, setting, nameof(MessageSetting.ButtonLanguageClick));
        // Keys and pads start at the top row.
        if (language.GetComponent<Button>() is { } first) first.FocusPriority = 1;
        // Flag and code share the 156 wide button: the frame covers -61 to -15 and the text -9 to
        // 61, both measured from the button's middle. The flag is 4 smaller than its frame each
        // way, which leaves a border of 2.
        var flagFrame = UiBuild.Box(world, "FlagFrame", language, new Vector2(-38f, 0f), new Vector2(46f, 32f));
        DialogsStyle.RoundedImage(world, flagFrame, new Color4(0f, 0f, 0f, 0.45f), 5, false);
        setting.iconFlag = UiBuild.Image(UiBuild.Box(world, "IconFlag", flagFrame, Vector2.Zero, new Vector2(42f, 28f)), Color4.White);
        setting.valueLanguage = DialogsStyle.Text(world, "ValueLanguage", language, new Vector2(26f, 0f), new Vector2(70f, 36f), "EN", 24f,
            Color4.White);

        setting.textBGMusic = OptionRow(world, window, row++, "TextBGMusic", "VolumeBG", setting,
            nameof(MessageSetting.ButtonVolumeBGClick), out setting.valueVolumeBG);
        setting.textAGMusic = OptionRow(world, window, row++, "TextAGMusic", "VolumeAT", setting,
            nameof(MessageSetting.ButtonVolumeATClick), out setting.valueVolumeAT);
        setting.textLevelEffect = OptionRow(world, window, row++, "TextLevelEffect", "ReducedEffect", setting,
            nameof(MessageSetting.ButtonReducedEffects), out setting.valueReducedEffect);
        setting.textSensitivity = RowLabel(world, window, row, "TextSensitivity");
        setting.sliderSensitivity = Slider(world, window, row++, setting);
        setting.textCompetitor = OptionRow(world, window, row++, "TextCompetitor", "CountryEnemy", setting,
            nameof(MessageSetting.ButtonCountryEnemy), out setting.valueCountryEnemy);
        setting.textCompetitor.LineSpacing = 0.9f;
        setting.textCurvedWorld = OptionRow(world, window, row++, "TextCurvedWorld", "CurvedWorld", setting,
            nameof(MessageSetting.ButtonCurvedWorld), out setting.valueCurvedWorld);
        setting.textControls = OptionRow(world, window, row++, "TextControls", "Controls", setting,
            nameof(MessageSetting.ButtonControlsClick), out setting.valueControls, blue: true);
        setting.textReducedMotion = OptionRow(world, window, row++, "TextReducedMotion", "ReducedMotion", setting,
            nameof(MessageSetting.ButtonReducedMotion), out setting.valueReducedMotion);
        setting.textHighContrast = OptionRow(world, window, row++, "TextHighContrast", "HighContrast", setting,
            nameof(MessageSetting.ButtonHighContrast), out setting.valueHighContrast);
        setting.textTextSize = OptionRow(world, window, row++, "TextTextSize", "TextSize", setting,
            nameof(MessageSetting.ButtonTextSize), out setting.valueTextSize);
        // The twelfth and last row, index 11, is centred at -211 and ends at -231, while the
        // privacy button begins at -243. One more row would be centred at -254 and run into that
        // button, so it needs a smaller step or a new layout.
        setting.textDailyTopGhost = OptionRow(world, window, row, "TextDailyTopGhost", "DailyTopGhost", setting,
            nameof(MessageSetting.ButtonDailyTopGhost), out setting.valueDailyTopGhost);

        // The quit text is a whole question in most languages, so both buttons get the full width.
        var bottom = -s_size.Y * 0.5f + 42f;
        // With the window 736 high, bottom is -326 and this button sits at -268. Two 50 high
        // buttons 58 apart leave 8 units between them.
        var privacy = DialogsStyle.Button(world, "ButtonPrivacyPolicy", window, new Vector2(0f, bottom + 58f), new Vector2(404f, 50f),
            DialogsStyle.Blue, setting, nameof(MessageSetting.ButtonPrivacyPolicy));
        setting.textButtonPrivacyPolicy = DialogsStyle.Text(world, "TextButtonPrivacyPolicy", privacy.GameObject, Vector2.Zero,
            new Vector2(380f, 40f), "", 22f, Color4.White);
        var quit = DialogsStyle.Button(world, "ButtonQuitGame", window, new Vector2(0f, bottom), new Vector2(404f, 50f),
            new Color4(0.86f, 0.27f, 0.3f, 1f), setting, nameof(MessageSetting.ButtonQuitGame));
        setting.textButtonQuitGame = DialogsStyle.Text(world, "TextButtonQuitGame", quit.GameObject, Vector2.Zero, new Vector2(380f, 40f), "",
            22f, Color4.White);

        // Centred 14 inside the corner and 58 wide, so it sticks out 15 past the window. Its top
        // is at 383, still under the 400 that a landscape window shows above the middle.
        var close = DialogsStyle.Button(world, "ButtonClose", window, new Vector2(s_size.X * 0.5f - 14f, s_size.Y * 0.5f - 14f),
            new Vector2(58f, 58f), DialogsStyle.Orange, setting, nameof(MessageSetting.ButtonCloseMessage));
        var closeImage = close.GameObject.GetComponent<Image>()!;
        closeImage.Sprite = world.Ui.Sprites.Circle(128);
        // Simple draws the circle sprite whole instead of in slices; the square 58 by 58 size
        // keeps it round.
        closeImage.Type = ImageType.Simple;
        DialogsStyle.Icon(world, "IconClose", close.GameObject, Vector2.Zero, 28f, UiIcon.Close, Color4.White);

        page.mesSetting = dialog;
        var list = LanguageListBuilder.Build(world, canvas, setting);
        setting.listLanguages = list;
        page.listLanguageBox = list;
        setting.privacyPage = PrivacyPageBuilder.Build(world, canvas);
        // With no launch options, or options without an address, the link becomes empty text and
        // not null.
        setting.linkPrivacyPolicy = world.Services.Find<Hosting.GameLaunchOptions>()?.PrivacyAddress ?? "";
        setting.listControls = ControlsDialogBuilder.Build(world, canvas);
        // Keep this call last: the labels, the slider and the linked pages have to be assigned
        // before the component begins to use them.
        setting.StartShowMessage();
    }

    /// <summary>
    /// Rows go downwards, so the height falls as the index grows: row 0 is at 262, row 4 at 262 -
    /// 172 = 90.
    /// </summary>
    private static float RowY(int row) => FirstRow - row * RowStep;

    private static Label RowLabel(World world, SceneObject window, int row, string name)
    {
        var y = RowY(row);
        DialogsStyle.RoundedImage(world, UiBuild.Box(world, "Row" + name, window, new Vector2(0f, y), new Vector2(404f, RowHeight)), s_rowColour, 14,
            false);
        // The label spans -192 to 16, which clears the value button (from 34) and the slider's
        // press area (from 24). Widening it means moving those as well.
        var label = DialogsStyle.Text(world, name, window, new Vector2(-88f, y), new Vector2(208f, RowHeight), "", 22f, Color4.White,
            alignment: UiAlignment.MiddleLeft);
        // The text starts at size 22, and this lower limit lets a long name shrink to 12 to fit
        // its box.
        label.MinFontSize = 12f;
        return label;
    }

    // An option whose value is a button that steps it: "Text…" on the left, "Button…" showing "Value…" on the right.
    private static Label OptionRow(World world, SceneObject window, int row, string label, string value, MessageSetting setting,
        string method, out Label valueText, bool blue = false)
    {
        // Name and value both start empty. The name comes back as the result and the value through
        // the out parameter, so the caller can store both in the component that fills them.
        var name = RowLabel(world, window, row, label);
        var button = ValueButton(world, window, row, "Button" + value, blue ? DialogsStyle.Blue : DialogsStyle.PanelInner, setting, method);
        valueText = ValueText(world, button, "Value" + value);
        return name;
    }

    private static SceneObject ValueButton(World world, SceneObject window, int row, string name, Color4 colour, Component target,
        string method)
    {
        // The handler is passed as a string, so callers use nameof to keep it in step when a
        // method is renamed. The button spans 34 to 190, inside the row's edge at 202.
        var button = DialogsStyle.Button(world, name, window, new Vector2(112f, RowY(row)), new Vector2(156f, RowHeight), colour, target, method);
        return button.GameObject;
    }

    private static Label ValueText(World world, SceneObject button, string name) =>
        DialogsStyle.Text(world, name, button, Vector2.Zero, new Vector2(140f, RowHeight - 6f), "", 22f, Color4.White);

    private static Slider Slider(World world, SceneObject window, int row, MessageSetting setting)
    {
        // A wide, invisible press area round a thin track, so the thumb is easy to catch.
        var area = UiBuild.Box(world, "SliderSensitivity", window, new Vector2(112f, RowY(row)), new Vector2(176f, RowStep - 1f));
        // Alpha 0 hides the image while raycast keeps it open to presses. The area is 42 high, a
        // little more than the row, and still stops short of the buttons above and below.
        UiBuild.Image(area, new Color4(1f, 1f, 1f, 0f), raycast: true);
        var track = UiBuild.Box(world, "Track", area, Vector2.Zero, new Vector2(146f, 12f));
        DialogsStyle.RoundedImage(world, track, new Color4(0f, 0f, 0f, 0.4f), 6, false);
        var fill = UiBuild.Stretch(world, "Fill", track);
        DialogsStyle.RoundedImage(world, fill, DialogsStyle.Gold, 6, false);
        var handle = UiBuild.Box(world, "Handle", track, Vector2.Zero, new Vector2(30f, 18f));
        var knob = UiBuild.Image(handle, Color4.White);
        knob.Sprite = world.Ui.Sprites.Circle(128);
        // The handle is 30 by 18, so without this the round knob would be stretched into an oval;
        // with it the circle is 18 across.
        knob.PreserveAspect = true;
        var slider = area.AddComponent<Slider>();
        slider.MinValue = 0f;
        slider.MaxValue = 1f;
        slider.FillRect = RectTransform.Of(fill);
        slider.HandleRect = RectTransform.Of(handle);
        // Added after the range and the two rects are set, so none of that setup can reach the
        // component through this listener.
        slider.OnValueChanged.AddListener(setting, nameof(MessageSetting.SliderSensitivity));
        return slider;
    }
}
