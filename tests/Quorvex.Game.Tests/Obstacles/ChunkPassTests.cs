/*
 * Builds track chunks from small text maps and checks that each Restart lays them correctly again.
 * TrackFixture turns the text into pooled terrain, and a test places the first chunk, activates
 * it, restarts it where barriers are needed and steps frames. The cases cover the choice between
 * two trains in one cell, the movement and return of a moving train, and the fall of a bonus road
 * slab.
 */
using System.Numerics;
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Tests.Track;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Obstacles;

/// <summary>Barriers and pickups of a chunk built from its text, laid again and again.</summary>
[Collection("Modules")]
public sealed class ChunkPassTests
{
    /// <summary>
    /// The code is passed five times because the fixture takes several, and the text holds just
    /// this one chunk.
    /// </summary>
    private static TrackFixture Chunk(string rows) => TrackFixture.FromText("code: A01\n" + rows, "A01", "A01", "A01", "A01", "A01");

    [Fact]
    public void A_parked_or_moving_train_shows_one_of_them_on_every_pass()
    {
        // The cell T/M holds both a parked and a moving train, and Restart chooses which of them
        // is live.
        var t = Chunk("""
            .  .  .
            .  T/M  .
            .  .  .
            """);
        var chunk = t.Pool.listUseTerrain[0].listTerrain[0];
        chunk.Transform.Position = new Vector3(0f, 0f, 200f);
        chunk.SetActive(true);
        var info = chunk.GetComponent<TerrainInformation>()!;
        var seen = new HashSet<string>();
        // Each pass must have exactly one started barrier, while forty passes give the choice room
        // to fall on both trains, as the check after the loop needs.
        for (var pass = 0; pass < 40; pass++)
        {
            info.Restart(false);
            var live = chunk.GetComponentsInChildren<BarrierController>(false).Where(b => b.startNow).ToList();
            Assert.Single(live);
            seen.Add(live[0].Name);
        }
        Assert.Equal(["MovingTrain", "Train"], seen.Order());
    }

    [Fact]
    public void A_moving_train_on_a_laid_chunk_drives_at_the_runner_with_the_game_speed()
    {
        var t = Chunk("""
            .  .  .
            .  M  .
            .  .  .
            """);
        var chunk = t.Pool.listUseTerrain[0].listTerrain[0];
        chunk.Transform.Position = new Vector3(0f, 0f, 60f);
        chunk.SetActive(true);
        chunk.GetComponent<TerrainInformation>()!.Restart(false);
        Modules.speedGame = 1.2f;
        var train = chunk.GetComponentInChildren<BarrierController>()!;
        // Read after Restart and before any frame, this is the authored place that the second
        // Restart must bring back.
        var z = train.Transform.LocalPosition.Z;

        for (var i = 0; i < 10; i++) t.Frames(1, 0.02f);

        // Ten frames of 0.02 s count as ten steps. TrainSpeedMove carries the sign of the
        // direction, so the product is added.
        Assert.Equal(z + 10 * ChunkBuilder.TrainSpeedMove * 1.2f, train.Transform.LocalPosition.Z, 3);

        // Laid again: back where it was authored.
        chunk.GetComponent<TerrainInformation>()!.Restart(false);
        Assert.Equal(z, train.Transform.LocalPosition.Z, 3);
    }

    [Fact]
    public void A_bonus_road_piece_drops_its_slab_but_keeps_its_footing()
    {
        var t = TrackFixture.FromText("code: B01  theme: bonus\n.  .  .\n.  .  .\n", "B01", "B01", "B01", "B01", "B01");
        var chunk = t.Pool.listUseTerrain[0].listTerrain[0];
        chunk.SetActive(true);
        var pieces = chunk.GetComponentsInChildren<BonusRoadDown>(true);
        Assert.Equal(3, pieces.Count);
        // The slab is a separate transform from the piece, which is what lets it fall while the
        // piece stays put.
        Assert.All(pieces, p => Assert.NotSame(p.Transform, p.parentTran));
        var piece = pieces[1];
        var footing = piece.Transform.Position;
        var slab = piece.parentTran!.Position;

        piece.StartTrap();
        // After 0.6 s the slab must be more than 20 units lower, with the piece exactly where it
        // was.
        for (var i = 0; i < 30; i++) t.Frames(1, 0.02f);

        Assert.True(piece.GetStatusTrap());
        Assert.Equal(footing, piece.Transform.Position);
        Assert.True(piece.parentTran.Position.Y < slab.Y - 20f);
    }
}
