using System.Globalization;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

// The prize: its kind from one draw, its amount from the template's range, the grant and its texts.
public sealed partial class PageOpenMysteryBox
{
    /// <summary>
    /// The order matters beyond the list index: MakeTitle treats KindSkis and all higher kinds as
    /// counted items.
    /// </summary>
    public const int KindCoin = 0;
    public const int KindKey = 1;
    public const int KindSkis = 2;
    public const int KindHeadStart = 3;
    public const int KindScoreBooster = 4;

    // Titles ("500 COIN PACKAGE", "2x HOVERBOARD") made ahead for every amount a template can give,
    // keyed by kind and amount; made again only when the language changes.
    [NotCloned] private readonly Dictionary<long, string> _titles = [];
    /// <summary>
    /// Starts at -1, which is no language index, so the first title asked for fills the cache.
    /// </summary>
    [NotCloned] private int _titlesLanguage = -1;

    /// <summary>The kind a draw of 0 to 99 gives: 40 % coins, 20 % keys, 15 % boards, 15 % head starts, 10 % boosters.</summary>
    public static int KindOfDraw(int r) => r switch
    {
        < 40 => KindCoin,
        < 60 => KindKey,
        < 75 => KindSkis,
        < 90 => KindHeadStart,
        _ => KindScoreBooster,
    };

    /// <summary>Coins come in whole hundreds, at least one hundred; halves go to the even hundred.</summary>
    public static int CoinAmount(int amount) => (int)Math.Round(Math.Max(amount, 100) / 100.0, MidpointRounding.ToEven) * 100;

    [TimedCall]
    public void CreateItemBonus()
    {
        Modules.FireTrigger(effectAuraUse, TriggerOpen);
        var kind = KindOfDraw(Rng.Range(0, 100));
        HidePrize();
        var prize = kind < listItemBonus.Count ? listItemBonus[kind] : null;
        var info = prize?.GetComponent<ItemBonusInformation>();
        if (prize is not null)
        {
            prize.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            prize.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            prize.SetActive(true);
            itemBonus = prize;
        }
        else Modules.MissingOnce("mystery box prize " + kind.ToString(CultureInfo.InvariantCulture));
        Modules.FireTrigger(containItemBonus, TriggerOpen);

        var amount = 0;
        if (info is not null)
        {
            var min = MathF.Min(info.valueItem.X, info.valueItem.Y);
            var max = MathF.Max(info.valueItem.X, info.valueItem.Y);
            amount = FinalAmount(kind, MathUtil.RoundToInt(Rng.Range(min, max)));
        }
        Modules.AddGoods(kind, amount);
        ShowTotals();
        ShowPrizeTexts(kind, amount, info?.indexInfo ?? kind);

        Modules.totalMysteryBox = Math.Max(0, Modules.totalMysteryBox - 1);
        textBox?.SetNumber(Modules.totalMysteryBox);
        SetStatus(AllLanguages.otherTapContinue);
        openDone = true;
    }

    /// <summary>
    /// Negative amounts become 0, and coins are then brought to whole hundreds: 0 gives 100, 250
    /// gives 200 and 350 gives 400. Other kinds keep their amount.
    /// </summary>
    private static int FinalAmount(int kind, int amount)
    {
        amount = Math.Max(0, amount);
        return kind == KindCoin ? CoinAmount(amount) : amount;
    }

    private void ShowPrizeTexts(int kind, int amount, int indexInfo)
    {
        if (textTitleItem is not null)
        {
            textTitleItem.Text = Title(kind, amount, indexInfo);
            AllLanguages.ApplyFont(textTitleItem, FontSlot.A);
            textTitleItem.GameObject.SetActive(true);
        }
        if (textNoteItem is not null)
        {
            var notes = AllLanguages.otherInfoItemBonus;
            textNoteItem.Text = (uint)indexInfo < (uint)notes.Count ? AllLanguages.Text(notes[indexInfo]) : "";
            AllLanguages.ApplyFont(textNoteItem, FontSlot.B);
            textNoteItem.GameObject.SetActive(true);
        }
    }

    private string Title(int kind, int amount, int indexInfo)
    {
        // A language change is noticed here, so old titles are thrown away before the lookup.
        if (_titlesLanguage != AllLanguages.CurrentIndex) PrepareTitles();
        var key = TitleKey(kind, amount, indexInfo);
        if (_titles.TryGetValue(key, out var title)) return title;
        // An amount outside every template's range (a template changed at run time): made once, kept.
        title = MakeTitle(kind, amount, indexInfo);
        _titles[key] = title;
        return title;
    }

    /// <summary>Makes the title of every amount each prize can give, in the current language.</summary>
    public void PrepareTitles()
    {
        var language = AllLanguages.CurrentIndex;
        if (_titlesLanguage == language) return;
        _titlesLanguage = language;
        _titles.Clear();
        for (var kind = 0; kind < listItemBonus.Count; kind++)
        {
            var info = listItemBonus[kind]?.GetComponent<ItemBonusInformation>();
            if (info is null) continue;
            var low = MathUtil.RoundToInt(MathF.Min(info.valueItem.X, info.valueItem.Y));
            var high = MathUtil.RoundToInt(MathF.Max(info.valueItem.X, info.valueItem.Y));
            // A huge range is left to be filled as amounts come.
            if (high - low > 100_000) continue;
            for (var raw = low; raw <= high; raw++)
            {
                var amount = FinalAmount(kind, raw);
                var key = TitleKey(kind, amount, info.indexInfo);
                if (!_titles.ContainsKey(key)) _titles[key] = MakeTitle(kind, amount, info.indexInfo);
            }
        }
    }

    /// <summary>
    /// The upper half holds kind * 16 plus the low four bits of indexInfo, the lower half the
    /// amount: kind 2, index 2 and amount 3 give 34 above and 3 below. Only indexInfo values from 0
    /// to 15 stay distinct.
    /// </summary>
    private static long TitleKey(int kind, int amount, int indexInfo) => ((long)(kind * 16 + (indexInfo & 15)) << 32) | (uint)amount;

    private static string MakeTitle(int kind, int amount, int indexInfo)
    {
        var names = AllLanguages.otherNameItemBonus;
        var name = (uint)indexInfo < (uint)names.Count ? AllLanguages.Text(names[indexInfo]) : "";
        return AllLanguages.Compose(kind >= KindSkis ? AllLanguages.fitPrizeTimes : AllLanguages.fitPrizeAmount, amount, name);
    }
}
