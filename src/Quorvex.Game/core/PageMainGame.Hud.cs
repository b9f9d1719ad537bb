using System.Collections;
using System.Globalization;
using System.Numerics;
using Quorvex.Game.Content;
using Quorvex.Game.Online;
using Quorvex.Game.Ui;
using Quorvex.Platform.Net;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

// The HUD's consumable buttons and next-target panel, the menu counters and the texts.
public sealed partial class PageMainGame
{
    private const float ItemButtonGap = 120f;
    private const float CounterEffectTime = 0.3f;
    public const string codeHeadStart = ButtonItemBuy.codeHeadStart;
    public const string codeScoreBooster = ButtonItemBuy.codeScoreBooster;

    // One button per good, copied from the template once and shown again at every run.
    [NotCloned] private readonly List<SceneObject> _itemButtons = [];
    // The next-target picture download, run again at every run's start.
    [NotCloned] private readonly PictureCall _avatarCall = new();
    [NotCloned] private readonly Routine _avatarLoad = new();

    /// <summary>The head-start and score-booster buttons of a new run, for what the player owns.</summary>
    public void CreateButtonItemBuys()
    {
        var hasHeadStart = Modules.totalHeadStart >= 1;
        if (hasHeadStart) CallButtonItemBuy(0f, 0f, Modules.iconHeadStart, Modules.totalHeadStart, codeHeadStart);
        if (Modules.totalScoreBooster >= 1)
            CallButtonItemBuy(0f, hasHeadStart ? ItemButtonGap : 0f, Modules.iconScoreBooster, Modules.totalScoreBooster, codeScoreBooster);
        // The runner unlocks the head start once it may be used.
        Modules.SetAllowHoverbike(false);
    }

    public void ReCreateButtonItemBuys()
    {
        HideItemButtons();
        CreateButtonItemBuys();
    }

    /// <summary>One consumable button at (pointX, pointY) under containButtonBuy: the good's pooled button, or a new copy of the template.</summary>
    public SceneObject? CallButtonItemBuy(float pointX, float pointY, Sprite? iconButton, int totalTime, string codeItem)
    {
        if (panelShowBuyItems is null || containButtonBuy is null)
        {
            Modules.MissingOnce("consumable buttons (panelShowBuyItems, containButtonBuy)");
            return null;
        }
        var button = TakeItemButton(codeItem);
        button.Transform.LocalPosition = new Vector3(pointX, pointY, 0f);
        button.Transform.LocalRotation = Quaternion.Identity;
        var code = button.GetComponent<ButtonItemBuy>();
        if (code is not null)
        {
            code.codeItem = codeItem;
            code.StopSliding();
        }
        var icon = Modules.GetChildObject(button, "Icon")?.GetComponent<Image>();
        if (icon is not null && iconButton is not null) icon.Sprite = iconButton;
        var number = code?.textNumber ?? Modules.GetChildObject(button, "Number")?.GetComponent<Label>();
        number?.SetNumber(totalTime);
        ShowLock(button, codeItem == codeHeadStart && !Modules.allowUseHoverbike);
        button.SetActive(true);
        Modules.FireTrigger(button, triggerOpen);
        return button;
    }

    private SceneObject TakeItemButton(string codeItem) => FindItemButton(codeItem) ?? NewItemButton(codeItem);

    private SceneObject? FindItemButton(string codeItem)
    {
        for (var i = _itemButtons.Count - 1; i >= 0; i--)
        {
            var pooled = _itemButtons[i];
            // The game reset may have destroyed it; then a new copy takes its place.
            if (pooled.IsDestroyed || !ReferenceEquals(pooled.Transform.Parent, containButtonBuy!.Transform))
            {
                _itemButtons.RemoveAt(i);
                continue;
            }
            if (pooled.Name == codeItem) return pooled;
        }
        return null;
    }

    private SceneObject NewItemButton(string codeItem)
    {
        var copy = SceneObject.Instantiate(panelShowBuyItems!, containButtonBuy!.Transform);
        copy.Name = codeItem;
        _itemButtons.Add(copy);
        return copy;
    }

