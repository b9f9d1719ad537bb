/*
 * Gives a barrier a glowing overlay, picked by its kind, that starts inactive and is handed to a
 * HighContrastMark on the barrier's root. Cones and side walls get neither mark nor component.
 */
using System.Numerics;
using Quorvex.Game.Track;

namespace Quorvex.Game.Content;

// The high-contrast mark of each barrier, hidden until the setting shows it.
internal sealed partial class ChunkBuilder
{
    private void ContrastMark(Quorvex.Platform.Scene.SceneObject root, ChunkPiece piece)
    {
        var mesh = piece.Kind switch
        {
            PieceKind.LowBarrier => _barriers.JumpMark(),
            PieceKind.HighBarrier => _barriers.RollMark(),
            PieceKind.Cones => null,
            PieceKind.SideWall => null,
            _ => _barriers.BlockMark(TrackBarrierModels.TrainWidth, ChunkLayout.TrainBodyHeight),
        };
        if (mesh is null) return;
        var mark = Model(root, "ContrastMark", mesh, _primitives.Glow);
        // Moves the mark to the near end of the train's body, just past the ramp: with length 30
        // and ramp 10, z = -5.
        if (piece.Kind is PieceKind.Train or PieceKind.MovingTrain)
            mark.Transform.LocalPosition = new Vector3(0f, 0f, -0.5f * piece.Length + piece.RampLength);
        mark.SetActive(false);
        root.AddComponent<HighContrastMark>().mark = mark;
    }
}
