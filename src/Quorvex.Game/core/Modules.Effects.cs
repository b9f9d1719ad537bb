using System.Globalization;
using System.Numerics;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

// Feedback during a run: the "+N" label, the power-up timer stack, the bonus-road banner, the head-start lock.
public static partial class Modules
{
    private const float LeftColumnX = -490f;
    private const float RightColumnX = 250f;
    private const float SlotHeight = 60f;

    private static readonly Color4 BannerColour = new(1f, 0.59f, 0f, 1f);

    // Slots in use while a new timer panel looks for a free one.
    // Room for every timer panel at once: opening one in a run grows nothing.
    private static readonly List<int> s_usedSlots = new(16);

    /// <summary>A copy of the "+N" template at <paramref name="location"/> under <paramref name="parent"/>, gone after <paramref name="timeDestroy"/> s.</summary>
    public static void ShowPanelEffectAddPoint(int pointAdd, Vector3 location, SceneObject parent, float timeDestroy)
    {
        if (panelEffectAddPoint is null)
        {
            MissingOnce(nameof(panelEffectAddPoint));
            return;
        }
        var copy = CopyPool.Take(panelEffectAddPoint, parent.Transform);
        copy.Transform.LocalPosition = location;
        copy.Transform.LocalRotation = Quaternion.Identity;
        // Templates are kept hidden in the scene; their copies show.
        copy.SetActive(true);
        var label = GetChildObject(copy, "TextXPoint")?.GetComponent<Label>();
        if (label is not null) label.Text = PlusText(pointAdd);
        var mark = copy.GetComponent<PooledCopy>();
        if (mark is not null) mark.ReturnAfter(timeDestroy);
        else SceneObject.Destroy(copy, timeDestroy);
    }

    // "+N" texts made before play: the label shows the same few values over and over.
    private const int PlusTextsKept = 1024;
    private static readonly string[] s_plusTexts = BuildPlusTexts();

    internal static string PlusText(int value) =>
        (uint)value < PlusTextsKept ? s_plusTexts[value] : "+" + value.ToString(CultureInfo.InvariantCulture);

    private static string[] BuildPlusTexts()
    {
        var texts = new string[PlusTextsKept];
        for (var i = 0; i < texts.Length; i++) texts[i] = "+" + i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }

    /// <summary>Takes a closed timer panel off the stack and keeps it for the next power-up.</summary>
    public static void ReleasePanelShowItem(PanelShowUseItem panel)
    {
        if (panel.IsDestroyed) return;
        // Its own pending close must not run on the copy's next life.
        panel.CancelInvoke();
        CopyPool.ReturnOrDestroy(panel.GameObject);
    }

    /// <summary>Opens the timer panel of a power-up in the first free slot, or restarts the one already showing.</summary>
    public static void SetPanelShowItem(TypeItems codeItem, Sprite? icon)
    {
        if (containMesItems is null)
        {
            MissingOnce(nameof(containMesItems));
            return;
        }
        var stack = containMesItems.Transform;
        s_usedSlots.Clear();
        for (var i = 0; i < stack.ChildCount; i++)
        {
            var panel = stack.GetChild(i).GameObject.GetComponent<PanelShowUseItem>();
            if (panel is null) continue;
            if (panel.codeItemNow == codeItem)
            {
                var animator = panel.GetComponent<Animator>();
                if (animator is not null)
                {
                    animator.ResetTrigger("TriOpen");
                    animator.ResetTrigger("TriClose");
                    animator.SetTrigger("TriOpen");
                }
                panel.ResetTime(GetTimeItemUse(codeItem));
                return;
            }
            s_usedSlots.Add(panel.numberSlot);
        }

        var slot = ChooseSlot(s_usedSlots, RightColumnOnly());
        var left = slot % 2 == 0;
        var template = left ? panelShowEatItemsLeft : panelShowEatItemsRight;
        if (template is null)
        {
            MissingOnce(left ? nameof(panelShowEatItemsLeft) : nameof(panelShowEatItemsRight));
            return;
        }
        var copy = CopyPool.Take(template, stack);
        copy.Transform.LocalPosition = new Vector3(left ? LeftColumnX : RightColumnX, slot / 2 * SlotHeight, 0f);
        copy.Transform.LocalRotation = Quaternion.Identity;

        var timer = copy.GetComponent<PanelShowUseItem>() ?? copy.AddComponent<PanelShowUseItem>();
        timer.numberSlot = slot;
        timer.codeItemNow = codeItem;
        timer.timeUseItem = GetTimeItemUse(codeItem);

        var iconImage = GetChildObject(copy, "Icon")?.GetComponent<Image>();
        if (iconImage is not null) iconImage.Sprite = icon;
        var runTime = GetChildObject(copy, "RunTime")?.GetComponent<Image>();
        if (runTime is not null) runTime.FillAmount = 1f;
        var number = GetChildObject(copy, "Number")?.GetComponent<Label>();
        if (number is not null)
        {
            if (codeItem == TypeItems.hoverboard) number.SetNumber(totalSkis - 1);
            else number.Text = "";
        }
        // Shown once set up (the template is kept hidden); a hidden animator would ignore the trigger.
        copy.SetActive(true);
        FireTrigger(copy, "TriOpen");
    }