    // Both goods' buttons are copied in the menu, hidden, so a run that shows one copies nothing.
    private void PrepareItemButtons()
    {
        if (panelShowBuyItems is null || containButtonBuy is null) return;
        PrepareItemButton(codeHeadStart);
        PrepareItemButton(codeScoreBooster);
    }

    private void PrepareItemButton(string codeItem)
    {
        if (FindItemButton(codeItem) is null) NewItemButton(codeItem).SetActive(false);
    }

    // A reused button keeps the lock of its last run; a new one starts unlocked.
    private static void ShowLock(SceneObject button, bool locked)
    {
        var iconLock = button.Transform.Find("IconLock");
        if (iconLock is null) return;
        var image = iconLock.GameObject.GetComponent<Image>();
        if (image is not null) image.Enabled = locked;
        for (var c = 0; c < iconLock.ChildCount; c++) iconLock.GetChild(c).GameObject.SetActive(locked);
    }

    private void HideItemButtons()
    {
        for (var i = 0; i < _itemButtons.Count; i++)
        {
            var button = _itemButtons[i];
            if (!button.IsDestroyed) button.SetActive(false);
        }
    }

    /// <summary>Once a second from the start of play: shows the next target when the targets came, or after maxTime tries anyway.</summary>
    [TimedCall]
    public void CheckAvatarEnemy()
    {
        if (Modules.fbHighScore.Count > 0 || Runtime > maxTime)
        {
            Runtime = 0;
            UpdateAvatarEnemy();
            return;
        }
        Runtime++;
        InvokeCheckAvatarEnemy(1f);
    }

    /// <summary>The next-target panel: the last rival in the lists, else the player's own best.</summary>
    public void UpdateAvatarEnemy()
    {
        var panel = panelHighScoreNow;
        if (panel is null)
        {
            Modules.MissingOnce(nameof(panelHighScoreNow));
            return;
        }
        panel.SetActive(true);
        Modules.totalScoreNow = Modules.totalScore;
        var avatar = Modules.GetChildObject(panel, "Avatar")?.GetComponent<Image>();
        var name = Modules.GetChildObject(panel, "TextHighScore")?.GetComponent<Label>();
        var scores = Modules.fbHighScore;
        if (scores.Count > 0)
        {
            var avatars = Modules.fbAvatarEnemy;
            var names = Modules.fbNameEnemy;
            // The default person shows until (and unless) the rival's own picture arrives.
            if (avatar is not null && Modules.iconAvatarNull is not null) avatar.Sprite = Modules.iconAvatarNull;
            if (avatars.Count > 0) World.Routines.Start(this, LoadImage(avatars[^1]), _avatarLoad);
            if (name is not null)
            {
                name.Text = names.Count > 0 ? (names[^1] ?? "").ToUpperInvariant() : "";
                AllLanguages.ApplyFont(name, FontSlot.A);
            }
            Modules.totalScoreNow = scores[^1];
            return;
        }
        if (Modules.fbMyAvatar is not null)
        {
            if (avatar is not null) avatar.Sprite = Modules.fbMyAvatar;
            if (name is not null) name.Text = ScoreRequests.OwnShownName().ToUpperInvariant();
        }
        else
        {
            if (avatar is not null && Modules.iconAvatarNull is not null) avatar.Sprite = Modules.iconAvatarNull;
            if (name is not null) AllLanguages.Apply(name, AllLanguages.playHighScore, FontSlot.A);
        }
    }

    /// <summary>Downloads a rival's picture into the panel's "Avatar"; a failure leaves the old one.</summary>
    public IEnumerator LoadImage(string url)
    {
        var panel = panelHighScoreNow;
        var avatar = panel is null ? null : Modules.GetChildObject(panel, "Avatar")?.GetComponent<Image>();
        return _avatarCall.Begin(World, avatar is null ? null : url, avatar);
    }

