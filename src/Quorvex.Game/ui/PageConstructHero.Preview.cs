/*
 * Shows the entry being looked at, a character alone or riding a board, and works out the price
 * button's text and colours. A tap on a list entry stores its code and calls LoadHeroChoose or
 * LoadSkisChoose, which finds the catalogue index, brings out the cached copy and fills in note,
 * badge and price. heroChooseShow and _skisShow track what is visible. A board copy hangs on a
 * bone of the character copy, so DetachSkis has to run before the character changes. The text
 * ShowValue writes is also what the buy click later reads as the price.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

// The large preview. One copy per character and one per board is made the first time it is shown
// and kept under the page's 3D container, so looking through the lists again clones nothing.
public sealed partial class PageConstructHero
{
    /// <summary>
    /// Given to the board copy when it is attached, and used to find a board model already on the
    /// character.
    /// </summary>
    public const string nameItemSkis = "Skis";

    private static readonly Vector3 AngleShowHero = new(0f, 180f, 0f);
    private static readonly Vector3 AngleShowSkis = new(20f, 180f, 0f);

    /// <summary>
    /// Keyed by the template object itself, not by its code. A copy found destroyed is made again.
    /// </summary>
    [NotCloned] private readonly Dictionary<SceneObject, SceneObject> _copiesHero = new(ReferenceEqualityComparer.Instance);
    [NotCloned] private readonly Dictionary<SceneObject, SceneObject> _copiesSkis = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The board copy now hanging on a character, or null when none does.
    /// </summary>
    [NotCloned] private SceneObject? _skisShow;
    [NotCloned] private SceneObject? _holder;
    [NotCloned] private readonly Dictionary<SceneObject, string> _prices = new(ReferenceEqualityComparer.Instance);

    /// <summary>Shows the character <see cref="codeHeroChoose"/> with its description and price.</summary>
    public void LoadHeroChoose()
    {
        var index = IndexOfHero(codeHeroChoose);
        if (index < 0)
        {
            // Nothing to show for a code the catalogue lacks; the button keeps its text.
            DetachSkis();
            // Runs after DetachSkis, so the board is already off the character being hidden.
            heroChooseShow?.SetActive(false);
            heroChooseShow = null;
            return;
        }
        var template = Modules.listHeroUse[index];
        var hero = template.GetComponent<HeroController>()!;
        // Null when the page has no show point; the note, price and button below are still filled,
        // as they come from the template.
        var copy = ShowHeroCopy(template, pointShowHero, scaleShowHero, AngleShowHero);
        var shown = copy?.GetComponent<HeroController>();
        if (shown is not null)
        {
            // LoadSkisChoose hides these objects on the same cached copy, so they are switched on
            // again for the characters tab.
            for (var i = 0; i < shown.listObjectHide.Count; i++) shown.listObjectHide[i]?.SetActive(true);
            shown.CallAniMenu(shown.aniIdleMenu, 1f, true);
        }

        if (iconHeroSale is not null) ShowSprite(iconHeroSale, hero.iconSale);
        if (textNoteHero is not null) textNoteHero.Text = Note(AllLanguages.heroInfoHero, hero.noteHero);
        ShowValue(textValueHero, template, hero.costHero, codeHeroChoose, Modules.codeHeroUse, Modules.listHeroUnlock, ref valueOriginButBuyHero);
        SetButtonLook(buttonValueHero, iconCoinHero, codeHeroChoose, Modules.codeHeroUse, Modules.listHeroUnlock);
        // The clip list may be shorter than the catalogue; characters past its end are silent.
        if (index < audioHero.Count) PlayAudioHero(audioHero[index]);
    }

    /// <summary>Puts the character looked at on the board <see cref="codeSkisChoose"/>, with the board's description and price.</summary>
    public void LoadSkisChoose()
    {
        var index = IndexOfSkis(codeSkisChoose);
        if (index < 0) return;
        var template = Modules.listSkisUse[index];
        var board = template.GetComponent<SkisController>()!;
        // The copy from the characters tab is moved to the board point rather than made again.
        var rider = heroChooseShow is { IsDestroyed: false } ? heroChooseShow : null;
        if (rider is null)
        {
            // The characters tab always comes first; without its preview, the runner in use rides.
            var heroIndex = IndexOfHero(codeHeroChoose);
            if (heroIndex < 0) heroIndex = IndexOfHero(Modules.codeHeroUse);
            // ShowHeroCopy also stores the rider in heroChooseShow, so the next board shown reuses
            // it.
            if (heroIndex >= 0) rider = ShowHeroCopy(Modules.listHeroUse[heroIndex], pointShowSkis, scaleShowSkis, AngleShowSkis);
        }
        else PlaceCopy(rider, pointShowSkis, scaleShowSkis, AngleShowSkis);

        var hero = rider?.GetComponent<HeroController>();
        if (hero is not null)
        {
            hero.mySkis = template;
            hero.SetupShowMenu(2);
            hero.CallAniMenu(hero.aniRunSkis, 1f, true);
            AttachSkis(hero, template);
            // Comes after AttachSkis, when the board already hangs under the character.
            Modules.SetLayer(hero.GameObject, "ZQK-Hero", true);
            for (var i = 0; i < hero.listObjectHide.Count; i++) hero.listObjectHide[i]?.SetActive(false);
        }

        if (iconSkisSale is not null) ShowSprite(iconSkisSale, board.iconSale);
        if (textNoteSkis is not null) textNoteSkis.Text = Note(AllLanguages.heroInfoHoverboard, board.noteSkis);
        ShowValue(textValueSkis, template, board.costSkis, codeSkisChoose, Modules.codeSkisUse, Modules.listSkisUnlock, ref valueOriginButBuySkis);
        SetButtonLook(buttonValueSkis, iconCoinSkis, codeSkisChoose, Modules.codeSkisUse, Modules.listSkisUnlock);
    }

    /// <summary>A list entry was tapped: look at that character.</summary>
    public void ButtonHeroClick(string code)
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        codeHeroChoose = code ?? "";
        LoadHeroChoose();
        var index = IndexOfHero(codeHeroChoose);
        // An unknown code keeps the last valid index.
        if (index >= 0) indexChooseHero = index;
        ResetButtonListHero(codeHeroChoose);
    }

    public void ButtonSkisClick(string code)
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        codeSkisChoose = code ?? "";
        LoadSkisChoose();
        var index = IndexOfSkis(codeSkisChoose);
        if (index >= 0) indexChooseSkis = index;
        ResetButtonListSkis(codeSkisChoose);
    }

    public void PlayAudioHero(AudioClip? clip)
    {
        // A volumeAction below 1 mutes the voice clips.
        if (clip is null || audioSource is null || Modules.volumeAction < 1) return;
        audioSource.Stop();
        audioSource.Clip = clip;
        audioSource.Play();
    }

    /// <summary>
    /// Makes the template's copy the only character shown and records it in heroChooseShow. Without
    /// a point the old one is still hidden and null is returned.
    /// </summary>
    private SceneObject? ShowHeroCopy(SceneObject template, SceneObject? point, Vector3 scale, Vector3 angles)
    {
        // Taken off first, or the board would stay on the bone of the character about to be
        // hidden.
        DetachSkis();
        if (heroChooseShow is { IsDestroyed: false } old) old.SetActive(false);
        heroChooseShow = null;
        if (point is null) return null;
        if (!_copiesHero.TryGetValue(template, out var copy) || copy.IsDestroyed)
        {
            copy = MakeCopy(template, point);
            // Menu setup and layer are done once, when the copy is made; later shows only place
            // and wake it.
            copy.GetComponent<HeroController>()?.SetupShowMenu(2);
            Modules.SetLayer(copy, "ZQK-Hero", true);
            _copiesHero[template] = copy;
        }
        PlaceCopy(copy, point, scale, angles);
        copy.SetActive(true);
        heroChooseShow = copy;
        return copy;
    }

    // The cached copy of the board rides on the character's board point; the last one shown goes back to sleep.
    private void AttachSkis(HeroController hero, SceneObject template)
    {
        DetachSkis();
        // Runs after DetachSkis, so the cached copy, which bears this same name, is no longer
        // under the character when models are removed by name.
        Modules.RemoveModelUseItem(hero.Transform, nameItemSkis);
        var setups = template.GetComponent<ItemAddHero>()?.setupItem;
        SetupItemBody? setup = null;
        for (var i = 0; setups is not null && i < setups.Count; i++)
        {
            // The first setup matching the character's body wins. With no match, or no such bone,
            // the character is shown without a board.
            if (setups[i].codeBody != hero.codeBody) continue;
            setup = setups[i];
            break;
        }
        if (setup is null) return;
        var bone = Modules.GetChildObject(hero.GameObject, setup.nameBoneAdd);
        if (bone is null) return;
        if (!_copiesSkis.TryGetValue(template, out var copy) || copy.IsDestroyed)
        {
            copy = MakeCopy(template, bone);
            _copiesSkis[template] = copy;
        }
        copy.Name = nameItemSkis;
        copy.Transform.SetParent(bone.Transform, false);
        copy.Transform.LocalPosition = setup.localPoint;
        copy.Transform.LocalEulerAngles = setup.localAngle;
        // Starts from the template's scale, not the copy's, so attaching again does not compound:
        // a template at 2 with a setup of 0.5 gives 1 each time.
        copy.Transform.LocalScale = template.Transform.LocalScale * setup.localScale;
        copy.SetActive(true);
        _skisShow = copy;
    }

    /// <summary>
    /// Does nothing when no board is out, so callers need not check.
    /// </summary>
    private void DetachSkis()
    {
        var shown = _skisShow;
        _skisShow = null;
        if (shown is null || shown.IsDestroyed) return;
        shown.SetActive(false);
        // Parked under the holder so it no longer depends on the character it was riding.
        shown.Transform.SetParent(Holder().Transform, false);
    }

    // Copies are made under a sleeping holder so they never run a frame before they are set up.
    private SceneObject MakeCopy(SceneObject template, SceneObject point)
    {
        var holder = Holder();
        var copy = SceneObject.Instantiate(template, holder.Transform);
        copy.Name = template.Name;
        // Must be switched off before the move below, because leaving the sleeping holder for an
        // active point would wake it.
        copy.SetActive(false);
        copy.Transform.SetParent(point.Transform, false);
        return copy;
    }

    /// <summary>
    /// Made on first need and again if it was destroyed. It stays inactive, which keeps everything
    /// under it asleep.
    /// </summary>
    private SceneObject Holder()
    {
        if (_holder is { IsDestroyed: false } holder) return holder;
        _holder = new SceneObject(World, "PreviewHolder", (containModel ?? GameObject).Transform);
        _holder.SetActive(false);
        return _holder;
    }

    private static void PlaceCopy(SceneObject copy, SceneObject? point, Vector3 scale, Vector3 angles)
    {
        if (point is null) return;
        var t = copy.Transform;
        // Reparents only when the point differs; position, angles and scale are set every time,
        // since both tabs share the character copies.
        if (!ReferenceEquals(t.Parent, point.Transform)) t.SetParent(point.Transform, false);
        t.LocalPosition = Vector3.Zero;
        t.LocalEulerAngles = angles;
        t.LocalScale = scale;
    }

    // The buy button's text: "Selected" for the entry in use, "Unlocked" for one owned, else its price;
    // kept as the text a refusal puts back.
    private void ShowValue(Label? value, SceneObject template, float cost, string code, string codeUse, List<string> unlocked,
        ref string origin)
    {
        // Without a label the remembered text is left unchanged too.
        if (value is null) return;
        // The entry in use is tested first, as it would normally be in the unlocked list as well.
        value.Text = code == codeUse ? AllLanguages.Text(AllLanguages.heroSelected)
            : unlocked.Contains(code) ? AllLanguages.Text(AllLanguages.heroUnlocked)
            : PriceText(template, cost);
        origin = value.Text;
    }

    /// <summary>
    /// Call it after any change to the code in use or the unlock list; it reads both and keeps
    /// nothing itself.
    /// </summary>
    private void SetButtonLook(Image? face, Image? coin, string code, string codeUse, List<string> unlocked)
    {
        var owned = unlocked.Contains(code);
        if (face is not null)
        {
            var colour = code == codeUse ? colorUsed : owned ? colorChoose : colorBuy;
            face.Color = colour;
            // The raised button's darker base follows its face.
            var depth = face.Transform.Parent?.Find("Base")?.GameObject.GetComponent<Image>();
            // Blue is cut least, so the base leans cooler than the face: the default buy colour
            // (0.3, 0.84, 0.32) gives (0.135, 0.42, 0.192).
            if (depth is not null) depth.Color = new Color4(colour.R * 0.45f, colour.G * 0.5f, colour.B * 0.6f, 1f);
        }
        // The coin stands beside a price only, so it goes as soon as the entry is owned, whether
        // in use or not.
        coin?.GameObject.SetActive(!owned);
    }

    /// <summary>
    /// Returns the first match, or -1, which callers take as "not in the catalogue".
    /// </summary>
    private static int IndexOfHero(string code)
    {
        var list = Modules.listHeroUse;
        for (var i = 0; i < list.Count; i++)
        {
            if (ListCharacterUse.HeroCode(list, i) == code) return i;
        }
        return -1;
    }

    private static int IndexOfSkis(string code)
    {
        var list = Modules.listSkisUse;
        for (var i = 0; i < list.Count; i++)
        {
            if (ListCharacterUse.SkisCode(list, i) == code) return i;
        }
        return -1;
    }

    /// <summary>
    /// The cast to uint turns a negative note into a huge number, so one comparison rejects both -1
    /// and an index past the end; either gives an empty text.
    /// </summary>
    private static string Note(IReadOnlyList<IReadOnlyList<string>> table, int note) =>
        (uint)note < (uint)table.Count ? AllLanguages.Text(table[note]) : "";

    // The decimal price, made once per entry.
    private string PriceText(SceneObject template, float cost)
    {
        // Once stored, the text is reused for that template, so a later change of cost does not
        // show.
        if (_prices.TryGetValue(template, out var text)) return text;
        // The invariant culture keeps the text independent of the device's language, as
        // TryReadPrice has to read it back as plain digits.
        text = RoundPrice(cost).ToString(System.Globalization.CultureInfo.InvariantCulture);
        _prices[template] = text;
        return text;
    }
}
