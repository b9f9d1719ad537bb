using System.Globalization;
using System.Numerics;
using Quorvex.Game.Daily;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

/// <summary>
/// The daily window's last screen: whether the server counted the run, the day's top ten and the
/// player's rank. Built only after the attempt ended, so the run's world never held it.
/// </summary>
public static class DailyBoardPanel
{
    private const int Shown = 10;
    private const string WaitingName = "DailyWaitCanvas";

    /// <summary>Between the crash and the verdict: a note that the server is re-running the attempt.</summary>
    public static void ShowWaiting(World world)
    {
        if (world.FindObject(WaitingName) is not null) return;
        var canvas = UiBuild.Canvas(world, WaitingName, sortOrder: 49);
        // Above the runner, clear of the HUD's corners and of the buttons along its foot.
        var pill = Place(world, "PanelDailyWait", canvas, Centre, new Vector2(0f, 150f), new Vector2(420f, 84f));
        Rounded(world, pill, Panel, 20);
        var label = Text(world, Fill(world, "Note", pill, 12f), AllLanguages.Text(AllLanguages.dailyChecking), 22f, Pale);
        label.AutoSize = true;
        label.MinFontSize = 11f;
        label.MaxFontSize = 22f;
        label.WrapToFit = true;
    }

    public static void HideWaiting(World world)
    {
        if (world.FindObject(WaitingName) is { } canvas) SceneObject.Destroy(canvas);
    }

    public static void Show(World world, int score, bool counted, string verdict, DailyBoardText? board)
    {
        var canvas = UiBuild.Canvas(world, "DailyBoardCanvas", sortOrder: 50);
        var dim = Fill(world, "Dim", canvas);
        // The board takes every press: the frozen run under it has nothing left to press.
        Rounded(world, dim, new Color4(0f, 0f, 0f, 0.55f), 0, raycast: true);
        var panel = Place(world, "PanelDailyBoard", canvas, Centre, Vector2.Zero, new Vector2(420f, 600f));
        // Opaque, so the frozen HUD's texts do not show through the rows.
        Rounded(world, panel, Panel with { A = 0.96f }, 24);

        // The big number is this attempt; the rows and the line under them are the day's bests.
        Line(world, panel, "Title", 274f, 44f, AllLanguages.Text(AllLanguages.menuDailyRun), 34f, Gold);
        Line(world, panel, "ScoreLabel", 240f, 22f, AllLanguages.Text(AllLanguages.dailyThisRun), 16f, Pale);
        Line(world, panel, "Score", 208f, 42f, score.ToString(CultureInfo.InvariantCulture), 36f, Color4.White);
        var status = counted ? AllLanguages.Text(AllLanguages.dailyCounted) : AllLanguages.Text(AllLanguages.dailyNotCounted) + "\n" + verdict;
        Line(world, panel, "Verdict", 164f, 44f, status, 18f, counted ? Green : Orange);
        Line(world, panel, "BoardTitle", 118f, 40f, AllLanguages.Text(AllLanguages.dailyTopToday), 22f, Pale);

        var entries = board?.Entries ?? [];
        for (var i = 0; i < Shown && i < entries.Count; i++)
        {
            var y = 78f - i * 34f;
            var mine = board!.Rank == i + 1;
            var colour = mine ? Gold : Color4.White;
            var row = Place(world, "Row" + i, panel, Centre, new Vector2(0f, y), new Vector2(360f, 30f));
            if (mine) Rounded(world, row, PanelLight, 8);
            Text(world, Place(world, "Rank", row, new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(40f, 28f)),
                (i + 1).ToString(CultureInfo.InvariantCulture), 18f, colour);
            var name = Text(world, Place(world, "Name", row, Centre, new Vector2(-20f, 0f), new Vector2(200f, 28f)), entries[i].Name, 18f, colour, UiAlignment.MiddleLeft);
            name.AutoSize = true;
            name.MinFontSize = 10f;
            name.MaxFontSize = 18f;
            Text(world, Place(world, "Points", row, new Vector2(1f, 0.5f), new Vector2(-60f, 0f), new Vector2(110f, 28f)),
                entries[i].Score.ToString(CultureInfo.InvariantCulture), 18f, colour, UiAlignment.MiddleRight);
        }
        if (board is { Rank: > 0 })
        {
            var rank = AllLanguages.Text(AllLanguages.dailyYourRank) + " " + board.Rank.ToString(CultureInfo.InvariantCulture);
            // The rank is that of the day's best, which the rows show only down to the hundredth.
            var line = board.Rank <= entries.Count
                ? AllLanguages.Text(AllLanguages.dailyYourBest) + " " + entries[board.Rank - 1].Score.ToString(CultureInfo.InvariantCulture) + "   " + rank
                : rank;
            Line(world, panel, "Rank", -270f, 44f, line, 20f, Gold);
        }
    }

    private static void Line(World world, SceneObject panel, string name, float y, float height, string text, float size, Color4 colour)
    {
        var label = Text(world, Place(world, name, panel, Centre, new Vector2(0f, y), new Vector2(380f, height)), text, size, colour);
        label.AutoSize = true;
        label.MinFontSize = size * 0.5f;
        label.MaxFontSize = size;
    }
}
