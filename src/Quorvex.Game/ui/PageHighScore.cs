using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The new-high-score page, on its "MainCamera" child: the chosen character runs into view under
/// "NEW HIGH SCORE" while the best score rolls up; a tap (or the back key) moves on to the mystery
/// boxes when some wait, else to the results page.
/// </summary>
public sealed class PageHighScore : Component, IPageController, IContinuePage
{
    public Label? textHighScore;
    public Vector3 pointBeginHero = new(-3.5f, 500f, 1.5f);
    public Vector3 pointShowHero = new(0f, 500f, 0f);
    public Vector3 angleBeginHero = new(0f, 113f, 0f);
    public float speedMove = 3f;
    [NotCloned] public SceneObject? myHero;
    public Label? textTitleHighScore;
    public Label? textTapToContinue;

    [NotCloned] private PagePreviewCopies? _previews;

    public void CallStart()
    {
        ChangeAllLanguage();
        var effect = textHighScore?.GameObject.GetComponent<EffectUpScore>();
        if (effect is not null) effect.StartEffect(Modules.totalScore);
        else textHighScore?.SetNumber(MathUtil.RoundToLong(Modules.totalScore));

        _previews ??= new PagePreviewCopies();
        _previews.Hide();
        myHero = null;
        var template = PageAchievement.ChosenCharacter();
        if (template is null) return;
        var root = Transform.Parent ?? Transform;
        myHero = _previews.Show(template, root, pointBeginHero, Quaternion.Identity, 1);
        myHero.Transform.EulerAngles = angleBeginHero;
        if (myHero.GetComponent<HeroController>() is { } hero) hero.CallAniMenu(hero.aniRunNormal, 1f, true);
    }

    /// <summary>Makes the chosen character's preview before the page first opens, so the first new best clones nothing.</summary>
    public void PreparePreview()
    {
        if (PageAchievement.ChosenCharacter() is not { } template) return;
        _previews ??= new PagePreviewCopies();
        _previews.Prepare(template, Transform.Parent ?? Transform, 1);
    }

    public void ChangeAllLanguage()
    {
        if (textTitleHighScore is not null) AllLanguages.Apply(textTitleHighScore, AllLanguages.otherNewHighScore, FontSlot.A);
        if (textTapToContinue is not null) AllLanguages.Apply(textTapToContinue, AllLanguages.otherTapContinue, FontSlot.A);
    }

    public override void Update()
    {
        if (myHero is { IsDestroyed: false } hero)
        {
            var t = hero.Transform;
            t.Position = MoveTowards(t.Position, pointShowHero, speedMove * Time.DeltaTime);
        }
        if (World.Input.GetKeyDown(GameKey.Back)) TapToContinue();
    }

    public void Continue() => TapToContinue();

    public void TapToContinue()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        MovePageOver();
    }

    /// <summary>On to the mystery boxes when some wait, else to the results page.</summary>
    public void MovePageOver()
    {
        if (Modules.totalMysteryBox > 0 && Modules.containOpenBox is not null)
        {
            Modules.nextPageOpenBox = "ShowAchievement";
            Modules.containHighScore?.SetActive(false);
            Modules.OpenPage(Modules.containOpenBox, nameof(Modules.containOpenBox));
            return;
        }
        if (Modules.containAchievement is null)
        {
            Modules.MissingOnce(nameof(Modules.containAchievement));
            return;
        }
        Modules.containHighScore?.SetActive(false);
        Modules.OpenPage(Modules.containAchievement, nameof(Modules.containAchievement));
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        if (length <= maxStep || length == 0f) return to;
        return from + d / length * maxStep;
    }
}
