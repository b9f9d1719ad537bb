/*
 * Feeds mission items and challenge letters straight into RunFunctionItem and checks when the task
 * counts as complete and what it pays. Each task is a semicolon-separated string in Modules; the
 * matching Reset call must follow its assignment so that progress starts from that string. On
 * completion the string in use becomes empty.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Hero;

[Collection("Modules")]
public sealed class TaskTests
{
    [Fact]
    public void The_last_mission_item_finishes_the_mission_and_pays_its_reward()
    {
        using var h = new HeroHost();
        // Item kind 0, three of them, rewarded with five keys.
        Modules.dataMissionsUse = "7;Day;0;3;1;5";
        Modules.ResetMissions();
        Modules.totalKey = 2;
        h.Hero.RunFunctionItem(TypeItems.missions, 0f, false);
        h.Hero.RunFunctionItem(TypeItems.missions, 0f, false);
        Assert.Equal(2, Modules.runItemMissions);
        Assert.Equal(2, Modules.totalKey);
        // The third of three items completes the mission, so the keys go from 2 to 2 + 5 = 7 here
        // and not earlier.
        h.Hero.RunFunctionItem(TypeItems.missions, 0f, false);
        Assert.Equal(7, Modules.totalKey);
        Assert.Equal("", Modules.dataMissionsUse);
        Assert.Equal("7;Day;0;3;1;5", Modules.dataMissionsOld);
        Assert.False(Modules.newMissions);
        Assert.True(Modules.panelBonus!.ActiveSelf);
    }

    [Fact]
    public void Challenge_letters_count_only_in_order_and_the_word_pays_whole_hundreds_of_coins()
    {
        using var h = new HeroHost();
        // Coins drawn from [250, 251): 250, which rounds to the even 200.
        Modules.dataChallengeUse = "3;Word;RUN;0;250,251";
        Modules.ResetChallenge();
        var coins = Modules.totalCoin;
        Take(h, "R", 0);
        Take(h, "R", 0);
        // The second R is a repeat and this N comes before U, so neither is added and the list
        // still holds one R.
        Take(h, "N", 2);
        Assert.Equal(["R"], Modules.listTextColect);
        Take(h, "U", 1);
        Take(h, "N", 2);
        Assert.Equal(coins + 200, Modules.totalCoin);
        Assert.Equal("", Modules.dataChallengeUse);
        Assert.False(Modules.panelChallenge!.ActiveSelf);
    }

    /// <summary>
    /// The hero's letter and index must be set before the call, because the challenge item itself
    /// carries neither.
    /// </summary>
    private static void Take(HeroHost h, string letter, int index)
    {
        h.Hero.valueChallenge = letter;
        h.Hero.indexChallenge = index;
        h.Hero.RunFunctionItem(TypeItems.challenge, 0f, false);
    }
}
