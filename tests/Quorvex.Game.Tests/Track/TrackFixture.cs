/*
 * Builds a small track world by code so that stream tests need no authored content. Templates go
 * into the pool first, then each scene gets one inactive copy per code, and last the
 * TerrainController is set up with the scene indexes and the static Modules fields it works with.
 * Tests then step frames and read back the codes and positions of the laid chunks. Because Modules
 * is static, a new fixture overwrites the pool, score label and game status of the one before.
 */
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Track;

/// <summary>One chunk template of a fixture pool.</summary>
internal sealed record FixtureChunk(string Code, float Length = 50f, int PercentRan = 0, string[]? Alternatives = null, bool SupportMenu = true);

/// <summary>
/// A world with a ready-built chunk pool and a stream on a "MainCamera" object, in play, outside
/// the tutorial, the speed ramp held off unless a test starts it.
/// </summary>
internal sealed class TrackFixture
{
    /// <summary>Plain chunks: nothing on them but what the stream reads.</summary>
    public TrackFixture(FixtureChunk[] chunks, string[][] scenes, int[] normal, int[]? bonus = null)
        : this(scenes, normal, bonus, (f, holder, pool) => AddPlain(f, holder, pool, chunks))
    {
    }

    /// <summary>
    /// Both ways of making a fixture end here. The templates callback must fill listTypeTerrain
    /// before the scene loop runs, because that loop looks each code up in it.
    /// </summary>
    private TrackFixture(string[][] scenes, int[] normal, int[]? bonus, Action<GameFixture, SceneObject, CreatePoolTerrains> templates)
    {
        F = new GameFixture();
        var poolObject = F.Object("PoolTerrains");
        Pool = poolObject.AddComponent<CreatePoolTerrains>();
        var holder = F.Object("Templates", poolObject);
        // Templates hang under an inactive holder so they stay out of play. The copies are
        // parented to the pool object instead, so they can be switched on one by one.
        holder.SetActive(false);
        templates(F, holder, Pool);
        foreach (var scene in scenes)
        {
            Pool.listSceneTerrain.Add(new ListCodeTerrain([.. scene]));
            var copies = new List<SceneObject>();
            foreach (var code in scene)
            {
                // A scene code without a template gives null here and stops the setup with an
                // exception. A code listed twice gets two separate copies.
                var template = Pool.listTypeTerrain.Find(t => t.codeTerrain == code)!.GameObject;
                var copy = SceneObject.Instantiate(template, poolObject.Transform);
                copy.GetComponent<TerrainInformation>()!.GetStart();
                copy.SetActive(false);
                copies.Add(copy);
            }
            // Scene lists and copy lists are added in step: copy k of entry n belongs to code k of
            // scene n.
            Pool.listUseTerrain.Add(new ListUseTerrain(copies));
        }
        Modules.poolTerrains = poolObject;

        var camera = F.Object("MainCamera");
        Terrain = camera.AddComponent<TerrainController>();
        Terrain.numEditSpeed = 35f;
        Terrain.pointBySpeed = 1f;
        Terrain.timeChangeSpeed = 1000f;
        Terrain.listIndexScenesNormal.AddRange(normal);
        Terrain.listIndexScenesBonus.AddRange(bonus ?? []);
        Score = F.Object("TextScorePlay").AddComponent<Label>();
        Modules.textScorePlay = Score;
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
    }

    public GameFixture F { get; }
    public CreatePoolTerrains Pool { get; }
    public TerrainController Terrain { get; }
    public Label Score { get; }
    public World World => F.World;

    /// <summary>Chunks written in the chunk file format, built as the game builds them; one normal scene.</summary>
    public static TrackFixture FromText(string chunkText, params string[] scene) =>
        new([scene], [0], null, (f, holder, pool) =>
        {
            var library = TrackLibrary.FromFiles([("chunks/test.txt", chunkText)]);
            // Stops on a faulty chunk text here, with the parser's own message, before a missing
            // template can cause a less clear failure later.
            Assert.Empty(library.Problems);
            var builder = new ChunkBuilder(f.World);
            foreach (var chunk in library.Chunks) pool.listTypeTerrain.Add(builder.Build(holder.Transform, chunk));
        });

    public void Frames(int count, float delta = 1f / 60f) => F.Frames(count, delta);

    /// <summary>
    /// Rounds up, so at least the requested time passes: 0.51 s at 60 frames a second is 30.6
    /// frames and runs 31.
    /// </summary>
    public void Seconds(float seconds, float delta = 1f / 60f) => F.Frames((int)MathF.Ceiling(seconds / delta), delta);

    /// <summary>Codes of the laid chunks, oldest first.</summary>
    public List<string> Laid() => Terrain.listShowTerrain.ConvertAll(c => c.GetComponent<TerrainInformation>()!.codeTerrain);

    public float Z(int laid) => Terrain.listShowTerrain[laid].Transform.LocalPosition.Z;

    /// <summary>
    /// Numbers start at 1 and are padded to two digits: prefix "A" with count 3 gives A01, A02,
    /// A03.
    /// </summary>
    public static string[] Codes(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(i => prefix + i.ToString("D2", System.Globalization.CultureInfo.InvariantCulture))];

    public static FixtureChunk[] Plain(string prefix, int count, float length = 50f) =>
        [.. Codes(prefix, count).Select(c => new FixtureChunk(c, length))];

    private static void AddPlain(GameFixture f, SceneObject holder, CreatePoolTerrains pool, FixtureChunk[] chunks)
    {
        foreach (var c in chunks)
        {
            var t = f.Object("Chunk " + c.Code, holder);
            var info = t.AddComponent<TerrainInformation>();
            info.codeTerrain = c.Code;
            info.lengthTerrain = c.Length;
            info.percentRan = c.PercentRan;
            info.listTerrainRan = [.. c.Alternatives ?? []];
            info.supportMenu = c.SupportMenu;
            // Empty children of the template, so each instantiated copy brings its own pair.
            info.coinDisplays = f.Object("CoinDisplays", t);
            info.coinInsteads = f.Object("CoinInsteads", t);
            pool.listTypeTerrain.Add(info);
        }
    }
}
