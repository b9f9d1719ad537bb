using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Storage;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

/// <summary>
/// Tells the player whenever progress is not being saved: from the start when the save folder can
/// only be read or not used at all, and from the first failed save (a full disk) until one
/// succeeds again. Each new problem gets the full banner for a few seconds; while it lasts a thin
/// strip along the bottom edge keeps saying so without covering the score or the pause button.
/// Lives across the scene change so it spans every screen.
/// </summary>
public sealed class StoreProblemNotice : Component
{
    public Label? textMessage;
    /// <summary>The full banner; this component's own object stays active to watch the store.</summary>
    public SceneObject? panelMessage;
    public Label? textCompact;
    /// <summary>The strip shown once the banner's time is up.</summary>
    public SceneObject? panelCompact;
    public float showSeconds = 10f;

    private KeyValueStore? _store;
    private SaveHealth _health = SaveHealth.Working;
    private int _shownLanguage = -1;
    private float _shownFor;

    public override void Start()
    {
        _store = World.Services.Find<KeyValueStore>();
        Refresh();
    }

    // Real seconds: the banner must give way to the strip even while the game is paused.
    public override void Update()
    {
        _shownFor += Time.UnscaledDeltaTime;
        Refresh();
    }

    private void Refresh()
    {
        var health = _store?.Health ?? (Modules.storeProblem.Length > 0 ? SaveHealth.MemoryOnly : SaveHealth.Working);
        if (health != _health)
        {
            _health = health;
            _shownFor = 0f;
            _shownLanguage = -1;
        }
        var failing = health != SaveHealth.Working;
        var full = failing && _shownFor < showSeconds;
        Show(panelMessage, full);
        Show(panelCompact, failing && !full);
        if (!failing || _shownLanguage == AllLanguages.CurrentIndex) return;
        _shownLanguage = AllLanguages.CurrentIndex;
        if (textMessage is not null)
        {
            textMessage.Text = AllLanguages.Text(health switch
            {
                SaveHealth.ReadOnly => AllLanguages.storeReadOnly,
                SaveHealth.Failing => AllLanguages.storeSaveFailing,
                _ => AllLanguages.storeMemoryOnly,
            });
        }
        if (textCompact is not null) textCompact.Text = AllLanguages.Text(AllLanguages.storeNotSaving);
    }

    private static void Show(SceneObject? panel, bool show)
    {
        if (panel is not null && panel.ActiveSelf != show) panel.SetActive(show);
    }
}
