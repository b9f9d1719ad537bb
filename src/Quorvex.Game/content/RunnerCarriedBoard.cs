using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// The board slung across a runner's back while the player owns boards and none is ridden. Its
/// mesh starts as the default board's; the look changer under it gives it the selected board's look
/// each time it shows again.
/// </summary>
internal static class RunnerCarriedBoard
{
    public const string Name = "SkisBack";
    public const string ChangerName = "ChangeMeshSkis";

    // Upright along the spine, a little diagonal, behind the jetpack's place so the two never meet.
    private static readonly Vector3 Place = new(0.02f, 0.12f, -0.24f);
    private static readonly Vector3 Tilt = new(90f, 0f, 18f);
    private const float Scale = 0.78f;

    /// <summary>The hidden look changer every runner copies under its carried board.</summary>
    public static SceneObject BuildChanger(World world, Transform holder, List<SetupMeshHoverboard> looks)
    {
        var obj = new SceneObject(world, ChangerName, holder);
        obj.AddComponent<ChangeMeshHoverboard>().listHoverboard = looks;
        return obj;
    }

    public static void AddTo(SceneObject heroRoot, SceneObject model, SceneObject changer, SetupMeshHoverboard board)
    {
        var chest = Modules.GetChildObject(model, RunnerBones.Chest);
        var skisPoint = Modules.GetChildObject(model, RunnerBones.SkisPoint);
        if (chest is null || skisPoint is null) return;
        var carried = new SceneObject(heroRoot.World, Name, chest.Transform);
        carried.Transform.LocalPosition = Place;
        carried.Transform.LocalEulerAngles = Tilt;
        carried.Transform.LocalScale = new Vector3(Scale);
        var renderer = carried.AddComponent<MeshRenderer>();
        renderer.Mesh = board.mesh;
        renderer.Material = board.material;
        // The look changer rides in the template, so no copy is made when a runner first shows.
        var look = SceneObject.Instantiate(changer, carried.Transform, worldPositionStays: false);
        look.Name = ChangerName;
        var check = heroRoot.AddComponent<CheckUseSkis>();
        check.boneControllSkis = skisPoint.Transform;
        check.meshShowSkis = carried;
    }
}