    /// <summary>Every 2 s in the menu: a "+N" over the board and key counters when the totals grew.</summary>
    [TimedCall]
    public void EffectAddSkisKeys()
    {
        if (Modules.statusGame != StatusGame.menu) return;
        if (Modules.totalSkis != oldValueSkis)
        {
            ShowCounterChange(Modules.totalSkis - oldValueSkis, parentSkis);
            oldValueSkis = Modules.totalSkis;
            InvokeUpdateNewTotalSkis(CounterEffectTime);
        }
        if (Modules.totalKey != oldValueKeys)
        {
            ShowCounterChange(Modules.totalKey - oldValueKeys, parentKey);
            oldValueKeys = Modules.totalKey;
            InvokeUpdateNewTotalKey(CounterEffectTime);
        }
    }

    // A drop (goods spent) just updates the counter; only gains get the "+N".
    private static void ShowCounterChange(int change, SceneObject? parent)
    {
        if (change <= 0 || parent is null) return;
        Modules.ShowPanelEffectAddPoint(change, Vector3.Zero, parent, CounterEffectTime);
    }

    [TimedCall]
    public void UpdateNewTotalSkis()
    {
        if (textSkis is not null) textSkis.Text = Digits(Modules.totalSkis);
    }

    [TimedCall]
    public void UpdateNewTotalKey()
    {
        if (textKey is not null) textKey.Text = Digits(Modules.totalKey);
    }

    /// <summary>The key dialog's own total.</summary>
    public void UpdateKeys()
    {
        textTotalKeySave?.SetNumber(Modules.totalKey);
    }

    /// <summary>The key dialog's "keys needed" line.</summary>
    public void UpdateNeedKeys(int total)
    {
        if (textNeedKeys is null) return;
        textNeedKeys.Text = AllLanguages.Text(AllLanguages.playKeyNeed) + " " + Digits(total);
        AllLanguages.ApplyFont(textNeedKeys, FontSlot.A);
    }

    /// <summary>Every localized label of the screen in the current language and its font.</summary>
    public void ChangeAllLanguage()
    {
        SetText(textTapToPlay, AllLanguages.menuTapToPlay, FontSlot.A);
        SetText(textButMission, AllLanguages.menuMissions, FontSlot.A);
        SetText(textButChallenge, AllLanguages.menuChallenge, FontSlot.A);
        SetText(textButUpVideo, AllLanguages.menuUpVideo, FontSlot.A);
        SetText(textButTopRun, AllLanguages.menuTopRun, FontSlot.A);
        SetText(textButHero, AllLanguages.menuHero, FontSlot.A);
        SetText(textButShop, AllLanguages.menuShop, FontSlot.A);
        SetText(textButOnline, AllLanguages.menuOnline, FontSlot.A);
        SetText(textButApply, AllLanguages.menuApply, FontSlot.A);
        SetText(textButCancel, AllLanguages.menuCancel, FontSlot.A);
        SetText(textFindOpponents, AllLanguages.menuFindOpponents, FontSlot.A);
        SetText(textTitleBonusFirst, AllLanguages.playBonusTitle, FontSlot.A);
        SetText(textContentBonusFirst, AllLanguages.playBonusContent, FontSlot.B);
        SetText(textButtonBonusFirst, AllLanguages.playBonusButton, FontSlot.A);
        SetText(textNoteGetFree, AllLanguages.menuGetFree, FontSlot.B);
        if (textNeedKeys is not null) AllLanguages.ApplyFont(textNeedKeys, FontSlot.A);
        if (panelGameGuide is not null && Modules.GetChildObject(panelGameGuide, "TextGuide")?.GetComponent<Label>() is { } guide)
            AllLanguages.ApplyFont(guide, FontSlot.A);
    }

    private static void SetText(Label? label, IReadOnlyList<string> key, FontSlot slot)
    {
        if (label is not null) AllLanguages.Apply(label, key, slot);
    }

    private static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);
}
