/*
 * Shapes barriers out of coloured boxes, cones and cylinders and hands out finished meshes. A
 * public method gives Cached a key and a recipe; only when the key is new does the recipe run,
 * drawing into a fresh TrackShapeBuilder from New and ending in ToMesh. The high-contrast marks of
 * this same class share the cache, so keys must differ across both sets. It is a plain Dictionary
 * without a lock, so calls on one instance must not overlap.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Models of the barriers: the low hurdle to jump, the tall board to roll under, the cones that
/// slow, side walls, parked and moving trains with their ramps. Each is one mesh, built once per size.
/// Local space: x across the lane, y up from the street, z along the track with the near end at −z.
/// </summary>
internal sealed partial class TrackBarrierModels(TrackPrimitives primitives)
{
    /// <summary>
    /// Also places the jump mark. The hurdle itself is drawn with literal numbers (its board tops
    /// out at 1.18), so a change here moves the mark and not the hurdle.
    /// </summary>
    public const float LowHeight = 1.2f;
    public const float HighBottom = 1.6f;
    public const float HighTop = 6f;
    public const float WallHeight = 3.2f;
    public const float TrainWidth = 3.5f;

    private readonly Dictionary<string, Mesh> _cache = new(StringComparer.Ordinal);

    public TrackPrimitives Primitives => primitives;

    public Mesh LowBarrier() => Cached("Low", () =>
    {
        var s = New();
        for (var side = -1; side <= 1; side += 2)
        {
            s.Box(new Vector3(side * 1.5f, 0.55f, 0f), new Vector3(0.16f, 1.1f, 0.16f), TrackPalette.White);
            s.Box(new Vector3(side * 1.5f, 0.04f, 0f), new Vector3(0.22f, 0.08f, 0.9f), TrackPalette.Dark);
        }
        // Red and white board: the colours say "jump".
        for (var i = 0; i < 6; i++)
        {
            var colour = i % 2 == 0 ? TrackPalette.Red : TrackPalette.White;
            // Six panels of 0.48, centred from -1.2 to 1.2, cover x -1.44 to 1.44 and so just
            // reach into the posts.
            s.Box(new Vector3(-1.5f + 0.3f + i * 0.48f, 0.9f, -0.06f), new Vector3(0.48f, 0.56f, 0.14f), colour);
        }
        s.Box(new Vector3(0f, 0.35f, 0f), new Vector3(2.9f, 0.1f, 0.08f), TrackPalette.White);
        return s.ToMesh("LowBarrier");
    });

    public Mesh HighBarrier() => Cached("High", () =>
    {
        var s = New();
        for (var side = -1; side <= 1; side += 2)
            s.Box(new Vector3(side * 1.85f, HighTop * 0.5f, 0f), new Vector3(0.3f, HighTop, 0.3f), TrackPalette.Steel);
        // Yellow and black board with a red edge at roll height.
        s.Box(new Vector3(0f, 0.5f * (HighBottom + HighTop) + 0.15f, 0.05f), new Vector3(3.5f, HighTop - HighBottom - 0.3f, 0.2f), TrackPalette.Yellow);
        for (var i = 0; i < 4; i++)
            s.Box(new Vector3(-1.3f + i * 0.86f, 3.9f, -0.08f), new Vector3(0.3f, 3.6f, 0.06f), new Vector3(0f, 0f, 30f), TrackPalette.Black);
        // Spans 1.6 to 1.9, where the yellow board begins (centre 3.95, height 4.1), so the space
        // between the posts below HighBottom stays open.
        s.Box(new Vector3(0f, HighBottom + 0.15f, -0.02f), new Vector3(3.6f, 0.3f, 0.3f), TrackPalette.Red);
        s.Box(new Vector3(0f, HighTop + 0.1f, 0f), new Vector3(3.9f, 0.2f, 0.4f), TrackPalette.Dark);
        return s.ToMesh("HighBarrier");
    });

    public Mesh Cones() => Cached("Cones", () =>
    {
        var s = New();
        for (var i = -1; i <= 1; i++)
        {
            var x = i * 1.1f;
            s.Box(new Vector3(x, 0.04f, 0f), new Vector3(0.7f, 0.08f, 0.7f), TrackPalette.Dark);
            s.Cone(new Vector3(x, 0.48f, 0f), 0.3f, 0.8f, TrackPalette.Orange);
            s.Cylinder(new Vector3(x, 0.5f, 0f), 0.2f, 0.12f, TrackPalette.White);
        }
        return s.ToMesh("Cones");
    });

    public Mesh SideWall(float length) => Cached("Wall" + length, () =>
    {
        var s = New();
        s.Box(new Vector3(0f, WallHeight * 0.5f, 0f), new Vector3(0.5f, WallHeight, length), TrackPalette.Concrete);
        s.Box(new Vector3(0f, WallHeight + 0.1f, 0f), new Vector3(0.7f, 0.2f, length), TrackPalette.Kerb);
        s.Box(new Vector3(0f, 1.2f, 0f), new Vector3(0.56f, 0.3f, length), new Color4(0.25f, 0.55f, 0.75f));
        // Ribs stand 5 apart, starting 2.5 from the near end: length 20 gives -7.5, -2.5, 2.5 and
        // 7.5, and a wall of 2.5 or less gets none.
        for (var z = -0.5f * length + 2.5f; z < 0.5f * length; z += 5f)
            s.Box(new Vector3(0f, WallHeight * 0.5f, z), new Vector3(0.54f, WallHeight, 0.12f), new Color4(0.55f, 0.55f, 0.52f));
        return s.ToMesh("SideWall");
    });

    /// <summary>A train of <paramref name="length"/> whose near end stands <paramref name="rampLength"/> behind the model's near end, after its ramp.</summary>
    public Mesh Train(float length, float rampLength, bool moving, int paint) => Cached($"Train{length}/{rampLength}/{moving}/{paint}", () =>
    {
        var s = New();
        var total = length + rampLength;
        // Length 40 with a ramp of 10 makes a model from -25 to 25: the ramp up to near = -15,
        // then the train.
        var near = -0.5f * total + rampLength;
        // The remainder lets paint run past the list's end and start over; it must not be
        // negative. A moving train's colours ignore it.
        var (body, stripe) = moving ? (TrackPalette.MovingBody, TrackPalette.MovingStripe) : TrackPalette.Trains[paint % TrackPalette.Trains.Length];
        // A car is at most 20 long: 45 gives three of 15. The minimum of one keeps the next line
        // from dividing by zero at length 0.
        var cars = Math.Max(1, (int)MathF.Ceiling(length / 20f));
        var carLength = length / cars;
        for (var c = 0; c < cars; c++)
        {
            var z0 = near + c * carLength;
            var mid = z0 + 0.5f * carLength;
            // The last car gives up nothing for a gap, so the train still ends exactly at the
            // model's far end.
            var len = carLength - (c < cars - 1 ? 0.5f : 0f);
            var centre = z0 + 0.5f * len;
            s.Box(new Vector3(0f, 2.25f, centre), new Vector3(TrainWidth, 3.5f, len), body);
            s.Box(new Vector3(0f, 4.2f, centre), new Vector3(TrainWidth - 0.3f, 0.4f, len - 0.2f), new Color4(0.5f, 0.53f, 0.58f));
            s.Box(new Vector3(0f, 1.1f, centre), new Vector3(TrainWidth + 0.04f, 0.35f, len - 0.1f), stripe);
            // Window band on both sides.
            for (var side = -1; side <= 1; side += 2)
            {
                // Panes 1.5 long repeat every 2.2; a body of 19.5 gets eight a side, the last
                // ending 1.25 before the car's end.
                for (var w = z0 + 1.4f; w < z0 + len - 1f; w += 2.2f)
                    s.Box(new Vector3(side * (TrainWidth * 0.5f + 0.02f), 2.85f, w + 0.7f), new Vector3(0.06f, 1f, 1.5f), TrackPalette.Glass);
            }
            // Bogies and wheels.
            for (var b = -1; b <= 1; b += 2)
            {
                var bz = mid + b * (0.5f * len - 2.2f);
                s.Box(new Vector3(0f, 0.4f, bz), new Vector3(TrainWidth - 0.6f, 0.5f, 2.6f), TrackPalette.Dark);
                for (var wz = -1; wz <= 1; wz += 2)
                {
                    for (var side = -1; side <= 1; side += 2)
                        s.Cylinder(new Vector3(side * 1.2f, 0.42f, bz + wz * 0.8f), 0.42f, 0.25f, TrackPalette.Steel, new Vector3(0f, 0f, 90f));
                }
            }
        }
        // The nose facing the runner.
        s.Box(new Vector3(0f, 2.9f, near - 0.03f), new Vector3(TrainWidth - 0.8f, 1.2f, 0.1f), TrackPalette.Glass);
        s.Box(new Vector3(0f, 1.55f, near - 0.04f), new Vector3(TrainWidth - 0.2f, 0.45f, 0.1f), stripe);
        for (var side = -1; side <= 1; side += 2)
            s.Box(new Vector3(side * 1.15f, 1.55f, near - 0.09f), new Vector3(0.45f, 0.3f, 0.06f), moving ? TrackPalette.Lamp : new Color4(0.55f, 0.55f, 0.5f));
        if (rampLength > 0f) AddRamp(s, -0.5f * total, rampLength);
        return s.ToMesh(moving ? "MovingTrain" : "Train");
    });

    /// <summary>The head lamps and roof beacon a moving train switches on with its horn.</summary>
    public Mesh TrainLights() => Cached("TrainLights", () =>
    {
        var s = New();
        // Measured from the train's nose at z = 0, not from the model's middle. The lamps repeat
        // the x and y of those in Train, slightly larger and further forward, so they cover them.
        for (var side = -1; side <= 1; side += 2)
            s.Box(new Vector3(side * 1.15f, 1.55f, -0.14f), new Vector3(0.55f, 0.4f, 0.08f), TrackPalette.Lamp);
        s.Box(new Vector3(0f, 4.55f, 0.6f), new Vector3(0.5f, 0.3f, 0.5f), new Color4(1f, 0.35f, 0.2f));
        return s.ToMesh("TrainLights");
    });

    private void AddRamp(TrackShapeBuilder s, float zStart, float length)
    {
        var top = ChunkLayout.RoofTop;
        s.Ramp(new Vector3(0f, top * 0.5f, zStart + 0.5f * length), new Vector3(TrainWidth - 0.4f, top, length), new Color4(0.55f, 0.5f, 0.45f));
        // Negative because the far end must rise: a ramp as high as it is long gives -45 degrees.
        var pitch = -MathF.Atan2(top, length) * MathUtil.Rad2Deg;
        // Yellow chevrons up the slope.
        for (var i = 1; i < (int)length; i += 2)
        {
            // The share of the climb reached at the bar's centre, which sets its height on the
            // slope: length 10 gives 0.15, 0.35 and so on to 0.95.
            var t = (i + 0.5f) / length;
            s.Box(new Vector3(0f, top * t + 0.04f, zStart + i + 0.5f), new Vector3(TrainWidth - 0.6f, 0.05f, 0.5f), new Vector3(pitch, 0f, 0f), TrackPalette.Yellow);
        }
        // Supports stand beside the upper half only: they are half of top high, the slope's own
        // height at its midpoint, so they do not rise above it.
        for (var side = -1; side <= 1; side += 2)
            s.Box(new Vector3(side * (TrainWidth * 0.5f - 0.1f), top * 0.25f, zStart + 0.75f * length), new Vector3(0.2f, top * 0.5f, 0.5f * length), TrackPalette.Steel);
    }

    private TrackShapeBuilder New() => new(primitives);

    /// <summary>
    /// The key must name each value the recipe depends on, or two sizes would share one mesh.
    /// Callers with the same key get the same Mesh object, so changing it affects them all. A
    /// recipe that throws leaves no entry and runs again on the next request.
    /// </summary>
    private Mesh Cached(string key, Func<Mesh> make)
    {
        if (!_cache.TryGetValue(key, out var mesh))
        {
            mesh = make();
            _cache[key] = mesh;
        }
        return mesh;
    }
}
