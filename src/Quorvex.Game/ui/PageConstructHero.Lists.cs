/*
 * Builds the character and skis lists one entry per step and keeps their marks in line with what
 * is owned and in use. LoadListHero hides the old entries, sets the counter to zero and raises a
 * flag; each StepListHero call then handles one catalogue index, and the call past the end lowers
 * the flag and scrolls to the chosen entry. An entry's slot number is its catalogue index, which
 * also fixes its place in the row. The skis methods follow the same path on their own state.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

// The two lists. An entry is made from its template the first time the list is built and kept:
// later builds show the same entries again, one per physics step as the first build did.
public sealed partial class PageConstructHero
{
    private const string NameBadge = "IconSale";
    /// <summary>
    /// FillEntry and MarkEntry find the template's children by these names; a child that is not
    /// found is passed over, so a renamed one would silently stop updating.
    /// </summary>
    private const string NameMark = "Mark";
    private const string NamePrice = "Price";
    private const string NameTitle = "Name";

    /// <summary>
    /// Slots match catalogue indexes. A null slot holds the place of an item without an entry, so
    /// item 3 stays in slot 3 even if item 2 was skipped.
    /// </summary>
    [NotCloned] private readonly List<ChangeImageClick?> _entriesHero = [];
    [NotCloned] private readonly List<ChangeImageClick?> _entriesSkis = [];

    /// <summary>Starts the characters list again from its first entry.</summary>
    public void LoadListHero()
    {
        // Entries are hidden, not destroyed, so Entry can show them again; ResetButtonList leaves
        // them alone until then.
        HideEntries(_entriesHero);
        runLoadListHero = 0;
        mesLoadListHero = true;
        // The width covers the whole catalogue from the start, skipped items included, so it does
        // not grow as entries appear.
        SetContentWidth(contentHero, Modules.listHeroUse.Count);
    }

    public void LoadListSkis()
    {
        HideEntries(_entriesSkis);
        runLoadListSkis = 0;
        mesLoadListSkis = true;
        SetContentWidth(contentSkis, Modules.listSkisUse.Count);
    }

    /// <summary>Every entry of the characters list but <paramref name="code"/>'s gets its normal look.</summary>
    public void ResetButtonListHero(string code) => ResetButtonList(_entriesHero, code);

    public void ResetButtonListSkis(string code) => ResetButtonList(_entriesSkis, code);

    private void StepListHero()
    {
        var list = Modules.listHeroUse;
        var i = runLoadListHero;
        // Ending takes one extra step: with 5 items, five calls handle indexes 0 to 4 and the
        // sixth scrolls, by which time indexChooseHero has been set if the chosen character was
        // met.
        if (i >= list.Count)
        {
            mesLoadListHero = false;
            ScrollTo(contentHero, valueScrollHero, indexChooseHero);
            return;
        }
        // Moved on before the early returns, so a destroyed item or one without a HeroController
        // is passed over instead of holding the list at the same index.
        runLoadListHero = i + 1;
        var hero = list[i] is { IsDestroyed: false } template ? template.GetComponent<HeroController>() : null;
        if (hero is null) return;
        var entry = Entry(_entriesHero, itemTempHero, contentHero, i);
        if (entry is null) return;
        entry.codeObject = hero.idHero;
        // Pictures and names are matched by index and may be fewer than the characters: a missing
        // picture leaves the entry's sprite as it is, and a missing name empties the title.
        FillEntry(entry, i < listThumbHero.Count ? listThumbHero[i] : null, hero.iconSale, i < listNameHero.Count ? listNameHero[i] : "");
        MarkEntry(entry, hero.idHero, Modules.codeHeroUse, Modules.listHeroUnlock, hero.costHero);
        if (hero.idHero == codeHeroChoose)
        {
            indexChooseHero = i;
            entry.OpenImageFront();
        }
        else entry.CloseImageFront();
    }

    /// <summary>
    /// Does for skis what StepListHero does for characters, with SkisController giving the code,
    /// sale sprite and cost.
    /// </summary>
    private void StepListSkis()
    {
        var list = Modules.listSkisUse;
        var i = runLoadListSkis;
        if (i >= list.Count)
        {
            mesLoadListSkis = false;
            ScrollTo(contentSkis, valueScrollSkis, indexChooseSkis);
            return;
        }
        runLoadListSkis = i + 1;
        var board = list[i] is { IsDestroyed: false } template ? template.GetComponent<SkisController>() : null;
        if (board is null) return;
        var entry = Entry(_entriesSkis, itemTempSkis, contentSkis, i);
        if (entry is null) return;
        entry.codeObject = board.idSkis;
        FillEntry(entry, i < listThumbSkis.Count ? listThumbSkis[i] : null, board.iconSale, i < listNameSkis.Count ? listNameSkis[i] : "");
        MarkEntry(entry, board.idSkis, Modules.codeSkisUse, Modules.listSkisUnlock, board.costSkis);
        if (board.idSkis == codeSkisChoose)
        {
            indexChooseSkis = i;
            entry.OpenImageFront();
        }
        else entry.CloseImageFront();
    }

    // The entry at catalogue index i, made from the template the first time and shown.
    private ChangeImageClick? Entry(List<ChangeImageClick?> entries, SceneObject? template, SceneObject? content, int i)
    {
        if (template is null || content is null) return null;
        while (entries.Count <= i) entries.Add(null);
        var entry = entries[i];
        // A destroyed entry is made again in its own slot, so its index and place in the row stay
        // the same.
        if (entry is null || entry.IsDestroyed)
        {
            var copy = SceneObject.Instantiate(template, content.Transform);
            copy.Name = template.Name + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            entry = copy.GetComponent<ChangeImageClick>();
            if (entry is null)
            {
                // A copy without ChangeImageClick cannot serve as an entry; it is removed so that
                // it does not stay in the content, and a later build tries again.
                SceneObject.Destroy(copy);
                return null;
            }
            var rect = RectTransform.Of(copy);
            // Places the entry half a width into its own cell: if widthItem were 200, index 0
            // would stand at 100 and index 3 at 700. Reused entries keep the place set here.
            rect.AnchoredPosition = new Vector2(widthItem * (i + 0.5f), rect.AnchoredPosition.Y);
            entries[i] = entry;
        }
        entry.GameObject.SetActive(true);
        return entry;
    }

    // The badge (first child) shows the sale sprite or nothing; the thumbnail (second child) the picture.
    private static void FillEntry(ChangeImageClick entry, Sprite? thumb, Sprite? sale, string name)
    {
        var t = entry.Transform;
        var title = t.Find(NameTitle)?.GameObject.GetComponent<Label>();
        if (title is not null) title.Text = name;
        if (t.ChildCount > 0 && t.GetChild(0).GameObject.GetComponent<Image>() is { } badge) ShowSprite(badge, sale);
        // A null picture keeps the present sprite, unlike the badge above, which a null sale
        // sprite makes invisible.
        if (t.ChildCount > 1 && t.GetChild(1).GameObject.GetComponent<Image>() is { } picture && thumb is not null) picture.Sprite = thumb;
    }

    // A lock and the price on what is still to buy, the name on what is owned, a tick on the one in use.
    private void MarkEntry(ChangeImageClick entry, string code, string codeUse, List<string> unlocked, float cost)
    {
        var owned = unlocked.Contains(code);
        var mark = entry.Transform.Find(NameMark)?.GameObject.GetComponent<Image>();
        if (mark is not null)
        {
            var inUse = code == codeUse;
            mark.Sprite = inUse ? spriteUse : spriteLock;
            mark.Color = Color4.White;
            // Three outcomes: in use shows the tick, not owned shows the lock, and owned but not
            // in use shows no mark.
            mark.GameObject.SetActive(inUse || !owned);
        }
        entry.Transform.Find(NameTitle)?.GameObject.SetActive(owned);
        var price = entry.Transform.Find(NamePrice);
        if (price is null) return;
        price.GameObject.SetActive(!owned);
        if (!owned) Modules.GetChildObject(price.GameObject, "Number")?.GetComponent<Label>()?.SetNumber(RoundPrice(cost));
    }

    /// <summary>
    /// Redraws every live entry after a purchase or choice, because the character used before must
    /// lose its tick as well as the new one gain it. The double bound allows for a list that is
    /// only partly built.
    /// </summary>
    private void RefreshMarksHero()
    {
        var list = Modules.listHeroUse;
        for (var i = 0; i < _entriesHero.Count && i < list.Count; i++)
        {
            var entry = _entriesHero[i];
            var hero = list[i]?.GetComponent<HeroController>();
            if (entry is { IsDestroyed: false } && hero is not null) MarkEntry(entry, hero.idHero, Modules.codeHeroUse, Modules.listHeroUnlock, hero.costHero);
        }
    }

    private void RefreshMarksSkis()
    {
        var list = Modules.listSkisUse;
        for (var i = 0; i < _entriesSkis.Count && i < list.Count; i++)
        {
            var entry = _entriesSkis[i];
            var board = list[i]?.GetComponent<SkisController>();
            if (entry is { IsDestroyed: false } && board is not null) MarkEntry(entry, board.idSkis, Modules.codeSkisUse, Modules.listSkisUnlock, board.costSkis);
        }
    }

    private static void ResetButtonList(List<ChangeImageClick?> entries, string code)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            // Hidden entries are skipped; the step that shows one again also sets its front image.
            if (entry is null || entry.IsDestroyed || !entry.GameObject.ActiveSelf) continue;
            if (entry.codeObject == code) entry.OpenImageFront();
            else entry.CloseImageFront();
        }
    }

    private static void HideEntries(List<ChangeImageClick?> entries)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i] is { IsDestroyed: false } entry) entry.GameObject.SetActive(false);
        }
    }

    private void SetContentWidth(SceneObject? content, int count)
    {
        if (content is null) return;
        var rect = RectTransform.Of(content);
        rect.SizeDelta = new Vector2(widthItem * count, rect.SizeDelta.Y);
    }

    private static void ScrollTo(SceneObject? content, List<float> positions, int index)
    {
        // The uint cast tests both ends at once: -1 becomes 4294967295, which is not below Count,
        // so an index without a position leaves the scroll where it was.
        if (content is null || (uint)index >= (uint)positions.Count) return;
        var rect = RectTransform.Of(content);
        rect.AnchoredPosition = new Vector2(positions[index], rect.AnchoredPosition.Y);
        // Stops any scrolling still under way, which could carry the content off the position just
        // set.
        content.Transform.Parent?.GameObject.GetComponent<ScrollRect>()?.StopMovement();
    }

    private static void ShowSprite(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        // The colour is set both ways because entries are reused: a badge cleared earlier must
        // turn white again when a sale sprite arrives.
        image.Color = sprite is null ? Color4.Clear : Color4.White;
    }

    /// <summary>
    /// Zero, negative and non-finite costs become 0. Halves go to the even number, so 2.5 gives 2
    /// and 3.5 gives 4, and the cap near 1e15 keeps the cast inside a long.
    /// </summary>
    private static long RoundPrice(float cost) =>
        float.IsFinite(cost) && cost > 0f ? (long)Math.Round(Math.Min(cost, 1e15f), MidpointRounding.ToEven) : 0L;
}
