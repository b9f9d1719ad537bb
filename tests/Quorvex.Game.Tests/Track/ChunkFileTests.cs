/*
 * Feeds text straight to TrackLibrary.FromFiles and checks how chunk grids and scene lists are
 * parsed, reported and turned into pieces. Faults are collected in Problems while valid content is
 * kept, so tests look at both the messages and what survives. The last test passes a parsed chunk
 * on to ChunkLayout and checks the positions worked out from its rows. No game state is used, only
 * strings in memory.
 */
using Quorvex.Game.Content;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Track;

public sealed class ChunkFileTests
{
    /// <summary>
    /// Four rows at 5 units each match the stated length of 20, so this block is valid and can show
    /// that its neighbours' faults do not spread.
    /// </summary>
    private const string Good = """
        code: G01  length: 20
        .  c  .
        L  c  .
        .  .  T
        .  .  T
        """;

    /// <summary>
    /// Paths matter as well as text: the tests put grids under chunks/ and lists under scenes/, and
    /// the path is the prefix of a reported problem.
    /// </summary>
    private static TrackLibrary Library(params (string Path, string Text)[] files) => TrackLibrary.FromFiles(files);

    /// <summary>
    /// Pairs a block holding one fault with a piece of the message it must produce. In the length
    /// case two rows make 10 units, which contradicts the stated 40.
    /// </summary>
    public static TheoryData<string, string> BadBlocks => new()
    {
        { "code: X01\n.  Z  .\n.  .  .", "not a grid letter" },
        { "code: X01\n.  .\n.  .  .", "needs three lanes" },
        { "code: X01\n.  .  .  .\n.  .  .", "is extra" },
        { "code: X01  length: 40\n.  .  .\n.  .  .", "rows make 10" },
        { "code: X01\nR  .  .\n.  .  .", "must lead onto a parked train" },
        { "code: X01\nLc .  .\n.  .  .", "cannot lie inside" },
        { "code: X01\ncL .  .\n.  .  .", "barrier letter goes first" },
        { "code: X01\nLT .  .\n.  .  .", "more than one barrier" },
        { "code: X01\nc? .  .\n.  .  .", "coin lines always show" },
        { "code: X01\n| . . .\n.  .  .", "only between two lanes" },
        { "code: X01  colour: red\n.  .  .\n.  .  .", "unknown key" },
        { "code: X;01\n.  .  .\n.  .  .", "letters and digits" },
        { "code: X01  percentRan: 120\n.  .  .\n.  .  .", "0 to 100" },
        { "code: X01  theme: moon\n.  .  .\n.  .  .", "theme" },
        { "code: X01  powers: coin 7\n.  .  .\n.  .  .", "not a pickup kind" },
        { "code: X01\n.  .  .", "2 to 40 rows" },
        { "code: X01\nL/R .  .\n.  .  .", "one grid letter" },
    };

    [Theory]
    [MemberData(nameof(BadBlocks))]
    public void A_faulty_block_is_reported_with_its_place_and_left_out_while_the_rest_of_the_file_counts(string bad, string problem)
    {
        // The blank line ends the faulty block, so the good one after it must still be read. The
        // scene names X01 between two valid codes to show what happens to a code whose chunk was
        // rejected.
        var library = Library(("chunks/mixed.txt", bad + "\n\n" + Good), ("scenes/1-a.txt", "scene: a  kind: normal\nG01 X01 G01"));
        // The message must name the problem and start with the file's path, so that an author can
        // find the place.
        Assert.Contains(library.Problems, p => p.Contains(problem, StringComparison.Ordinal) && p.StartsWith("chunks/mixed.txt:", StringComparison.Ordinal));
        Assert.Equal(["G01"], library.Chunks.Select(c => c.Code));
        // The code without a chunk is dropped from its scene rather than laid as an empty stretch.
        Assert.Equal(["G01", "G01"], library.Scenes[0].Codes);
    }

