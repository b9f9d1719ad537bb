using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

// The chosen character beside the numbers: stunned after a run, idling from a menu.
public sealed partial class PageAchievement
{
    private static readonly Vector3 FacingCamera = new(0f, 180f, 0f);

    [NotCloned] private PagePreviewCopies? _previews;

    private void ShowPreview(bool afterRun)
    {
        _previews ??= new PagePreviewCopies();
        var template = ChosenCharacter();
        if (template is null)
        {
            _previews.Hide();
            mainCharacter = null;
            return;
        }
        var hero = template.GetComponent<HeroController>();
        var source = afterRun && hero?.modelIdelStun is { IsDestroyed: false } stun ? stun : template;
        var root = Transform.Parent ?? Transform;
        var copy = _previews.Show(source, root, pointShowHero, Quaternion.Identity, 2);
        copy.Transform.LocalScale = scaleShowHero;
        copy.Transform.EulerAngles = FacingCamera;
        mainCharacter = copy;
        if (ReferenceEquals(source, template) && copy.GetComponent<HeroController>() is { } preview)
        {
            preview.CallAniMenu(preview.aniIdleMenu, 1f, true);
        }
    }

    /// <summary>Makes the chosen character's preview before the page first opens, so the first game over clones nothing.</summary>
    public void PreparePreview()
    {
        // The bonus note too is made in the menu rather than when the page first opens after a run.
        _ = NoteBonus();
        if (ChosenCharacter() is not { } template) return;
        _previews ??= new PagePreviewCopies();
        _previews.Prepare(template, Transform.Parent ?? Transform, 2);
    }

    /// <summary>The entry of listHeroUse whose runner has the chosen code, or null.</summary>
    public static SceneObject? ChosenCharacter()
    {
        var list = Modules.listHeroUse;
        for (var i = 0; i < list.Count; i++)
        {
            var model = list[i];
            if (model is null || model.IsDestroyed) continue;
            if (model.GetComponent<HeroController>() is { } hero && hero.idHero == Modules.codeHeroUse) return model;
        }
        return null;
    }
}