    /// <summary>With a consumable owned the left column stays free for its buttons.</summary>
    internal static bool RightColumnOnly() => totalHeadStart != 0 || totalScoreBooster != 0;

    /// <summary>The first free slot (only odd ones for the right column alone) up to two past the highest used.</summary>
    internal static int ChooseSlot(List<int> used, bool rightOnly)
    {
        var fallback = rightOnly ? 1 : 0;
        if (used.Count == 0) return fallback;
        // A handful of slots: plain scans, since the runtime's first sort of ints makes its sorter.
        var highest = used[0];
        for (var i = 1; i < used.Count; i++) highest = Math.Max(highest, used[i]);
        for (var s = 0; s <= highest + 2; s++)
        {
            if (rightOnly && s % 2 == 0) continue;
            if (!used.Contains(s)) return s;
        }
        return fallback;
    }

    /// <summary>The two-line banner when the bonus road begins (the track passes 2).</summary>
    public static void ShowMessageBonusRoad(int typeMessage)
    {
        if (panelTextEffectBonus is null)
        {
            MissingOnce(nameof(panelTextEffectBonus));
            return;
        }
        panelTextEffectBonus.SetActive(true);
        var t = panelTextEffectBonus.Transform;
        if (t.ChildCount >= 2)
        {
            var lines = t.GetChild(1);
            if (lines.ChildCount >= 1) SetBannerLine(lines.GetChild(0).GameObject, AllLanguages.playBonus);
            if (lines.ChildCount >= 2) SetBannerLine(lines.GetChild(1).GameObject, AllLanguages.playRoad);
        }
        var animator = panelTextEffectBonus.GetComponent<Animator>();
        if (animator is null || !animator.Play("TextEffectBonusRoadRun")) MissingOnce("banner state TextEffectBonusRoadRun");
        oldTypeMessage = typeMessage;
    }

    private static void SetBannerLine(SceneObject obj, IReadOnlyList<string> key)
    {
        var label = obj.GetComponent<Label>();
        if (label is null) return;
        label.Text = AllLanguages.Text(key);
        // The banner's letters carry a gradient: the colour is its end colour; a plain label takes it flat.
        if (obj.GetComponent<Gradient>() is { } gradient) gradient.EndColor = BannerColour;
        else label.Color = BannerColour;
        AllLanguages.ApplyFont(label, FontSlot.A);
    }

    /// <summary>Locks or unlocks the head-start button; its "IconLock" shows while locked.</summary>
    public static void SetAllowHoverbike(bool valueSet)
    {
        if (allowUseHoverbike == valueSet) return;
        allowUseHoverbike = valueSet;
        if (containButtonBuy is null) return;
        var buttons = containButtonBuy.Transform;
        for (var i = 0; i < buttons.ChildCount; i++)
        {
            var button = buttons.GetChild(i).GameObject;
            if (button.GetComponent<IItemBuyButton>()?.CodeItem != "headStart") continue;
            var iconLock = button.Transform.Find("IconLock");
            if (iconLock is null) continue;
            var image = iconLock.GameObject.GetComponent<Image>();
            if (image is not null) image.Enabled = !valueSet;
            for (var c = 0; c < iconLock.ChildCount; c++) iconLock.GetChild(c).GameObject.SetActive(!valueSet);
        }
    }
}
