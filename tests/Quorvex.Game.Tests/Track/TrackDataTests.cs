/*
 * Checks the built-in track content against the rules that the stream and the player depend on:
 * codes that resolve, streets long and varied enough, gentle openings, alternatives that can be
 * laid and chunks that can be passed. One TrackLibrary is loaded for the class, and the tests only
 * read it. Scenes list chunk codes, Find turns a code into its chunk, and ChunkLayout.Pieces turns
 * a chunk into the placed pieces that the tests on barriers, coins and items look at.
 */
using Quorvex.Game.Content;
using Quorvex.Game.Track;
using Quorvex.Platform.Device;

namespace Quorvex.Game.Tests.Track;

/// <summary>Guards over the authored chunk and scene files built into the game.</summary>
public sealed class TrackDataTests
{
    /// <summary>
    /// Static, so the content is loaded once although xUnit makes a new instance for each test. The
    /// log is dropped because load faults are read from Problems.
    /// </summary>
    private static readonly TrackLibrary s_library = TrackLibrary.Load(NullLogSink.Instance);

    [Fact]
    public void Every_file_parses_and_every_scene_code_names_a_chunk()
    {
        Assert.Empty(s_library.Problems);
        // Other tests use the result of Find without a null check, so a missing code is reported
        // properly only here.
        foreach (var scene in s_library.Scenes)
        {
            foreach (var code in scene.Codes) Assert.NotNull(s_library.Find(code));
        }
        foreach (var chunk in s_library.Chunks)
        {
            foreach (var alternative in chunk.Alternatives) Assert.NotNull(s_library.Find(alternative));
        }
    }

    [Fact]
    public void Content_has_four_long_normal_scenes_of_their_own_look_and_two_bonus_roads_from_varied_chunks()
    {
        var normal = s_library.Scenes.Where(s => !s.IsBonus).ToList();
        Assert.True(normal.Count >= 4);
        Assert.All(normal, s => Assert.True(s.Codes.Count >= 30, $"{s.Name} has {s.Codes.Count} chunks"));
        // The look of a scene is taken from the theme of its first chunk alone, and no two normal
        // scenes may share it.
        Assert.Equal(normal.Count, normal.Select(s => s_library.Find(s.Codes[0])!.Theme).Distinct().Count());
        Assert.True(s_library.Scenes.Count(s => s.IsBonus) >= 2);
        Assert.True(s_library.Chunks.Count >= 120);
        // A swap needs both an alternative and a percentage above zero, so a chunk with only one
        // of them does not count.
        Assert.True(s_library.Chunks.Count(c => c.Alternatives.Count > 0 && c.PercentRan > 0) >= 6);
        Assert.All(s_library.Chunks, c => Assert.InRange(c.Length, 40f, 120f));
        // The normal scenes come first, so a saved scene index of 0 is a street.
        Assert.False(s_library.Scenes[0].IsBonus);
    }

    [Fact]
    public void The_tutorial_loop_is_gentle_and_every_normal_scene_has_menu_places()
    {
        foreach (var scene in s_library.Scenes.Where(s => !s.IsBonus))
        {
            // The tutorial loops over the first chunks of a scene, so the limits below hold for
            // the first ChunksAhead places only.
            for (var i = 0; i < TrackBuilder.ChunksAhead; i++)
            {
                var chunk = s_library.Find(scene.Codes[i])!;
                var pieces = ChunkLayout.Pieces(chunk);
                Assert.True(chunk.SupportMenu, $"{chunk.Code} opens {scene.Name} and must let the menu stand on it");
                Assert.DoesNotContain(pieces, p => p.Kind is PieceKind.Train or PieceKind.MovingTrain or PieceKind.Tunnel or PieceKind.SideWall);
                // Two is the limit for the three kinds together, so one low barrier, one high
                // barrier and one piece of cones already fail.
                Assert.True(pieces.Count(p => p.Kind is PieceKind.LowBarrier or PieceKind.HighBarrier or PieceKind.Cones) <= 2, chunk.Code);
            }
            // Counts places, not different chunks: a menu chunk used twice in the scene counts
            // twice.
            Assert.True(scene.Codes.Count(c => s_library.Find(c)!.SupportMenu) >= 8, scene.Name);
        }
    }

    // Within any ten chunks in a row of a street (round its end too), no template shows twice,
    // counting the alternatives that may be laid in a chunk's place.
    [Fact]
    public void No_template_comes_back_within_ten_chunks_of_a_street()
    {
        const int window = CreatePoolTerrains.ShareGap;
        foreach (var scene in s_library.Scenes.Where(s => !s.IsBonus))
        {
            var codes = scene.Codes;
            for (var i = 0; i < codes.Count; i++)
            {
                var here = Family(codes[i]);
                // Stops at window - 1, so with a window of ten each place is compared with the
                // nine after it. The modulo carries the check past the end: in a street of 30,
                // place 28 meets 29, 0, 1 and so on.
                for (var d = 1; d < window; d++)
                {
                    var there = codes[(i + d) % codes.Count];
                    Assert.False(here.Overlaps(Family(there)), $"{scene.Name}: {codes[i]} at {i} and {there} at {(i + d) % codes.Count}");
                }
            }
        }
    }

