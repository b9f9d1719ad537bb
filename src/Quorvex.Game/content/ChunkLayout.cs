/*
 * Reads a chunk's grid of cells and lays it out in local space, where row 0 begins at minus half
 * the chunk's length and x is the lane number times the lane width. Check must have passed before
 * Pieces runs, because the ramp code reads the row after a ramp without testing that it exists.
 * Pieces creates one list, and AddLane, AddWalls and AddTunnels append to it. They group
 * neighbouring rows into runs and turn row numbers into z ranges with RowStart. Coins on the
 * ground, arcs and pickups ask Surface for their height. No state is kept between calls.
 */
using System.Numerics;
using Quorvex.Game.Track;

namespace Quorvex.Game.Content;

/// <summary>
/// Turns a chunk grid into placed pieces: consecutive rows of a train, ramp or coin letter in one lane
/// make one object, a ramp belongs to the train right after it, coins follow the surface they lie on.
/// </summary>
internal static class ChunkLayout
{
    /// <summary>
    /// Lane numbers -1, 0 and 1 times this give lane centres at x = -5, 0 and 5.
    /// </summary>
    public const float LaneWidth = 5f;
    public const float TrainBodyHeight = 4f;
    public const float RoofThickness = 0.4f;
    /// <summary>
    /// Comes to 4.4, the height Surface gives for a parked train and for the upper end of a ramp,
    /// so a coin on a roof sits at 5.4.
    /// </summary>
    public const float RoofTop = TrainBodyHeight + RoofThickness;
    /// <summary>Height of a coin's centre above the surface it lies on.</summary>
    public const float CoinLift = 1f;
    /// <summary>
    /// The gap is kept whatever the length of a run; CoinPiece rounds the number of coins, not the
    /// spacing.
    /// </summary>
    public const float CoinSpacing = 2.5f;
    /// <summary>How far a jump arc's coins rise above the surface: the top of a plain jump.</summary>
    public const float ArcRise = 4f;
    /// <summary>Height of sky coins: the jetpack's flight.</summary>
    public const float SkyHeight = 21f;

    /// <summary>Null when the grid makes sense, else what is wrong with it.</summary>
    public static string? Check(ChunkDefinition chunk)
    {
        var rows = chunk.Rows;
        // Goes lane by lane from the left and returns at the first fault, so a chunk with several
        // reports them one at a time. Rows are counted from 1 in the text.
        for (var lane = -1; lane <= 1; lane++)
        {
            for (var r = 0; r < rows.Count; r++)
            {
                var cell = rows[r].Lane(lane);
                var row = $"row {r + 1}, lane {LaneName(lane)}";
                if (cell.Has(ChunkLegend.Ramp))
                {
                    if (cell.Chancy) return $"{row}: a ramp shows with its train; put the chance on the train";
                    // A ramp row may lead onto another ramp row, so a ramp passes only if its last
                    // row meets a train. In the chunk's last row next is null and the check fails,
                    // which AddLane relies on when it reads the row after a ramp.
                    var next = r + 1 < rows.Count ? rows[r + 1].Lane(lane) : null;
                    if (next is null || !(next.Has(ChunkLegend.Ramp) || next.Has(ChunkLegend.Train)))
                        return $"{row}: a ramp must lead onto a parked train (T) in the next row";
                }
                // High barriers, parked trains and ramps are not in this list: coins under a high
                // barrier stay at street level, and Surface lifts them onto a train or ramp.
                if (cell.Has(ChunkLegend.Coins)
                    && (cell.Has(ChunkLegend.Low) || cell.Has(ChunkLegend.Cones) || cell.Has(ChunkLegend.MovingTrain)))
                    return $"{row}: coins cannot lie inside \"{cell.Head}\"; use an arc (C) over it";
                if (cell.Has(ChunkLegend.CoinArc) && cell.Has(ChunkLegend.MovingTrain))
                    return $"{row}: coins cannot ride a moving train";
                // CoinPiece never sets Maybe, so a chance on a coin cell would be lost. The run
                // letters that are not solid are just the three coin letters.
                if (cell.Chancy && ChunkLegend.RunLetters.Contains(cell.Head, StringComparison.Ordinal) && !ChunkLegend.IsSolid(cell.Head))
                    return $"{row}: coin lines always show; give the chance to a barrier or a pickup";
                // Only the first letter of the alternate counts, here and in AlternateOf.
                if (cell.Alternate.Length > 0 && cell.Alternate[0] == ChunkLegend.MovingTrain && cell.Head != ChunkLegend.Train)
                    return $"{row}: only a parked train may stand in for a moving one";
            }
        }
        return null;
    }

