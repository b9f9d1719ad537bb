using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Builds the runners and their boards from primitives: one template per character (all on one
/// rig, see <see cref="RunnerBones"/>), the boards, and ready runners for scenes and tests.
/// </summary>
public static class RunnerFactory
{
    /// <summary>Character codes in catalogue order; the first is the default runner.</summary>
    public static readonly IReadOnlyList<string> HeroCodes = CodesOf();

    /// <summary>Board codes in catalogue order; the first is the default board.</summary>
    public static readonly IReadOnlyList<string> BoardCodes = BoardCodesOf();

    // The body's box: a unit box scaled to the body, its feet on the runner's origin.
    private static readonly Vector3 BodySize = new(0.8f, 2f, 0.8f);
    private static readonly Vector3 ProbePoint = new(0f, 0.6f, 0f);
    // Where the walk-in starts, seen from the runner standing in the menu (it faces the camera there).
    private static readonly Vector3 WalkInFrom = new(0f, 0f, 2f);

    /// <summary>
    /// One template per character and per board under an inactive holder, so the templates
    /// themselves never run; copies made from them are active. Every character carries the
    /// default board as its mySkis.
    /// </summary>
    public static RunnerTemplates BuildTemplates(World world, Transform? parent = null)
    {
        var holder = new SceneObject(world, "RunnerTemplates", parent);
        holder.SetActive(false);
        var kit = new RunnerKit(world);
        var boards = new List<SceneObject>(RunnerBoards.All.Count);
        for (var i = 0; i < RunnerBoards.All.Count; i++) boards.Add(BuildBoard(kit, holder.Transform, RunnerBoards.All[i]));
        var looks = RunnerBoardMeshes.Build(boards);
        var changer = RunnerCarriedBoard.BuildChanger(world, holder.Transform, looks);
        var heroes = new List<SceneObject>(RunnerLooks.All.Count);
        for (var i = 0; i < RunnerLooks.All.Count; i++)
        {
            var hero = BuildHero(kit, RunnerClips.Build(RunnerMotion.For(i)), RunnerLooks.All[i], holder.Transform, changer, looks[0]);
            hero.mySkis = boards[0];
            heroes.Add(hero.GameObject);
        }
        return new RunnerTemplates(holder, heroes, boards);
    }

    /// <summary>
    /// A runner ready to play, under <paramref name="parent"/>: the character <paramref name="idHero"/>
    /// (the default one for an unknown code) with the default board, kept under an inactive holder, as its mySkis.
    /// </summary>
    public static HeroController Create(World world, Transform? parent = null, string idHero = "001")
    {
        var kit = new RunnerKit(world);
        var look = RunnerLooks.All[0];
        var motion = RunnerMotion.All[0];
        for (var i = 0; i < RunnerLooks.All.Count; i++)
        {
            if (RunnerLooks.All[i].IdHero != idHero) continue;
            look = RunnerLooks.All[i];
            motion = RunnerMotion.For(i);
        }
        var boardHolder = new SceneObject(world, "RunnerBoardTemplate");
        boardHolder.SetActive(false);
        var board = BuildBoard(kit, boardHolder.Transform, RunnerBoards.All[0]);
        var looks = RunnerBoardMeshes.Build([board]);
        var changer = RunnerCarriedBoard.BuildChanger(world, boardHolder.Transform, looks);

        var hero = BuildHero(kit, RunnerClips.Build(motion), look, parent, changer, looks[0]);
        hero.mySkis = board;
        hero.GameObject.SetActive(true);
        return hero;
    }

    // Every board throws sparks from the edge that scrapes a wall.
    private static SceneObject BuildBoard(RunnerKit kit, Transform holder, BoardLook look)
    {
        var board = RunnerBoards.Build(kit, holder, look, HeroCodes);
        PowerUpModels.AddBoardSparks(board);
        return board;
    }

    // Built inactive so that the runner wakes (and copies its collider's shape) only when complete.
    private static HeroController BuildHero(RunnerKit kit, RunnerClipSet clips, RunnerLook look, Transform? parent, SceneObject changer, SetupMeshHoverboard board)
    {
        var world = kit.World;
        var root = new SceneObject(world, "Hero" + look.IdHero, parent);
        root.SetActive(false);

        var body = root.AddComponent<Rigidbody>();
        body.Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        body.Interpolation = RigidbodyInterpolation.Interpolate;

        var collider = new SceneObject(world, "Collider", root.Transform);
        collider.Transform.LocalPosition = new Vector3(0f, BodySize.Y * 0.5f, 0f);
        collider.Transform.LocalScale = BodySize;
        collider.AddComponent<BoxCollider>();
        var probe = new SceneObject(world, "PointCheckRay", root.Transform);
        probe.Transform.LocalPosition = ProbePoint;
        var walkIn = new SceneObject(world, "PointShowHero", root.Transform);
        walkIn.Transform.LocalPosition = WalkInFrom;

        var hero = root.AddComponent<HeroController>();
        var props = new List<SceneObject>();
        var model = RunnerRig.Build(kit, root.Transform, look, props);
        RunnerClips.ApplyTo(clips, hero, model.AddComponent<ClipPlayer>());
        RunnerCarriedBoard.AddTo(root, model, changer, board);
        RunnerFidget.AddTo(world, hero, clips.Fidget);

        hero.myCollider = collider;
        hero.pointCheckRay = probe;
        hero.pointShowHero = walkIn;
        // The fake shadow probes from the same point as the ground probes, so it sits on what the runner stands on.
        root.AddComponent<ShadowFixed>().pointRaycast = probe;
        hero.idHero = look.IdHero;
        hero.codeBody = look.IdHero;
        hero.costHero = look.CostHero;
        hero.noteHero = look.NoteHero;
        if (RunnerLooks.OnSale.Contains(look.IdHero)) hero.iconSale = CatalogueArt.SaleBadge(world);
        hero.listObjectHide = props;
        RunnerTuning.ApplyTo(hero);
        Modules.SetLayer(root, "ZQK-Hero", true);
        return hero;
    }

    private static string[] CodesOf()
    {
        var codes = new string[RunnerLooks.All.Count];
        for (var i = 0; i < codes.Length; i++) codes[i] = RunnerLooks.All[i].IdHero;
        return codes;
    }

    private static string[] BoardCodesOf()
    {
        var codes = new string[RunnerBoards.All.Count];
        for (var i = 0; i < codes.Length; i++) codes[i] = RunnerBoards.All[i].IdSkis;
        return codes;
    }
}