    // At top speed a street takes at least three minutes to come round, and no two chunks follow
    // each other twice in one round, so no stretch of it repeats sooner.
    [Fact]
    public void A_street_runs_three_minutes_at_top_speed_before_any_stretch_repeats()
    {
        var topSpeed = TrackBuilder.NumEditSpeed * Quorvex.Game.Core.Modules.maxSpeedGame;
        foreach (var scene in s_library.Scenes.Where(s => !s.IsBonus))
        {
            var codes = scene.Codes;
            var length = codes.Sum(c => s_library.Find(c)!.Length);
            Assert.True(length / topSpeed >= 180f, $"{scene.Name} comes round after {length / topSpeed:0} s");
            // Ordered pairs of neighbours, the last code paired with the first. A code may come
            // back if a different one follows it: A B A C passes, A B C A B does not, as A B comes
            // twice.
            var pairs = Enumerable.Range(0, codes.Count).Select(i => (codes[i], codes[(i + 1) % codes.Count])).ToList();
            Assert.Equal(pairs.Count, pairs.Distinct().Count());
        }
    }

    /// <summary>
    /// Returns the code, the alternatives it names and the chunks that name it. Both directions are
    /// needed because an alternative need not name its chunk in return. It goes one step only: if A
    /// names B and B names C, with no other links, the family of A is A and B.
    /// </summary>
    private static HashSet<string> Family(string code)
    {
        var family = new HashSet<string> { code };
        family.UnionWith(s_library.Find(code)!.Alternatives);
        foreach (var chunk in s_library.Chunks)
        {
            if (chunk.Alternatives.Contains(code)) family.Add(chunk.Code);
        }
        return family;
    }

    [Fact]
    public void Every_alternative_can_be_laid_somewhere_in_its_scene()
    {
        // The stream looks for a free copy outside the chunks about to be laid.
        var window = TrackBuilder.ChunksAhead;
        foreach (var scene in s_library.Scenes)
        {
            var codes = scene.Codes;
            for (var i = 0; i < codes.Count; i++)
            {
                var chunk = s_library.Find(codes[i])!;
                if (chunk.PercentRan == 0) continue;
                // One copy of one alternative outside places i to i + window - 1 is enough. With a
                // window of four, a chunk at place 10 needs a copy before 10 or from 14 on.
                var reachable = chunk.Alternatives.Any(a =>
                    Enumerable.Range(0, codes.Count).Any(j => codes[j] == a && (j < i || j >= i + window)));
                Assert.True(reachable, $"{scene.Name}: no alternative of {chunk.Code} at {i} can be laid");
            }
        }
    }

    [Fact]
    public void Every_chunk_leaves_a_way_through()
    {
        foreach (var chunk in s_library.Chunks)
        {
            // Null means that the chunk can be passed; otherwise the result tells the problem and
            // goes into the failure message.
            var problem = Passage.Check(chunk);
            Assert.True(problem is null, $"{chunk.Code} ({chunk.Source}): {problem}");
        }
    }

    [Fact]
    public void Coins_on_a_roof_can_be_reached_up_a_ramp()
    {
        foreach (var chunk in s_library.Chunks)
        {
            var pieces = ChunkLayout.Pieces(chunk);
            // Each train without a ramp is judged by itself, so a ramped train before it in the
            // lane does not excuse its coins. MovingTrain is a separate kind and is not looked at
            // here.
            foreach (var train in pieces.Where(p => p.Kind == PieceKind.Train && p.RampLength == 0f))
            {
                // A coin is on the roof when it lies strictly between the train's two ends and
                // above RoofTop, so coins at ground height in the same lane pass.
                var onRoof = pieces.Where(p => p.Kind == PieceKind.Coins && p.Lane == train.Lane)
                    .SelectMany(p => p.Points)
                    .Any(q => q.Z > train.ZNear && q.Z < train.ZFar && q.Y > ChunkLayout.RoofTop);
                Assert.False(onRoof, $"{chunk.Code}: coins on the roof of a train with no ramp in lane {train.Lane}");
            }
        }
    }

    [Fact]
    public void Every_kind_of_barrier_and_pickup_is_placed_somewhere()
    {
        var pieces = s_library.Chunks.SelectMany(ChunkLayout.Pieces).ToList();
        // The kinds come from the enum itself, so a new PieceKind fails here until some chunk
        // places it. The item kinds below are listed by hand and need a new entry to be guarded.
        foreach (var kind in Enum.GetValues<PieceKind>()) Assert.Contains(pieces, p => p.Kind == kind);
        Assert.Contains(pieces, p => p.RampLength > 0f);
        var items = pieces.SelectMany(p => p.Items).Distinct().ToList();
        foreach (var kind in new[]
        {
            Quorvex.Game.Track.TypeItems.key, Quorvex.Game.Track.TypeItems.magnet, Quorvex.Game.Track.TypeItems.jetpack,
            Quorvex.Game.Track.TypeItems.trampoline, Quorvex.Game.Track.TypeItems.balloon, Quorvex.Game.Track.TypeItems.missions,
            Quorvex.Game.Track.TypeItems.challenge, Quorvex.Game.Track.TypeItems.roadBonus, Quorvex.Game.Track.TypeItems.boxBonus,
            Quorvex.Game.Track.TypeItems.nextGate, Quorvex.Game.Track.TypeItems.mysteryBox,
        })
            Assert.Contains(kind, items);
        Assert.Contains(pieces, p => p.Kind == PieceKind.Coins && p.HighItem);
    }
}
