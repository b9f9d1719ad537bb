using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// What the shop's two buy buttons share: the row's code, the price label, the status note and its
/// normal colour, the page's coin counter, and a refusal that stays a second before
/// <see cref="ReturnValueTotal"/> puts the row back.
/// </summary>
public abstract partial class ShopBuyButton : Component
{
    public const float timeShowError = 1f;

    public int codeItem;
    /// <summary>The price label; the price charged is the number it shows.</summary>
    public Label? textCost;
    public Label? textNote;
    /// <summary>The page's coin counter.</summary>
    public Label? textCoin;
    public Color4 originColorNote = Color4.White;

    public override void Start()
    {
        if (textNote is not null) originColorNote = textNote.Color;
    }

    /// <summary>The buy press: pays for one more, or shows why not.</summary>
    public abstract void ButtonClick();

    /// <summary>The row back as it was before a refusal.</summary>
    [TimedCall]
    public void ReturnValueTotal()
    {
        CancelInvoke(nameof(ReturnValueTotal));
        RestoreRow();
    }

    protected abstract void RestoreRow();

    protected int Price => textCost is null ? 0 : Modules.IntParseFast(textCost.Text);

    protected void PayCoins(int price)
    {
        Modules.totalCoin -= price;
        Modules.SaveCoin();
        textCoin?.SetNumber(Modules.totalCoin);
    }

    // Called once the refusal is on show.
    protected void HoldRefusal()
    {
        CancelInvoke(nameof(ReturnValueTotal));
        InvokeReturnValueTotal(timeShowError);
    }
}
