/*
 * Checks the geometry and material data the renderer draws from: winding and normals of the
 * built-in shapes, refusal of bad custom data, merging under a mirror, slicing, the offsets of the
 * bent world, and the copying of materials. The geometry tests share one method: they walk the
 * index span three entries at a time, take the cross product of two edges as the face vector, and
 * compare its direction with a normal or with the line from an inner point. Make turns a shape
 * name into a mesh for the theory, and Area lets a mesh be compared before and after slicing.
 */
using System.Numerics;
using Quorvex.Desktop.Rendering;
using Quorvex.Platform.Rendering;

namespace Quorvex.Desktop.Tests.Rendering;

public sealed class MeshTests
{
    /// <summary>
    /// A name added here needs its own arm in Make, whose default arm returns the plane; without
    /// one the new name would pass while testing the plane again.
    /// </summary>
    public static TheoryData<string> Primitives => ["Box", "Cylinder", "Sphere", "Cone", "Ramp", "Quad", "Plane"];

    private static Mesh Make(string name) => name switch
    {
        "Box" => Mesh.Box(new Vector3(2f, 1f, 3f)),
        "Cylinder" => Mesh.Cylinder(),
        "Sphere" => Mesh.Sphere(),
        "Cone" => Mesh.Cone(),
        "Ramp" => Mesh.Ramp(),
        "Quad" => Mesh.Quad(),
        _ => Mesh.Plane(),
    };

    // Front faces must point outwards, or culling hides the outside of every solid.
    [Theory]
    [MemberData(nameof(Primitives))]
    public void Triangles_face_outwards_and_agree_with_their_normals(string name)
    {
        var mesh = Make(name);
        var v = mesh.VertexSpan;
        var n = mesh.NormalSpan;
        var idx = mesh.IndexSpan;
        Assert.True(mesh.TriangleCount > 0);
        // A point inside the solid (the ramp's slope passes through its bounds' centre).
        var centre = name == "Ramp" ? new Vector3(0f, -0.25f, 0.25f) : (mesh.BoundsMin + mesh.BoundsMax) * 0.5f;
        for (var t = 0; t < idx.Length; t += 3)
        {
            var (a, b, c) = (v[idx[t]], v[idx[t + 1]], v[idx[t + 2]]);
            var face = Vector3.Cross(b - a, c - a);
            // A triangle squeezed to a line or point has no direction to test. The limit is on the
            // squared length, so face vectors shorter than 1e-6 are passed over.
            if (face.LengthSquared() < 1e-12f) continue;
            // Corner normals may differ on a rounded shape, so their sum stands for the triangle;
            // only the sign of the dot product counts, so nothing is normalised.
            var normal = n[idx[t]] + n[idx[t + 1]] + n[idx[t + 2]];
            Assert.True(Vector3.Dot(face, normal) > 0f, name + " triangle " + t / 3 + " winds against its normals");
            // A flat shape has its centre in the plane of its own triangles, so this dot product
            // would be zero and could not tell inside from outside.
            if (name is not ("Quad" or "Plane"))
                Assert.True(Vector3.Dot(face, (a + b + c) / 3f - centre) > 0f, name + " triangle " + t / 3 + " faces inwards");
        }
    }

    [Fact]
    public void Quad_faces_a_camera_looking_down_z_and_ramp_rises_towards_z()
    {
        var quad = Mesh.Quad();
        var i = quad.IndexSpan;
        var v = quad.VertexSpan;
        // A face vector with negative Z points back at a viewer who stands at smaller z and looks
        // along +z.
        Assert.True(Vector3.Cross(v[i[1]] - v[i[0]], v[i[2]] - v[i[0]]).Z < 0f);

        var ramp = Mesh.Ramp();
        var hasSlope = false;
        for (var k = 0; k < ramp.VertexCount; k++)
        {
            var nk = ramp.NormalSpan[k];
            // A slope rising at 45 degrees towards +z has the normal (0, 0.707, -0.707) and passes
            // both limits; a level or upright face has zero in one of the two and cannot.
            if (nk.Y > 0.5f && nk.Z < -0.5f) hasSlope = true;
        }
        Assert.True(hasSlope, "the ramp's slope should face up and back towards the approaching runner");
        Assert.Equal(new Vector3(-0.5f), ramp.BoundsMin);
        Assert.Equal(new Vector3(0.5f), ramp.BoundsMax);
    }

