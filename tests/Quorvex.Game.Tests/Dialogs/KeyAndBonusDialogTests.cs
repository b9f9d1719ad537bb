/*
 * Follows the two ways out of the not-enough-keys dialog after a crash. Apply tries the save again
 * with the keys now owned, while Cancel gives up the run, which leads to the results page either
 * directly or by way of the first-time bonus box.
 */
using Quorvex.Game.Core;

namespace Quorvex.Game.Tests.Dialogs;

[Collection("Modules")]
public sealed class KeyAndBonusDialogTests
{
    private readonly DialogsFixture _d = new();

    private void OpenKeyDialog()
    {
        Modules.statusGame = StatusGame.over;
        var keys = _d.Built.mesNotEnoughKey;
        keys.SetActive(true);
        _d.Built.BuyKeys.StartShowMessage();
    }

    /// <summary>
    /// With one save already made the next costs 2 keys. Owning 2 pays it, leaves 0 and resumes
    /// play; owning 1 fails, keeps the key and starts the results, since bonusFirst is 1 and no
    /// bonus box comes in between.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "play", 0)]
    [InlineData(1, 1, "over", 1)]
    public void Apply_retries_the_save_and_ends_the_run_when_it_still_fails(int keys, int bonusFirst, string status, int results)
    {
        Modules.totalKey = keys;
        Modules.timeSaveMe = 1;
        Modules.bonusFirst = bonusFirst;
        OpenKeyDialog();

        _d.Click(_d.Built.mesNotEnoughKey, "ButtonApply");

        Assert.False(_d.Built.mesNotEnoughKey.ActiveSelf);
        Assert.Equal(status, Modules.statusGame.ToString());
        Assert.Equal(results, _d.Results.starts);
        Assert.Equal(keys == 2 ? 0 : keys, Modules.totalKey);
    }

    [Fact]
    public void Cancel_at_the_first_game_over_gives_the_welcome_bonus_and_its_box_leads_to_the_results()
    {
        OpenKeyDialog();

        _d.Click(_d.Built.mesNotEnoughKey, "ButtonCancel");

        Assert.False(_d.Built.mesNotEnoughKey.ActiveSelf);
        Assert.True(_d.Built.bonusFirstBox.ActiveSelf);
        Assert.Equal(5000, Modules.totalCoin);
        Assert.Contains("002", Modules.listSkisUnlock);
        // The results wait while the bonus box is open; starting them here as well would run the
        // page twice.
        Assert.Equal(0, _d.Results.starts);

        _d.Click(_d.Built.bonusFirstBox, "ButtonCloseBox");

        Assert.False(_d.Built.bonusFirstBox.ActiveSelf);
        Assert.Equal(1, _d.Results.starts);
    }
}