    /// <summary>The pieces of a checked chunk.</summary>
    public static List<ChunkPiece> Pieces(ChunkDefinition chunk)
    {
        var pieces = new List<ChunkPiece>();
        // The list keeps a fixed order: lanes from left to right, then the left walls, the right
        // walls and the tunnels.
        for (var lane = -1; lane <= 1; lane++) AddLane(chunk, lane, pieces);
        AddWalls(chunk, -1, pieces);
        AddWalls(chunk, 1, pieces);
        AddTunnels(chunk, pieces);
        return pieces;
    }

    /// <summary>Height of the surface in a lane at local z: the street, a train's roof or a ramp.</summary>
    public static float Surface(ChunkDefinition chunk, int lane, float z)
    {
        // Shifts z so that row 0 begins at 0, then divides by the row length. Floor gives -1 for a
        // z just before the chunk, where a plain cast would round it up into row 0.
        var r = (int)MathF.Floor((z + 0.5f * chunk.Length) / ChunkDefinition.RowLength);
        if (r < 0 || r >= chunk.Rows.Count) return 0f;
        var cell = chunk.Rows[r].Lane(lane);
        // Only parked trains and ramps raise the surface; a lane with a moving train counts as
        // street.
        if (cell.Head == ChunkLegend.Train) return RoofTop;
        if (cell.Head != ChunkLegend.Ramp) return 0f;
        // The whole ramp run around the row is found first, so the slope is one straight line over
        // all its rows. On a two-row ramp the height is 1.1 a quarter of the way along, 2.2 where
        // the rows meet and 4.4 at the far end.
        var start = r;
        while (start > 0 && chunk.Rows[start - 1].Lane(lane).Head == ChunkLegend.Ramp) start--;
        var end = r;
        while (end + 1 < chunk.Rows.Count && chunk.Rows[end + 1].Lane(lane).Head == ChunkLegend.Ramp) end++;
        var zStart = chunk.RowZ(start) - 0.5f * ChunkDefinition.RowLength;
        var zEnd = chunk.RowZ(end) + 0.5f * ChunkDefinition.RowLength;
        return RoofTop * Math.Clamp((z - zStart) / (zEnd - zStart), 0f, 1f);
    }

