using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// A single-use row of the shop: its name, description and status line ("Total: N", or for the
/// chest box that it opens at once). The row codes: 2 hoverboard, 3 chest box, 4 head start,
/// 5 score booster.
/// </summary>
public sealed class BuyItemController : Component
{
    public const int codeHoverboard = 2;
    public const int codeChestBox = 3;
    public const int codeHeadStart = 4;
    public const int codeScoreBooster = 5;

    public int codeItem;
    /// <summary>The status line.</summary>
    public Label? textTotal;
    /// <summary>Kept hidden: the count is part of the status line's text.</summary>
    public Label? textNumber;
    public Label? textName;
    public Label? textDetail;

    public void LoadDataNow() => WriteTotal(codeItem, textTotal, textNumber);

    /// <summary>Name and description in the current language.</summary>
    public void ChangeLanguage()
    {
        if (textName is not null) AllLanguages.Apply(textName, NameKey(codeItem), FontSlot.A);
        if (textDetail is not null) AllLanguages.Apply(textDetail, DetailKey(codeItem), FontSlot.B);
    }

    /// <summary>The status line of a row: "Total:" and the count, or "Use right after purchase" for the chest box.</summary>
    internal static void WriteTotal(int codeItem, Label? note, Label? number)
    {
        if (note is null) return;
        AllLanguages.ApplyFont(note, FontSlot.B);
        // One text with the count inside, so each language orders word and number its own way.
        note.Text = codeItem != codeChestBox ? AllLanguages.ComposeKept(AllLanguages.fitTotalCount, Count(codeItem)) : AllLanguages.Text(AllLanguages.shopUseRight);
        number?.GameObject.SetActive(false);
    }

    /// <summary>How many of the row's good the player owns.</summary>
    public static int Count(int codeItem) => codeItem switch
    {
        codeHoverboard => Modules.totalSkis,
        codeHeadStart => Modules.totalHeadStart,
        codeScoreBooster => Modules.totalScoreBooster,
        _ => 0,
    };

    /// <summary>The most the player may hold of the row's good.</summary>
    public static int Cap(int codeItem) => codeItem switch
    {
        codeHoverboard => Modules.maxHoverboard,
        codeHeadStart => Modules.maxHeadstart,
        codeScoreBooster => Modules.maxScorebooster,
        _ => int.MaxValue,
    };

    /// <summary>One more of the row's good, saved at once.</summary>
    internal static void AddOne(int codeItem)
    {
        switch (codeItem)
        {
            case codeHoverboard:
                Modules.totalSkis += 1;
                Modules.SaveSkis();
                break;
            case codeHeadStart:
                Modules.totalHeadStart += 1;
                Modules.SaveHeadStart();
                break;
            case codeScoreBooster:
                Modules.totalScoreBooster += 1;
                Modules.SaveScoreBooster();
                break;
        }
    }

    public static IReadOnlyList<string> NameKey(int codeItem) => codeItem switch
    {
        codeChestBox => AllLanguages.shopChestBox,
        codeHeadStart => AllLanguages.shopHeadStart,
        codeScoreBooster => AllLanguages.shopScoreBooster,
        _ => AllLanguages.shopHoverboard,
    };

    public static IReadOnlyList<string> DetailKey(int codeItem) => codeItem switch
    {
        codeChestBox => AllLanguages.shopDetailChestbox,
        codeHeadStart => AllLanguages.shopDetailHeadstart,
        codeScoreBooster => AllLanguages.shopDetailScoreBooster,
        _ => AllLanguages.shopDetailHoverboard,
    };
}