    [Fact]
    public void Bad_custom_data_is_refused_and_changes_bump_the_version()
    {
        Vector3[] p = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        Vector3[] n = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ];
        Vector2[] uv = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY];
        // Each call breaks one rule: index 3 with only three vertices, an index count that is no
        // multiple of three, and two normals for three positions.
        Assert.Throws<ArgumentException>(() => Mesh.Custom(p, n, uv, null, [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => Mesh.Custom(p, n, uv, null, [0, 1]));
        Assert.Throws<ArgumentException>(() => Mesh.Custom(p, n[..2], uv, null, [0, 1, 2]));
        var mesh = Mesh.Custom(p, n, uv, null, [0, 1, 2]);
        var before = mesh.Version;
        mesh.SetColors([Color4.Red, Color4.Green, Color4.Blue]);
        Assert.NotEqual(before, mesh.Version);
        Assert.Throws<ArgumentException>(() => mesh.SetColors([Color4.Red]));
    }

    [Fact]
    public void Merging_keeps_fronts_out_even_through_a_mirror()
    {
        var b = new MeshBuilder();
        // Scaling x by -1 reverses the winding of each triangle, so the merge has to turn the
        // index order back or the faces would point inwards. The scale applies before the
        // translation, which puts the box around (5, 0, 0), the centre used below.
        b.AddMesh(Mesh.Box(), Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(5f, 0f, 0f), Color4.Red);
        var merged = b.ToMesh("merged");
        var v = merged.VertexSpan;
        var idx = merged.IndexSpan;
        var centre = new Vector3(5f, 0f, 0f);
        for (var t = 0; t < idx.Length; t += 3)
        {
            var face = Vector3.Cross(v[idx[t + 1]] - v[idx[t]], v[idx[t + 2]] - v[idx[t]]);
            Assert.True(Vector3.Dot(face, (v[idx[t]] + v[idx[t + 1]] + v[idx[t + 2]]) / 3f - centre) > 0f);
        }
        Assert.Equal(Color4.Red, merged.Colors![0]);
    }

    // The bend needs vertices along long objects; slicing must not change the surface or its facing.
    [Fact]
    public void Slicing_a_long_box_keeps_its_surface_and_facing()
    {
        var box = Mesh.Box();
        var sliced = MeshSlicer.Slice(box, 1, 1, 10);
        // Equal areas show that no piece is lost or doubled by the cuts. The upper limit on
        // triangles further down is 84: four long faces of ten slabs with two triangles each, plus
        // two for each uncut end.
        Assert.Equal(Area(box), Area(sliced), 3);
        Assert.True(sliced.TriangleCount > box.TriangleCount * 5);
        // Each long face is cut as one quad: two triangles per slab, not nearly four.
        Assert.True(sliced.TriangleCount <= 4 * 10 * 2 + 4, sliced.TriangleCount + " triangles");
        var v = sliced.VertexSpan;
        var idx = sliced.IndexSpan;
        for (var t = 0; t < idx.Length; t += 3)
        {
            var face = Vector3.Cross(v[idx[t + 1]] - v[idx[t]], v[idx[t + 2]] - v[idx[t]]);
            if (face.LengthSquared() < 1e-12f) continue;
            Assert.True(Vector3.Dot(face, sliced.NormalSpan[idx[t]]) > 0f);
            var zs = new[] { v[idx[t]].Z, v[idx[t + 1]].Z, v[idx[t + 2]].Z };
            // Ten slabs over a box of length 1 are 0.1 long each; the small extra allows for
            // rounding.
            Assert.True(zs.Max() - zs.Min() <= 0.1f + 1e-4f, "a triangle spans more than one slice");
        }
    }

    // Merged chunk geometry is full of small parts across the cut lines: they stay whole, the long floor is cut.
    [Fact]
    public void Slicing_cuts_long_triangles_and_leaves_short_ones_whole()
    {
        // The first triangle runs from z 0 to 10 and crosses all nine cuts. The second, out at x
        // 50, spans only 4.9 to 5.1 but straddles the cut at z = 5, so it stays whole only if
        // short triangles are spared.
        Vector3[] positions = [new(0f, 0f, 0f), new(0f, 0f, 10f), new(1f, 0f, 10f), new(50f, 0f, 4.9f), new(50f, 0f, 5.1f), new(51f, 0f, 5f)];
        var normals = Enumerable.Repeat(Vector3.UnitY, 6).ToArray();
        var uvs = new Vector2[6];
        var mesh = new Mesh("parts", positions, normals, uvs, null, [0, 1, 2, 3, 4, 5]);
        var sliced = MeshSlicer.Slice(mesh, 1, 1, 10);
        var v = sliced.VertexSpan;
        var idx = sliced.IndexSpan;
        var small = 0;
        var floor = 0;
        for (var t = 0; t < idx.Length; t += 3)
        {
            // Cuts along z leave x within each triangle's own range, so x still tells which of the
            // two a piece came from.
            if (v[idx[t]].X >= 50f) small++;
            else floor++;
        }
        Assert.Equal(1, small);
        Assert.True(floor >= 10);
        Assert.Equal(Area(mesh), Area(sliced), 3);
    }

    private static float Area(Mesh mesh)
    {
        var v = mesh.VertexSpan;
        var idx = mesh.IndexSpan;
        var sum = 0f;
        for (var t = 0; t < idx.Length; t += 3) sum += Vector3.Cross(v[idx[t + 1]] - v[idx[t]], v[idx[t + 2]] - v[idx[t]]).Length() * 0.5f;
        return sum;
    }

    /// <summary>
    /// The offset is 0.001 × bend × (distance − bias)², with y turned downwards. In the fourth row
    /// 60 past the x bias gives 3.6 and 10 past the y bias gives -0.1; in the last row 20 lies
    /// before both biases, so nothing moves.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 100f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 100f, 10f, 0f)]
    [InlineData(0f, 2f, 0f, 0f, 100f, 0f, -20f)]
    [InlineData(1f, 1f, 40f, 90f, 100f, 3.6f, -0.1f)]
    [InlineData(1f, 1f, 40f, 90f, 20f, 0f, 0f)]
    public void Curved_world_offsets_grow_with_the_square_of_distance_past_the_bias(float bendX, float bendY, float biasX, float biasY, float d, float x, float y)
    {
        var curve = new CurvedWorld { BendX = bendX, BendY = bendY, BiasX = biasX, BiasY = biasY };
        var (ox, oy) = curve.OffsetAt(d);
        Assert.Equal(x, ox, 3);
        Assert.Equal(y, oy, 3);
        curve.Enabled = false;
        Assert.Equal((0f, 0f), curve.OffsetAt(d));
    }

    [Fact]
    public void Material_clone_is_independent_and_sky_rotation_is_the_named_property()
    {
        var m = new Material { Color = Color4.Red };
        m.SetFloat("_Glow", 2f);
        // If the clone shared its property store with the source, the original would read 3 after
        // the copy is changed.
        var copy = m.Clone();
        copy.Color = Color4.Blue;
        copy.SetFloat("_Glow", 3f);
        Assert.Equal(Color4.Red, m.Color);
        Assert.Equal(2f, m.GetFloat("_Glow"));
        Assert.Equal(0.5f, m.GetFloat("_Missing", 0.5f));

        var sky = new SkyMaterial();
        sky.SetFloat("_Rotation", 42f);
        Assert.Equal(42f, sky.Rotation);
        // IsType accepts the exact type only, so a clone that came back as a plain Material would
        // fail here even with the right rotation.
        var skyCopy = Assert.IsType<SkyMaterial>(sky.Clone());
        Assert.Equal(42f, skyCopy.Rotation);
    }
}
