using Quorvex.Game.Core;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// An upgrade row of the shop: the level bar and the price of the next level (250 × 2^(level + 1),
/// at most <see cref="maxCost"/>). Codes: 0 jetpack, 1 super sneaker, 2 coin magnet, 3 score
/// multiplier, 4 hoverbike, 5 hoverboard.
/// </summary>
public sealed class UpgradesController : Component
{
    public const int codeJetpack = 0;
    public const int codeSneaker = 1;
    public const int codeMagnet = 2;
    public const int codeMultiplier = 3;
    public const int codeHoverbike = 4;
    public const int codeHoverboard = 5;
    public const float basePrice = 250f;

    public int codeItem;
    /// <summary>The bar's fill: level / maxLevelItem.</summary>
    public Image? progressBox;
    public Label? textCost;
    /// <summary>The error line, hidden while the bar shows.</summary>
    public Label? textNote;
    public float maxCost = 250000f;
    public Label? textName;
    /// <summary>"Increase time to use" and the upgrade's name, shown when the row is opened.</summary>
    public Label? textDetail;
    public Color4 colorFill = new(0.3f, 0.84f, 0.32f, 1f);
    /// <summary>The bar's colour once the last level is bought.</summary>
    public Color4 colorFillMax = new(1f, 0.82f, 0.2f, 1f);
    /// <summary>The buy button's caption and price line, hidden on a row at its last level.</summary>
    public Label? textBuy;
    public SceneObject? priceLine;
    /// <summary>"Maximum level" on the buy button, shown instead of them.</summary>
    public Label? textMax;

    // The description joins two texts; it is made once per language, not per opening.
    [NotCloned] private string _detail = "";
    [NotCloned] private int _detailLanguage = -1;

    public override void Start()
    {
        textNote?.GameObject.SetActive(false);
        LoadDataNow();
    }

    public void LoadDataNow()
    {
        var level = GetLevel(codeItem);
        var max = Modules.maxLevelItem;
        var maxed = level >= max;
        // Nothing is left to buy, so no price: the button then refuses with "Maximum level".
        if (maxed && textCost is not null) textCost.Text = "";
        else textCost?.SetNumber((long)Price(level, maxCost));
        ShowMaxed(maxed);
        if (progressBox is null) return;
        progressBox.FillAmount = max > 0 ? Math.Clamp((float)level / max, 0f, 1f) : 1f;
        progressBox.Color = maxed ? colorFillMax : colorFill;
    }

    private void ShowMaxed(bool maxed)
    {
        textBuy?.GameObject.SetActive(!maxed);
        priceLine?.SetActive(!maxed);
        if (textMax is null) return;
        textMax.GameObject.SetActive(maxed);
        if (maxed) AllLanguages.Apply(textMax, AllLanguages.shopMaxLevel, FontSlot.A);
    }

    /// <summary>Name and description in the current language.</summary>
    public void ChangeLanguage()
    {
        if (textMax is { GameObject.ActiveSelf: true }) AllLanguages.Apply(textMax, AllLanguages.shopMaxLevel, FontSlot.A);
        if (textName is not null) AllLanguages.Apply(textName, NameKey(codeItem), FontSlot.A);
        if (textDetail is null) return;
        var language = AllLanguages.CurrentIndex;
        if (_detailLanguage != language)
        {
            _detailLanguage = language;
            _detail = AllLanguages.Text(AllLanguages.shopDetailUpgrades) + " " + AllLanguages.Text(NameKey(codeItem));
        }
        textDetail.Text = _detail;
        AllLanguages.ApplyFont(textDetail, FontSlot.B);
    }

    /// <summary>The price of the level after <paramref name="level"/>: 500, 1000, 2000 … doubled each level, capped.</summary>
    public static float Price(int level, float cap)
    {
        // Past about 2^127 the float is infinite; the cap holds either way.
        var price = basePrice * MathF.Pow(2f, level + 1);
        return price > cap || float.IsNaN(price) ? cap : price;
    }

    public static int GetLevel(int codeItem) => codeItem switch
    {
        codeJetpack => Modules.levelUpgradeRocket,
        codeSneaker => Modules.levelUpgradePower,
        codeMagnet => Modules.levelUpgradeMagnet,
        codeMultiplier => Modules.levelUpgradeXPoint,
        codeHoverbike => Modules.levelUpgradeCable,
        _ => Modules.levelUpgradeSkis,
    };

    /// <summary>One level more, saved at once.</summary>
    internal static void AddLevel(int codeItem)
    {
        switch (codeItem)
        {
            case codeJetpack:
                Modules.levelUpgradeRocket += 1;
                Modules.SaveLevelRocket();
                break;
            case codeSneaker:
                Modules.levelUpgradePower += 1;
                Modules.SaveLevelPower();
                break;
            case codeMagnet:
                Modules.levelUpgradeMagnet += 1;
                Modules.SaveLevelMagnet();
                break;
            case codeMultiplier:
                Modules.levelUpgradeXPoint += 1;
                Modules.SaveLevelXPoint();
                break;
            case codeHoverbike:
                Modules.levelUpgradeCable += 1;
                Modules.SaveLevelCable();
                break;
            default:
                Modules.levelUpgradeSkis += 1;
                Modules.SaveLevelSkis();
                break;
        }
    }

    public static IReadOnlyList<string> NameKey(int codeItem) => codeItem switch
    {
        codeJetpack => AllLanguages.shopJetpack,
        codeSneaker => AllLanguages.shopSneaker,
        codeMagnet => AllLanguages.shopCoinMagnet,
        codeMultiplier => AllLanguages.shop2xMultiplier,
        codeHoverbike => AllLanguages.shopHoverbike,
        _ => AllLanguages.shopHoverboard,
    };
}