    /// <summary>
    /// Goes over the lane in two passes. The first acts on each cell's head letter and steps over
    /// whole runs; the second finds coins anywhere in a cell and pickups after the first letter. A
    /// cell "Lk" thus gives a low barrier and a key.
    /// </summary>
    private static void AddLane(ChunkDefinition chunk, int lane, List<ChunkPiece> pieces)
    {
        var rows = chunk.Rows;
        var r = 0;
        while (r < rows.Count)
        {
            var cell = rows[r].Lane(lane);
            var end = r;
            // Rows join only while their SolidKey is equal; a row with another key starts a piece
            // of its own.
            if (cell.Head is ChunkLegend.Train or ChunkLegend.MovingTrain or ChunkLegend.Ramp)
            {
                while (end + 1 < rows.Count && rows[end + 1].Lane(lane).SolidKey == cell.SolidKey) end++;
                var rampStart = r;
                if (cell.Head == ChunkLegend.Ramp)
                {
                    // The train after the ramp; its own run follows.
                    var trainStart = end + 1;
                    var trainCell = rows[trainStart].Lane(lane);
                    var trainEnd = trainStart;
                    while (trainEnd + 1 < rows.Count && rows[trainEnd + 1].Lane(lane).SolidKey == trainCell.SolidKey) trainEnd++;
                    var train = Solid(chunk, lane, trainCell, trainStart, trainEnd, RowStart(chunk, trainStart) - RowStart(chunk, rampStart));
                    // The ramp is part of the train's object: it comes and goes with it.
                    pieces.Add(new ChunkPiece
                    {
                        Kind = train.Kind,
                        Lane = lane,
                        ZNear = RowStart(chunk, rampStart),
                        ZFar = train.ZFar,
                        RampLength = train.RampLength,
                        Maybe = train.Maybe,
                        Alternate = train.Alternate,
                    });
                    // Steps past the train as well, else the next turn of the loop would place it
                    // a second time.
                    end = trainEnd;
                }
                else pieces.Add(Solid(chunk, lane, cell, r, end, 0f));
            }
            else if (cell.Head is ChunkLegend.Low or ChunkLegend.High or ChunkLegend.Cones)
            {
                // Barriers are not joined: L in two consecutive rows gives two pieces, each one
                // row deep.
                pieces.Add(Solid(chunk, lane, cell, r, r, 0f));
            }
            else if (cell.Letters.Length > 0 && !ChunkLegend.IsSolid(cell.Head) && !IsCoinLetter(cell.Head))
            {
                pieces.Add(Pickup(chunk, lane, cell.Head, r, cell.Maybe, AlternateOf(chunk, lane, cell, r, r)));
            }
            // Empty cells and coin heads arrive here with end still equal to r and nothing added;
            // AddCoinRuns takes care of the coins.
            r = end + 1;
        }
        // Coins and the pickups that ride along with a barrier are laid over the barrier runs.
        AddCoinRuns(chunk, lane, ChunkLegend.Coins, pieces);
        AddCoinRuns(chunk, lane, ChunkLegend.CoinArc, pieces);
        AddCoinRuns(chunk, lane, ChunkLegend.SkyCoins, pieces);
        for (r = 0; r < rows.Count; r++)
        {
            var cell = rows[r].Lane(lane);
            // Starts at 1 because the first pass has already dealt with the head letter.
            for (var i = 1; i < cell.Letters.Length; i++)
            {
                var c = cell.Letters[i];
                if (IsCoinLetter(c) || ChunkLegend.IsSolid(c)) continue;
                // Pickups after the first letter always show.
                pieces.Add(Pickup(chunk, lane, c, r, false, null));
            }
        }
    }

    /// <summary>
    /// Covers the rows first to last, both included. The chance and the alternate come from the one
    /// cell passed in, which speaks for the run because its rows share a SolidKey.
    /// </summary>
    private static ChunkPiece Solid(ChunkDefinition chunk, int lane, ChunkCell cell, int first, int last, float rampLength)
    {
        var kind = cell.Head switch
        {
            ChunkLegend.Low => PieceKind.LowBarrier,
            ChunkLegend.High => PieceKind.HighBarrier,
            ChunkLegend.Cones => PieceKind.Cones,
            ChunkLegend.MovingTrain => PieceKind.MovingTrain,
            _ => PieceKind.Train,
        };
        return new ChunkPiece
        {
            Kind = kind,
            Lane = lane,
            ZNear = RowStart(chunk, first),
            ZFar = RowStart(chunk, last + 1),
            RampLength = rampLength,
            Maybe = cell.Maybe,
            Alternate = AlternateOf(chunk, lane, cell, first, last),
        };
    }

