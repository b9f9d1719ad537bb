using Quorvex.Game.Core;
using System.Numerics;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

// Track effects built into the chunks: the bonus road's pieces that dip and drop, and fence lights.
internal sealed partial class ChunkBuilder
{
    /// <summary>Width of the bonus road; its pieces split it into three lanes.</summary>
    public const float BonusRoadWidth = 16f;
    public const float BonusPieceLength = 10f;
    /// <summary>Fence lights stand this far apart along the street.</summary>
    public const float FenceLightSpacing = 30f;

    private static readonly Color4 BonusSlab = new(0.8f, 0.42f, 0.12f);
    private static readonly Color4 BonusStripe = new(0.95f, 0.68f, 0.22f);
    private static readonly Color4 SkySlab = new(0.45f, 0.25f, 0.75f);
    private static readonly Color4 SkyStripe = new(0.35f, 0.85f, 0.95f);

    private Mesh? _bonusPiece;
    private Mesh? _bonusPieceShort;
    private Mesh? _skyPiece;
    private Mesh? _skyPieceShort;
    private Mesh? _fenceLamp;
    private Mesh? _fenceHousing;
    private Material? _lightRed;
    private Material? _lightGreen;
    private Material? _lightYellow;

    /// <summary>
    /// The bonus road's surface as pieces, one per lane every few units. Each keeps its collider where
    /// the road is (so the runner's footing never shifts) and moves only its slab: it dips under the
    /// runner's feet, comes back and drops away behind.
    /// </summary>
    private void BonusPieces(SceneObject root, ChunkDefinition chunk)
    {
        var length = chunk.Length;
        var pieceLength = length % BonusPieceLength == 0f ? BonusPieceLength : ChunkDefinition.RowLength;
        var sky = chunk.Theme == ChunkTheme.sky;
        var mesh = (pieceLength == BonusPieceLength, sky) switch
        {
            (true, false) => _bonusPiece ??= BonusPieceMesh(BonusPieceLength, BonusSlab, BonusStripe),
            (false, false) => _bonusPieceShort ??= BonusPieceMesh(ChunkDefinition.RowLength, BonusSlab, BonusStripe),
            (true, true) => _skyPiece ??= BonusPieceMesh(BonusPieceLength, SkySlab, SkyStripe),
            (false, true) => _skyPieceShort ??= BonusPieceMesh(ChunkDefinition.RowLength, SkySlab, SkyStripe),
        };
        var group = Group(root, "BonusRoad");
        var width = BonusRoadWidth / 3f;
        var rows = (int)MathF.Round(length / pieceLength);
        for (var row = 0; row < rows; row++)
        {
            var z = -0.5f * length + (row + 0.5f) * pieceLength;
            for (var lane = -1; lane <= 1; lane++)
            {
                // The collider is a unit box sized by its scale, as the contact rules read solids; the
                // slab beside it is what moves.
                var piece = Part(group, "RoadPiece", new Vector3(lane * width, -0.4f, z), new Vector3(width, 0.8f, pieceLength), GameLayers.Terrain);
                var slab = Model(group, "Slab", mesh, _primitives.Lit);
                slab.Transform.LocalPosition = new Vector3(lane * width, 0f, z);
                piece.AddComponent<BonusRoadDown>().parentTran = slab.Transform;
            }
        }
    }

    private Mesh BonusPieceMesh(float length, Color4 slab, Color4 stripe)
    {
        var s = new TrackShapeBuilder(_primitives);
        var width = BonusRoadWidth / 3f;
        // A hair narrower than its lane, so neighbours read as separate pieces when one dips.
        s.Box(new Vector3(0f, -0.4f, 0f), new Vector3(width - 0.08f, 0.8f, length - 0.08f), slab);
        s.Box(new Vector3(0f, 0.02f, 0f), new Vector3(3.6f, 0.05f, length - 0.08f), stripe);
        for (var z = -0.5f * length + 2.5f; z < 0.5f * length; z += 5f)
            s.Box(new Vector3(0f, 0.05f, z), new Vector3(0.6f, 0.05f, 2f), TrackPalette.White);
        return s.ToMesh("BonusPiece " + length.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Signal lamps on the fences, each changing colour on its own every few seconds.</summary>
    private void FenceLights(SceneObject root, ChunkDefinition chunk)
    {
        if (chunk.Theme.IsBonusRoad()) return;
        _fenceLamp ??= LampMesh();
        _fenceHousing ??= HousingMesh();
        _lightRed ??= new Material("FenceLightRed") { Unlit = true, Color = new Color4(1f, 0.2f, 0.15f) };
        _lightGreen ??= new Material("FenceLightGreen") { Unlit = true, Color = new Color4(0.25f, 1f, 0.35f) };
        _lightYellow ??= new Material("FenceLightYellow") { Unlit = true, Color = new Color4(1f, 0.85f, 0.2f) };

        var group = Group(root, "FenceLights");
        var dice = new SceneryDice(chunk.Code + "lights");
        var length = chunk.Length;
        var index = 0;
        for (var z = -0.5f * length + 0.5f * FenceLightSpacing; z < 0.5f * length; z += FenceLightSpacing)
        {
            var side = (index++ % 2 == 0) ? -1 : 1;
            var post = Model(group, "FenceLight", _fenceHousing, _primitives.Lit);
            post.Transform.LocalPosition = new Vector3(side * ChunkStreet.EdgeX, 0f, z);
            var lamp = Model(post, "Lamp", _fenceLamp, _lightRed);
            lamp.Transform.LocalPosition = new Vector3(-side * 0.16f, 2.05f, 0f);
            var light = lamp.AddComponent<ChangeLightFence>();
            light.myMesh = lamp.GetComponent<MeshRenderer>();
            light.lightRed = _lightRed;
            light.lightGreen = _lightGreen;
            // Every other light has no amber: they fall out of step with each other.
            light.lightYellow = dice.Pick(2) == 0 ? _lightYellow : null;
        }
    }

    private Mesh HousingMesh()
    {
        var s = new TrackShapeBuilder(_primitives);
        s.Box(new Vector3(0f, 1f, 0f), new Vector3(0.16f, 2f, 0.16f), TrackPalette.Dark);
        s.Box(new Vector3(0f, 2.05f, 0f), new Vector3(0.4f, 0.55f, 0.4f), TrackPalette.Black);
        s.Box(new Vector3(0f, 2.35f, 0f), new Vector3(0.42f, 0.06f, 0.42f), TrackPalette.Dark);
        return s.ToMesh("FenceLightHousing");
    }

    private Mesh LampMesh()
    {
        var s = new TrackShapeBuilder(_primitives);
        s.Sphere(Vector3.Zero, new Vector3(0.34f, 0.34f, 0.34f), Color4.White);
        return s.ToMesh("FenceLightLamp");
    }
}
