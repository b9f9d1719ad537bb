/*
 * Starts the count that ends a pause, using a copy of a hidden effect object placed under this
 * overlay. MessagePauseGame activates the overlay and sets effectTimeShow before it calls
 * StartCount. When the effect cannot be used, the overlay closes and game time runs again at once.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>The overlay of the resume count: "Resume in" and the count effect below it.</summary>
public sealed class MessageTimeCount : Component
{
    public SceneObject? effectTimeShow;
    public Vector3 pointShow = new(0f, -35f, 0f);
    public int numberBegin = 3;
    public Label? textStartIn;

    public void StartCount()
    {
        if (textStartIn is not null) AllLanguages.Apply(textStartIn, AllLanguages.playStartIn, FontSlot.A);
        var template = effectTimeShow;
        if (template is null || template.IsDestroyed)
        {
            Modules.MissingOnce("count effect (effectTimeShow)");
            EndAtOnce();
            return;
        }
        var copy = SceneObject.Instantiate(template, Transform);
        copy.Transform.LocalPosition = pointShow;
        copy.Transform.LocalRotation = Quaternion.Identity;
        var count = copy.GetComponent<UpdateCountTime>();
        if (count is null)
        {
            Modules.MissingOnce("UpdateCountTime on the count effect");
            SceneObject.Destroy(copy);
            EndAtOnce();
            return;
        }
        // Both values are handed over before the copy is activated, so they are in place when it
        // starts to show.
        count.parentMe = GameObject;
        count.timeBegin = numberBegin;
        // The template is kept hidden; its copy shows.
        copy.SetActive(true);
    }

    /// <summary>
    /// The pause set the time scale to 0 and no count will follow to restore it, so it is restored
    /// here.
    /// </summary>
    private void EndAtOnce()
    {
        Time.TimeScale = 1f;
        GameObject.SetActive(false);
    }
}
