/*
 * Covers leaving the pause dialog by resuming or by going home. Opening it stops game time, so the
 * resume count has to run on real time and sets the scale back to 1 only at its end. OpenPause
 * brings the game into the paused state, and RunCount then steps frames and collects what the
 * player would see.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Tests.Dialogs;

[Collection("Modules")]
public sealed class PauseDialogTests
{
    private readonly DialogsFixture _d = new();

    private MessagePauseGame OpenPause()
    {
        Modules.statusGame = StatusGame.play;
        var pause = _d.Built.mesPauseGame;
        pause.SetActive(true);
        Modules.FireTrigger(pause, "TriOpen");
        _d.Built.PauseGame.ShowMessageBox();
        return _d.Built.PauseGame;
    }

    /// <summary>Frames of real time while recording each number the count shows, until the game runs again.</summary>
    private (List<string> shown, long stepsWhileCounting) RunCount()
    {
        var shown = new List<string>();
        var steps = _d.World.Time.FixedStepCount;
        // The limit of 600 frames, ten seconds at 60 a second, ends the test with a failed
        // assertion instead of a hang if time never starts again.
        for (var i = 0; i < 600 && _d.World.Time.TimeScale == 0f; i++)
        {
            _d.World.Frame(1f / 60f);
            var effect = _d.Built.mesCountTime.GetComponentInChildren<UpdateCountTime>();
            var text = effect?.myText?.Text;
            // A number stays up for many frames, so it is added only when it differs from the last
            // one: 3, 3, 2, 2, 1 becomes 3, 2, 1.
            if (text is not null && (shown.Count == 0 || shown[^1] != text)) shown.Add(text);
        }
        return (shown, _d.World.Time.FixedStepCount - steps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Resuming_counts_three_two_one_with_game_time_stopped_then_the_game_runs(bool byBackKey)
    {
        OpenPause();
        var before = _d.World.Time.FixedStepCount;
        _d.F.Frames(30);
        // Thirty frames without a physics step prove that the pause holds before the resume is
        // tried.
        Assert.Equal(before, _d.World.Time.FixedStepCount);

        if (byBackKey)
        {
            // A frame has to run while the key is down for the press to be noticed, and the
            // release makes the next press a separate one.
            _d.World.Input.PressKey(GameKey.Back);
            _d.F.Frames(1);
            _d.World.Input.ReleaseKey(GameKey.Back);
            // A second press while the count runs starts no second count.
            _d.World.Input.PressKey(GameKey.Back);
            _d.F.Frames(1);
            _d.World.Input.ReleaseKey(GameKey.Back);
        }
        else _d.Click(_d.Built.mesPauseGame, "ButtonResume");

        Assert.True(_d.Built.mesCountTime.ActiveSelf);
        var (shown, steps) = RunCount();

        Assert.Equal(["3", "2", "1"], shown);
        Assert.Equal(0, steps);
        Assert.Equal(1f, _d.World.Time.TimeScale);
        Assert.False(_d.Built.mesCountTime.ActiveSelf);
        Assert.False(_d.Built.mesPauseGame.ActiveSelf);
        // Inactive objects are searched too, so a counter left over from a second press would be
        // found even when hidden.
        Assert.Single(_d.Built.mesCountTime.GetComponentsInChildren<UpdateCountTime>(includeInactive: true));
        _d.F.Frames(10);
        Assert.True(_d.World.Time.FixedStepCount > before);
    }

    /// <summary>
    /// A score of 500.4 replaces a best of 500, so the comparison must not round to whole numbers,
    /// while 200 leaves the best alone. The coins are added in each case: 100 + 37 = 137.
    /// </summary>
    [Theory]
    [InlineData(500f, 500f, 500f)]
    [InlineData(500.4f, 500f, 500.4f)]
    [InlineData(200f, 500f, 500f)]
    public void Home_keeps_a_strictly_better_score_and_always_adds_the_coins(float score, float best, float bestAfter)
    {
        OpenPause();
        Modules.scorePlayer = score;
        Modules.totalScore = best;
        Modules.coinPlayer = 37;
        Modules.totalCoin = 100;

        _d.Click(_d.Built.mesPauseGame, "ButtonHome");

        Assert.Equal((bestAfter, 137), (Modules.totalScore, Modules.totalCoin));
        Assert.True(_d.F.Store.HasKey("SaveCoin"));
        Assert.Equal(1f, _d.World.Time.TimeScale);
        Assert.False(_d.Built.mesPauseGame.ActiveSelf);
        Assert.False(Modules.autoTapPlay);
        Assert.Equal(0, _d.Results.starts);
    }

    /// <summary>
    /// Once the count has begun, Home must neither bank the 5 coins nor set the time scale back to
    /// 1, both of which it does from the plain pause dialog.
    /// </summary>
    [Fact]
    public void Home_is_ignored_once_the_resume_count_runs()
    {
        OpenPause();
        Modules.coinPlayer = 5;
        _d.Click(_d.Built.mesPauseGame, "ButtonResume");

        _d.Click(_d.Built.mesPauseGame, "ButtonHome");

        Assert.Equal(0, Modules.totalCoin);
        Assert.Equal(0f, _d.World.Time.TimeScale);
    }
}
