/*
 * Checks the desktop's rewarded spotlight, a card that features a hero or a board and pays a key
 * when watched to its end. Most of the tests boot a host with SpotlightAdverts and find its one
 * SpotlightCard; a showing is asked for through the keys dialog or directly through
 * RewardVideo.Request, and starts some frames later. The choice of the next entry is also tested
 * on its own, as a plain function without a host.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Services;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Tests.Services;

[Collection("Modules")]
public sealed class SpotlightTests
{
    /// <summary>
    /// The game's clock starts here instead of at the machine's time, so the cooldown does not
    /// depend on when the tests run.
    /// </summary>
    private static readonly DateTime s_launch = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    private static GameHost Boot(SpotlightAdverts adverts)
    {
        var host = GameHost.Create(new GameHostOptions { Now = s_launch, Services = new GameServices { Adverts = adverts } });
        host.Boot();
        Modules.gameGuide = "NO";
        host.StepFrames(2);
        return host;
    }

    private static SpotlightCard Card(GameHost host)
    {
        var cards = host.World.FindObjectsOfType<SpotlightCard>();
        return Assert.Single(cards);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_spotlight_watched_to_the_end_pays_a_key_and_a_skipped_one_pays_nothing(bool watched, int keysGained)
    {
        var adverts = new SpotlightAdverts();
        using var host = Boot(adverts);
        var card = Card(host);
        var page = Modules.pageMainGame!;
        page.ButtonKeyMenuClick();
        var dialog = page.getKeysBox!.GetComponent<CooldownKey>()!;
        // One second beyond the cooldown, so that the dialog surely allows a click.
        host.StepSeconds(dialog.secondsCooldown + 1f);
        Assert.True(dialog.allowClick);
        var keys = Modules.totalKey;

        dialog.ButtonViewAdsClick();
        Assert.True(host.StepUntil(() => card.isShowing, 2f));
        Assert.True(card.containSpotlight!.ActiveSelf);
        // The cooldown started again when the spotlight was asked for, whatever comes of it.
        Assert.False(dialog.allowClick);

        if (watched)
        {
            // Stops about a second short of the end, where no key may have been paid yet. The 1.5
            // seconds that follow then carry it past the end.
            host.StepSeconds(card.secondsShow - 1f);
            Assert.True(card.isShowing);
            Assert.Equal(keys, Modules.totalKey);
            host.StepSeconds(1.5f);
        }
        else
        {
            host.StepSeconds(2f);
            card.ButtonSkipClick();
            // Waits a full showing's length after the skip, so a payment still due from the
            // abandoned spotlight would show up in the key count.
            host.StepSeconds(card.secondsShow);
        }

        Assert.False(card.isShowing);
        Assert.False(card.containSpotlight.ActiveSelf);
        Assert.Equal(keys + keysGained, Modules.totalKey);
        Assert.False(dialog.allowClick);
        Assert.False(adverts.IsShowing);
        Assert.Equal(0, host.World.ExceptionCount);
    }

    [Fact]
    public void Each_spotlight_features_another_entry_and_unowned_ones_come_first()
    {
        var adverts = new SpotlightAdverts();
        using var host = Boot(adverts);
        var card = Card(host);
        var heroes = Modules.listHeroUse.Count;
        var boards = Modules.listSkisUse.Count;
        var seen = new List<string>();
        // One hero and one board are left out as already owned. With 5 heroes and 4 boards that
        // makes 7 rounds, just enough to feature each unowned entry once; one more would have to
        // repeat.
        for (var i = 0; i < heroes + boards - 2; i++)
        {
            RewardVideo.Request(static _ => { });
            Assert.True(host.StepUntil(() => card.isShowing, 2f));
            // The prefix keeps a hero and a board with the same code apart when the list is
            // checked for repeats.
            seen.Add((card.FeaturedIsBoard ? "board " : "hero ") + card.FeaturedCode);
            var owned = card.FeaturedIsBoard ? Modules.listSkisUnlock : Modules.listHeroUnlock;
            Assert.DoesNotContain(card.FeaturedCode, owned);
            // Skipping pays nothing and unlocks nothing, so the set of unowned entries stays the
            // same from round to round.
            card.ButtonSkipClick();
            host.StepFrames(3);
        }
        Assert.Equal(seen.Count, seen.Distinct().Count());
        Assert.Equal(0, host.World.ExceptionCount);
    }

    [Fact]
    public void The_desktop_has_no_interstitials_and_the_game_over_count_goes_on()
    {
        using var host = Boot(new SpotlightAdverts());
        host.StepFrames(3);
        Assert.Equal(AdsState.Error, ADSController.Instance!.interstitialState);
        Modules.CheckShowAds();
        Modules.CheckShowAds();
        Assert.Equal(0, Modules.runTimeShowInterstitial);
    }

    /// <summary>
    /// The columns are the count, the last index (-1 for none), the owned flags and the expected
    /// index. After 3 of 4 the search wraps to 0. With only entry 2 unowned, it is picked after 0,
    /// but after 2 itself the choice falls on the owned 3. A single entry repeats, and an empty
    /// list gives -1.
    /// </summary>
    public static TheoryData<int, int, bool[], int> Picks => new()
    {
        { 4, -1, [false, false, false, false], 0 },
        { 4, 0, [false, false, false, false], 1 },
        { 4, 3, [false, false, false, false], 0 },
        { 4, 0, [true, true, false, true], 2 },
        { 4, 2, [true, true, false, true], 3 },
        { 4, 1, [true, true, true, true], 2 },
        { 1, 0, [false], 0 },
        { 0, -1, [], -1 },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void The_next_entry_is_never_the_last_one_and_prefers_what_is_not_owned(int count, int last, bool[] owned, int expected) =>
        Assert.Equal(expected, SpotlightPick.Next(count, last, i => owned[i]));
}
