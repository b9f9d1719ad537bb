/*
 * Builds the language picker as a dialog that carries a MessageListLanguage component. Build makes
 * one hidden row with Row, clones it once for each language index and hands every clone its index
 * and the dialog. Clicks go from a row's button to ButtonLanguage.ClickButton, and from the close
 * button to MessageListLanguage.CloseListLanguage. The component is started last, when its title
 * and rows are in place.
 */
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>The language list: eleven rows in two columns, each a flag and the language's own name.</summary>
internal static class LanguageListBuilder
{
    public const int SortOrder = 61;

    private static readonly Vector2 s_size = new(440f, 560f);
    private static readonly Vector2 s_row = new(194f, 64f);

    public static SceneObject Build(World world, SceneObject canvas, MessageSetting setting)
    {
        var dialog = DialogsBuilder.MenuDialog(world, canvas, "ListLanguageBox", s_size, Vector2.Zero, out var window);
        dialog.AddComponent<Canvas>().SortOrder = SortOrder;
        var list = dialog.AddComponent<MessageListLanguage>();
        list.messageSetting = setting;
        list.textTitle = DialogsStyle.Text(world, "TextTitle", window, new Vector2(0f, s_size.Y * 0.5f - 46f), new Vector2(320f, 56f),
            "LANGUAGE", 40f, Color4.White);

        // Six lines of 74 make 444 units, so the first line's centre lies at 222 - 37 = 185, the
        // start value used in the loop.
        var content = UiBuild.Box(world, "Content", window, new Vector2(0f, -34f), new Vector2(404f, 6 * 74f));
        var template = Row(world, content, "Item");
        // The template stays under Content as a hidden child and is not in listItems, so code that
        // walks Content's children meets one more than there are languages.
        template.SetActive(false);
        for (var i = 0; i < AllLanguages.LanguageCount; i++)
        {
            var column = i % 2;
            var line = i / 2;
            var position = new Vector2(column == 0 ? -102f : 102f, 185f - line * 74f);
            // The last language alone on its line sits in the middle.
            if (i == AllLanguages.LanguageCount - 1 && column == 0) position.X = 0f;
            var row = SceneObject.Instantiate(template, content.Transform);
            row.Name = "Item" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            row.Transform.LocalPosition = new Vector3(position, 0f);
            row.GetComponent<ButtonLanguage>()!.indexLang = i;
            row.GetComponent<ButtonLanguage>()!.listLanguageBox = dialog;
            row.SetActive(true);
            // Rows are added in index order, so a row's place in listItems equals its indexLang.
            list.listItems.Add(row);
        }

        var close = DialogsStyle.Button(world, "ButtonClose", window, new Vector2(s_size.X * 0.5f - 14f, s_size.Y * 0.5f - 14f),
            new Vector2(58f, 58f), DialogsStyle.Orange, list, nameof(MessageListLanguage.CloseListLanguage));
        var closeImage = close.GameObject.GetComponent<Image>()!;
        closeImage.Sprite = world.Ui.Sprites.Circle(128);
        closeImage.Type = ImageType.Simple;
        DialogsStyle.Icon(world, "IconClose", close.GameObject, Vector2.Zero, 28f, UiIcon.Close, Color4.White);
        list.StartShowMessage();
        return dialog;
    }

    private static SceneObject Row(World world, SceneObject content, string name)
    {
        var row = UiBuild.Box(world, name, content, Vector2.Zero, s_row);
        // ButtonLanguage sits on the row's root, not on the button below it, because Build fetches
        // it from the cloned root with GetComponent.
        var choose = row.AddComponent<ButtonLanguage>();
        var button = DialogsStyle.Button(world, "Face", row, Vector2.Zero, s_row, DialogsStyle.PanelInner, choose,
            nameof(ButtonLanguage.ClickButton));
        var frame = UiBuild.Box(world, "FlagFrame", button.GameObject, new Vector2(-62f, 0f), new Vector2(52f, 36f));
        DialogsStyle.RoundedImage(world, frame, new Color4(0f, 0f, 0f, 0.45f), 5, false);
        UiBuild.Image(UiBuild.Box(world, "Avatar", frame, Vector2.Zero, new Vector2(48f, 32f)), Color4.White);
        DialogsStyle.Text(world, "Name", button.GameObject, new Vector2(26f, 0f), new Vector2(120f, 44f), "", 24f, Color4.White);
        var check = DialogsStyle.Circle(world, "Check", row, new Vector2(s_row.X * 0.5f - 6f, s_row.Y * 0.5f - 6f), 30f, DialogsStyle.Green);
        DialogsStyle.Icon(world, "Icon", check.GameObject, Vector2.Zero, 20f, UiIcon.Check, Color4.White);
        return row;
    }
}
