/*
 * Plays a whole run on the booted game with its authored content, then goes back to the menu and
 * checks that the street resumes from the saved position. The order matters: the position is
 * stored and copied before ResetGame, which rebuilds the track from it.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Track;

/// <summary>
/// Classes in the same collection do not run in parallel, which is needed because the game state in
/// Modules is static.
/// </summary>
[Collection("Modules")]
public sealed class TrackScenarioTests
{
    [Fact]
    public void A_booted_run_streams_the_authored_street_and_the_next_run_resumes_where_it_was_saved()
    {
        using var m = new MainScreenHost();
        var track = m.World.FindObjectOfType<TerrainController>()!;
        Assert.Equal(track, m.Page.GetComponent<TerrainController>());
        Assert.Equal(Quorvex.Game.Content.TrackBuilder.ChunksAhead, track.listShowTerrain.Count);
        Assert.True(Modules.panelFakeCity!.ActiveSelf);

        m.StartRun();
        var codes = new HashSet<string>();
        // Looking once a second checks that the number of laid chunks holds throughout the run,
        // not only at its end, and gathers the codes seen on the way.
        for (var second = 0; second < 40; second++)
        {
            m.Host.StepSeconds(1f);
            Assert.Equal(Quorvex.Game.Content.TrackBuilder.ChunksAhead, track.listShowTerrain.Count);
            foreach (var chunk in track.listShowTerrain) codes.Add(chunk.GetComponent<TerrainInformation>()!.codeTerrain);
        }
        Assert.True(codes.Count >= 10, string.Join(" ", codes));
        Assert.Equal(7, Modules.textScorePlay!.Text.Length);
        Assert.True(Modules.scorePlayer > 0f);
        Assert.True(Modules.speedGame > 0.78f);

        Modules.UpdateIndexRunTerrain();
        // The tuple keeps the values as they were before the reset, so later changes to Modules
        // cannot alter what is expected.
        var saved = (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.listCodeTerrain);
        Assert.True(saved.indexRunTerrain >= 0);
        // Splitting an empty string would give one empty code, so an empty list becomes null and
        // the exact comparison of codes is skipped.
        var expect = saved.listCodeTerrain.Length > 0 ? saved.listCodeTerrain.Split(';') : null;

        m.Page.ResetGame();
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.Equal(saved.indexTypeTerrain, track.indexScenesNow);
        var laid = track.listShowTerrain.ConvertAll(c => c.GetComponent<TerrainInformation>()!.codeTerrain);
        if (expect is not null) Assert.Equal(expect, laid);
        Assert.True(track.listShowTerrain[0].GetComponent<TerrainInformation>()!.supportMenu);
        Assert.Equal(0, m.World.ExceptionCount);
    }
}
