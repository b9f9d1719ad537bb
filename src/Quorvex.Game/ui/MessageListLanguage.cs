using Quorvex.Game.Core;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The language list: one row per language with its flag and its name in its own script. A choice
/// is stored and every screen that is already built shows it at once. The rows are made once with the
/// dialog and only refreshed when it opens, so opening it again never adds rows.
/// </summary>
public sealed class MessageListLanguage : Component
{
    public Label? textTitle;
    /// <summary>One row per language, in language order; each has "Avatar", "Name", "Check" and a ButtonLanguage.</summary>
    public List<SceneObject> listItems = [];
    /// <summary>The settings dialog refreshed after a change.</summary>
    public MessageSetting? messageSetting;

    [NotCloned] private int _openedFrame = -1;

    public void StartShowMessage()
    {
        _openedFrame = Time.FrameCount;
        if (textTitle is not null) AllLanguages.Apply(textTitle, AllLanguages.menuLanguage, FontSlot.A);
        var current = AllLanguages.CurrentIndex;
        for (var i = 0; i < listItems.Count; i++)
        {
            var row = listItems[i];
            if (row is null) continue;
            var supported = i < AllLanguages.LanguageCount && (i >= AllLanguages.listSupport.Count || AllLanguages.listSupport[i]);
            row.SetActive(supported);
            if (!supported) continue;
            if (Modules.GetChildObject(row, "Avatar")?.GetComponent<Image>() is { } avatar && i < AllLanguages.listIconLang.Count)
                avatar.Sprite = AllLanguages.listIconLang[i];
            if (Modules.GetChildObject(row, "Name")?.GetComponent<Label>() is { } name)
            {
                name.Text = AllLanguages.listLanguage[i];
                name.SetFont(i < AllLanguages.listFontLangA.Count ? AllLanguages.listFontLangA[i] : FontSlot.A, i);
            }
            Modules.GetChildObject(row, "Check")?.SetActive(i == current);
            if (row.GetComponent<ButtonLanguage>() is { } button)
            {
                button.indexLang = i;
                button.listLanguageBox = GameObject;
            }
        }
    }

    public void ChangeLanguage(int indexLang)
    {
        if ((uint)indexLang >= AllLanguages.LanguageCount) return;
        Modules.indexLanguage = indexLang;
        Modules.SaveSettingValue();
        var page = Modules.pageMainGame;
        if (messageSetting is { IsDestroyed: false } setting && setting.GameObject.ActiveSelf) setting.StartShowMessage();
        if (page is { IsDestroyed: false })
        {
            page.mesPauseGame?.GetComponent<MessagePauseGame>()?.UpdateLanguages();
            page.ChangeAllLanguage();
        }
        CloseListLanguage();
    }

    public void CloseListLanguage()
    {
        Modules.FireTrigger(GameObject, DialogSupport.TriggerClose);
        DialogSupport.PlayButtonSound();
    }

    public override void Update()
    {
        if (Time.FrameCount == _openedFrame) return;
        if (World.Input.GetKeyDown(GameKey.Back)) CloseListLanguage();
    }
}
