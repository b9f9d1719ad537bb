using Quorvex.Game.Core;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>The run's mission panel: the item to pick up and how many of them so far, "2/5".</summary>
public sealed class PanelMissionsProgress : Component
{
    public Image? iconMissions;
    /// <summary>Items picked up in this run; the "/" between the two numbers is a label of its own.</summary>
    public Label? textCount;
    public Label? textTotal;
    /// <summary>Gives the panel a punch each time the count goes up.</summary>
    public Animator? aniPunch;
    public string statePunch = "Punch";

    [NotCloned] private int _lastCount = -1;

    /// <summary>Numbers go through SetNumber, so a pickup makes no new string.</summary>
    public void Refresh()
    {
        var list = Modules.listMissions;
        var index = Modules.indexItemMissions;
        if (iconMissions is not null)
        {
            var icon = (uint)index < (uint)list.Count ? list[index]?.icon : null;
            iconMissions.Sprite = icon;
            iconMissions.Enabled = icon is not null;
        }
        textCount?.SetNumber(Modules.runItemMissions);
        textTotal?.SetNumber(Modules.totalItemMissions);
        // Played rather than triggered: the panel may still be hidden when it is refreshed.
        if (Modules.runItemMissions > _lastCount) aniPunch?.Play(statePunch);
        _lastCount = Modules.runItemMissions;
    }
}
