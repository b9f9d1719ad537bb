using Quorvex.Game.Ui;
using Quorvex.Platform.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

// Rewards the runner hands out during a run: a finished mission or challenge, the bonus road's box.
public static partial class Modules
{
    /// <summary>
    /// Grants <paramref name="amount"/> of reward kind <paramref name="kind"/> (0 coins, 1 keys,
    /// 2 boards, 3 head starts, 4 score boosters), stores it and shows it on panelBonus.
    /// </summary>
    public static void BonusMissionsChallenge(int kind, string title, int amount)
    {
        if (amount < 0) amount = 0;
        amount = PaidReward(kind, amount);
        // An unknown kind from a server record grants nothing.
        if (!AddGoods(kind, amount)) return;
        if (kind is 3 or 4) pageMainGame?.ReCreateButtonItemBuys();
        ShowBonusPanel(kind, title, amount);
    }

    /// <summary>What a reward of <paramref name="amount"/> pays: coins come in whole hundreds, at least one.</summary>
    public static int PaidReward(int kind, int amount) => kind == 0 ? MathUtil.RoundToInt(Math.Max(amount, 100) / 100f) * 100 : amount;

    /// <summary>
    /// Adds <paramref name="amount"/> of goods kind <paramref name="kind"/> (0 coins, 1 keys, 2 boards,
    /// 3 head starts, 4 score boosters) up to the kind's cap, never below what is held, and stores
    /// it; false for a kind there is none of.
    /// </summary>
    public static bool AddGoods(int kind, int amount)
    {
        switch (kind)
        {
            case 0:
                totalCoin = AddCapped(totalCoin, amount, int.MaxValue);
                SaveCoin();
                return true;
            case 1:
                totalKey = AddCapped(totalKey, amount, int.MaxValue);
                SaveKey();
                return true;
            case 2:
                totalSkis = AddCapped(totalSkis, amount, maxHoverboard);
                SaveSkis();
                return true;
            case 3:
                totalHeadStart = AddCapped(totalHeadStart, amount, maxHeadstart);
                SaveHeadStart();
                return true;
            case 4:
                totalScoreBooster = AddCapped(totalScoreBooster, amount, maxScorebooster);
                SaveScoreBooster();
                return true;
            default:
                return false;
        }
    }

    private static int AddCapped(int total, int amount, int cap)
    {
        var sum = (long)total + amount;
        return sum > cap ? Math.Max(total, cap) : (int)sum;
    }

    // Second child of panelBonus: the reward icon, the amount, the title.
    private static void ShowBonusPanel(int kind, string title, int amount)
    {
        var panel = panelBonus;
        if (panel is null)
        {
            MissingOnce(nameof(panelBonus));
            return;
        }
        panel.SetActive(true);
        var t = panel.Transform;
        if (t.ChildCount < 2) return;
        var row = t.GetChild(1);
        if (row.ChildCount > 0)
        {
            var icon = row.GetChild(0).GameObject.GetComponent<Image>();
            if (icon is not null && kind < listIconBonus.Count) icon.Sprite = listIconBonus[kind];
        }
        if (row.ChildCount > 1)
        {
            var number = row.GetChild(1).GameObject.GetComponent<Label>();
            if (number is not null) number.Text = Runner.NumberText.WithX(amount);
        }
        if (row.ChildCount <= 2) return;
        var titleObject = row.GetChild(2).GameObject;
        if (title.Length == 0)
        {
            titleObject.SetActive(false);
            return;
        }
        titleObject.SetActive(true);
        var label = titleObject.GetComponent<Label>();
        if (label is null) return;
        label.Text = title;
        AllLanguages.ApplyFont(label, FontSlot.A);
    }
}
