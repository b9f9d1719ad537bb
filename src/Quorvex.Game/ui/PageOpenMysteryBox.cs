using Quorvex.Game.Core;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The mystery box page: boxes waiting after a run (or bought in the shop) are opened one by one for
/// a random prize. The box, its aura and the five prizes are built once with the page and reused for
/// every box, so an opening allocates nothing.
/// </summary>
public sealed partial class PageOpenMysteryBox : Component, IPageController, IContinuePage
{
    public const string PageResults = "ShowAchievement";
    public const string PageShop = "ShopItems";
    public const string TriggerOpen = "TriOpen";

    /// <summary>The page root, hidden when the last box is done.</summary>
    public SceneObject? containOpenBox;
    /// <summary>The box on show; it is hidden (not destroyed) once it bursts open.</summary>
    public SceneObject? mysteryBoxUse;
    /// <summary>The glow behind the box; "TriOpen" makes it flare when the prize appears.</summary>
    public SceneObject? effectAuraUse;
    /// <summary>Optional burst played as the box opens.</summary>
    public SceneObject? effectExplosion;
    /// <summary>The prize holder; "TriOpen" pops the prize in.</summary>
    public SceneObject? containItemBonus;
    /// <summary>One prize per kind (0 coins … 4 score boosters), children of the holder, hidden.</summary>
    public List<SceneObject> listItemBonus = [];
    /// <summary>The prize on show, or null.</summary>
    public SceneObject? itemBonus;

    public Label? textKey;
    public Label? textCoin;
    public Label? textBox;
    public Label? textStatus;
    public Label? textTitleItem;
    public Label? textNoteItem;

    public float timeCreateItem = 0.5f;
    public float timeHideBox = 0.4f;
    public float timeAllowTap = 1f;
    /// <summary>A prize is on show.</summary>
    public bool openDone;
    public bool allowTap = true;

    [NotCloned] private int _startedFrame = -1;

    public void CallStart()
    {
        CancelPending();
        _startedFrame = Time.FrameCount;
        openDone = false;
        allowTap = true;
        ShowTotals();
        // Hiding and showing puts the box's and aura's animators back to their first state.
        Reshow(mysteryBoxUse);
        Reshow(effectAuraUse);
        effectExplosion?.SetActive(false);
        HidePrize();
        textTitleItem?.GameObject.SetActive(false);
        textNoteItem?.GameObject.SetActive(false);
        SetStatus(AllLanguages.otherTapOpen);
        PrepareTitles();
    }

    /// <summary>Any tap on the page: open the box, or go on once the prize is shown.</summary>
    public void TapScene()
    {
        if (!allowTap) return;
        if (!openDone)
        {
            allowTap = false;
            Modules.PlayAudioClipFree(Modules.audioOpenBox, false);
            Modules.FireTrigger(mysteryBoxUse, TriggerOpen);
            InvokeHideBox(timeHideBox);
            // The burst's white flash stays away with reduced motion.
            if (effectExplosion is not null && Modules.reducedMotion == 0)
            {
                Reshow(effectExplosion);
                Modules.FireTrigger(effectExplosion, TriggerOpen);
            }
            InvokeCreateItemBonus(timeCreateItem);
            InvokeAllowClickTap(timeAllowTap);
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (Modules.totalMysteryBox >= 1) CallStart();
        else Leave();
    }

    [TimedCall]
    public void AllowClickTap() => allowTap = true;

    /// <summary>What a player does here: tap.</summary>
    public void Continue() => TapScene();

    public override void Update()
    {
        // The key press that brought the page up (from the page before) is not a tap here.
        if (Time.FrameCount != _startedFrame && World.Input.GetKeyDown(GameKey.Back)) TapScene();
    }

    public override void OnDisable() => CancelPending();

    private void Leave()
    {
        CancelPending();
        containOpenBox?.SetActive(false);
        if (Modules.nextPageOpenBox == PageShop) Modules.OpenPage(Modules.containShopItem, nameof(Modules.containShopItem));
        // Anything else leads to the results, so the player is never left on an empty page.
        else Modules.OpenPage(Modules.containAchievement, nameof(Modules.containAchievement));
    }

    [TimedCall]
    private void HideBox() => mysteryBoxUse?.SetActive(false);

    private void CancelPending()
    {
        CancelInvoke(nameof(CreateItemBonus));
        CancelInvoke(nameof(AllowClickTap));
        CancelInvoke(nameof(HideBox));
    }

    private void ShowTotals()
    {
        textKey?.SetNumber(Modules.totalKey);
        textCoin?.SetNumber(Modules.totalCoin);
        textBox?.SetNumber(Modules.totalMysteryBox);
    }

    private void HidePrize()
    {
        for (var i = 0; i < listItemBonus.Count; i++) listItemBonus[i]?.SetActive(false);
        itemBonus = null;
    }

    private void SetStatus(IReadOnlyList<string> key)
    {
        if (textStatus is not null) AllLanguages.Apply(textStatus, key, FontSlot.A);
    }

    private static void Reshow(SceneObject? obj)
    {
        if (obj is null) return;
        obj.SetActive(false);
        obj.SetActive(true);
    }
}
