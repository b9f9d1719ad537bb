/*
 * Checks the vertices that ImageMesh.Build writes into a UiMesh for filled, sliced and plain
 * images. Each test sets up an Image, builds it over the same 100×50 pixel quad (one test makes it
 * square) and reads positions, texture coordinates or colours back by index. Those indices rest on
 * the mesh's layout: four vertices per quad, in the order lower-left, upper-left, upper-right,
 * lower-right. Screen y grows upwards while v grows downwards, so the bottom of a picture has v =
 * 1.
 */
using System.Numerics;
using Quorvex.Desktop.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Tests.Ui;

public sealed class ImageMeshTests
{
    // A 100×50 px quad at (10, 20), two screen pixels per canvas unit.
    private static UiDrawItem Item() => new()
    {
        BottomLeft = new Vector2(10f, 20f),
        TopLeft = new Vector2(10f, 70f),
        TopRight = new Vector2(110f, 70f),
        BottomRight = new Vector2(110f, 20f),
        Color = new Color4(1f, 0.5f, 0.25f, 0.8f),
        PixelScale = 2f,
    };

    private static Image NewImage() => new SceneObject(new World(), "Image").AddComponent<Image>();

    // The right half of a 64×32 texture: u 0.5–1, v (from the bottom) 0–1.
    private static Sprite HalfSprite() => Sprite.Create(Texture.Solid(64, 32, 0xFFFFFFFF), new Rect(32f, 0f, 32f, 32f), new Vector2(0.5f, 0.5f));

    /// <summary>
    /// Origin 0 fills from the left or the bottom, origin 1 from the right or the top. A horizontal
    /// 0.25 keeps 25 of the 100 pixels, x 10 to 35, and a quarter of the sprite's u range, 0.5 to
    /// 0.625. A vertical 0.4 keeps 20 of the 50 pixels, y 20 to 40, and v from 1 up to 0.6.
    /// Clipping both by the same share cuts the picture off instead of squeezing it.
    /// </summary>
    public static TheoryData<FillMethod, int, float, Vector2, Vector2, Vector2, Vector2> LinearFills => new()
    {
        // method, origin, amount, screen min, screen max, uv of the lower-left corner, uv of the upper-right corner (v from the top)
        { FillMethod.Horizontal, 0, 0.25f, new(10f, 20f), new(35f, 70f), new(0.5f, 1f), new(0.625f, 0f) },
        { FillMethod.Horizontal, 1, 0.25f, new(85f, 20f), new(110f, 70f), new(0.875f, 1f), new(1f, 0f) },
        { FillMethod.Vertical, 0, 0.4f, new(10f, 20f), new(110f, 40f), new(0.5f, 1f), new(1f, 0.6f) },
        { FillMethod.Vertical, 1, 0.4f, new(10f, 50f), new(110f, 70f), new(0.5f, 0.4f), new(1f, 0f) },
        { FillMethod.Horizontal, 0, 1f, new(10f, 20f), new(110f, 70f), new(0.5f, 1f), new(1f, 0f) },
    };

    [Theory]
    [MemberData(nameof(LinearFills))]
    public void Linear_fills_clip_the_positions_and_the_sprite_together(FillMethod method, int origin, float amount,
        Vector2 min, Vector2 max, Vector2 uvLowerLeft, Vector2 uvUpperRight)
    {
        var image = NewImage();
        image.Sprite = HalfSprite();
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        var mesh = new UiMesh();

        ImageMesh.Build(Item(), image, mesh);

        Assert.Equal(4, mesh.Count);
        // Vertices 0 and 2 are opposite corners, so the two of them fix the whole rectangle.
        AssertNear(min, mesh.GetPosition(0));
        AssertNear(max, mesh.GetPosition(2));
        AssertNear(uvLowerLeft, mesh.GetUv(0));
        AssertNear(uvUpperRight, mesh.GetUv(2));
        Assert.Equal(Item().Color, mesh.GetColor(0));
    }

    [Fact]
    public void An_empty_linear_fill_draws_nothing()
    {
        var image = NewImage();
        image.Type = ImageType.Filled;
        image.FillAmount = 0f;
        var mesh = new UiMesh();
        ImageMesh.Build(Item(), image, mesh);
        // A zero amount must leave no vertices at all, not a quad without area.
        Assert.Equal(0, mesh.Count);
    }

