using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Storage;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

/// <summary>
/// Tells the player whenever progress is not being saved: from the start when the save folder can
/// only be read or not used at all, and from the first failed save (a full disk) until one
/// succeeds again. Lives across the scene change so the one banner spans every screen.
/// </summary>
public sealed class StoreProblemNotice : Component
{
    public Label? textMessage;
    /// <summary>The banner itself, shown and hidden; this component's own object stays active to watch.</summary>
    public SceneObject? panelMessage;

    private KeyValueStore? _store;
    private SaveHealth _shown = SaveHealth.Working;
    private int _shownLanguage = -1;

    public override void Start()
    {
        _store = World.Services.Find<KeyValueStore>();
        Refresh();
    }

    public override void Update() => Refresh();

    private void Refresh()
    {
        var health = _store?.Health ?? (Modules.storeProblem.Length > 0 ? SaveHealth.MemoryOnly : SaveHealth.Working);
        var show = health != SaveHealth.Working;
        if (panelMessage is not null && panelMessage.ActiveSelf != show) panelMessage.SetActive(show);
        if (!show || textMessage is null || (health == _shown && _shownLanguage == AllLanguages.CurrentIndex)) return;
        _shown = health;
        _shownLanguage = AllLanguages.CurrentIndex;
        textMessage.Text = AllLanguages.Text(health switch
        {
            SaveHealth.ReadOnly => AllLanguages.storeReadOnly,
            SaveHealth.Failing => AllLanguages.storeSaveFailing,
            _ => AllLanguages.storeMemoryOnly,
        });
    }
}
