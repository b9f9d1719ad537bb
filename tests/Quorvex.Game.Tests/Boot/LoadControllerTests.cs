/*
 * Runs LoadController over a small terrain pool and checks that the bar's fill and colour move
 * together and that the named scene then loads. The pool, its template and the controller are
 * wired up first, one frame passes, and CallStart begins the load, which the test follows frame by
 * frame.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Boot;

[Collection("Modules")]
public sealed class LoadControllerTests
{
    [Fact]
    public void The_bar_fills_from_the_start_colour_to_the_end_colour_then_the_next_scene_loads()
    {
        var f = new GameFixture();
        f.World.Scenes.Register("Next", w => _ = new Quorvex.Platform.Scene.SceneObject(w, "NextRoot"));
        var pool = f.Object("Pool").AddComponent<CreatePoolTerrains>();
        var template = f.Object("Template", pool.GameObject);
        var info = template.AddComponent<TerrainInformation>();
        info.codeTerrain = "A01";
        info.coinDisplays = f.Object("CoinDisplays", template);
        info.coinInsteads = f.Object("CoinInsteads", template);
        template.SetActive(false);
        pool.listTypeTerrain.Add(info);
        // The same terrain ten times gives the pool enough steps for the fill to be seen at
        // exactly one half.
        pool.listSceneTerrain.Add(new ListCodeTerrain([.. Enumerable.Repeat("A01", 10)]));

        var bar = f.Object("Bar").AddComponent<Image>();
        var controller = f.Object("Loader").AddComponent<LoadController>();
        controller.nameSceneLoad = "Next";
        controller.poolTerrains = pool.GameObject;
        controller.imgProgress = bar;
        controller.colorStart = new Color4(1f, 0f, 0f, 1f);
        controller.colorEnd = new Color4(0f, 0f, 1f, 1f);
        f.Frames(1);

        controller.CallStart();
        var seen = new List<(float fill, Color4 colour)>();
        // Stops after 200 frames, 4 s of game time, so a load that never finishes fails the checks
        // below instead of hanging.
        for (var i = 0; i < 200 && f.World.Scenes.ActiveScene.Name != "Next"; i++)
        {
            f.World.Frame(0.02f);
            if (!pool.mesStart) continue;
            // Keeps one entry per change of fill, so the first and last entries are the two ends
            // of the bar.
            if (seen.Count == 0 || seen[^1].fill != bar.FillAmount) seen.Add((bar.FillAmount, bar.Color));
        }

        Assert.Same(pool.GameObject, Modules.poolTerrains);
        Assert.Equal((0f, controller.colorStart), seen[0]);
        Assert.Equal((1f, controller.colorEnd), seen[^1]);
        Assert.Contains(seen, s => s.fill == 0.5f && s.colour == Color4.Lerp(controller.colorStart, controller.colorEnd, 0.5f));
        Assert.Equal("Next", f.World.Scenes.ActiveScene.Name);
    }
}
