/*
 * Checks how the track moves between scenes: onto the bonus road and back, to another street, past
 * the end of a chunk list, and from or to a stored run position. The shared fixture gives two
 * normal streets, scenes 0 and 1, and a bonus road, scene 2. The run position travels through the
 * static Modules fields for scene, chunk index and z, which ResetTerrain reads, and
 * GetPointRunTerrain returns the same three values as X, Y and Z.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Track;

[Collection("Modules")]
public sealed class TerrainScenesTests
{
    private static TrackFixture TwoStreetsAndABonusRoad()
    {
        // Eight chunks in each scene against four laid at a time, so two layings use up a street
        // exactly. The letter in a code tells which scene a chunk came from.
        var chunks = TrackFixture.Plain("A", 8).Concat(TrackFixture.Plain("B", 8)).Concat(TrackFixture.Plain("R", 8, 40f)).ToArray();
        return new TrackFixture(chunks, [TrackFixture.Codes("A", 8), TrackFixture.Codes("B", 8), TrackFixture.Codes("R", 8)], [0, 1], [2]);
    }

    [Fact]
    public void The_bonus_road_is_laid_backwards_then_turns_round_and_hands_back_the_street_it_left()
    {
        var t = TwoStreetsAndABonusRoad();
        t.Terrain.ResetTerrain();
        Modules.speedGame = 1.1f;
        t.Terrain.SetBonusScene();
        Modules.statusGame = StatusGame.bonusEffect;
        Assert.Equal(-1, t.Terrain.runFront);
        Assert.Equal(0f, Modules.speedGame);
        // The road starts from its far end, so codes count down and each further chunk lies at a
        // smaller z.
        Assert.Equal(["R08", "R07", "R06", "R05", "R04"], t.Laid());
        Assert.True(t.Z(1) < t.Z(0));

        var frames = 0;
        // The bound of 60 * 20 frames ends the wait if the road never turns round; the runFront
        // check below then fails.
        while (t.Terrain.runFront < 0 && frames++ < 60 * 20)
        {
            t.Frames(1);
            // No distance score while the road comes in backwards.
            if (t.Terrain.runFront < 0) Assert.Equal(0f, Modules.scorePlayer);
        }
        Assert.Equal(1, t.Terrain.runFront);
        Assert.True(Modules.startBonusRoad);
        // The speed from before the bonus must come back, although SetBonusScene set it to zero
        // and the run-up changed it since.
        Assert.Equal(1.1f, Modules.speedGame);
        Assert.False(t.Terrain.IsInvoking(nameof(TerrainController.UpdateSpeedBack)));
        // Turned round: oldest first again, laid towards +z.
        var laid = t.Terrain.listShowTerrain.Count;
        Assert.True(t.Z(laid - 1) > t.Z(0));

        // Coming from the bonus road, the same call returns to the street that was left, scene 0,
        // instead of drawing another one.
        t.Terrain.SetNewScene(-1);
        Assert.Equal(0, t.Terrain.indexScenesNow);
        Assert.Equal(4, t.Terrain.listShowTerrain.Count);
        Assert.Equal(0f, t.Z(0));
    }

    [Fact]
    public void A_new_scene_draws_another_street_and_continues_at_the_same_chunk_index()
    {
        var t = TwoStreetsAndABonusRoad();
        t.Terrain.ResetTerrain();
        Assert.Equal(["A01", "A02", "A03", "A04"], t.Laid());
        t.Terrain.SetNewScene(-1);
        Assert.Equal(1, t.Terrain.indexScenesNow);
        // Four chunks of A were laid, so B goes on at index 4 with B05. After B08 the index is
        // past the end, so the next street starts at its first chunk.
        Assert.Equal(["B05", "B06", "B07", "B08"], t.Laid());
        t.Terrain.SetNewScene(-1);
        Assert.Equal(0, t.Terrain.indexScenesNow);
        Assert.Equal(["A01", "A02", "A03", "A04"], t.Laid());
    }

    [Fact]
    public void At_the_end_of_the_list_the_stream_wraps_unless_the_bonus_is_on()
    {
        var t = TwoStreetsAndABonusRoad();
        Modules.indexRunTerrain = 6;
        t.Terrain.ResetTerrain();
        Assert.Equal(["A07", "A08", "A01", "A02"], t.Laid());

        Modules.indexRunTerrain = 4;
        t.Terrain.ResetTerrain();
        Modules.useBonus = true;
        // The street is laid up to A08, its last chunk. While the bonus is on, the call must add
        // nothing instead of wrapping; once it is off, the same call lays A01.
        t.Terrain.AddNewTerrain(true);
        Assert.Equal(["A05", "A06", "A07", "A08"], t.Laid());
        Modules.useBonus = false;
        t.Terrain.AddNewTerrain(true);
        Assert.Equal("A01", t.Laid()[^1]);
    }

    [Fact]
    public void Stored_run_positions_that_the_stream_cannot_have_left_start_the_first_street_instead()
    {
        // The first entry names a scene that exists but is the bonus road, which a stored run may
        // not start on. The others cover a scene or chunk index out of range and a z that is not a
        // number or far too large.
        var t = TwoStreetsAndABonusRoad();
        (int Scene, int Chunk, float Point)[] garbage = [(2, 3, 0f), (57, 1, 0f), (0, -4, 0f), (1, 999, 0f), (0, 2, float.NaN), (0, 2, 1e9f)];
        foreach (var (scene, chunk, point) in garbage)
        {
            Modules.indexTypeTerrain = scene;
            Modules.indexRunTerrain = chunk;
            Modules.pointRunTerrain = point;
            t.Terrain.ResetTerrain();
            Assert.Equal(1, t.Terrain.runFront);
            Assert.Contains(t.Terrain.indexScenesNow, t.Terrain.listIndexScenesNormal);
            Assert.Equal(4, t.Terrain.listShowTerrain.Count);
            Assert.True(float.IsFinite(t.Z(0)) && MathF.Abs(t.Z(0)) < 500f);
        }
        Assert.Equal(0, t.World.ExceptionCount);
    }

    [Fact]
    public void The_run_position_is_the_first_chunk_on_menu_ground_or_the_last_menu_chunk_before_it()
    {
        // A01 alone supports the menu, so a run that has moved beyond it can fall back only to
        // index 0. The second scene is the bonus road.
        FixtureChunk[] chunks =
        [
            new("A01"), new("A02", SupportMenu: false), new("A03", SupportMenu: false), new("A04", SupportMenu: false),
            new("A05", SupportMenu: false), new("A06", SupportMenu: false),
        ];
        var t = new TrackFixture(chunks, [["A01", "A02", "A03", "A04", "A05", "A06"], ["A02", "A03", "A04", "A05"]], [0], [1]);

        // On a menu chunk with a menu chunk next: where it is, with the codes.
        t.Terrain.ResetTerrain();
        t.Frames(10);
        var point = t.Terrain.GetPointRunTerrain();
        Assert.Equal(new Vector4(0f, 0f, t.Z(0), 0f), point);
        Assert.Equal("A01;A02;A03;A04", t.Terrain.CodeList);

        // Past it: back to the last chunk the menu may stand on, no codes.
        Modules.indexRunTerrain = 2;
        t.Terrain.ResetTerrain();
        Assert.Equal(new Vector4(0f, 0f, 0f, 0f), t.Terrain.GetPointRunTerrain());
        Assert.Equal("", t.Terrain.CodeList);

        // With no menu chunk before it: not to be saved.
        var lone = new TrackFixture([new("C01", SupportMenu: false), new("C02", SupportMenu: false)], [["C01", "C02", "C01", "C02", "C01"]], [0]);
        lone.Terrain.ResetTerrain();
        // A negative chunk index marks a position that must not be stored; callers have to check Y
        // before using the rest.
        Assert.Equal(-1f, lone.Terrain.GetPointRunTerrain().Y);

        // On the bonus road: scene 0, chunk 0, z 0.
        t.Terrain.SetBonusScene();
        Assert.Equal(Vector4.Zero, t.Terrain.GetPointRunTerrain());
    }

    [Fact]
    public void At_game_over_the_track_knocks_back_three_units_once()
    {
        var t = TwoStreetsAndABonusRoad();
        t.Terrain.ResetTerrain();
        var z = t.Z(0);
        Modules.statusGame = StatusGame.over;
        t.Frames(40);
        Assert.True(Modules.runGameOverEffect);
        // The knock-back goes towards +z, against the running direction. It is made in steps, so
        // the last one may carry the track a little beyond three units.
        Assert.InRange(t.Z(0) - z, 3f, 3.26f);
        var after = t.Z(0);
        // The status is still over, so an unchanged z shows that the knock-back does not start
        // again.
        t.Frames(20);
        Assert.Equal(after, t.Z(0));
    }
}
