/*
 * Tests the offer to continue a crashed run for keys: its countdown, its price and its exits.
 * OpenSaveMe sets the game to over and starts the offer, whose clock counts physics steps, so
 * timing tests use FixedSteps while closing animations need Frames. The offer ends by payment, by
 * time running out, by a tap on the backdrop, or by handing over to the key dialog.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Dialogs;

[Collection("Modules")]
public sealed class SaveMeDialogTests
{
    private readonly DialogsFixture _d = new();

    /// <summary>
    /// The label is read anew on each use, so it gives the price of the offer opened last.
    /// </summary>
    private string PriceShown => Modules.GetChildObject(_d.Built.mesSaveMeBox, "TextKey")!.GetComponent<Label>()!.Text;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_offer_runs_150_physics_steps_then_ends_the_run(int bonusFirst, bool gameOver)
    {
        Modules.bonusFirst = bonusFirst;
        Modules.totalCoin = 10;
        var saveMe = _d.OpenSaveMe();
        Assert.Equal(150, saveMe.totalTime);

        // The last counted step empties the ring but leaves the offer open; only step 151 closes
        // it.
        _d.FixedSteps(150);
        Assert.True(_d.Built.mesSaveMeBox.ActiveSelf);
        Assert.Equal(0f, saveMe.iconCooldown!.FillAmount);
        Assert.Equal(0, _d.Results.starts);

        _d.FixedSteps(1);
        Assert.False(_d.Built.mesSaveMeBox.ActiveSelf);
        Assert.False(saveMe.mesShow);
        // The first game over ever gives the welcome bonus; the results page follows when its box closes.
        Assert.Equal(gameOver ? 0 : 1, _d.Built.bonusFirstBox.ActiveSelf ? 1 : 0);
        Assert.Equal(gameOver ? 1 : 0, _d.Results.starts);
        // The welcome bonus adds 5000 coins to the 10 already there, but only when bonusFirst was
        // still 0.
        Assert.Equal(gameOver ? 10 : 5010, Modules.totalCoin);
        Assert.Equal(1, Modules.bonusFirst);

        // A tap on the save button once the time is up pays nothing.
        var keys = Modules.totalKey;
        saveMe.ButtonSaveMeClick();
        Assert.Equal(keys, Modules.totalKey);
    }

    [Fact]
    public void The_ring_empties_step_by_step()
    {
        var saveMe = _d.OpenSaveMe();
        // 75 of 150 steps leave half the ring.
        _d.FixedSteps(75);
        Assert.Equal(0.5f, saveMe.iconCooldown!.FillAmount, 3);
    }

    /// <summary>
    /// The price doubles with each save counted in timeSaveMe: 1, 2, 4. Starting from 7 keys that
    /// leaves 6, 4 and 0, so the third save takes exactly the last keys.
    /// </summary>
    [Fact]
    public void Saves_of_one_run_cost_one_two_then_four_keys()
    {
        Modules.totalKey = 7;
        var prices = new List<string>();
        var keysAfter = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            _d.OpenSaveMe();
            prices.Add(PriceShown);
            _d.Click(_d.Built.mesSaveMeBox, "ButtonSaveMe");
            keysAfter.Add(Modules.totalKey);
            Assert.Equal(StatusGame.play, Modules.statusGame);
            // The paid dialog closes with an animation, which must end before the same box can be
            // opened for the next round.
            _d.F.Frames(30);
            Assert.False(_d.Built.mesSaveMeBox.ActiveSelf);
        }

        Assert.Equal(["1", "2", "4"], prices);
        Assert.Equal([6, 4, 0], keysAfter);
        Assert.Equal(3, Modules.timeSaveMe);
        Assert.Contains(nameof(DialogRunner.ReStart), _d.Runner.calls);
    }

    [Fact]
    public void Taps_while_the_paid_dialog_closes_neither_pay_again_nor_end_the_run()
    {
        Modules.totalKey = 5;
        _d.OpenSaveMe();
        _d.Click(_d.Built.mesSaveMeBox, "ButtonSaveMe");
        // The box is still on screen after payment, so its buttons can be clicked. A second charge
        // would leave 3 keys or fewer, and the backdrop would end a run that has just resumed.
        _d.Click(_d.Built.mesSaveMeBox, "ButtonSaveMe");
        _d.Click(_d.Built.mesSaveMeBox, "Backdrop");

        Assert.Equal((4, 1, StatusGame.play), (Modules.totalKey, Modules.timeSaveMe, Modules.statusGame));
        Assert.Equal(0, _d.Results.starts);
    }

    [Fact]
    public void Short_of_keys_the_key_dialog_takes_over_and_the_run_stays_over()
    {
        Modules.totalKey = 1;
        Modules.timeSaveMe = 1;
        _d.OpenSaveMe();
        Assert.Equal("2", PriceShown);

        _d.Click(_d.Built.mesSaveMeBox, "ButtonSaveMe");
        _d.F.Frames(30);

        Assert.True(_d.Built.mesNotEnoughKey.ActiveSelf);
        Assert.False(_d.Built.mesSaveMeBox.ActiveSelf);
        Assert.Equal((1, StatusGame.over), (Modules.totalKey, Modules.statusGame));
        // The key dialog waits for the player; it has no clock of its own.
        _d.FixedSteps(400);
        Assert.True(_d.Built.mesNotEnoughKey.ActiveSelf);
        Assert.Equal(0, _d.Results.starts);
    }

    [Fact]
    public void A_tap_beside_the_offer_declines_it()
    {
        // With the welcome bonus already given, declining leads straight to the results page.
        Modules.bonusFirst = 1;
        _d.OpenSaveMe();
        _d.FixedSteps(10);

        _d.Click(_d.Built.mesSaveMeBox, "Backdrop");

        Assert.False(_d.Built.mesSaveMeBox.ActiveSelf);
        Assert.Equal(1, _d.Results.starts);
    }
}
