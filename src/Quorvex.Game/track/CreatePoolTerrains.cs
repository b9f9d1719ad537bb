using Quorvex.Game.Core;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>
/// Builds, during loading, one ready-made copy of a chunk for every code of every scene's code
/// list: one chunk per physics step, so the loading bar can show progress and nothing is created
/// while running. Lives across scene loads.
/// </summary>
public sealed class CreatePoolTerrains : Component
{
    // Room kept on each chunk for the sky trail's coins and pickups it may carry.
    private const int SkyRiders = 32;
    /// <summary>Entries of one code at least this far apart (around the cycle too) share a copy; more than the chunks ever laid at once.</summary>
    public const int ShareGap = 10;

    /// <summary>One template per distinct chunk code.</summary>
    public List<TerrainInformation> listTypeTerrain = [];
    /// <summary>Per scene, its ordered chunk codes.</summary>
    public List<ListCodeTerrain> listSceneTerrain = [];
    /// <summary>Per scene, its chunks: entry i is a copy of the template of code i.</summary>
    public List<ListUseTerrain> listUseTerrain = [];
    public int totalObject;
    public int runTime;
    public bool mesStart;
    public int indexI;
    public int indexJ;
    public List<SceneObject> listTerrainNow = [];
    [NotCloned] private readonly List<Collider> _colliders = [];

    /// <summary>Starts building; the pool is built once.</summary>
    public void CallStart()
    {
        if (mesStart)
        {
            Modules.Log.Warn("The chunk pool is already built; a second build is ignored");
            return;
        }
        indexI = 0;
        indexJ = 0;
        runTime = 0;
        totalObject = 0;
        for (var i = 0; i < listSceneTerrain.Count; i++) totalObject += listSceneTerrain[i].listTerrain.Count;
        listTerrainNow = [];
        mesStart = true;
    }

    /// <summary>Share of the chunks built, 0 to 1.</summary>
    public float GetPercent()
    {
        if (totalObject <= 0) return mesStart ? 1f : 0f;
        return runTime / (float)totalObject;
    }

    public override void FixedUpdate()
    {
        if (!mesStart || runTime >= totalObject) return;
        // Entries that share an earlier copy cost nothing; at most one chunk is built per step.
        var built = false;
        while (!built && runTime < totalObject)
        {
            SkipEmptyScenes();
            var codes = listSceneTerrain[indexI].listTerrain;
            var code = codes[indexJ];
            var shared = SharedCopy(codes, indexJ);
            if (shared is not null) listTerrainNow.Add(shared);
            else
            {
                var chunk = SceneObject.Instantiate(FindTemplate(code), Transform);
                // Sky-trail pickups ride on the newest chunk during flights.
                chunk.Transform.ReserveChildren(SkyRiders);
                ReserveLandingRoom(chunk);
                chunk.GetComponent<TerrainInformation>()!.GetStart();
                chunk.SetActive(false);
                listTerrainNow.Add(chunk);
                built = true;
            }
            runTime++;
            indexJ++;
            if (indexJ >= codes.Count) NextScene();
            if (runTime >= totalObject) SkipEmptyScenes();
        }
    }

    // A code that comes back only far apart in a scene's cycle is never laid twice at once, so its
    // entries share one copy: long streets then cost no more chunks than they have templates.
    private SceneObject? SharedCopy(List<string> codes, int index)
    {
        var code = codes[index];
        var first = -1;
        var previous = -1;
        for (var i = 0; i < codes.Count; i++)
        {
            if (codes[i] != code) continue;
            if (first < 0) first = i;
            else if (i - previous < ShareGap) return null;
            previous = i;
        }
        if (first == index || codes.Count - previous + first < ShareGap) return null;
        return first < listTerrainNow.Count ? listTerrainNow[first] : null;
    }

    // A balloon that lands stays on what it landed on for a while: every solid part of a chunk
    // keeps room for it, so a landing does not grow that part's child list.
    private void ReserveLandingRoom(SceneObject chunk)
    {
        var colliders = _colliders;
        chunk.GetComponentsInChildren(true, colliders);
        for (var i = 0; i < colliders.Count; i++) colliders[i].Transform.ReserveChildren(1);
        colliders.Clear();
    }

    private void NextScene()
    {
        listUseTerrain.Add(new ListUseTerrain(listTerrainNow));
        indexJ = 0;
        indexI++;
        listTerrainNow = [];
    }

    // A scene with no codes still gets its (empty) slot so that scene indices stay aligned.
    private void SkipEmptyScenes()
    {
        while (indexI < listSceneTerrain.Count && indexJ == 0 && listSceneTerrain[indexI].listTerrain.Count == 0) NextScene();
    }

    private SceneObject FindTemplate(string code)
    {
        for (var i = 0; i < listTypeTerrain.Count; i++)
        {
            var t = listTypeTerrain[i];
            if (t is not null && t.codeTerrain == code) return t.GameObject;
        }
        // A code without a template gets a bare stretch of road of the default length, so the scene's
        // chunk indices stay in step with its code list; the data must be fixed.
        Modules.Log.Error($"No chunk template has the code '{code}'; an empty chunk stands in for it");
        return EmptyChunk(code);
    }

    private SceneObject EmptyChunk(string code)
    {
        var root = new SceneObject(World, "Missing " + code, Transform);
        root.SetActive(false);
        var info = root.AddComponent<TerrainInformation>();
        info.codeTerrain = code;
        info.coinDisplays = new SceneObject(World, "CoinDisplays", root.Transform);
        info.coinInsteads = new SceneObject(World, "CoinInsteads", root.Transform);
        // Destroyed after it was copied: only its copy joins the pool.
        SceneObject.Destroy(root);
        return root;
    }
}
