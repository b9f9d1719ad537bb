using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Builds the chunk templates over the first frames of the loading scene's opening wait, a few per
/// frame: the loading screen is up first, and no frame grows long enough for the loading clock
/// (which takes at most a quarter second from one frame) to fall behind the real one.
/// </summary>
public sealed partial class ChunkTemplateLoader : Component
{
    public const int TemplatesPerFrame = 6;

    public CreatePoolTerrains? pool;

    [NotCloned] private IEnumerator<int>? _steps;

    /// <summary>True once every template and code list is in the pool (or there is no pool to fill).</summary>
    public bool Done { get; private set; }

    public override void Start() => InvokeBuildTemplates(0f);

    [TimedCall]
    private void BuildTemplates()
    {
        if (Step(TemplatesPerFrame)) InvokeBuildTemplates(0f);
    }

    /// <summary>Builds what is left at once: the pool cannot start filling without every template.</summary>
    public void FinishNow()
    {
        CancelInvoke(nameof(BuildTemplates));
        Step(int.MaxValue);
    }

    // Builds up to count templates; true while some are left.
    private bool Step(int count)
    {
        if (Done) return false;
        if (_steps is null)
        {
            if (pool is null || pool.listTypeTerrain.Count > 0 || pool.listSceneTerrain.Count > 0) return Finish();
            _steps = ChunkTemplates.Steps(World, pool);
        }
        for (var i = 0; i < count; i++)
            if (!_steps.MoveNext()) return Finish();
        return true;
    }

    private bool Finish()
    {
        Done = true;
        _steps?.Dispose();
        _steps = null;
        Enabled = false;
        return false;
    }
}
