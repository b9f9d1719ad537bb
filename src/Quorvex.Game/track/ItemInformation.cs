using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>A pickup on a chunk; decides each pass whether it shows, and carries what the runner reads on pickup.</summary>
public sealed partial class ItemInformation : Component, IItemContent
{
    public TypeItems typeItem = TypeItems.coin;
    /// <summary>Chance in percent that it shows on a pass.</summary>
    public int percentShow = 100;
    /// <summary>Shown in its place when it does not show.</summary>
    public SceneObject? objectOther;
    /// <summary>Camera target used by the gate pickup.</summary>
    public SceneObject? pointFllow;
    /// <summary>The visible model, spun about the vertical axis.</summary>
    public SceneObject? meshShow;
    /// <summary>Spin in degrees per second.</summary>
    public float speedRotate = 50f;
    /// <summary>A high pickup, reachable only in the air.</summary>
    public bool heightItem;
    /// <summary>Challenge letter carried.</summary>
    public string valueText = "";
    public int indexText = -1;
    /// <summary>The visible parts wait to pop in.</summary>
    public bool checkShowItems;
    /// <summary>Live on this pass.</summary>
    public bool startNow;

    public TypeItems TypeItem => typeItem;

    /// <summary>Decides this pass: shows the pickup, or hides it and lets its replacement decide.</summary>
    public void CallStart()
    {
        if (!ContentPass.MayShow(Transform.Position.Z, false, !heightItem) || IsWithoutTask())
        {
            Hide();
            return;
        }
        if (Rng.Range(0, 100) >= percentShow)
        {
            Hide();
            ContentPass.ShowReplacement(objectOther);
            return;
        }
        if (!DressForPass())
        {
            Hide();
            return;
        }
        startNow = true;
    }

    public void ResetItem()
    {
        startNow = false;
        if (meshShow is not null) meshShow.Transform.LocalRotation = Quaternion.Identity;
    }

    // Mission and challenge pickups stay away while there is no task of the day.
    private bool IsWithoutTask() =>
        (typeItem == TypeItems.missions && Modules.dataMissionsUse.Length == 0)
        || (typeItem == TypeItems.challenge && Modules.dataChallengeUse.Length == 0);

    private void Hide()
    {
        startNow = false;
        GameObject.SetActive(false);
    }
}
