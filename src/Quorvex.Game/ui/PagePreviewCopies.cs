using System.Numerics;
using Quorvex.Game.Runner;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>
/// The character previews of a page, one copy per template made the first time it is needed and
/// shown again on later openings, so a page opened after every run clones nothing.
/// </summary>
public sealed class PagePreviewCopies
{
    private readonly Dictionary<SceneObject, SceneObject> _copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>The copy shown now, or null.</summary>
    public SceneObject? Current { get; private set; }

    /// <summary>
    /// Shows the copy of <paramref name="template"/> under <paramref name="parent"/> at a world
    /// placement; a new copy is marked as a menu copy with <paramref name="menuIndex"/> before it wakes.
    /// </summary>
    public SceneObject Show(SceneObject template, Transform parent, Vector3 position, Quaternion rotation, int menuIndex)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(parent);
        Hide();
        var copy = Prepare(template, parent, menuIndex);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.SetActive(true);
        Current = copy;
        return copy;
    }

    /// <summary>Makes the hidden copy of <paramref name="template"/> now, if there is none yet (before a page first opens).</summary>
    public SceneObject Prepare(SceneObject template, Transform parent, int menuIndex)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(parent);
        if (!_copies.TryGetValue(template, out var copy) || copy.IsDestroyed)
        {
            // Made asleep, so the copy never runs a frame as a runner with a body.
            var holder = new SceneObject(template.World, "PreviewHolder", parent);
            holder.SetActive(false);
            copy = SceneObject.Instantiate(template, holder.Transform);
            copy.Name = template.Name;
            copy.GetComponent<HeroController>()?.SetupShowMenu(menuIndex);
            copy.SetActive(false);
            copy.Transform.SetParent(parent, true);
            SceneObject.Destroy(holder);
            _copies[template] = copy;
            // Its clips find their bones now, not when the page first shows it after a run.
            var players = copy.GetComponentsInChildren<ClipPlayer>(includeInactive: true);
            for (var i = 0; i < players.Count; i++) players[i].BindBones();
        }
        return copy;
    }

    /// <summary>Hides the copy shown now with its shadow; the shadow is kept for the copy's next showing.</summary>
    public void Hide()
    {
        var current = Current;
        Current = null;
        if (current is null || current.IsDestroyed) return;
        current.GetComponentInChildren<ShadowFixed>(includeInactive: true)?.SetActiveShadow(false);
        current.SetActive(false);
    }
}
