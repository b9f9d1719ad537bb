using Quorvex.Platform.Scene;
using Quorvex.Game.Core;
using Quorvex.Game.Track;

namespace Quorvex.Game.Runner;

// The timed power-ups' ends, their HUD timer panels and the multiplier label.
public sealed partial class HeroController
{
    // Indices into Modules.listIconItem.
    private const int IconBoard = 0;
    private const int IconShoes = 1;
    private const int IconMagnet = 2;
    private const int IconRocket = 3;
    private const int IconXPoint = 4;
    private const int IconCable = 5;
    private const float AddPointSeconds = 0.3f;

    public void RemovePowerItem()
    {
        Modules.usePower = false;
        Modules.RemoveModelUseItem(Transform, "ShoeLeft");
        Modules.RemoveModelUseItem(Transform, "ShoeRight");
    }

    public void RemoveMagnetItem(bool setAni)
    {
        Modules.useMagnet = false;
        Modules.RemoveModelUseItem(Transform, "Magnet");
        if (!setAni) return;
        SetAniRemoveMagnet();
        ResetDown(false, false);
    }

    /// <summary>The doubler ends: its share of the multiplier goes, a booster used meanwhile stays.</summary>
    public void RemoveXPointItem()
    {
        if (!Modules.useXPoint) return;
        Modules.xPointPlayer -= Modules.numberXpoint;
        UpdateXPoint();
        Modules.useXPoint = false;
    }

    /// <summary>Shows the multiplier as "x" and its value.</summary>
    [TimedCall]
    public void UpdateXPoint()
    {
        if (Modules.textXPointPlay is null) return;
        Modules.textXPointPlay.Text = NumberText.WithX(Modules.xPointPlayer);
    }

    private static void ShowTimerPanel(TypeItems kind, int icon)
    {
        var icons = Modules.listIconItem;
        Modules.SetPanelShowItem(kind, icon < icons.Count ? icons[icon] : null);
    }

    /// <summary>Closes every timer panel of a kind; with <paramref name="endPowerUp"/> each ends its power-up as it goes.</summary>
    private static int RemovePanelsOf(TypeItems kind, bool endPowerUp)
    {
        var stack = Modules.containMesItems;
        if (stack is null) return 0;
        var t = stack.Transform;
        var found = 0;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var panel = t.GetChild(i).GameObject.GetComponent<PanelShowUseItem>();
            if (panel is null || panel.IsDestroyed || panel.codeItemNow != kind) continue;
            panel.RemovePanel(endPowerUp);
            found++;
        }
        return found;
    }

    // The board ends through its panel, which keeps it (and its protection) for the panel's close.
    private void EndBoardByPanel()
    {
        if (RemovePanelsOf(TypeItems.hoverboard, true) == 0 && Modules.useSkis) RemoveSkisItem(true);
    }

    private static void ShowAddPoint(int value)
    {
        var parent = Modules.containEffectAddPoint;
        if (parent is null)
        {
            Modules.MissingOnce(nameof(Modules.containEffectAddPoint));
            return;
        }
        Modules.ShowPanelEffectAddPoint(value, System.Numerics.Vector3.Zero, parent, AddPointSeconds);
    }
}
