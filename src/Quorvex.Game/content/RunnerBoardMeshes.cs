using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Each board's deck parts merged into one vertex-coloured mesh, for the places that show a board
/// as a single mesh swapped by code (the board a runner carries on its back).
/// </summary>
internal static class RunnerBoardMeshes
{
    public static List<SetupMeshHoverboard> Build(IReadOnlyList<SceneObject> boards)
    {
        var material = new Material("RunnerBoardMerged") { Color = Color4.White };
        var looks = new List<SetupMeshHoverboard>(boards.Count);
        for (var i = 0; i < boards.Count; i++)
        {
            var board = boards[i];
            var id = board.GetComponent<Quorvex.Game.Ui.SkisController>()?.idSkis ?? board.Name;
            looks.Add(new SetupMeshHoverboard { id = id, mesh = Merge(board), material = material });
        }
        return looks;
    }

    // Only the board's own parts: the pickup magnet and the spark emitters hang off it as well.
    private static Mesh Merge(SceneObject board)
    {
        var builder = new MeshBuilder();
        var t = board.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var part = t.GetChild(i);
            var renderer = part.GameObject.GetComponent<MeshRenderer>();
            if (renderer?.Mesh is not { } mesh) continue;
            var colour = renderer.Material?.Color ?? Color4.White;
            var local = Matrix4x4.CreateScale(part.LocalScale) * Matrix4x4.CreateFromQuaternion(part.LocalRotation) * Matrix4x4.CreateTranslation(part.LocalPosition);
            builder.AddMesh(mesh, local, colour with { A = 1f });
        }
        return builder.ToMesh("Board" + board.Name);
    }
}