    private static ChunkPiece? AlternateOf(ChunkDefinition chunk, int lane, ChunkCell cell, int first, int last)
    {
        if (cell.Alternate.Length == 0) return null;
        var c = cell.Alternate[0];
        var zNear = RowStart(chunk, first);
        var zFar = RowStart(chunk, last + 1);
        if (c is ChunkLegend.Coins or ChunkLegend.CoinArc or ChunkLegend.SkyCoins)
            return CoinPiece(chunk, lane, c, zNear, zFar);
        if (ChunkLegend.IsSolid(c))
        {
            var kind = c switch
            {
                ChunkLegend.Low => PieceKind.LowBarrier,
                ChunkLegend.High => PieceKind.HighBarrier,
                ChunkLegend.Cones => PieceKind.Cones,
                ChunkLegend.MovingTrain => PieceKind.MovingTrain,
                _ => PieceKind.Train,
            };
            // A short barrier stands in the middle of the run it replaces.
            if (kind is PieceKind.LowBarrier or PieceKind.HighBarrier or PieceKind.Cones)
            {
                // Integer division takes the nearer of two middle rows: for rows 2 to 5, 7 / 2
                // gives row 3, and the barrier fills that row alone.
                var mid = (first + last) / 2;
                zNear = RowStart(chunk, mid);
                zFar = RowStart(chunk, mid + 1);
            }
            return new ChunkPiece { Kind = kind, Lane = lane, ZNear = zNear, ZFar = zFar };
        }
        return Pickup(chunk, lane, c, (first + last) / 2, false, null);
    }

    /// <summary>
    /// Makes a piece with a single point, covering one unit of z on either side of it rather than
    /// the whole row.
    /// </summary>
    private static ChunkPiece Pickup(ChunkDefinition chunk, int lane, char letter, int row, bool maybe, ChunkPiece? alternate)
    {
        var z = chunk.RowZ(row);
        // Goods offers three kinds for one point and PowerUp whatever the chunk lists. A letter
        // without an arm ends up as a box bonus, so a new pickup letter needs its own arm here.
        var items = letter switch
        {
            ChunkLegend.Key => [TypeItems.key],
            ChunkLegend.PowerUp => chunk.Powers,
            ChunkLegend.Goods => [TypeItems.mysteryBox, TypeItems.scoreBooster, TypeItems.headStart],
            ChunkLegend.Trampoline => [TypeItems.trampoline],
            ChunkLegend.Mission => [TypeItems.missions],
            ChunkLegend.Letter => [TypeItems.challenge],
            ChunkLegend.Gate => [TypeItems.nextGate],
            ChunkLegend.Balloon => [TypeItems.balloon],
            ChunkLegend.BonusEntry => [TypeItems.roadBonus],
            _ => (IReadOnlyList<TypeItems>)[TypeItems.boxBonus],
        };
        // A trampoline lies 0.25 above the surface; other pickups float at coin height.
        var y = Surface(chunk, lane, z) + (letter == ChunkLegend.Trampoline ? 0.25f : CoinLift);
        return new ChunkPiece
        {
            Kind = PieceKind.Pickup,
            Lane = lane,
            ZNear = z - 1f,
            ZFar = z + 1f,
            Items = items,
            Points = [new Vector3(lane * LaneWidth, y, z)],
            Maybe = maybe,
            Alternate = alternate,
        };
    }

    /// <summary>
    /// Rows are joined by this one letter, whatever else their cells hold, so a line of c going
    /// from street to ramp to roof stays one piece while each coin takes its own height.
    /// </summary>
    private static void AddCoinRuns(ChunkDefinition chunk, int lane, char letter, List<ChunkPiece> pieces)
    {
        var rows = chunk.Rows;
        var r = 0;
        while (r < rows.Count)
        {
            if (!rows[r].Lane(lane).Has(letter))
            {
                r++;
                continue;
            }
            var end = r;
            while (end + 1 < rows.Count && rows[end + 1].Lane(lane).Has(letter)) end++;
            pieces.Add(CoinPiece(chunk, lane, letter, RowStart(chunk, r), RowStart(chunk, end + 1)));
            r = end + 1;
        }
    }

