/*
 * Follows the player's score against the next rival to beat. UpdateNextTarget shows the score
 * still missing or, once the target is reached, raises a pop-up with the panel's picture and name,
 * moves the panel on to the next rival and starts that rival's picture download. Rivals wait in
 * three Modules lists used up from the end. Pop-ups and downloads are held apart by the same gap,
 * each with its own last time.
 */
using System.Collections;
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Track;

// The next-target panel, its pass pop-up and the avatar download.
public sealed partial class TerrainController
{
    private const float PopUpGap = 0.2f;

    /// <summary>
    /// Parts of the panel in _panel; FindPanelParts looks them up again only when Modules holds
    /// another panel object.
    /// </summary>
    [NotCloned] private SceneObject? _panel;
    [NotCloned] private Image? _panelAvatar;
    [NotCloned] private Label? _panelName;
    // The panel's picture download, run again for every rival passed.
    [NotCloned] private readonly PictureCall _avatarCall = new();
    [NotCloned] private readonly Routine _avatarLoad = new();

    private void UpdateNextTarget()
    {
        var panel = Modules.panelHighScoreNow;
        if (panel is null || !panel.ActiveSelf) return;
        FindPanelParts(panel);

        var scores = Modules.fbHighScore;
        // Only a strictly higher target shows the gap, so a score equal to the target already
        // counts as a pass.
        if (Modules.totalScoreNow > Modules.scorePlayer)
        {
            ShowGap();
            return;
        }
        if (scores.Count == 0)
        {
            CreateEffectAvatar(_panelAvatar?.Sprite, AllLanguages.Text(AllLanguages.playHighScore));
            panel.SetActive(false);
            return;
        }

        // Comes before the panel changes, because the pop-up takes the passed rival's picture and
        // name from it.
        CreateEffectAvatar(_panelAvatar?.Sprite, _panelName?.Text ?? "");
        // The last score is the rival just passed and n - 2 the next one: with three left, index 1
        // goes to the panel and index 2 is removed below. With one left the panel closes.
        var n = scores.Count;
        if (n < 2) panel.SetActive(false);
        else
        {
            // Stands in until the download ends, so the passed rival's picture does not stay
            // beside the new name.
            if (_panelAvatar is not null) _panelAvatar.Sprite = Modules.iconAvatarNull;
            var avatars = Modules.fbAvatarEnemy;
            if (n - 2 < avatars.Count) StartLoadImage(avatars[n - 2]);
            var names = Modules.fbNameEnemy;
            if (_panelName is not null && n - 2 < names.Count) _panelName.Text = (names[n - 2] ?? "").ToUpperInvariant();
            Modules.totalScoreNow = scores[n - 2];
        }
        RemoveLast(scores);
        RemoveLast(Modules.fbNameEnemy);
        RemoveLast(Modules.fbAvatarEnemy);
    }

    private void ShowGap()
    {
        var label = Modules.textHighScore;
        if (label is null)
        {
            Modules.MissingOnce(nameof(Modules.textHighScore));
            return;
        }
        label.SetNumber(MathUtil.RoundToLong(Modules.totalScoreNow - Modules.scorePlayer));
    }

    /// <summary>Shows the pass pop-up with a picture and a name; at most one every 0.2 s.</summary>
    public void CreateEffectAvatar(Sprite? image, string name)
    {
        var now = Time.Time;
        // A negative time means no pop-up yet. After one at 10.0 s, a call at 10.1 s is dropped,
        // not queued, and one at 10.25 s goes through.
        if (oldTimeEffect >= 0f && now - oldTimeEffect < PopUpGap) return;
        oldTimeEffect = now;
        if (effectAvatar is null || containEffectAvatar is null)
        {
            Modules.MissingOnce("pass pop-up (effectAvatar, containEffectAvatar)");
            return;
        }
        // Pop-ups come back to a pool: a run passes many rivals.
        var copy = CopyPool.Take(effectAvatar, containEffectAvatar.Transform);
        // A copy from the pool can still have the pose of its last use.
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.SetActive(true);
        var avatar = Modules.GetChildObject(copy, "Avatar")?.GetComponent<Image>();
        if (avatar is not null) avatar.Sprite = image;
        var text = Modules.GetChildObject(copy, "TextHighScore")?.GetComponent<Label>();
        if (text is not null) text.Text = name;
        copy.GetComponent<PooledCopy>()?.ReturnAfter(1f);
    }

    /// <summary>Starts downloading an avatar picture into the next-target panel; at most one start every 0.2 s.</summary>
    public void StartLoadImage(string url)
    {
        var now = Time.Time;
        if (oldTimeLoad >= 0f && now - oldTimeLoad < PopUpGap) return;
        oldTimeLoad = now;
        World.Routines.Start(this, LoadImage(url), _avatarLoad);
    }

    /// <summary>
    /// Downloads <paramref name="url"/> and shows its lower-left 128 × 128 pixels in the panel's
    /// "Avatar"; a newer download replaces one still running.
    /// </summary>
    public IEnumerator LoadImage(string url)
    {
        // There is no yield here, so the panel and its picture are looked up at the call, not when
        // the routine first runs.
        if (Modules.panelHighScoreNow is not { } panel) return _avatarCall.Begin(World, null, null);
        FindPanelParts(panel);
        return _avatarCall.Begin(World, url, _panelAvatar);
    }

    private void FindPanelParts(SceneObject panel)
    {
        if (ReferenceEquals(panel, _panel)) return;
        _panel = panel;
        _panelAvatar = Modules.GetChildObject(panel, "Avatar")?.GetComponent<Image>();
        _panelName = Modules.GetChildObject(panel, "TextHighScore")?.GetComponent<Label>();
    }

    private static void RemoveLast<T>(List<T> list)
    {
        if (list.Count > 0) list.RemoveAt(list.Count - 1);
    }
}
