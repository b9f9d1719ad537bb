/*
 * Checks how long power-ups last, which of them cancel each other, and what they leave behind.
 * Tests start them in a HeroHost run through RunFunctionItem, or UseSkis for the board, which is
 * spent from stock. Each effect then shows in several places that must agree: a flag in Modules, a
 * timer panel on the HUD, a worn model on the runner, and the speed factor or multiplier. Flags
 * change within the call, while panels and models are checked after some frames.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Hero;

[Collection("Modules")]
public sealed class PowerUpTests
{
    /// <summary>
    /// Each row gives the range in seconds, both ends included. Level 10 moves both ends up by 30
    /// seconds, as from 5-10 to 35-40 for the magnet.
    /// </summary>
    [Theory]
    [InlineData(TypeItems.magnet, 0, 5, 10)]
    [InlineData(TypeItems.magnet, 10, 35, 40)]
    [InlineData(TypeItems.hoverboard, 0, 10, 12)]
    [InlineData(TypeItems.hoverboard, 10, 40, 42)]
    [InlineData(TypeItems.jetpack, 10, 35, 40)]
    [InlineData(TypeItems.hoverbike, 0, 5, 10)]
    public void A_timed_power_up_lasts_a_whole_number_of_seconds_within_its_range_at_its_upgrade_level(TypeItems kind, int level, int min, int max)
    {
        using var h = new HeroHost();
        switch (kind)
        {
            case TypeItems.magnet: Modules.levelUpgradeMagnet = level; break;
            case TypeItems.hoverboard: Modules.levelUpgradeSkis = level; break;
            case TypeItems.jetpack: Modules.levelUpgradeRocket = level; break;
            default: Modules.levelUpgradeCable = level; break;
        }
        if (kind == TypeItems.hoverboard)
        {
            Modules.totalSkis = 1;
            h.Hero.UseSkis();
            Assert.Equal(0, Modules.totalSkis);
        }
        else
        {
            h.Hero.RunFunctionItem(kind, 0f, false);
        }
        h.Frames(2);
        var panel = h.Panel(kind);
        Assert.Equal(min, panel.timeUseItem.X);
        Assert.Equal(max, panel.timeUseItem.Y);
        // totalTime counts steps of 0.02 seconds, 50 to the second. A magnet at level 0 thus gets
        // 250 to 500, and a remainder of 0 means whole seconds.
        Assert.InRange(panel.totalTime, min * 50, max * 50);
        Assert.Equal(0, panel.totalTime % 50);
    }

    [Fact]
    public void The_shoes_come_off_when_their_panel_has_run_out()
    {
        using var h = new HeroHost(wornModels: true);
        h.Hero.RunFunctionItem(TypeItems.sneaker, 0f, false);
        h.Frames(2);
        Assert.True(Modules.usePower);
        Assert.True(h.Wears("ShoeLeft") && h.Wears("ShoeRight"));
        // The length is drawn from a range, so the test reads it from the panel instead of
        // assuming one.
        var seconds = h.Panel(TypeItems.sneaker).totalTime * 0.02f;
        // RunClear hides new barriers and pickups as they appear; a crash would end the shoes
        // early and another pickup could change what is active. The shoes must still be on 0.1
        // seconds before the end and be gone half a second after it.
        h.RunClear(seconds - 0.1f);
        Assert.True(Modules.usePower);
        h.RunClear(0.6f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.False(Modules.usePower);
        Assert.False(h.Wears("ShoeLeft") || h.Wears("ShoeRight"));
        Assert.DoesNotContain(TypeItems.sneaker, h.Panels());
    }

    // First: what is running; then: what is taken. Flags left on, the track speed factor, the run style.
    [Theory]
    [InlineData("cable", "jetpack", "rocket", 2f, TypeAniRun.runRocket)]
    [InlineData("jetpack", "cable", "cable", 2f, TypeAniRun.runCable)]
    [InlineData("", "trampoline", "trampoline", 1.5f, TypeAniRun.runJumper)]
    [InlineData("cable", "trampoline", "trampoline", 1f, TypeAniRun.runJumper)]
    [InlineData("jetpack", "trampoline", "trampoline", 1f, TypeAniRun.runJumper)]
    [InlineData("board+magnet", "jetpack", "board+magnet+rocket", 2f, TypeAniRun.runRocketMagnet)]
    [InlineData("magnet", "board", "board+magnet", 1f, TypeAniRun.runSkisMagnet)]
    [InlineData("board+jetpack", "balloon", "board", 1f, TypeAniRun.runSkis)]
    [InlineData("board+shoes+magnet+doubler", "bonus", "bonus", 1f, TypeAniRun.runNormal)]
    public void A_new_power_up_ends_the_ones_it_cancels_at_once(string running, string taken, string left, float speed, TypeAniRun style)
    {
        using var h = new HeroHost(wornModels: true);
        // UseSkis spends a board, so there has to be stock. The multiplier of 3 becomes 6 under
        // the doubler, which makes the return to 3 in the bonus row visible.
        Modules.totalSkis = 5;
        Modules.xPointPlayer = 3;
        // Split sorts the names, so they are taken in alphabetical order and not as the row lists
        // them: board, doubler, magnet, shoes in the last row.
        foreach (var name in Split(running)) Take(h, name);
        h.Frames(2);
        Take(h, taken);
        // No frame runs between taking the power-up and these three checks, so the cancelling has
        // to happen inside the call itself.
        Assert.Equal(speed, Modules.speedAddMoreUse, 3);
        Assert.Equal(style, h.Hero.typeAniRun);
        Assert.Equal(Split(left), ActiveFlags());
        // Half a second lets cancelled panels start closing, which takes them out of Panels, and
        // lets the worn models follow the flags.
        h.Frames(30);
        // Panels of what was cancelled close; the others keep counting.
        var expected = new List<TypeItems>();
        foreach (var name in Split(left))
        {
            // Trampoline and bonus have no timer panel, so PanelOf gives null and they add
            // nothing. For board+magnet+rocket the expected panels are hoverboard, magnet and
            // jetpack.
            if (PanelOf(name) is { } kind) expected.Add(kind);
        }
        Assert.Equal(Sorted(expected), Sorted(h.Panels()));
        Assert.Equal(Modules.useRocket, h.Wears("Rocket"));
        Assert.Equal(Modules.useCable, h.Wears("Cable"));
        Assert.Equal(Modules.useMagnet, h.Wears("Magnet"));
        Assert.Equal(Modules.usePower, h.Wears("ShoeLeft"));
        // In the air the board is kept but not shown.
        var flying = Modules.useRocket || Modules.useCable || Modules.useJumper || Modules.statusGame == StatusGame.flyScene;
        Assert.Equal(Modules.useSkis && !flying, h.Wears("Skis"));
        if (taken == "bonus") Assert.Equal(3, Modules.xPointPlayer);
        Assert.Equal(0, h.World.ExceptionCount);
    }

    /// <summary>
    /// The doubler adds the 3 it found, giving 6, and the booster adds 1, giving 7. When the
    /// doubler ends it takes back its own 3 and leaves 4; halving would give 3 and lose part of the
    /// booster.
    /// </summary>
    [Fact]
    public void A_score_booster_used_during_the_doubler_stays_when_the_doubler_ends()
    {
        using var h = new HeroHost();
        Modules.xPointPlayer = 3;
        h.Hero.RunFunctionItem(TypeItems.xpoint, 0f, false);
        Assert.Equal(6, Modules.xPointPlayer);
        // A second doubler only restarts the timer.
        h.Hero.RunFunctionItem(TypeItems.xpoint, 0f, false);
        Assert.Equal(6, Modules.xPointPlayer);
        h.Hero.RunFunctionItem(TypeItems.scoreBooster, 0f, true);
        Assert.Equal(7, Modules.xPointPlayer);
        h.Frames(30);
        Assert.Equal("x7", Modules.textXPointPlay!.Text);

        // Removing the panel ends the doubler at once, without waiting for its time to run out.
        h.Panel(TypeItems.xpoint).RemovePanel(true);
        h.Frames(30);
        Assert.False(Modules.useXPoint);
        Assert.Equal(4, Modules.xPointPlayer);
        Assert.Equal("x4", Modules.textXPointPlay.Text);
    }

    /// <summary>
    /// Turns a name from the running or taken column into the call that starts it. These are names
    /// of things taken, while the left column uses names of flags: jetpack here is rocket there. A
    /// name without a case starts nothing, so rows must spell them as below.
    /// </summary>
    private static void Take(HeroHost h, string name)
    {
        var hero = h.Hero;
        switch (name)
        {
            case "board": hero.UseSkis(); break;
            case "shoes": hero.RunFunctionItem(TypeItems.sneaker, 0f, false); break;
            case "magnet": hero.RunFunctionItem(TypeItems.magnet, 0f, false); break;
            case "doubler": hero.RunFunctionItem(TypeItems.xpoint, 0f, false); break;
            case "jetpack": hero.RunFunctionItem(TypeItems.jetpack, 0f, false); break;
            case "cable": hero.RunFunctionItem(TypeItems.hoverbike, 0f, false); break;
            case "trampoline": hero.RunFunctionItem(TypeItems.trampoline, 0f, false); break;
            case "balloon": hero.RunFunctionItem(TypeItems.balloon, 0f, false); break;
            case "bonus": hero.RunFunctionItem(TypeItems.roadBonus, 0f, false); break;
        }
    }

    /// <summary>
    /// Takes flag names as ActiveFlags gives them, not the names Take uses, so the jetpack's panel
    /// is found under rocket.
    /// </summary>
    private static TypeItems? PanelOf(string flag) => flag switch
    {
        "board" => TypeItems.hoverboard,
        "shoes" => TypeItems.sneaker,
        "magnet" => TypeItems.magnet,
        "doubler" => TypeItems.xpoint,
        "rocket" => TypeItems.jetpack,
        "cable" => TypeItems.hoverbike,
        _ => null,
    };

    /// <summary>
    /// Reads the flags back as names, sorted so that they compare equal to a Split row whatever the
    /// order of the checks. Balloon has no flag here, so the row that takes it expects just the
    /// board.
    /// </summary>
    private static List<string> ActiveFlags()
    {
        var on = new List<string>();
        if (Modules.useSkis) on.Add("board");
        if (Modules.usePower) on.Add("shoes");
        if (Modules.useMagnet) on.Add("magnet");
        if (Modules.useXPoint) on.Add("doubler");
        if (Modules.useRocket) on.Add("rocket");
        if (Modules.useCable) on.Add("cable");
        if (Modules.useJumper) on.Add("trampoline");
        if (Modules.useBonus) on.Add("bonus");
        return Sorted(on);
    }

    /// <summary>
    /// An empty row must give an empty list: splitting an empty string yields one empty name, which
    /// would not match the list of flags when nothing is on.
    /// </summary>
    private static List<string> Split(string names) =>
        names.Length == 0 ? [] : Sorted([.. names.Split('+')]);

    /// <summary>
    /// Sorts the list it is given in place and returns that same list, so callers pass lists they
    /// have just built.
    /// </summary>
    private static List<T> Sorted<T>(List<T> items)
    {
        items.Sort();
        return items;
    }
}