    private static ChunkPiece CoinPiece(ChunkDefinition chunk, int lane, char letter, float zNear, float zFar)
    {
        // A length of 10 gives 4 coins, at 1.25, 3.75, 6.25 and 8.75 from the near end; a length
        // of 12 gives 4.8, rounded to 5. Even a very short run gets one coin.
        var count = Math.Max(1, (int)MathF.Round((zFar - zNear) / CoinSpacing));
        var points = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var z = zNear + CoinSpacing * (i + 0.5f);
            // Arc coins share one base, the higher of the surfaces just inside the two ends of the
            // run, so a ramp or roof below does not bend the curve. Three coins rise 2, 4 and 2
            // above that base plus CoinLift.
            var y = letter switch
            {
                ChunkLegend.SkyCoins => SkyHeight,
                ChunkLegend.CoinArc => ArcBase(chunk, lane, zNear, zFar) + CoinLift + ArcRise * MathF.Sin(MathF.PI * (i + 0.5f) / count),
                _ => Surface(chunk, lane, z) + CoinLift,
            };
            points[i] = new Vector3(lane * LaneWidth, y, z);
        }
        return new ChunkPiece
        {
            Kind = PieceKind.Coins,
            Lane = lane,
            ZNear = zNear,
            ZFar = zFar,
            Points = points,
            HighItem = letter == ChunkLegend.SkyCoins,
        };
    }

    // An arc starts from the surface the runner jumps off.
    private static float ArcBase(ChunkDefinition chunk, int lane, float zNear, float zFar) =>
        MathF.Max(Surface(chunk, lane, zNear + 0.1f), Surface(chunk, lane, zFar - 0.1f));

    /// <summary>
    /// The two sides are scanned separately, so a gap in one wall does not split the other.
    /// </summary>
    private static void AddWalls(ChunkDefinition chunk, int side, List<ChunkPiece> pieces)
    {
        var rows = chunk.Rows;
        var r = 0;
        while (r < rows.Count)
        {
            if (!HasWall(rows[r], side))
            {
                r++;
                continue;
            }
            var end = r;
            while (end + 1 < rows.Count && HasWall(rows[end + 1], side)) end++;
            pieces.Add(new ChunkPiece { Kind = PieceKind.SideWall, Lane = side, ZNear = RowStart(chunk, r), ZFar = RowStart(chunk, end + 1) });
            r = end + 1;
        }
    }

    private static bool HasWall(ChunkRow row, int side) => side < 0 ? row.WallLeft : row.WallRight;

    /// <summary>
    /// A tunnel spans all three lanes, so its Lane stays at 0; ChunkStreet uses only its z range.
    /// </summary>
    private static void AddTunnels(ChunkDefinition chunk, List<ChunkPiece> pieces)
    {
        var rows = chunk.Rows;
        var r = 0;
        while (r < rows.Count)
        {
            if (!rows[r].Tunnel)
            {
                r++;
                continue;
            }
            var end = r;
            while (end + 1 < rows.Count && rows[end + 1].Tunnel) end++;
            pieces.Add(new ChunkPiece { Kind = PieceKind.Tunnel, ZNear = RowStart(chunk, r), ZFar = RowStart(chunk, end + 1) });
            r = end + 1;
        }
    }

    /// <summary>
    /// Near edge of a row. The row may be one past the last, since a run ends at RowStart(last +
    /// 1), and touching runs therefore share exactly the same boundary.
    /// </summary>
    private static float RowStart(ChunkDefinition chunk, int row) => -0.5f * chunk.Length + ChunkDefinition.RowLength * row;

    private static bool IsCoinLetter(char c) => c is ChunkLegend.Coins or ChunkLegend.CoinArc or ChunkLegend.SkyCoins;

    private static string LaneName(int lane) => lane < 0 ? "left" : lane > 0 ? "right" : "middle";
}
