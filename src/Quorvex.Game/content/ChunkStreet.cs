/*
 * Fills the caller's TrackShapeBuilder with boxes and spheres for one chunk, laid along z around
 * the chunk's middle, from minus half the length to plus half. Build picks the theme's colours,
 * then takes one of two paths: a bonus theme gets only its side rails, any other gets bed, tracks,
 * kerbs, ground and fences, with line poles and tunnels where they apply. Tunnels are the one part
 * that depends on the pieces; the rest follows from length and theme. Nothing is returned or kept
 * between calls.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Content;

/// <summary>
/// The street of a chunk as one mesh: three tracks of ballast, sleepers and rails, the strips between
/// them, the kerbs and fences along the edges, the ground beside, overhead line poles and tunnels.
/// </summary>
internal static class ChunkStreet
{
    /// <summary>
    /// Distance from the middle to each fence. Bed, kerbs and ground are measured from it too,
    /// while the line poles and the bonus rails have x values of their own and do not follow a
    /// change here.
    /// </summary>
    public const float EdgeX = 8.25f;
    public const float GroundWidth = 34f;
    public const float TunnelHeight = 12f;
    /// <summary>
    /// The inner face of a tunnel wall; walls, lamps, ribs, roof and portal are all placed from it.
    /// </summary>
    public const float TunnelWallX = 8.9f;

    public static void Build(TrackShapeBuilder s, ChunkDefinition chunk, List<ChunkPiece> pieces)
    {
        var length = chunk.Length;
        var look = StreetLook.Of(chunk.Theme);
        // A bonus road ends here: the pieces are not looked at, so a tunnel piece in such a chunk
        // draws nothing.
        if (chunk.Theme.IsBonusRoad())
        {
            BonusRoad(s, length, chunk.Theme == ChunkTheme.sky);
            return;
        }
        // Centred 0.3 down and 0.6 thick, so its top lies at height 0, the level the other parts
        // build up from.
        s.Box(new Vector3(0f, -0.3f, 0f), new Vector3(2f * EdgeX + 1f, 0.6f, length), look.Bed);
        for (var lane = -1; lane <= 1; lane++) Track(s, lane * ChunkLayout.LaneWidth, length);
        for (var side = -1; side <= 1; side += 2)
        {
            s.Box(new Vector3(side * ChunkLayout.LaneWidth * 0.5f, 0.03f, 0f), new Vector3(1.6f, 0.06f, length), TrackPalette.Concrete);
            s.Box(new Vector3(side * (EdgeX + 0.6f), 0.15f, 0f), new Vector3(1.6f, 0.3f, length), TrackPalette.Kerb);
            // Starts where the kerb ends: the kerb is centred at 8.85 and 1.6 wide, so it reaches
            // 9.65, and the ground is centred at 26.65 and 34 wide, from 9.65 to 43.65.
            s.Box(new Vector3(side * (EdgeX + 1.4f + 0.5f * GroundWidth), -0.05f, 0f), new Vector3(GroundWidth, 0.1f, length), look.Ground);
            Fence(s, side, length, look);
        }
        if (chunk.Theme != ChunkTheme.park) LinePoles(s, length);
        foreach (var piece in pieces)
        {
            if (piece.Kind == PieceKind.Tunnel) Tunnel(s, piece, look);
        }
    }

    private static void Track(TrackShapeBuilder s, float x, float length)
    {
        // Each layer sinks slightly into the one below, so no gap shows: ballast ends at 0.08,
        // sleepers span 0.07 to 0.17, rails 0.16 to 0.32 and their bright tops 0.315 to 0.345.
        s.Box(new Vector3(x, 0.04f, 0f), new Vector3(3.3f, 0.08f, length), TrackPalette.Ballast);
        // Starting half a step in keeps the spacing even across the joint of two chunks when the
        // length is a multiple of 2.5: a length of 10 gives -3.75, -1.25, 1.25 and 3.75.
        for (var z = -0.5f * length + 1.25f; z < 0.5f * length; z += 2.5f)
            s.Box(new Vector3(x, 0.12f, z), new Vector3(2.6f, 0.1f, 0.5f), TrackPalette.Sleeper);
        for (var side = -1; side <= 1; side += 2)
        {
            s.Box(new Vector3(x + side * 0.72f, 0.24f, 0f), new Vector3(0.12f, 0.16f, length), TrackPalette.Rail);
            s.Box(new Vector3(x + side * 0.72f, 0.33f, 0f), new Vector3(0.08f, 0.03f, length), TrackPalette.RailTop);
        }
    }

    private static void Fence(TrackShapeBuilder s, int side, float length, StreetLook look)
    {
        var x = side * EdgeX;
        // Posts also start half a step in, so a length of 20 puts them at -7.5, -2.5, 2.5 and 7.5.
        for (var z = -0.5f * length + 2.5f; z < 0.5f * length; z += 5f)
            s.Box(new Vector3(x, 0.75f, z), new Vector3(0.14f, 1.5f, 0.14f), look.Fence);
        s.Box(new Vector3(x, 1.35f, 0f), new Vector3(0.08f, 0.1f, length), look.Fence);
        s.Box(new Vector3(x, 0.7f, 0f), new Vector3(0.06f, 0.08f, length), look.Fence);
    }

    private static void LinePoles(TrackShapeBuilder s, float length)
    {
        // A length of 60 gives pairs at -20, 0 and 20. At 10 or less the first z already fails the
        // test and the chunk has no poles.
        for (var z = -0.5f * length + 10f; z < 0.5f * length; z += 20f)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                s.Box(new Vector3(side * 9.6f, 4.5f, z), new Vector3(0.3f, 9f, 0.3f), TrackPalette.Steel);
                // The arm reaches inward from the pole, from 9.7 to 8.1, and the dark block hangs
                // under its inner end.
                s.Box(new Vector3(side * 8.9f, 8.7f, z), new Vector3(1.6f, 0.18f, 0.18f), TrackPalette.Steel);
                s.Box(new Vector3(side * 8.2f, 8.4f, z), new Vector3(0.2f, 0.5f, 0.2f), TrackPalette.Dark);
            }
        }
    }

    private static void Tunnel(TrackShapeBuilder s, ChunkPiece tunnel, StreetLook look)
    {
        var length = tunnel.Length;
        var z = tunnel.ZCentre;
        for (var side = -1; side <= 1; side += 2)
        {
            s.Box(new Vector3(side * (TunnelWallX + 0.75f), 0.5f * TunnelHeight, z), new Vector3(1.5f, TunnelHeight, length), look.Tunnel);
            // Lamps start 5 in and repeat every 10, ribs start 2.5 in and repeat every 5, so each
            // lamp sits midway between two rib positions. Changing one spacing alone can bury
            // lamps in ribs.
            for (var lz = tunnel.ZNear + 5f; lz < tunnel.ZFar; lz += 10f)
                s.Box(new Vector3(side * (TunnelWallX - 0.05f), 7.5f, lz), new Vector3(0.12f, 0.35f, 2.4f), TrackPalette.Lamp);
        }
        // The extra 3 of width covers both 1.5 thick walls, so the roof ends flush with their
        // outer faces at 10.4.
        s.Box(new Vector3(0f, TunnelHeight + 0.7f, z), new Vector3(2f * TunnelWallX + 3f, 1.4f, length), look.Tunnel);
        // Ribs every few metres give the inside a rhythm at speed.
        var rib = new Color4(look.Tunnel.R * 0.6f, look.Tunnel.G * 0.6f, look.Tunnel.B * 0.6f);
        for (var rz = tunnel.ZNear + 2.5f; rz < tunnel.ZFar; rz += 5f)
        {
            s.Box(new Vector3(0f, TunnelHeight - 0.25f, rz), new Vector3(2f * TunnelWallX, 0.5f, 0.8f), rib);
            for (var side = -1; side <= 1; side += 2)
                s.Box(new Vector3(side * (TunnelWallX - 0.2f), 0.5f * TunnelHeight, rz), new Vector3(0.4f, TunnelHeight, 0.8f), rib);
        }
        // The portal facing the runner.
        s.Box(new Vector3(0f, TunnelHeight + 2f, tunnel.ZNear + 0.6f), new Vector3(2f * TunnelWallX + 6f, 4f, 1.2f), look.Portal);
        // Set just before the near end so that it stands out from the lintel, whose front face is
        // exactly at ZNear.
        s.Box(new Vector3(0f, TunnelHeight + 0.2f, tunnel.ZNear - 0.05f), new Vector3(2f * TunnelWallX, 0.6f, 0.2f), TrackPalette.Yellow);
        // The pillars rise to 16, level with the lintel's top, and are 0.2 deeper, so their front
        // and back faces do not coincide with the lintel's and flicker.
        for (var side = -1; side <= 1; side += 2)
            s.Box(new Vector3(side * (TunnelWallX + 1.8f), 0.5f * (TunnelHeight + 4f), tunnel.ZNear + 0.6f), new Vector3(2.2f, TunnelHeight + 4f, 1.4f), look.Portal);
    }

    private static void BonusRoad(TrackShapeBuilder s, float length, bool sky)
    {
        // The road itself is made of pieces that dip and drop (ChunkBuilder.BonusPieces); only the rails are street.
        for (var side = -1; side <= 1; side += 2)
        {
            s.Box(new Vector3(side * 8.2f, 0.5f, 0f), new Vector3(0.4f, 1f, length), sky ? new Color4(0.35f, 0.85f, 0.95f) : TrackPalette.Gold);
            for (var z = -0.5f * length + 2.5f; z < 0.5f * length; z += 5f)
                s.Sphere(new Vector3(side * 8.2f, 1.2f, z), new Vector3(0.5f, 0.5f, 0.5f), sky ? new Color4(1f, 0.6f, 0.85f) : TrackPalette.White);
        }
    }

    /// <summary>The colours of one theme's street.</summary>
    private readonly record struct StreetLook(Color4 Bed, Color4 Ground, Color4 Fence, Color4 Tunnel, Color4 Portal)
    {
        /// <summary>
        /// The last arm serves downtown and also both bonus themes: Build asks for a look before it
        /// branches off to the bonus road, so without that arm those themes would throw here.
        /// </summary>
        public static StreetLook Of(ChunkTheme theme) => theme switch
        {
            ChunkTheme.harbour => new(new Color4(0.3f, 0.3f, 0.32f), new Color4(0.3f, 0.32f, 0.35f), new Color4(0.6f, 0.65f, 0.7f),
                new Color4(0.45f, 0.38f, 0.33f), new Color4(0.55f, 0.3f, 0.22f)),
            ChunkTheme.canyon => new(new Color4(0.55f, 0.36f, 0.26f), new Color4(0.86f, 0.66f, 0.42f), new Color4(0.5f, 0.32f, 0.18f),
                new Color4(0.62f, 0.34f, 0.22f), new Color4(0.78f, 0.45f, 0.28f)),
            ChunkTheme.park => new(new Color4(0.4f, 0.37f, 0.32f), new Color4(0.42f, 0.7f, 0.32f), new Color4(0.95f, 0.93f, 0.88f),
                new Color4(0.5f, 0.48f, 0.44f), new Color4(0.45f, 0.55f, 0.4f)),
            _ => new(new Color4(0.36f, 0.36f, 0.38f), new Color4(0.62f, 0.61f, 0.58f), new Color4(0.2f, 0.35f, 0.3f),
                new Color4(0.42f, 0.42f, 0.46f), new Color4(0.62f, 0.5f, 0.42f)),
        };
    }
}
