using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>One row of the language list: choosing it switches the game to that language.</summary>
public sealed class ButtonLanguage : Component
{
    public int indexLang;
    /// <summary>The list dialog that carries out the change.</summary>
    public SceneObject? listLanguageBox;

    public void ClickButton() => listLanguageBox?.GetComponent<MessageListLanguage>()?.ChangeLanguage(indexLang);
}