    [Fact]
    public void Garbage_and_oversized_files_and_broken_scenes_never_throw()
    {
        // The characters follow from the index alone, so the noise is the same in every run and a
        // failure can be repeated.
        var noise = new string(Enumerable.Range(0, 5000).Select(i => (char)(i * 7919 % 65000)).ToArray());
        var library = Library(
            ("chunks/noise.txt", noise),
            ("chunks/huge.txt", new string('.', TrackLibrary.MaxFileBytes + 1)),
            ("chunks/good.txt", Good),
            ("chunks/again.txt", Good),
            ("scenes/1-a.txt", "scene: a  kind: normal\nG01"),
            ("scenes/2-b.txt", "kind: sideways\nG01"),
            ("scenes/3-c.txt", "scene: c  kind: bonus\nNOPE"),
            ("scenes/4-d.txt", noise));
        // good.txt and again.txt both define G01; one copy is kept and the other is reported as
        // used twice.
        Assert.Single(library.Chunks);
        // Only the first scene survives: the second has an unknown kind, the third has no code
        // with a chunk behind it, and the fourth is noise.
        Assert.Single(library.Scenes);
        Assert.Contains(library.Problems, p => p.Contains("used twice", StringComparison.Ordinal));
        Assert.Contains(library.Problems, p => p.Contains("larger than", StringComparison.Ordinal));
    }

    [Fact]
    public void A_grid_becomes_pieces_where_the_rows_say()
    {
        var library = Library(("chunks/a.txt", """
            code: A01  powers: magnet jetpack
            .    .    .
            R    c    .
            Rc   c    .
            Tc   LC   .  t
            T    .    p  t
            T/M  H    k? t
            .  | .  | .
            ^    n    .
            """));
        Assert.Empty(library.Problems);
        var chunk = library.Chunks[0];
        // Eight rows of 5 units. Positions are measured from the chunk's middle, so the rows run
        // from -20 to 20 and row 0 is the near end.
        Assert.Equal(40f, chunk.Length);
        var pieces = ChunkLayout.Pieces(chunk);

        // Rows 1-2 are the ramp of the train on rows 3-4; row 5 is a second train that may be a moving one.
        var trains = pieces.Where(p => p.Kind == PieceKind.Train).OrderBy(p => p.ZNear).ToList();
        Assert.Equal(2, trains.Count);
        // Rows 1 to 4 span -15 to 5, and the two R rows make up the first 10 units of that. Ramp
        // and train form one piece.
        Assert.Equal((-15f, 5f, 10f), (trains[0].ZNear, trains[0].ZFar, trains[0].RampLength));
        Assert.Equal(PieceKind.MovingTrain, trains[1].Alternate!.Kind);
        // T/M fills one row, so the moving alternative is 5 units long like the train it replaces.
        Assert.True(trains[1].Alternate!.Length == 5f);

        // Coins climb the ramp and run on the roof; the arc rises over the low barrier.
        var laneCoins = pieces.Single(p => p.Kind == PieceKind.Coins && p.Lane == -1 && !p.HighItem);
        Assert.True(laneCoins.Points[0].Y < laneCoins.Points[1].Y);
        // The last of these coins shares a cell with the train, so it floats one CoinLift above
        // the roof.
        Assert.Equal(ChunkLayout.RoofTop + ChunkLayout.CoinLift, laneCoins.Points[^1].Y, 3);
        var arc = pieces.Single(p => p.Kind == PieceKind.Coins && p.Lane == 0 && p.Points.Max(q => q.Y) > 3f);
        Assert.True(arc.Points.Max(q => q.Y) > ChunkLayout.CoinLift + 2.5f);

        // The p cell takes its choices from the powers key in the header, in the order written
        // there.
        var spot = pieces.Single(p => p.Kind == PieceKind.Pickup && p.Items.Count == 2);
        Assert.Equal([TypeItems.magnet, TypeItems.jetpack], spot.Items);
        var key = pieces.Single(p => p.Kind == PieceKind.Pickup && p.Items[0] == TypeItems.key);
        // The question mark after k makes the key optional.
        Assert.True(key.Maybe);
        // The t beside rows 3 to 5 joins into one tunnel from -5 to 10, not three short ones.
        Assert.Single(pieces, p => p.Kind == PieceKind.Tunnel && p.ZNear == -5f && p.ZFar == 10f);
        // Each bar between two lanes gives a wall of its own.
        Assert.Equal(2, pieces.Count(p => p.Kind == PieceKind.SideWall));
        Assert.Single(pieces, p => p.Kind == PieceKind.Coins && p.HighItem && p.Points[0].Y == ChunkLayout.SkyHeight);
    }
}
