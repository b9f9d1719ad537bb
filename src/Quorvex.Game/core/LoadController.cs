using Quorvex.Game.Content;
using Quorvex.Game.Track;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

/// <summary>
/// The loading scene's driver: builds the chunk pool while the progress bar fills from
/// <see cref="colorStart"/> to <see cref="colorEnd"/>, plays the closing effect, then loads the main scene.
/// </summary>
public sealed partial class LoadController : Component
{
    public string nameSceneLoad = "MainGame";
    public SceneObject? poolTerrains;
    public SceneObject? poolOthers;
    public Image? imgProgress;
    public Color4 colorStart = new(1f, 0.35f, 0.2f, 1f);
    public Color4 colorEnd = new(0.3f, 0.9f, 0.35f, 1f);
    public SceneObject? effectPanel;

    [NotCloned] private CreatePoolTerrains? _pool;
    [NotCloned] private SceneLoadOperation? _next;

    public void CallStart()
    {
        Modules.poolTerrains = poolTerrains;
        Modules.poolOthers = poolOthers;
        InvokeCallRun(1f);
    }

    [TimedCall]
    private void CallRun()
    {
        _pool = poolTerrains?.GetComponent<CreatePoolTerrains>();
        // On a slow machine the templates may still be coming in.
        poolTerrains?.GetComponent<ChunkTemplateLoader>()?.FinishNow();
        if (_pool is not null) _pool.CallStart();
        else Modules.MissingOnce("chunk pool (CreatePoolTerrains) on poolTerrains");
        CheckProgress();
    }

    [TimedCall]
    private void CheckProgress()
    {
        // Without a pool there is nothing to wait for.
        var fill = _pool?.GetPercent() ?? 1f;
        if (imgProgress is not null)
        {
            imgProgress.FillAmount = fill;
            imgProgress.Color = Color4.Lerp(colorStart, colorEnd, fill);
        }
        if (fill < 1f)
        {
            InvokeCheckProgress(0.02f);
            return;
        }
        if (effectPanel is not null)
        {
            effectPanel.SetActive(true);
            var panel = effectPanel.GetComponent<IEffectPanel>();
            if (panel is not null) panel.CallClose();
            else Modules.FireTrigger(effectPanel, "TriClose");
        }
        // The next scene is built behind the closing fade and switched in when the fade is done.
        if (_next is null && World.Scenes.HasScene(nameSceneLoad))
        {
            _next = World.Scenes.LoadSceneAsync(nameSceneLoad);
            _next.AllowSceneActivation = false;
        }
        InvokeNextScene(1.2f);
    }

    [TimedCall]
    private void NextScene()
    {
        CancelInvoke();
        if (_next is { IsDone: false } next && ReferenceEquals(World.Scenes.Loading, next)) next.AllowSceneActivation = true;
        else World.Scenes.LoadSceneAsync(nameSceneLoad);
        _next = null;
    }
}
