/*
 * Builds the hidden welcome-bonus dialog on the frame NewDialog supplies: a title, two prize
 * icons, a message and one button that calls MessageBonusFirst. The three labels are handed out as
 * out parameters, and Build stores them in Dialogs. They are created with English text, then
 * AllLanguages.Apply runs on each before the method returns.
 */
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

// The welcome-bonus box of the first game over: coins and a board, and the button that goes on.
public static partial class DialogsBuilder
{
    private static SceneObject BuildBonusFirst(World world, SceneObject root, out Label title, out Label content, out Label button)
    {
        var size = new Vector2(400f, 440f);
        var dialog = NewDialog(world, root, "BonusFirstBox", size, new Vector2(0f, 20f), out _, out var window);
        var bonus = dialog.AddComponent<MessageBonusFirst>();

        title = DialogsStyle.Text(world, "TextTitleBonusFirst", window, new Vector2(0f, size.Y * 0.5f - 50f), new Vector2(350f, 76f),
            "WELCOME BONUS", 38f, DialogsStyle.Gold);
        title.WrapToFit = true;

        // The icons are placed relative to this box, so moving it moves both prizes together.
        // Circles 116 wide centred at -70 and 70 leave a gap of 24 between them.
        var prizes = UiBuild.Box(world, "Prizes", window, new Vector2(0f, 78f), new Vector2(300f, 120f));
        DialogsStyle.Circle(world, "CoinBack", prizes, new Vector2(-70f, 0f), 116f, DialogsStyle.PanelInner);
        DialogsStyle.Icon(world, "IconCoin", prizes, new Vector2(-70f, 0f), 84f, UiIcon.Coin, Color4.White);
        DialogsStyle.Circle(world, "BoardBack", prizes, new Vector2(70f, 0f), 116f, DialogsStyle.PanelInner);
        DialogsStyle.Icon(world, "IconBoard", prizes, new Vector2(70f, 0f), 84f, UiIcon.Board, new Color4(0.45f, 0.95f, 0.5f, 1f));

        content = DialogsStyle.Text(world, "TextContentBonusFirst", window, new Vector2(0f, -46f), new Vector2(350f, 120f),
            "You get <color=orange>5000</color> coins.", 24f, Color4.White, FontSlot.B);
        // Has to follow the Text call, which turns wrapping off and gives a 24-point label an
        // outline of 1.5.
        content.Wrap = true;
        content.OutlineWidth = 1f;

        var ok = DialogsStyle.Button(world, "ButtonCloseBox", window, new Vector2(0f, -160f), new Vector2(240f, 80f), DialogsStyle.Green,
            bonus, nameof(MessageBonusFirst.ButtonCloseBox));
        button = DialogsStyle.Text(world, "TextButtonBonusFirst", ok.GameObject, Vector2.Zero, new Vector2(210f, 54f), "OK", 32f,
            Color4.White);
        // Filled from the language table as soon as the box exists; the main screen refreshes them on a language change.
        AllLanguages.Apply(title, AllLanguages.playBonusTitle, FontSlot.A);
        // The message keeps slot B, the slot it was created with; title and button use A.
        AllLanguages.Apply(content, AllLanguages.playBonusContent, FontSlot.B);
        AllLanguages.Apply(button, AllLanguages.playBonusButton, FontSlot.A);
        return dialog;
    }
}
