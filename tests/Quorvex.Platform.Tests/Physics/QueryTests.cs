/*
 * Checks what the physics world answers to raycasts, sphere overlaps and layer masks, and when a
 * change to a collider shows in those answers. Several tests share the three boxes built by
 * Column, so their expected names and distances follow from its coordinates. The others place
 * their own objects and mix Frames calls with direct transform changes, because some changes must
 * be visible to a query at once and one only after a fixed step. No rigid body takes part, so
 * nothing moves except by a StepMover or by the test itself.
 */
using System.Numerics;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Physics;

public sealed class QueryTests
{
    /// <summary>A column, top to bottom: a coin (trigger), a barrier and the ground.</summary>
    private static PhysicsFixture Column()
    {
        var f = new PhysicsFixture();
        // The coin spans y 7.5 to 8.5, the barrier 4.5 to 5.5 and the ground -1 to 0. The ray
        // distances and sphere radii in the tables are worked out from these faces, so moving a
        // box means recomputing them.
        f.Box("coin", new Vector3(0f, 8f, 0f), Vector3.One, trigger: true);
        f.Box("barrier", new Vector3(0f, 5f, 0f), Vector3.One, layer: TestLayers.Barrier);
        f.Box("ground", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f), layer: TestLayers.Terrain);
        return f;
    }

    /// <summary>
    /// Each distance runs from the origin to the top face of the expected box: from y = 10 that is
    /// 1.5 to the coin, 4.5 to the barrier and 10 to the ground. A limit of 4 therefore ends half a
    /// unit above the barrier. The start at 5.1 lies inside the barrier, which is then not
    /// reported, and the ray goes on to the ground 5.1 below.
    /// </summary>
    public static TheoryData<string, Vector3, float, int, bool, string?, float> Rays => new()
    {
        // name, origin, max distance, mask, include triggers, expected hit, distance
        { "coins do not stop a probe", new(0f, 10f, 0f), float.PositiveInfinity, Layers.All, false, "barrier", 4.5f },
        { "triggers on request", new(0f, 10f, 0f), float.PositiveInfinity, Layers.All, true, "coin", 1.5f },
        { "mask skips the barrier", new(0f, 10f, 0f), float.PositiveInfinity, Layers.Mask(TestLayers.Terrain), false, "ground", 10f },
        { "too short", new(0f, 10f, 0f), 4f, Layers.All, false, null, 0f },
        { "starting inside passes out", new(0f, 5.1f, 0f), float.PositiveInfinity, Layers.All, false, "ground", 5.1f },
        { "beside the column", new(3f, 10f, 0f), float.PositiveInfinity, Layers.All, false, "ground", 10f },
        { "off the world", new(30f, 10f, 0f), float.PositiveInfinity, Layers.All, false, null, 0f },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void Raycast_down_finds_the_nearest_accepted_collider(string name, Vector3 origin, float maxDistance, int mask,
        bool triggers, string? expected, float distance)
    {
        var f = Column();

        // The direction has length 2 on purpose of the check below: the hit distance must come out
        // in world units, not in multiples of the vector passed in.
        var found = f.Physics.Raycast(origin, new Vector3(0f, -2f, 0f), out var hit, maxDistance, mask, triggers);

        Assert.Equal(expected is not null, found);
        if (expected is null) return;
        Assert.Equal(expected, hit.Collider!.GameObject.Name);
        Assert.Equal(distance, hit.Distance, 1e-4f);
        Assert.Equal(origin.Y - distance, hit.Point.Y, 1e-4f);
        Assert.Equal(Vector3.UnitY, hit.Normal);
        Assert.Equal(name == "" ? null : hit.Collider.Transform, hit.Transform);
    }

    [Fact]
    public void Raycasts_see_the_track_where_it_is_now_not_where_the_step_left_it()
    {
        var f = new PhysicsFixture();
        var chunk = new SceneObject(f.World, "chunk");
        chunk.AddComponent<StepMover>().PerStep = new Vector3(0f, 0f, -1.5f);
        // Two levels down, as obstacles sit in groups inside a chunk.
        var group = new SceneObject(f.World, "group", chunk.Transform);
        group.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        f.Box("barrier", new Vector3(0f, 1f, 2f), new Vector3(4f, 2f, 0.5f), group.Transform);
        f.Frames(3);

        // Moved on after the step, as the track does in Update: the probe follows it.
        chunk.Transform.LocalPosition += new Vector3(0f, 0f, -1.5f);
        // Three steps of -1.5 bring the chunk to -4.5, and the offsets of group and barrier add 3,
        // so the last step left the barrier's centre at -1.5. The move above takes it to -3, where
        // it covers z -3.25 to -2.75. The first probe, at -3.2, hits only that new place.
        var z = -4.5f + 3f;
        Assert.True(f.Physics.Raycast(new Vector3(0f, 5f, z - 1.5f - 0.2f), -Vector3.UnitY, out var hit));
        Assert.Equal("barrier", hit.Collider!.GameObject.Name);
        // This probe falls at z = -2.6, between the new place and the old one (-1.75 to -1.25). It
        // must miss, which also rules out a box stretched over both places.
        Assert.False(f.Physics.Raycast(new Vector3(0f, 5f, z - 1.5f + 0.4f), -Vector3.UnitY));
    }

    [Fact]
    public void Colliders_enabled_or_placed_are_found_at_their_place()
    {
        var f = new PhysicsFixture();
        // The step runs before the box exists, so the first raycast can't rely on a step having
        // registered the collider.
        f.Frames(1);
        var ground = f.Box("ground", new Vector3(0f, -0.5f, 40f), new Vector3(10f, 1f, 10f));

        // Enabled since the last step: found at once.
        Assert.True(f.Physics.Raycast(new Vector3(0f, 5f, 40f), -Vector3.UnitY, out var hit));
        Assert.Equal(ground.GetComponent<BoxCollider>(), hit.Collider);

        // Put down somewhere else entirely: found there once a step has seen it.
        ground.Transform.LocalPosition = new Vector3(0f, -0.5f, -40f);
        f.Frames(1);
        Assert.True(f.Physics.Raycast(new Vector3(0f, 5f, -40f), -Vector3.UnitY, out hit));
        // The old place must be empty too, or the collider would be found twice after a move.
        Assert.False(f.Physics.Raycast(new Vector3(0f, 5f, 40f), -Vector3.UnitY));
    }

    [Fact]
    public void Raycast_all_and_non_alloc_list_nearest_first()
    {
        var f = Column();

        var all = f.Physics.RaycastAll(new Vector3(0f, 10f, 0f), -Vector3.UnitY, includeTriggers: true);
        // Three colliders lie on the ray but the buffer holds two. The count stops at the buffer's
        // length, and the two kept must be the nearest, not just the first ones examined.
        var two = new RaycastHit[2];
        var n = f.Physics.RaycastNonAlloc(new Vector3(0f, 10f, 0f), -Vector3.UnitY, two, includeTriggers: true);

        Assert.Equal(["coin", "barrier", "ground"], Array.ConvertAll(all, h => h.Collider!.GameObject.Name));
        Assert.Equal(2, n);
        Assert.Equal(["coin", "barrier"], Array.ConvertAll(two, h => h.Collider!.GameObject.Name));
    }

    /// <summary>
    /// The centre at y = 6.5 is exactly 1 from both the barrier's top and the coin's bottom, so
    /// radius 1.1 touches both and 0.9 touches neither. Names are listed in ordinal order because
    /// the test sorts what it finds before comparing.
    /// </summary>
    public static TheoryData<Vector3, float, int, bool, string[]> Spheres => new()
    {
        // centre, radius, mask, include triggers, expected names
        { new(0f, 6.5f, 0f), 1.1f, Layers.All, true, ["barrier", "coin"] },
        { new(0f, 6.5f, 0f), 1.1f, Layers.All, false, ["barrier"] },
        { new(0f, 6.5f, 0f), 0.9f, Layers.All, true, [] },
        { new(0f, 6.5f, 0f), 20f, Layers.Mask(TestLayers.Barrier, TestLayers.Terrain), true, ["barrier", "ground"] },
    };

    [Theory]
    [MemberData(nameof(Spheres))]
    public void Overlap_sphere_finds_colliders_touching_it(Vector3 centre, float radius, int mask, bool triggers, string[] expected)
    {
        var f = Column();

        var found = f.Physics.OverlapSphere(centre, radius, mask, triggers);
        // With room for one collider, the returned count is the number written, at most 1, even
        // where two overlap.
        var buffer = new Collider[1];
        var n = f.Physics.OverlapSphereNonAlloc(centre, radius, buffer, mask, triggers);

        var names = Array.ConvertAll(found, c => c.GameObject.Name);
        Array.Sort(names, StringComparer.Ordinal);
        Assert.Equal(expected, names);
        Assert.Equal(Math.Min(1, expected.Length), n);
    }

    [Fact]
    public void Disabled_colliders_are_gone_from_queries()
    {
        var f = Column();
        var barrier = f.World.FindObject("barrier")!;

        // No frame runs between the switch and the raycast, here or below, so enabling and
        // disabling must reach queries immediately.
        barrier.GetComponent<BoxCollider>()!.Enabled = false;
        Assert.True(f.Physics.Raycast(new Vector3(0f, 10f, 0f), -Vector3.UnitY, out var hit));
        Assert.Equal("ground", hit.Collider!.GameObject.Name);

        barrier.GetComponent<BoxCollider>()!.Enabled = true;
        Assert.True(f.Physics.Raycast(new Vector3(0f, 10f, 0f), -Vector3.UnitY, out hit));
        Assert.Equal("barrier", hit.Collider!.GameObject.Name);
    }

    [Fact]
    public void Rotated_box_bounds_and_ray_follow_its_transform()
    {
        var f = new PhysicsFixture();
        var box = f.Box("turned", new Vector3(0f, 0f, 0f), new Vector3(2f, 2f, 2f));
        box.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        var collider = box.GetComponent<BoxCollider>()!;

        // A 2 × 2 square turned by 45° reaches √2 ≈ 1.414 from its centre along X, so the bounds
        // grow to about 2.828 there while Y stays 2. The ray from x = -5 meets the vertical edge
        // at -1.414, a distance of about 3.586.
        var diagonal = MathF.Sqrt(2f);
        Assert.Equal(2f * diagonal, collider.Bounds.Size.X, 1e-4f);
        Assert.Equal(2f, collider.Bounds.Size.Y, 1e-4f);
        Assert.True(f.Physics.Raycast(new Vector3(-5f, 0f, 0f), Vector3.UnitX, out var hit));
        Assert.Equal(5f - diagonal, hit.Distance, 1e-4f);
    }

    [Fact]
    public void A_mask_holds_the_layers_in_range_only()
    {
        // Layers 32 and -1 must add no bit. A plain C# shift uses only the low five bits of its
        // count, so 1 << 32 would give layer 0 and 1 << -1 would give layer 31.
        Assert.Equal((1 << 8) | (1 << 10) | 1, Layers.Mask(8, 10, Layers.Default, 32, -1));
        Assert.True(Layers.InMask(10, Layers.Mask(10)));
        Assert.False(Layers.InMask(32, Layers.All));
    }
}
