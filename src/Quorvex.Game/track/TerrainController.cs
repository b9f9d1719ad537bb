using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>
/// The track stream: keeps a short queue of chunks laid end to end along z, slides it towards the
/// runner every frame, recycles the chunk fallen behind and lays the next one. It also owns the
/// speed ramp, the bonus-road switch, the distance score, the next-target panel and the run position
/// the next run resumes from. One per game scene, on the main camera's object.
/// </summary>
public sealed partial class TerrainController : Component, ITrackResume
{
    /// <summary>The most the track moves in one frame; a longer hitch loses distance rather than letting the runner skip a barrier.</summary>
    public const float MaxStepPerFrame = 8f;

    public int indexScenesNow;
    /// <summary>Scene indices used for normal running.</summary>
    public List<int> listIndexScenesNormal = [];
    /// <summary>Scene indices used for the bonus road.</summary>
    public List<int> listIndexScenesBonus = [];
    /// <summary>Chunks kept laid in normal running.</summary>
    public int maxShowTerrainFront = 4;
    /// <summary>Chunks laid when a bonus road starts.</summary>
    public int maxShowTerrainBack = 4;
    public int originMaxShowFront;
    public int originMaxShowBack;
    /// <summary>Direction of the stream: 1 normal, -1 bonus road.</summary>
    public int runFront = 1;
    /// <summary>The laid chunks, oldest first.</summary>
    public List<SceneObject> listShowTerrain = [];
    /// <summary>Chunk index of the next chunk to lay.</summary>
    public int runCodeTerrain;
    /// <summary>z at which the first chunk of an empty queue is laid.</summary>
    public float pointCodeTerrain;
    /// <summary>";"-joined chunk codes still to replay (the saved run position), as a new string.</summary>
    public string listCodeTerrain => new(Codes);
    /// <summary>World units per second per unit of game speed.</summary>
    public float numEditSpeed = 0.75f;
    /// <summary>Score per world unit travelled.</summary>
    public float pointBySpeed = 1f;
    /// <summary>Seconds between speed-ramp steps.</summary>
    public float timeChangeSpeed = 3f;
    /// <summary>Game-speed increase per ramp step.</summary>
    public float stepSpeedMove = 0.001f;
    /// <summary>Extra distance behind the runner before a chunk is recycled.</summary>
    public float destanShowMore = 15f;
    /// <summary>The pass pop-up: children "Avatar" (image) and "TextHighScore" (label); one stays a second and they come at most every 0.2 s.</summary>
    [Pooled(6)] public SceneObject? effectAvatar;
    /// <summary>Parent of the pass pop-ups.</summary>
    [KeepsRoom(6)] public SceneObject? containEffectAvatar;
    public CreatePoolTerrains? poolTerrains;
    /// <summary>Game speed kept while a bonus road runs.</summary>
    public float oldSpeedGame = 1f;
    /// <summary>Normal scene to return to after a bonus road; -1 when none.</summary>
    public int oldIndexScenesNow = -1;
    /// <summary>z of the first chunk when the knock-back started.</summary>
    public float pointFirst;
    public float distanEffect = 3f;
    public float speedEffect = 0.25f;
    /// <summary>Time of the last pass pop-up.</summary>
    public float oldTimeEffect = -1f;
    /// <summary>Time of the last avatar download.</summary>
    public float oldTimeLoad = -1f;

    [NotCloned] private bool _started;
    // The saved run position as characters the track keeps: a game over rewrites them in place,
    // and replaying reads them from _codesAt on.
    [NotCloned] private char[] _codes = new char[CodesRoom];
    [NotCloned] private int _codesLength;
    [NotCloned] private int _codesAt;
    private const int CodesRoom = 512;

    /// <summary>The ";"-joined codes still to replay; after <see cref="GetPointRunTerrain"/>, those of the laid chunks.</summary>
    public ReadOnlySpan<char> Codes => _codes.AsSpan(_codesAt, _codesLength - _codesAt);

    /// <summary><see cref="Codes"/> as a new string.</summary>
    public string CodeList => new(Codes);

    public override void Start() => EnsureStarted();

    public override void LateUpdate()
    {
        MoveWorld();
    }

    // Start-up runs before the first reset even when the main screen resets before this Start.
    private void EnsureStarted()
    {
        if (_started) return;
        _started = true;
        if (poolTerrains is null)
        {
            poolTerrains = Modules.poolTerrains?.GetComponent<CreatePoolTerrains>();
            if (poolTerrains is null) Modules.MissingOnce("chunk pool (CreatePoolTerrains) on Modules.poolTerrains");
        }
        originMaxShowFront = maxShowTerrainFront;
        originMaxShowBack = maxShowTerrainBack;
    }
}
