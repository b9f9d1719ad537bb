using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The buy button of a single-use row. The price is the number on its own label; a refusal (too
/// few coins, or the stock full) turns the status line red for a second and charges nothing.
/// </summary>
public sealed class ButtonBuyItem : ShopBuyButton
{
    public const string pageShopItems = "ShopItems";

    /// <summary>The count after "Total:" on the status line.</summary>
    public Label? textNumber;
    public Color4 colorNotCoin = new(1f, 0.25f, 0.25f, 1f);

    public override void ButtonClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var price = Price;
        if (codeItem == BuyItemController.codeChestBox)
        {
            BuyChestBox(price);
            return;
        }
        if (Modules.totalCoin < price)
        {
            ShowRefusal(AllLanguages.shopNotEnough);
            return;
        }
        if (BuyItemController.Count(codeItem) >= BuyItemController.Cap(codeItem))
        {
            ShowRefusal(AllLanguages.shopMaxNumber);
            return;
        }
        BuyItemController.AddOne(codeItem);
        PayCoins(price);
        ReturnValueTotal();
    }

    /// <summary>The status line back to its total, in its normal colour.</summary>
    protected override void RestoreRow()
    {
        BuyItemController.WriteTotal(codeItem, textNote, textNumber);
        if (textNote is not null) textNote.Color = originColorNote;
    }

    private void BuyChestBox(int price)
    {
        // Without the box page the coins would buy nothing.
        if (Modules.containOpenBox is null)
        {
            Modules.MissingOnce(nameof(Modules.containOpenBox));
            return;
        }
        if (Modules.totalCoin < price)
        {
            ShowRefusal(AllLanguages.shopNotEnough);
            return;
        }
        PayCoins(price);
        Modules.nextPageOpenBox = pageShopItems;
        Modules.containShopItem?.SetActive(false);
        Modules.OpenPage(Modules.containOpenBox, nameof(Modules.containOpenBox));
    }

    private void ShowRefusal(IReadOnlyList<string> key)
    {
        if (textNote is not null)
        {
            AllLanguages.Apply(textNote, key, FontSlot.B);
            textNote.Color = colorNotCoin;
        }
        textNumber?.GameObject.SetActive(false);
        HoldRefusal();
    }
}
