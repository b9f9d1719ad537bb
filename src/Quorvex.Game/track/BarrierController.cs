using Quorvex.Game.Core;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>
/// A barrier on a chunk. Each time its chunk is laid it decides whether it shows on this pass, or
/// lets its replacement show instead.
/// </summary>
public sealed partial class BarrierController : Component, IBarrierContent
{
    /// <summary>Length along z; the near end is z − 0.5 × this.</summary>
    public float lengthBarrier;
    /// <summary>Chance in percent that the barrier shows on a pass.</summary>
    public int percentShow = 100;
    /// <summary>z change per physics step per unit of game speed; negative drives at the runner.</summary>
    public float speedMove;
    /// <summary>Shown in the barrier's place when it does not show.</summary>
    public SceneObject? objectOther;
    /// <summary>Extra distance behind the runner before it hides.</summary>
    public float farMoreHide;
    /// <summary>Lights switched on together with the horn.</summary>
    public SceneObject? listLights;
    public AudioClip? audioHorn;
    /// <summary>Chance in percent of the horn when it comes near.</summary>
    public int percentPlay = 100;
    /// <summary>z at or below which the horn decision is taken.</summary>
    public float distancePlay = 70f;
    /// <summary>The horn decision has been taken on this pass.</summary>
    public bool statusPlay;
    /// <summary>The barrier is live on this pass.</summary>
    public bool startNow;

    /// <summary>Decides this pass: shows the barrier, or hides it and lets its replacement decide.</summary>
    public void CallStart()
    {
        if (!ContentPass.MayShow(Transform.Position.Z - 0.5f * lengthBarrier, lengthBarrier <= 3f, false))
        {
            Hide();
            return;
        }
        if (Rng.Range(0, 100) < percentShow)
        {
            listLights?.SetActive(false);
            statusPlay = false;
            startNow = true;
            return;
        }
        Hide();
        ContentPass.ShowReplacement(objectOther);
    }

    public void ResetBarrier() => startNow = false;

    private void Hide()
    {
        startNow = false;
        GameObject.SetActive(false);
    }
}
