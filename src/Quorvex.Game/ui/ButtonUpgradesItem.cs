using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The buy button of an upgrade row (on the row's "AllElements", so the row with its
/// <see cref="UpgradesController"/> is two levels up). A refusal hides the level bar and shows the
/// reason in red for a second.
/// </summary>
public sealed class ButtonUpgradesItem : ShopBuyButton
{
    /// <summary>The level bar, hidden while an error shows in its place.</summary>
    public SceneObject? progressBox;
    public Color4 colorError = new(1f, 0.25f, 0.25f, 1f);

    public override void ButtonClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (textNote is not null) AllLanguages.ApplyFont(textNote, FontSlot.B);
        var price = Price;
        if (Modules.totalCoin < price)
        {
            ShowError(AllLanguages.Text(AllLanguages.shopNotEnough));
            return;
        }
        if (UpgradesController.GetLevel(codeItem) >= Modules.maxLevelItem)
        {
            ShowError(AllLanguages.Text(AllLanguages.shopMaxLevel));
            return;
        }
        UpgradesController.AddLevel(codeItem);
        PayCoins(price);
        var row = Transform.Parent?.Parent?.GameObject.GetComponent<UpgradesController>();
        if (row is not null) row.LoadDataNow();
        else Modules.MissingOnce("upgrade row (UpgradesController) above " + Name);
    }

    public void ShowError(string text)
    {
        progressBox?.SetActive(false);
        if (textNote is not null)
        {
            textNote.GameObject.SetActive(true);
            textNote.Text = text;
            textNote.Color = colorError;
        }
        HoldRefusal();
    }

    /// <summary>The level bar back in place of the error.</summary>
    protected override void RestoreRow()
    {
        progressBox?.SetActive(true);
        if (textNote is null) return;
        textNote.GameObject.SetActive(false);
        textNote.Text = "";
        textNote.Color = originColorNote;
    }
}
