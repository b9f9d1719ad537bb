/*
 * Runs the price button for characters and boards, the refusal shown when coins are short, and the
 * ways out of the page. A click reads the price from the button's label, takes the coins, records
 * the entry as owned and puts it in use; an owned entry goes straight to the last step. A refusal
 * swaps the label for an error and raises a showError flag that blocks further clicks until the
 * timed reset puts back the remembered text and colour. Update drives the shake through StepShake,
 * and leaving the page ends in HidePage, which settles any error or shake first.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

// The price button under the preview: buy with coins, or choose what is owned.
public sealed partial class PageConstructHero
{
    /// <summary>Seconds the "not enough" error stays on the price button.</summary>
    public float timeShowError = 1f;

    /// <summary>Seconds and canvas units of the price button's shake when the coins are short.</summary>
    public float timeShake = 0.4f;
    public float sizeShake = 9f;

    /// <summary>
    /// Non-null only while a shake runs; the two fields below have meaning only then.
    /// </summary>
    [NotCloned] private RectTransform? _shaking;
    [NotCloned] private float _shakeLeft;
    [NotCloned] private float _shakeOriginX;

    public void ButtonCoinHeroClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        // While an error shows, the label holds a message instead of a price, so clicks wait for
        // the reset. A code missing from the catalogue can't be bought or chosen.
        if (showErrorHero || textValueHero is null || IndexOfHero(codeHeroChoose) < 0) return;
        if (!Modules.listHeroUnlock.Contains(codeHeroChoose))
        {
            // The price charged is the one on the button.
            if (!TryReadPrice(textValueHero.Text, out var price)) return;
            // Having exactly the price is enough: 500 coins against a price of 500 leaves 0.
            if (Modules.totalCoin < price)
            {
                ShowMessageErrorHero(AllLanguages.Text(AllLanguages.heroNotEnough));
                return;
            }
            Modules.totalCoin -= price;
            Modules.SaveCoin();
            textCoin?.SetNumber(Modules.totalCoin);
            Modules.listHeroUnlock.Add(codeHeroChoose);
            Modules.SaveListHeroUnlock();
        }
        textValueHero.Text = AllLanguages.Text(AllLanguages.heroSelected);
        // The remembered text must follow the label, or the next reset would put the old price
        // back on an entry now in use.
        valueOriginButBuyHero = textValueHero.Text;
        Modules.codeHeroUse = codeHeroChoose;
        Modules.SaveBodyHero();
        // The main page builds its runner again when it is next shown.
        Modules.statusGame = StatusGame.over;
        // Runs after the unlock list and the code in use have changed, because the face colour and
        // the coin icon are worked out from both.
        SetButtonLook(buttonValueHero, iconCoinHero, codeHeroChoose, Modules.codeHeroUse, Modules.listHeroUnlock);
        RefreshMarksHero();
    }

    public void ButtonCoinSkisClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (showErrorSkis || textValueSkis is null || IndexOfSkis(codeSkisChoose) < 0) return;
        if (!Modules.listSkisUnlock.Contains(codeSkisChoose))
        {
            if (!TryReadPrice(textValueSkis.Text, out var price)) return;
            if (Modules.totalCoin < price)
            {
                ShowMessageErrorSkis(AllLanguages.Text(AllLanguages.heroNotEnough));
                return;
            }
            Modules.totalCoin -= price;
            Modules.SaveCoin();
            textCoin?.SetNumber(Modules.totalCoin);
            Modules.listSkisUnlock.Add(codeSkisChoose);
            Modules.SaveListSkisUnlock();
        }
        textValueSkis.Text = AllLanguages.Text(AllLanguages.heroSelected);
        valueOriginButBuySkis = textValueSkis.Text;
        Modules.codeSkisUse = codeSkisChoose;
        Modules.SaveSkisHero();
        // This status makes ButtonPlayClick and ButtonGoHomeClick call ResetGame on the main page.
        Modules.statusGame = StatusGame.over;
        SetButtonLook(buttonValueSkis, iconCoinSkis, codeSkisChoose, Modules.codeSkisUse, Modules.listSkisUnlock);
        RefreshMarksSkis();
    }

    /// <summary>
    /// Needs valueOriginButBuyHero and colorOriginButBuyHero to hold the normal look already, since
    /// the reset restores from them.
    /// </summary>
    public void ShowMessageErrorHero(string text)
    {
        showErrorHero = true;
        if (textValueHero is not null)
        {
            textValueHero.Text = text;
            textValueHero.Color = colorError;
        }
        StartShake(buttonValueHero);
        // With the default times the shake ends after 0.4 s and the text stays until 1 s.
        InvokeResetValueOriginHero(timeShowError);
    }

    public void ShowMessageErrorSkis(string text)
    {
        showErrorSkis = true;
        if (textValueSkis is not null)
        {
            textValueSkis.Text = text;
            textValueSkis.Color = colorError;
        }
        StartShake(buttonValueSkis);
        InvokeResetValueOriginSkis(timeShowError);
    }

    /// <summary>
    /// Reached from the timer, and directly from HidePage and CallStart when an error is cut short.
    /// Clearing the flag is what lets the button take clicks again.
    /// </summary>
    [TimedCall]
    public void ResetValueOriginHero()
    {
        if (textValueHero is not null)
        {
            textValueHero.Text = valueOriginButBuyHero;
            textValueHero.Color = colorOriginButBuyHero;
        }
        showErrorHero = false;
    }

    [TimedCall]
    public void ResetValueOriginSkis()
    {
        if (textValueSkis is not null)
        {
            textValueSkis.Text = valueOriginButBuySkis;
            textValueSkis.Color = colorOriginButBuySkis;
        }
        showErrorSkis = false;
    }

    /// <summary>Leaves for the menu and starts a run at once.</summary>
    public void ButtonPlayClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var main = Modules.pageMainGame;
        Modules.autoTapPlay = true;
        if (!ShowMainPage(main)) return;
        // ShowMainPage returned true, so main is not null here. A finished or invalidated run is
        // rebuilt; otherwise the existing one is asked to start.
        if (Modules.statusGame == StatusGame.over) main!.ResetGame();
        else main!.CheckTapNow();
    }

    public void ButtonGoHomeClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var main = Modules.pageMainGame;
        if (!ShowMainPage(main)) return;
        if (Modules.statusGame == StatusGame.over) main!.ResetGame();
    }

    /// <summary>Opens the results page with the rankings.</summary>
    public void ButtonRankClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var results = Modules.containAchievement;
        // Without a results page this page stays open, so the player is not left with nothing on
        // screen.
        if (results is null)
        {
            Modules.MissingOnce(nameof(Modules.containAchievement));
            return;
        }
        Modules.OpenPage(results, nameof(Modules.containAchievement));
        HidePage();
    }

    /// <summary>
    /// True means main exists and this page is now hidden; false means nothing was switched and the
    /// caller must stop.
    /// </summary>
    private bool ShowMainPage(PageMainGame? main)
    {
        if (main is null || main.IsDestroyed)
        {
            Modules.MissingOnce("main screen (PageMainGame)");
            return false;
        }
        Modules.containMainGame?.SetActive(true);
        HidePage();
        return true;
    }

    private void HidePage()
    {
        CancelInvoke(nameof(ResetValueOriginHero));
        CancelInvoke(nameof(ResetValueOriginSkis));
        // The timers were just cancelled, so a showing error has to be undone here by hand.
        if (showErrorHero) ResetValueOriginHero();
        if (showErrorSkis) ResetValueOriginSkis();
        // FixedUpdate goes on filling a list while its flag is set; clearing both ends any
        // unfinished loading.
        mesLoadListHero = false;
        mesLoadListSkis = false;
        StopShake();
        audioSource?.Stop();
        (Modules.containHeroConstruct ?? Transform.Parent?.GameObject)?.SetActive(false);
    }

    // The whole raised button shakes from side to side, fading out.
    private void StartShake(Image? face)
    {
        // Must come before the origin is read: a second shake started mid-swing would otherwise
        // take the displaced X as its resting place.
        StopShake();
        if (face?.Transform.Parent is not { } button) return;
        _shaking = RectTransform.Of(button.GameObject);
        _shakeOriginX = _shaking.AnchoredPosition.X;
        _shakeLeft = timeShake;
    }

    /// <summary>
    /// Counts down in unscaled time, so the shake does not depend on the game's time scale.
    /// </summary>
    private void StepShake(float dt)
    {
        if (_shaking is null) return;
        _shakeLeft -= dt;
        // With reduced motion the first step ends the shake before the button has moved.
        if (Modules.reducedMotion == 1) _shakeLeft = 0f;
        if (_shakeLeft <= 0f)
        {
            StopShake();
            return;
        }
        // Fades from 1 to 0, and the floor of 0.01 avoids dividing by zero. With 0.2 s left of
        // 0.4, k is 0.5, the swing is at most 4.5 units, and sin(12) puts the button about 2.4
        // units left of its origin.
        var k = _shakeLeft / MathF.Max(timeShake, 0.01f);
        var x = _shakeOriginX + sizeShake * k * MathF.Sin(_shakeLeft * 60f);
        _shaking.AnchoredPosition = new System.Numerics.Vector2(x, _shaking.AnchoredPosition.Y);
    }

    private void StopShake()
    {
        // Only X goes back; Y is left as it stands, as in StepShake.
        if (_shaking is not null) _shaking.AnchoredPosition = new System.Numerics.Vector2(_shakeOriginX, _shaking.AnchoredPosition.Y);
        _shaking = null;
        _shakeLeft = 0f;
    }

    // Only plain digits are a price; any other text on the button buys nothing.
    private static bool TryReadPrice(string text, out int price)
    {
        price = 0;
        // Nine digits reach at most 999999999, which fits an int; ten could overflow it.
        if (text.Length == 0 || text.Length > 9) return false;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is < '0' or > '9') return false;
        }
        price = Modules.IntParseFast(text);
        return true;
    }
}
