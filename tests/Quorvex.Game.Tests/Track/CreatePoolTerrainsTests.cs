/*
 * Tests the pool that prepares the chunks of each scene ahead of play. Pool sets up templates and
 * lists of codes, CallStart begins the work, and each physics step then builds at most one chunk,
 * so a test must run enough steps before it reads listUseTerrain. That list mirrors
 * listSceneTerrain, scene by scene and entry by entry, while GetPercent reports the share of the
 * work done.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Track;

[Collection("Modules")]
public sealed class CreatePoolTerrainsTests
{
    private readonly GameFixture _f = new();

    /// <summary>
    /// Builds a pool with templates for A01, A02 and A03 only, kept under an inactive holder. Each
    /// argument is one scene's list of codes; no arguments means no scenes.
    /// </summary>
    private CreatePoolTerrains Pool(params string[][] scenes)
    {
        var pool = _f.Object("PoolTerrains").AddComponent<CreatePoolTerrains>();
        var holder = _f.Object("Templates", pool.GameObject);
        holder.SetActive(false);
        foreach (var code in new[] { "A01", "A02", "A03" })
        {
            var t = _f.Object("Chunk " + code, holder);
            var info = t.AddComponent<TerrainInformation>();
            info.codeTerrain = code;
            info.coinDisplays = _f.Object("CoinDisplays", t);
            info.coinInsteads = _f.Object("CoinInsteads", t);
            // One line with one coin gives each copy exactly one entry in listDisplays, which a
            // later test counts.
            _f.Object("Coin", _f.Object("Line", info.coinDisplays));
            pool.listTypeTerrain.Add(info);
        }
        foreach (var scene in scenes) pool.listSceneTerrain.Add(new ListCodeTerrain([.. scene]));
        return pool;
    }

    private static int Steps(World world, int fixedSteps)
    {
        // Each frame is exactly one fixed time step long, so the number of frames equals the
        // number of physics steps.
        for (var i = 0; i < fixedSteps; i++) world.Frame(world.Time.FixedDeltaTime);
        return fixedSteps;
    }

    [Fact]
    public void One_chunk_is_built_per_physics_step_and_progress_follows()
    {
        // Each code returns after two entries, too close to share a copy, so two scenes of 60 need
        // 120 builds and 60 steps make half.
        var scene = Enumerable.Range(0, 60).Select(i => i % 2 == 0 ? "A01" : "A02").ToArray();
        var pool = Pool(scene, scene);
        pool.CallStart();
        Assert.Equal(0f, pool.GetPercent());

        Steps(_f.World, 60);
        Assert.Equal(0.5f, pool.GetPercent());

        Steps(_f.World, 60);
        Assert.Equal(1f, pool.GetPercent());
        Steps(_f.World, 5);
        // The five extra steps must not push the count past the 120 chunks needed.
        Assert.Equal(120, pool.runTime);
    }

    [Fact]
    public void Every_scene_gets_a_ready_made_inactive_copy_per_code_in_order()
    {
        // The empty scene in the middle must keep its place, or the third scene's chunks would
        // turn up under the wrong index.
        var pool = Pool(["A01", "A03"], [], ["A02", "A02", "A01"]);
        pool.CallStart();
        Steps(_f.World, 10);

        Assert.Equal(3, pool.listUseTerrain.Count);
        for (var s = 0; s < 3; s++)
        {
            var codes = pool.listUseTerrain[s].listTerrain.Select(c => c.GetComponent<TerrainInformation>()!.codeTerrain);
            Assert.Equal(pool.listSceneTerrain[s].listTerrain, codes);
        }
        var chunk = pool.listUseTerrain[2].listTerrain[0];
        Assert.False(chunk.ActiveSelf);
        Assert.Same(pool.Transform, chunk.Transform.Parent);
        Assert.Single(chunk.GetComponent<TerrainInformation>()!.listDisplays);
        // Two neighbouring entries with the same code need separate objects, since one object
        // cannot stand in two places.
        Assert.NotSame(pool.listUseTerrain[2].listTerrain[0], pool.listUseTerrain[2].listTerrain[1]);
    }

    // A01 comes back ten entries later (and twelve round the end): one copy serves both. A02 is
    // only seven apart round the end, so it gets a copy per entry.
    [Fact]
    public void Entries_of_a_code_far_apart_in_the_cycle_share_one_copy_and_cost_no_step()
    {
        // A01 is at 0 and 10, A02 at 1 and 16. In a cycle of 22 entries A02's gaps are 15 and 22 -
        // 15 = 7, and the smaller gap decides.
        var scene = new[] { "A01", "A02", "A03", "A03", "A03", "A03", "A03", "A03", "A03", "A03", "A01", "A03", "A03", "A03", "A03", "A03", "A02", "A03", "A03", "A03", "A03", "A03" };
        var pool = Pool(scene);
        pool.CallStart();
        Steps(_f.World, 40);

        var chunks = pool.listUseTerrain[0].listTerrain;
        // Sharing does not shorten the list: each entry keeps its index, and two of them point to
        // the same object.
        Assert.Equal(scene.Length, chunks.Count);
        Assert.Same(chunks[0], chunks[10]);
        Assert.NotSame(chunks[1], chunks[16]);
        Assert.NotSame(chunks[2], chunks[3]);
        Assert.Equal(1f, pool.GetPercent());
    }

    [Fact]
    public void A_code_without_a_template_gets_an_empty_chunk_so_the_scene_stays_aligned()
    {
        var pool = Pool(["A01", "Z99", "A02"]);
        pool.CallStart();
        Steps(_f.World, 5);

        var codes = pool.listUseTerrain[0].listTerrain.Select(c => c.GetComponent<TerrainInformation>()!.codeTerrain);
        // The empty chunk still carries the code Z99, and A02 keeps index 2. The log names the
        // code that had no template.
        Assert.Equal(["A01", "Z99", "A02"], codes);
        Assert.Contains(_f.Log.Lines, l => l.Contains("Z99", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pool_with_nothing_to_build_is_complete_at_once()
    {
        var pool = Pool();
        pool.CallStart();
        // Read before any step has run: with no chunks to build, progress must be 1 and not the
        // result of dividing by zero.
        Assert.Equal(1f, pool.GetPercent());
    }
}
