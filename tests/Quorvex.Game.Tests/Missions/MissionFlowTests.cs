/*
 * Follows daily missions and letter challenges from the server's answer through the dialog, the
 * run and the payout. TaskHost scripts the server and plays the pickups, while the tests read the
 * outcome from Modules, the dialogs and the progress panels. A task under way is held as its
 * record text in dataMissionsUse or dataChallengeUse; when finished, that field is emptied and the
 * text moves to the matching Old field. Rewards are checked as a difference in totalKey, since the
 * starting stock is not fixed here.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Tests.Missions;

[Collection("Modules")]
public sealed class MissionFlowTests
{
    // Three stars (item kind 1) for five keys.
    private const string Mission = "M3;2026-06-01;1;3;1;5";

    [Fact]
    public void An_applied_mission_is_paid_once_by_the_run_that_collects_every_item()
    {
        using var t = new TaskHost(Mission);
        var dialog = t.Missions;
        // The first offer after a start is taken at once.
        Assert.Equal(Mission, Modules.dataMissionsUse);
        t.Page.ButtonMissionsClick();
        Assert.True(t.Page.missionsBox!.ActiveSelf);
        Assert.Equal(("DAILY MISSION", "Cancel"), (dialog.textTitle!.Text, dialog.textApplyCancel!.Text));

        // Dropped, offered again, applied by hand.
        dialog.ButtonApplyCancelClick();
        t.Host.StepSeconds(0.3f);
        // After the cancel the standing answer offers the same mission again, but an offer alone
        // leaves dataMissionsUse empty until the button is clicked.
        Assert.Equal("", Modules.dataMissionsUse);
        Assert.Equal(("APPLY", "x3", "x5"), (dialog.textApplyCancel.Text, dialog.numRequire!.Text, dialog.numResult!.Text));
        Assert.Same(Modules.listMissions[1].icon, dialog.iconRequire!.Sprite);
        dialog.ButtonApplyCancelClick();
        Assert.Equal(Mission, Modules.dataMissionsUse);
        // Applying also writes the record to the save store, not just to memory.
        Assert.Equal(Mission, SaveLoadData.LoadData("SaveDataMissions", true));
        // The back key closes the dialog and opens nothing else.
        t.Host.Input.Key(GameKey.Back);
        t.Host.StepSeconds(0.5f);
        Assert.False(t.Page.missionsBox.ActiveSelf || t.Page.mesSetting!.ActiveSelf);

        t.StartRun();
        var panel = t.Page.panelMissions!;
        var progress = panel.GetComponent<PanelMissionsProgress>()!;
        Assert.True(panel.ActiveSelf);
        var keys = Modules.totalKey;
        t.TakeMissionItem();
        t.TakeMissionItem();
        // Two of three items pay nothing yet; the five keys come in one sum with the third.
        Assert.Equal(("2", "3", keys), (progress.textCount!.Text, progress.textTotal!.Text, Modules.totalKey));
        t.TakeMissionItem();
        Assert.Equal(keys + 5, Modules.totalKey);
        Assert.False(panel.ActiveSelf);
        Assert.True(Modules.panelBonus!.ActiveSelf);
        Assert.Equal(("", Mission), (Modules.dataMissionsUse, Modules.dataMissionsOld));
        // A fourth item finds no mission under way, so the key total must stay where the payout
        // left it.
        t.TakeMissionItem();
        Assert.Equal(keys + 5, Modules.totalKey);
        Assert.Equal(0, t.Host.World.ExceptionCount);
    }

    [Fact]
    public void A_finished_mission_is_refused_for_the_rest_of_the_day_and_offered_again_the_next()
    {
        // The three launches share this save folder, which carries the finished mission from one
        // to the next. The random name keeps test runs apart, and the finally block removes the
        // folder even when an assertion fails.
        var dir = Path.Combine(Path.GetTempPath(), "quorvex-missions-" + Guid.NewGuid().ToString("N"));
        var day = new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Local);
        try
        {
            using (var t = new TaskHost(Mission, now: day, dataDir: dir))
            {
                t.StartRun();
                for (var i = 0; i < 3; i++) t.TakeMissionItem();
                // Back in the menu the server still gives the same mission, so the empty dialog
                // shows that it was refused, not that nothing was offered.
                t.BackToMenu();
                Assert.Equal("", Modules.dataMissionsUse);
                Assert.True(t.Missions.textNoContent!.GameObject.ActiveSelf);
                Assert.False(t.Missions.parentContent!.ActiveSelf);
            }
            // Eight hours on is 17:00 of the same day, so a relaunch must not bring the mission
            // back.
            using (new TaskHost(Mission, now: day.AddHours(8), dataDir: dir))
            {
                Assert.Equal("", Modules.dataMissionsUse);
            }
            // Only the clock has moved, to 2 June; the record text is unchanged, so it is the
            // current day that opens the mission again.
            using (new TaskHost(Mission, now: day.AddDays(1), dataDir: dir))
            {
                Assert.Equal(Mission, Modules.dataMissionsUse);
            }
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Challenge_letters_count_only_in_order_and_light_up_on_the_panel()
    {
        // The third field is the word to collect. Of the pair 2,3 the first number is the one
        // shown as x2 and paid as two keys.
        const string Word = "C10;2026-06-01;BOOK;1;2,3";
        using var t = new TaskHost(null, Word);
        Assert.Equal(Word, Modules.dataChallengeUse);
        Assert.Equal(("BOOK", "x2"), (t.Challenge.textValueText!.Text, t.Challenge.numResult!.Text));

        t.StartRun();
        var panel = t.Page.panelChallenge!;
        var progress = panel.GetComponent<PanelChallengeProgress>()!;
        var keys = Modules.totalKey;
        // A letter counts only if its index is the next one wanted. O at 1 comes too early, B at 0
        // and O at 1 count, and the repeated O at 1 fails although the next letter, at index 2, is
        // also an O.
        t.TakeLetter("O", 1);
        t.TakeLetter("B", 0);
        t.TakeLetter("O", 1);
        // Laid for the letter just taken: stale.
        t.TakeLetter("O", 1);
        Assert.Equal(["B", "O"], Modules.listTextColect);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(4, progress.listTile.FindAll(x => x.GameObject.ActiveSelf).Count);
        Assert.Equal((progress.colorCollected, progress.colorCollected, progress.colorWanted),
            (progress.listLetter[0].Color, progress.listLetter[1].Color, progress.listLetter[2].Color));
        Assert.Equal("K", progress.listLetter[3].Text);
        // The panel hides by itself after a while with the challenge still open, and the last two
        // letters must count all the same.
        t.Host.StepSeconds(2.2f);
        Assert.False(panel.ActiveSelf);

        t.TakeLetter("O", 2);
        t.TakeLetter("K", 3);
        Assert.Equal(keys + 2, Modules.totalKey);
        Assert.Equal(("", Word), (Modules.dataChallengeUse, Modules.dataChallengeOld));
        Assert.False(panel.ActiveSelf);
        Assert.Equal(0, t.Host.World.ExceptionCount);
    }
}