    /// <summary>
    /// The sweep passes corners at 0.125, 0.375, 0.625 and 0.875 of a turn, and each corner passed
    /// starts another triangle: 0.3 passes one and makes two, 0.5 passes two and makes three. The
    /// corners keep these shares although the quad is twice as wide as it is high, so the amount is
    /// not a true angle here.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 0)]
    [InlineData(0.1f, true, 1)]      // bottom centre to the lower-left corner's side
    [InlineData(0.125f, true, 1)]    // exactly to the corner
    [InlineData(0.3f, true, 2)]
    [InlineData(0.5f, false, 3)]
    [InlineData(1f, true, 5)]        // four corners and back to the start: five wedges
    public void Radial_fills_are_fans_from_the_centre(float amount, bool clockwise, int triangles)
    {
        var image = NewImage();
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = amount;
        image.FillClockwise = clockwise;
        var mesh = new UiMesh();

        ImageMesh.Build(Item(), image, mesh);

        Assert.Equal(triangles * 4, mesh.Count);
        if (triangles == 0) return;
        var centre = new Vector2(60f, 45f);
        var swept = 0f;
        for (var t = 0; t < triangles; t++)
        {
            var v = t * 4;
            AssertNear(centre, mesh.GetPosition(v));
            // Stored as quads: the far point is doubled.
            Assert.Equal(mesh.GetPosition(v + 2), mesh.GetPosition(v + 3));
            // Each triangle starts at the rim point where the previous one ended, so the fan has
            // no gaps or overlaps.
            if (t > 0) AssertNear(mesh.GetPosition(v - 2), mesh.GetPosition(v + 1));
            // No triangle spans half a turn, so each signed angle is unambiguous and the sum keeps
            // the direction even for a full circle.
            swept += Angle(mesh.GetPosition(v + 1) - centre, mesh.GetPosition(v + 2) - centre);
        }
        // Origin 0 starts at the bottom centre; the sweep's sign follows the direction.
        AssertNear(new Vector2(60f, 20f), mesh.GetPosition(1));
        Assert.Equal(clockwise ? -1f : 1f, MathF.Sign(swept));
    }

    [Fact]
    public void Radial_fill_angles_follow_the_amount_on_a_square()
    {
        var image = NewImage();
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = 2; // top
        image.FillAmount = 0.3f;
        // On a square the corners lie at true multiples of 45° from the axes, so shares of a turn
        // can be checked as plain angles.
        var square = Item() with { TopLeft = new Vector2(10f, 120f), TopRight = new Vector2(110f, 120f) };
        var mesh = new UiMesh();

        ImageMesh.Build(square, image, mesh);

        var centre = new Vector2(60f, 70f);
        var first = mesh.GetPosition(1) - centre;
        // The last triangle takes the final four vertices, and the second from the end is its far
        // rim point.
        var last = mesh.GetPosition(mesh.Count - 2) - centre;
        Assert.Equal(90f, MathF.Atan2(first.Y, first.X) * 180f / MathF.PI, 2);
        // Clockwise 0.3 of a turn from straight up: 108° round, ending at -18°.
        Assert.Equal(-18f, MathF.Atan2(last.Y, last.X) * 180f / MathF.PI, 1);
    }

    [Fact]
    public void Sliced_images_keep_their_borders_at_canvas_size()
    {
        var image = NewImage();
        // 32×32 picture with 8-pixel borders all round.
        image.Sprite = Sprite.Create(Texture.Solid(32, 32, 0xFFFFFFFF), new Rect(0f, 0f, 32f, 32f), new Vector2(0.5f, 0.5f), new Vector4(8f));
        image.Type = ImageType.Sliced;
        var mesh = new UiMesh();

        ImageMesh.Build(Item(), image, mesh);

        // Borders on all four sides cut the quad into a 3×3 grid, and each cell has its own four
        // vertices.
        Assert.Equal(9 * 4, mesh.Count);
        // Lower-left cell: 8 canvas units = 16 px each way, showing the texture's bottom-left 8 px (v from the top: 0.75–1).
        AssertNear(new Vector2(10f, 20f), mesh.GetPosition(0));
        AssertNear(new Vector2(26f, 36f), mesh.GetPosition(2));
        AssertNear(new Vector2(0f, 1f), mesh.GetUv(0));
        AssertNear(new Vector2(0.25f, 0.75f), mesh.GetUv(2));
        // The last (upper-right) cell ends at the quad's corner.
        AssertNear(new Vector2(110f, 70f), mesh.GetPosition(34));
    }

    [Fact]
    public void Sliced_images_smaller_than_their_borders_shrink_them_and_drop_the_middle()
    {
        var image = NewImage();
        image.Sprite = Sprite.Create(Texture.Solid(64, 64, 0xFFFFFFFF), new Rect(0f, 0f, 64f, 64f), new Vector2(0.5f, 0.5f), new Vector4(30f));
        image.Type = ImageType.Sliced;
        var mesh = new UiMesh();

        // 50×25 canvas units: both axes are narrower than their 60-unit border pair.
        ImageMesh.Build(Item(), image, mesh);

        // The borders shrink to half of each side, 50 and 25 pixels, so the first cell ends at the
        // quad's centre (60, 45). The middle row and column are left with no size, and only the
        // four corner cells remain.
        Assert.Equal(4 * 4, mesh.Count);
        AssertNear(new Vector2(60f, 45f), mesh.GetPosition(2));
    }

    [Fact]
    public void Images_without_a_sprite_are_one_coloured_quad()
    {
        var image = NewImage();
        // Without a sprite there are no borders to slice by, so the sliced type must fall back to
        // a single quad.
        image.Type = ImageType.Sliced;
        var mesh = new UiMesh();
        ImageMesh.Build(Item(), image, mesh);
        Assert.Equal(4, mesh.Count);
        AssertNear(new Vector2(10f, 70f), mesh.GetPosition(1));
        AssertNear(new Vector2(110f, 20f), mesh.GetPosition(3));
    }

    /// <summary>
    /// The signed angle from one vector to the other in radians, from cross and dot product:
    /// positive is counter-clockwise, as y points up.
    /// </summary>
    private static float Angle(Vector2 from, Vector2 to) => MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));

    /// <summary>
    /// Compares by distance, since clipped positions and texture coordinates carry rounding errors.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
