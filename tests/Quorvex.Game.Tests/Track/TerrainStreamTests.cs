/*
 * Drives TerrainController over a small scripted track and checks what it lays, how it moves,
 * scores and speeds up, and how a run is saved and resumed. Each test builds a TrackFixture from
 * chunks and code lists, sets static Modules fields and advances time with Frames or Seconds.
 * Results are read from Modules, from the controller, and from the fixture's Laid and Z, which
 * give the codes and positions of the laid chunks in street order. ResetTerrain starts from the
 * place saved in Modules, so a saved place must be written before that call.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Track;

/// <summary>
/// The tests write the static Modules, so the shared collection name keeps xUnit from running them
/// in parallel with other classes of that collection.
/// </summary>
[Collection("Modules")]
public sealed class TerrainStreamTests
{
    /// <summary>
    /// The pair 2.5 to 2 and 3.5 to 4 shows half to even; half up would give 3 and 4. Seven digits
    /// is a minimum width, so 12345678 keeps its eight. A float of this size holds whole numbers
    /// only, so 9999999.4f is 9999999 before it is formatted.
    /// </summary>
    [Theory]
    [InlineData(0f, "0000000")]
    [InlineData(123f, "0000123")]
    [InlineData(2.5f, "0000002")]
    [InlineData(3.5f, "0000004")]
    [InlineData(9999999.4f, "9999999")]
    [InlineData(12345678f, "12345678")]
    [InlineData(float.NaN, "0000000")]
    public void The_score_shows_rounded_half_to_even_and_padded_to_seven_digits(float score, string shown) =>
        Assert.Equal(shown, TerrainController.FormatScore(score));

    [Fact]
    public void The_score_grows_with_distance_times_multiplier_but_not_in_the_tutorial()
    {
        var t = new TrackFixture(TrackFixture.Plain("A", 8), [TrackFixture.Codes("A", 8)], [0]);
        t.Terrain.ResetTerrain();
        Modules.speedGame = 1f;
        Modules.xPointPlayer = 3;
        t.Seconds(2f);
        // 35 units a second at speed 1, one point per unit, times three.
        Assert.InRange(Modules.scorePlayer, 3f * 35f * 1.98f, 3f * 35f * 2.02f);
        Assert.Equal(TerrainController.FormatScore(Modules.scorePlayer), t.Score.Text);

        // The tutorial stops the score but not the track, while the menu stops both. Chunks move
        // towards smaller Z, and the comparison needs the same chunk to stay first over the thirty
        // frames.
        var before = Modules.scorePlayer;
        var z = t.Z(0);
        Modules.gameGuide = "YES";
        t.Frames(30);
        Assert.Equal(before, Modules.scorePlayer);
        Assert.True(t.Z(0) < z, "the track still moves in the tutorial");

        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.menu;
        z = t.Z(0);
        t.Frames(30);
        Assert.Equal(before, Modules.scorePlayer);
        Assert.Equal(z, t.Z(0));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void A_chunk_with_percent_ran_100_is_always_replaced_by_a_free_alternative_and_with_0_never(int percent, bool replaced)
    {
        // A01b stands at place 5, outside the four chunks laid from place 0, which leaves it free
        // to stand in for A01.
        FixtureChunk[] chunks =
        [
            new("A01", PercentRan: percent, Alternatives: ["A01b"]),
            new("A02"), new("A03"), new("A04"), new("A05"), new("A01b"),
        ];
        var t = new TrackFixture(chunks, [["A01", "A02", "A03", "A04", "A05", "A01b"]], [0]);
        // The swap depends on a percentage, so one reset could agree by luck; twenty in a row must
        // agree.
        for (var run = 0; run < 20; run++)
        {
            t.Terrain.ResetTerrain();
            Assert.Equal(replaced ? "A01b" : "A01", t.Laid()[0]);
        }
    }

    [Fact]
    public void An_alternative_already_on_the_street_or_next_in_line_leaves_the_scripted_chunk()
    {
        FixtureChunk[] chunks = [new("A01", PercentRan: 100, Alternatives: ["A02", "A05"]), new("A02"), new("A03"), new("A04"), new("A05")];
        // A02 is inside the laying window and A05 is already laid: neither may stand in.
        var t = new TrackFixture(chunks, [["A05", "A01", "A02", "A03", "A04"]], [0]);
        // Laying starts at place 0, so A05 is down before A01's turn comes. Were A01 laid first,
        // A05 would be a free copy that could replace it.
        Modules.indexRunTerrain = 0;
        for (var run = 0; run < 20; run++)
        {
            t.Terrain.ResetTerrain();
            Assert.Equal(["A05", "A01", "A02", "A03"], t.Laid());
        }
    }

    [Fact]
    public void A_saved_code_list_replays_the_alternatives_that_were_on_the_street()
    {
        var codes = TrackFixture.Codes("A", 12);
        // Codes six places apart name each other, such as A01 and A07, which is outside the
        // four-chunk window. At 50 percent, a resumed street that chose its swaps afresh would
        // soon differ from the saved one.
        var chunks = codes.Select((c, i) => new FixtureChunk(c, 40f + 10f * (i % 3), PercentRan: 50, Alternatives: [codes[(i + 6) % 12]])).ToArray();
        var t = new TrackFixture(chunks, [codes], [0]);
        for (var attempt = 0; attempt < 10; attempt++)
        {
            t.Terrain.ResetTerrain();
            // Each attempt runs one second longer, so the saves fall at different places. From the
            // second attempt on, the run itself starts from the previous save.
            t.Seconds(5f + attempt);
            var point = t.Terrain.GetPointRunTerrain();
            Assert.True(point.Y >= 0f);
            var laid = t.Laid();
            Assert.Equal(string.Join(";", laid), t.Terrain.CodeList);

            Modules.indexTypeTerrain = (int)point.X;
            Modules.indexRunTerrain = (int)point.Y;
            Modules.pointRunTerrain = point.Z;
            Modules.listCodeTerrain = t.Terrain.CodeList;
            t.Terrain.ResetTerrain();
            Assert.Equal(laid, t.Laid());
            Assert.Equal(point.Z, t.Z(0));
            // Every laid chunk used up one saved code.
            Assert.Equal("", t.Terrain.listCodeTerrain);
        }
    }

    [Fact]
    public void Saved_codes_the_street_has_not_used_yet_stay_first_in_the_next_save()
    {
        var codes = TrackFixture.Codes("A", 12);
        var t = new TrackFixture(TrackFixture.Plain("A", 12), [codes], [0]);
        t.Terrain.ResetTerrain();
        var point = t.Terrain.GetPointRunTerrain();
        Modules.indexTypeTerrain = (int)point.X;
        Modules.indexRunTerrain = (int)point.Y;
        Modules.pointRunTerrain = point.Z;
        // The list now holds the four laid codes and two more; a reset uses up the first four and
        // leaves A11;A12.
        Modules.listCodeTerrain = t.Terrain.CodeList + ";A11;A12";

        // A second reset from the same saved list replays it from its start again.
        for (var reset = 0; reset < 2; reset++)
        {
            t.Terrain.ResetTerrain();
            Assert.Equal("A11;A12", t.Terrain.CodeList);
        }
        // Rebuilds CodeList with the unused codes first and the laid ones after them. It stays
        // outside the loop because it changes the list that the loop checks.
        t.Terrain.GetListCodeTerrainNow();
        Assert.Equal("A11;A12;" + string.Join(";", t.Laid()), t.Terrain.CodeList);
    }

    [Fact]
    public void The_speed_ramp_steps_in_play_only_and_clamps_at_the_maximum_for_good()
    {
        var t = new TrackFixture(TrackFixture.Plain("A", 6), [TrackFixture.Codes("A", 6)], [0]);
        t.Terrain.timeChangeSpeed = 0.5f;
        t.Terrain.stepSpeedMove = 0.1f;
        t.Terrain.ResetTerrain();
        Modules.speedGame = 1.2f;
        Modules.statusGame = StatusGame.menu;
        // With a step every 0.5 s, 1.1 s would hold two steps, yet in the menu the speed must not
        // move.
        t.Seconds(1.1f);
        Assert.Equal(1.2f, Modules.speedGame);

        Modules.statusGame = StatusGame.play;
        // 2.6 s hold about five steps of 0.1, which would carry 1.2 to about 1.7 without a limit.
        // At the maximum the repeating call must end, and the last three seconds show that nothing
        // restarts it.
        t.Seconds(2.6f);
        Assert.Equal(Modules.maxSpeedGame, Modules.speedGame);
        Assert.False(t.Terrain.IsInvoking(nameof(TerrainController.UpdateSpeedMap)));
        t.Seconds(3f);
        Assert.Equal(Modules.maxSpeedGame, Modules.speedGame);
    }

    [Fact]
    public void The_bonus_road_run_up_climbs_from_zero_to_ten_and_a_half_in_fourteen_steps()
    {
        var t = new TrackFixture(TrackFixture.Plain("A", 6), [TrackFixture.Codes("A", 6)], [0]);
        Modules.speedGame = 0f;
        var seen = new List<float>();
        // The direct call is the first step and schedules the next, so its speed is recorded
        // before the loop. Frames between two steps change nothing, so only changed speeds are
        // added. Equal steps fit the expected end: 14 * 0.75 = 10.5.
        t.Terrain.UpdateSpeedBack();
        seen.Add(Modules.speedGame);
        while (t.Terrain.IsInvoking(nameof(TerrainController.UpdateSpeedBack)))
        {
            var last = Modules.speedGame;
            t.Frames(1);
            if (Modules.speedGame != last) seen.Add(Modules.speedGame);
        }
        Assert.Equal(14, seen.Count);
        Assert.Equal(0.75f, seen[0], 4);
        Assert.Equal(10.5f, seen[^1], 4);
    }

    [Fact]
    public void Recycling_keeps_the_laid_chunks_constant_and_end_to_end_over_a_long_run()
    {
        // Lengths run 40, 60, 80, 100, 120 and repeat, so neighbours differ and a placement that
        // ignored one of the two lengths would show.
        var chunks = TrackFixture.Codes("A", 10).Select((c, i) => new FixtureChunk(c, 40f + 20f * (i % 5))).ToArray();
        var t = new TrackFixture(chunks, [TrackFixture.Codes("A", 10)], [0]);
        t.Terrain.ResetTerrain();
        Modules.speedGame = Modules.maxSpeedGame;
        Modules.speedAddMoreUse = 2f;
        var recycled = 0;
        var first = t.Terrain.listShowTerrain[0];
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            t.Frames(1);
            Assert.Equal(4, t.Terrain.listShowTerrain.Count);
            // A new first entry means that the rear chunk has left the list. A hundred of these
            // take the ten-code scene round ten times.
            if (t.Terrain.listShowTerrain[0] != first)
            {
                recycled++;
                first = t.Terrain.listShowTerrain[0];
            }
        }
        Assert.True(recycled > 100, $"only {recycled} chunks recycled");
        for (var i = 0; i + 1 < 4; i++)
        {
            var a = t.Terrain.listShowTerrain[i].GetComponent<TerrainInformation>()!.lengthTerrain;
            var b = t.Terrain.listShowTerrain[i + 1].GetComponent<TerrainInformation>()!.lengthTerrain;
            // Z is the middle of a chunk, so chunks that touch are half of both lengths apart: 40
            // and 60 give 50.
            Assert.Equal(0.5f * (a + b), t.Z(i + 1) - t.Z(i), 2);
        }
        Assert.Equal(0, t.World.ExceptionCount);
    }

    [Fact]
    public void The_tutorial_cycles_through_the_first_chunks_of_the_scene()
    {
        var t = new TrackFixture(TrackFixture.Plain("A", 10), [TrackFixture.Codes("A", 10)], [0]);
        Modules.gameGuide = "YES";
        t.Terrain.ResetTerrain();
        var seen = new HashSet<string>();
        // Laid is read on every frame so that no chunk is missed between two looks. The scene has
        // ten codes, so a step past the first four would bring A05 into the set.
        for (var i = 0; i < 60 * 30; i++)
        {
            t.Frames(1);
            seen.UnionWith(t.Laid());
        }
        Assert.Equal(["A01", "A02", "A03", "A04"], seen.Order());
        Assert.Equal(0f, Modules.scorePlayer);
    }
}
