/*
 * Boots the game in a test host and checks that its scenes carry the expected small components,
 * and that the board on the runner's back follows the player's stock. The first test collects
 * component types from the loading scene and then from MainGame into one set; the second changes
 * static Modules values during a run and steps frames until the scene reflects them.
 */
using Quorvex.Game;
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Scene;

[Collection("Modules")]
public sealed class SceneComponentsTests
{
    // The small components the scenes are expected to carry; a builder that drops one fails here.
    private static readonly Type[] s_expected =
    [
        typeof(ButtonStatus), typeof(ChangeImageClick), typeof(CallAniRandom), typeof(AutoDisableMe), typeof(DisableMe),
        typeof(RotateParticleSpeed), typeof(RotateQuads), typeof(RotateZModels), typeof(PlaySparksSkis), typeof(CheckUseSkis),
        typeof(ChangeMeshHoverboard), typeof(AddChangeMesh), typeof(Gradient), typeof(DestroyParticle), typeof(RunEffectPanel),
    ];

    [Fact]
    public void The_loading_and_main_scenes_carry_every_small_component()
    {
        using var host = GameHost.Create();
        var seen = new HashSet<Type>();
        GameBoot.Start(host.World);
        host.StepFrames(2);
        // The loading scene has to be collected before stepping on, as the active scene changes to
        // MainGame. A type counts if either scene has it.
        Collect(host.World, seen);
        Assert.True(host.StepUntil(() => host.World.Scenes.ActiveScene.Name == "MainGame", 30f));
        host.StepFrames(2);
        Collect(host.World, seen);

        var missing = s_expected.Where(t => !seen.Contains(t)).Select(t => t.Name).ToList();
        Assert.True(missing.Count == 0, "missing from the scenes: " + string.Join(", ", missing));
    }

    [Fact]
    public void The_runner_carries_the_selected_board_only_while_it_owns_one_and_rides_none()
    {
        using var m = new MainScreenHost();
        m.StartRun();
        var carried = Modules.GetChildObject(m.Hero.GameObject, RunnerCarriedBoard.Name)!;
        Assert.True(carried.ActiveSelf);

        // Only the static values change here, so the carried board must pick them up by itself
        // within three frames. Code 004 must give the mesh BoardSkis004.
        Modules.codeSkisUse = "004";
        Modules.totalSkis = 0;
        m.Host.StepFrames(3);
        Assert.False(carried.ActiveSelf);

        Modules.totalSkis = 2;
        m.Host.StepFrames(3);
        Assert.True(carried.ActiveSelf);
        Assert.Equal("BoardSkis004", carried.GetComponent<MeshRenderer>()!.Mesh!.Name);

        // One of the two boards is now being ridden, so the carried one must hide even though the
        // stock was not empty.
        m.Hero.UseSkis();
        m.Host.StepFrames(3);
        Assert.True(Modules.useSkis);
        Assert.False(carried.ActiveSelf);
    }

    private static void Collect(World world, HashSet<Type> seen)
    {
        // Records exact runtime types, so a subclass does not stand in for an expected base type.
        foreach (var c in world.FindObjectsOfType<Component>(includeInactive: true)) seen.Add(c.GetType());
    }
}
