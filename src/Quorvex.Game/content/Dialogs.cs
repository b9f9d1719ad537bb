using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>The in-run dialogs and timer panel templates <see cref="DialogsBuilder.Build"/> made, and the main screen's labels inside them.</summary>
public sealed class Dialogs
{
    /// <summary>The dialogs' own canvas, drawn above the rest of the page.</summary>
    public required SceneObject root;

    public required SceneObject mesPauseGame;
    public required SceneObject mesCountTime;
    public required SceneObject mesSaveMeBox;
    public required SceneObject mesNotEnoughKey;
    public required SceneObject rateBox;
    public required SceneObject bonusFirstBox;
    public required SceneObject panelShowEatItemsLeft;
    public required SceneObject panelShowEatItemsRight;

    // Labels the main screen fills: the key dialog's counts and buttons, the welcome-bonus texts.
    public required Label textNeedKeys;
    public required Label textTotalKeySave;
    public required Label textButApply;
    public required Label textButCancel;
    public required Label textTitleBonusFirst;
    public required Label textContentBonusFirst;
    public required Label textButtonBonusFirst;

    // Buttons whose handlers are the main screen's.
    public required Button buttonSettingPause;
    public required Button buttonShareVideoPause;
    public required Button buttonShareVideoSaveMe;

    /// <summary>
    /// Hands every dialog and label to the main screen's fields and binds the pause and save-me
    /// buttons that call the main screen (settings, share video). Call before the page wakes.
    /// </summary>
    public void AssignTo(PageMainGame page)
    {
        page.mesPauseGame = mesPauseGame;
        page.mesCountTime = mesCountTime;
        page.mesSaveMeBox = mesSaveMeBox;
        page.mesNotEnoughKey = mesNotEnoughKey;
        page.rateBox = rateBox;
        page.bonusFirstBox = bonusFirstBox;
        page.panelShowEatItemsLeft = panelShowEatItemsLeft;
        page.panelShowEatItemsRight = panelShowEatItemsRight;
        page.textNeedKeys = textNeedKeys;
        page.textTotalKeySave = textTotalKeySave;
        page.textButApply = textButApply;
        page.textButCancel = textButCancel;
        page.textTitleBonusFirst = textTitleBonusFirst;
        page.textContentBonusFirst = textContentBonusFirst;
        page.textButtonBonusFirst = textButtonBonusFirst;
        buttonSettingPause.OnClick.AddListener(page, nameof(PageMainGame.ButtonSettingClick));
        buttonShareVideoPause.OnClick.AddListener(page, nameof(PageMainGame.ButtonUploadVideo));
        buttonShareVideoSaveMe.OnClick.AddListener(page, nameof(PageMainGame.ButtonUploadVideo));
    }

    /// <summary>The same references straight into the global state, for scenes without a main screen.</summary>
    public void AssignToModules()
    {
        Modules.mesSaveMeBox = mesSaveMeBox;
        Modules.mesNotEnoughKey = mesNotEnoughKey;
        Modules.bonusFirstBox = bonusFirstBox;
        Modules.panelShowEatItemsLeft = panelShowEatItemsLeft;
        Modules.panelShowEatItemsRight = panelShowEatItemsRight;
    }

    public MessagePauseGame PauseGame => mesPauseGame.GetComponent<MessagePauseGame>()!;

    public MessageSaveMe SaveMe => mesSaveMeBox.GetComponent<MessageSaveMe>()!;

    public MessageRate Rate => rateBox.GetComponent<MessageRate>()!;

    public MessageBuyKeys BuyKeys => mesNotEnoughKey.GetComponent<MessageBuyKeys>()!;
}
