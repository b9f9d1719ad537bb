/*
 * Builds the controls dialog once as a tree of scene objects and wires it to a MessageControls
 * component, which receives the labels and handles Reset and Close. Build lays out the window from
 * top to bottom, calling Cell for the key and the pad button of each rebindable command and Fit
 * for text that may have to shrink. The row index ties everything together: it is the command's
 * place in GameKey.Controls.Rebindable, in the component's three lists and in each cell.
 * StartShowMessage runs last, once all of these are set.
 */
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>The controls list opened from the settings: a row per command with its key and its pad button, a note line and Reset.</summary>
internal static class ControlsDialogBuilder
{
    /// <summary>Above the settings and the language list.</summary>
    public const int SortOrder = 62;

    /// <summary>
    /// Positions in the window count from its centre with y upwards, so its top edge is at 350 and
    /// its bottom edge at -350.
    /// </summary>
    private static readonly Vector2 s_size = new(440f, 700f);
    private const float FirstRow = 200f;
    private const float RowStep = 49f;
    private static readonly Color4 s_rowColour = new(1f, 1f, 1f, 0.06f);

    public static SceneObject Build(World world, SceneObject canvas)
    {
        var dialog = DialogsBuilder.MenuDialog(world, canvas, "MesControls", s_size, Vector2.Zero, out var window);
        dialog.AddComponent<Canvas>().SortOrder = SortOrder;
        var controls = dialog.AddComponent<MessageControls>();
        var top = s_size.Y * 0.5f;
        controls.textTitle = DialogsStyle.Text(world, "TextTitle", window, new Vector2(0f, top - 46f), new Vector2(320f, 56f), "CONTROLS", 40f,
            Color4.White);
        controls.textKeyboard = Fit(DialogsStyle.Text(world, "TextKeyboard", window, new Vector2(44f, FirstRow + 44f), new Vector2(124f, 30f), "",
            18f, DialogsStyle.Gold));
        controls.textGamepad = Fit(DialogsStyle.Text(world, "TextGamepad", window, new Vector2(160f, FirstRow + 44f), new Vector2(104f, 30f), "",
            18f, DialogsStyle.Gold));

        var actions = GameKey.Controls.Rebindable;
        // Names, keys and pads are added once per pass, so entry i of each list belongs to command
        // i. Skipping a command in only one list would shift the labels against the commands.
        for (var i = 0; i < actions.Length; i++)
        {
            var y = FirstRow - i * RowStep;
            DialogsStyle.RoundedImage(world, UiBuild.Box(world, "Row" + i, window, new Vector2(0f, y), new Vector2(412f, 44f)), s_rowColour, 12,
                false);
            controls.listNames.Add(Fit(DialogsStyle.Text(world, "Name" + i, window, new Vector2(-112f, y), new Vector2(176f, 40f), "", 21f,
                Color4.White, alignment: UiAlignment.MiddleLeft)));
            // The key column spans -18 to 106 and the pad column 108 to 212. The headings above
            // use the same x and width, so move them together.
            controls.listKeys.Add(Cell(world, window, controls, i, pad: false, new Vector2(44f, y), 124f));
            controls.listPads.Add(Cell(world, window, controls, i, pad: true, new Vector2(160f, y), 104f));
        }

        // Follows the last row, so its place depends on the number of commands. With nine it is
        // centred at -237 and ends at -255, above Reset, whose top is at -274; a tenth command
        // would push it into the button.
        controls.textStatus = Fit(DialogsStyle.Text(world, "TextStatus", window, new Vector2(0f, FirstRow - actions.Length * RowStep + 4f),
            new Vector2(404f, 36f), "", 20f, controls.colorWaiting));
        var reset = DialogsStyle.Button(world, "ButtonReset", window, new Vector2(0f, -top + 50f), new Vector2(240f, 52f), DialogsStyle.Blue,
            controls, nameof(MessageControls.ButtonResetClick));
        controls.textReset = Fit(DialogsStyle.Text(world, "TextReset", reset.GameObject, Vector2.Zero, new Vector2(220f, 40f), "", 22f,
            Color4.White));

        // Centred 14 inside the corner and 58 wide, so it hangs 15 over the window's top and right
        // edges.
        var close = DialogsStyle.Button(world, "ButtonClose", window, new Vector2(s_size.X * 0.5f - 14f, top - 14f), new Vector2(58f, 58f),
            DialogsStyle.Orange, controls, nameof(MessageControls.ButtonCloseClick));
        // Relies on DialogsStyle.Button putting an Image on the button's own object; without one
        // the next line throws.
        var closeImage = close.GameObject.GetComponent<Image>()!;
        closeImage.Sprite = world.Ui.Sprites.Circle(128);
        closeImage.Type = ImageType.Simple;
        DialogsStyle.Icon(world, "IconClose", close.GameObject, Vector2.Zero, 28f, UiIcon.Close, Color4.White);
        controls.StartShowMessage();
        return dialog;
    }

    /// <summary>
    /// The cell component sits on the outer box and the button on a child, whose click calls
    /// ClickButton on that component; index and pad flag tell it which binding is meant. Returns
    /// the value label, which is what the lists hold.
    /// </summary>
    private static Label Cell(World world, SceneObject window, MessageControls controls, int action, bool pad, Vector2 position, float width)
    {
        var name = (pad ? "Pad" : "Key") + action.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var obj = UiBuild.Box(world, name, window, position, new Vector2(width, 44f));
        var cell = obj.AddComponent<ButtonControlCell>();
        cell.indexAction = action;
        cell.pad = pad;
        cell.controls = controls;
        var button = DialogsStyle.Button(world, "Face", obj, Vector2.Zero, new Vector2(width, 44f), DialogsStyle.PanelInner, cell,
            nameof(ButtonControlCell.ClickButton));
        // The list opens on the first command's key.
        if (action == 0 && !pad) button.FocusPriority = 1;
        var value = Fit(DialogsStyle.Text(world, "Value", button.GameObject, Vector2.Zero, new Vector2(width - 10f, 42f), "", 20f, Color4.White));
        // The d-pad's names take two short lines in most languages.
        value.WrapToFit = true;
        return value;
    }

    /// <summary>
    /// Lets the text shrink to 11 but never grow past the size it was made with, so a label made at
    /// 18 varies from 11 to 18. Hands back the same label so that calls can be nested.
    /// </summary>
    private static Label Fit(Label label)
    {
        label.AutoSize = true;
        label.MinFontSize = 11f;
        label.MaxFontSize = label.FontSize;
        return label;
    }
}
