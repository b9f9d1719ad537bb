using System.Numerics;
using Quorvex.Desktop.Rendering;
using Quorvex.Platform.Rendering;

namespace Quorvex.Desktop.Tests.Rendering;

public sealed class CutPlanTests
{
    private const float Focal = 830f;

    private static CutPlan Plan(float bendX, float bendY, float biasX = 8f, float biasY = 5f) =>
        new(new CurvedWorld { BendX = bendX, BendY = bendY, BiasX = biasX, BiasY = biasY }, Focal);

    // What lies wholly before the bend starts, or any object when nothing bends, is never cut.
    [Theory]
    [InlineData(0f, 0f, 0f, 200f)]
    [InlineData(0f, 1f, -20f, 4.9f)]
    [InlineData(1f, 0f, -20f, 7.9f)]
    public void Nothing_is_cut_where_the_bend_has_not_started(float bendX, float bendY, float near, float far)
    {
        Assert.Equal(-1, Plan(bendX, bendY).LevelFor(near, far));
    }

    [Fact]
    public void Objects_that_reach_past_the_start_are_cut()
    {
        Assert.True(Plan(0f, 1f).LevelFor(-20f, 5.5f) >= 0);
    }

    // The chord of a piece strays by curvature × length² / 8; seen from farther it may be longer.
    [Fact]
    public void Cuts_lie_farther_apart_with_distance_and_closer_with_a_stronger_bend()
    {
        var plan = Plan(0f, 1.4f);
        var previous = -1;
        foreach (var distance in new[] { 5f, 20f, 60f, 120f, 300f })
        {
            var level = plan.LevelFor(distance, distance + 10f);
            Assert.True(level >= previous, $"level {level} at {distance} is finer than {previous} nearer");
            previous = level;
        }
        Assert.True(previous > plan.LevelFor(5f, 15f));
        Assert.True(Plan(0f, 0.4f).LevelFor(60f, 70f) > plan.LevelFor(60f, 70f));
    }

    // The chosen length keeps the projected error within bounds at the distance it is used for.
    [Theory]
    [InlineData(0.6f, 30f)]
    [InlineData(1.4f, 80f)]
    [InlineData(-1f, 150f)]
    public void The_chosen_length_keeps_the_error_under_its_bound(float bendY, float distance)
    {
        var curve = new CurvedWorld { BendX = 0f, BendY = bendY, BiasX = 8f, BiasY = 5f };
        var level = new CutPlan(curve, Focal).LevelFor(distance, distance + 40f);
        var length = CutPlan.Lengths[level];
        var curvature = 2f * curve.DistanceScale * MathF.Abs(bendY);
        var pixels = curvature * length * length / 8f * Focal / distance;
        Assert.True(level == 0 || pixels <= CutPlan.ErrorPixels, $"{pixels:0.00} px at {distance}");
    }

    // The chord error is the largest gap between the bent curve and a straight piece through its
    // bent ends; culling widens its test by it, so it must not fall short anywhere past the start.
    [Theory]
    [InlineData(0f, 1.4f, 5f, 8f)]
    [InlineData(1f, 0.4f, 40f, 24f)]
    [InlineData(-1f, 1.4f, 120f, 48f)]
    public void The_chord_error_bounds_how_far_a_straight_piece_strays(float bendX, float bendY, float from, float length)
    {
        var curve = new CurvedWorld { BendX = bendX, BendY = bendY, BiasX = 0f, BiasY = 0f };
        var plan = new CutPlan(curve, Focal);
        var (ax, ay) = curve.OffsetAt(from);
        var (bx, by) = curve.OffsetAt(from + length);
        var worst = 0f;
        for (var i = 0; i <= 100; i++)
        {
            var t = i / 100f;
            var (x, y) = curve.OffsetAt(from + t * length);
            var gap = new Vector2(x - (ax + (bx - ax) * t), y - (ay + (by - ay) * t)).Length();
            worst = MathF.Max(worst, gap);
        }
        Assert.InRange(worst, plan.ChordError(length) * 0.98f, plan.ChordError(length) * 1.0001f);
    }
}
