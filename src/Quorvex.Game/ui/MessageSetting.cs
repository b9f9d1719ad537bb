/*
 * Turns the option values held in Modules into labels, and each press into a change of one of
 * those values. StartShowMessage belongs at every opening: it fills all the texts and notes the
 * frame that Update compares against. Most option buttons then share one path: flip or step the
 * value, redraw its label, apply it where something live depends on it, and end in Store, which
 * saves and plays the click. Buttons that open another dialog activate it, fire its open trigger
 * and call its own StartShowMessage, while this dialog stays up and leaves the Back key alone.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The settings dialog: every option is shown in the current language, applied the moment it
/// changes and stored at once with the others.
/// </summary>
public sealed class MessageSetting : Component
{
    /// <summary>
    /// Captions, written only by StartShowMessage. Each reference may be null, in which case its
    /// text is skipped, so a layout can leave a row out.
    /// </summary>
    public Label? textTitle;
    public Label? textLanguage;
    public Label? textBGMusic;
    public Label? textAGMusic;
    public Label? textLevelEffect;
    public Label? textSkyEffect;
    public Label? textSensitivity;
    public Label? textCompetitor;
    public Label? textCurvedWorld;
    public Label? textButtonPrivacyPolicy;
    public Label? textButtonQuitGame;

    /// <summary>
    /// Current values beside the captions. Handlers that change an option redraw its label
    /// themselves, so a press needs no full refresh.
    /// </summary>
    public Label? valueLanguage;
    public Label? valueVolumeBG;
    public Label? valueVolumeAT;
    public Label? valueReducedEffect;
    public Label? valueSkyEffect;
    public Label? valueCountryEnemy;
    public Label? valueCurvedWorld;
    public Image? iconFlag;
    /// <summary>
    /// Runs from 0 to 1, while the stored sensitivity is a whole number from 0 to 100.
    /// </summary>
    public Slider? sliderSensitivity;

    public Label? textTextSize;
    public Label? valueTextSize;
    public Label? textHighContrast;
    public Label? valueHighContrast;
    public Label? textReducedMotion;
    public Label? valueReducedMotion;
    public Label? textControls;
    public Label? valueControls;
    public Label? textDailyTopGhost;
    public Label? valueDailyTopGhost;
    /// <summary>The controls list dialog.</summary>
    public SceneObject? listControls;

    /// <summary>The language list dialog.</summary>
    public SceneObject? listLanguages;
    /// <summary>The object of the curved-world controller; off keeps the world straight.</summary>
    public SceneObject? curvedWorld;
    /// <summary>The privacy page, shipped with the game.</summary>
    public SceneObject? privacyPage;
    /// <summary>Address of a hosted copy of the policy (a setting of the build); empty when there is none.</summary>
    public string linkPrivacyPolicy = "";

    /// <summary>
    /// Frame of the last StartShowMessage; the initial -1 matches no real frame, so it holds
    /// nothing back in Update.
    /// </summary>
    [NotCloned] private int _openedFrame = -1;

    /// <summary>
    /// Safe to call again as a refresh, because it only reads Modules and saves nothing; it does
    /// restart the one-frame pause on the Back key.
    /// </summary>
    public void StartShowMessage()
    {
        _openedFrame = Time.FrameCount;
        Apply(textTitle, AllLanguages.menuSetting);
        Apply(textLanguage, AllLanguages.menuLanguage);
        Apply(textBGMusic, AllLanguages.menuBGMusic);
        Apply(textAGMusic, AllLanguages.menuActionSound);
        Apply(textLevelEffect, AllLanguages.menuLevelEffect);
        Apply(textSkyEffect, AllLanguages.menuSkyEffect);
        Apply(textSensitivity, AllLanguages.menuSensitivity);
        Apply(textCompetitor, AllLanguages.menuCompititor);
        Apply(textCurvedWorld, AllLanguages.menuCurvedWorld);
        Apply(textButtonPrivacyPolicy, AllLanguages.menuPrivacyPolicy);
        Apply(textButtonQuitGame, AllLanguages.menuQuitGame);
        Apply(textControls, AllLanguages.controlsRow);
        Apply(textReducedMotion, AllLanguages.accessReducedMotion);
        ShowOnOff(valueReducedMotion, Modules.reducedMotion);
        Apply(textHighContrast, AllLanguages.accessHighContrast);
        ShowOnOff(valueHighContrast, Modules.highContrast);
        Apply(textTextSize, AllLanguages.accessTextSize);
        // The setting is a flag, not a percentage: 1 reads as 125 %, anything else as 100 %.
        // ButtonTextSize repeats this mapping, so change both together.
        if (valueTextSize is not null) valueTextSize.Text = Modules.textSize == 1 ? "125 %" : "100 %";
        Apply(valueControls, AllLanguages.controlsChange);
        Apply(textDailyTopGhost, AllLanguages.menuDailyTopGhost);
        ShowOnOff(valueDailyTopGhost, Modules.dailyTopGhost);

        var language = AllLanguages.CurrentIndex;
        // A language index beyond the icon list leaves the flag as it was.
        if (iconFlag is not null && language < AllLanguages.listIconLang.Count) iconFlag.Sprite = AllLanguages.listIconLang[language];
        if (valueLanguage is not null)
        {
            // Indexed without a bounds check, so listLangShort needs an entry for each language
            // index.
            valueLanguage.Text = AllLanguages.listLangShort[language];
            // The name is plain text rather than a language key, so its font has to be set
            // separately.
            AllLanguages.ApplyFont(valueLanguage, FontSlot.A);
        }
        ShowOnOff(valueVolumeBG, Modules.volumeBackground);
        ShowOnOff(valueVolumeAT, Modules.volumeAction);
        ShowReducedEffect();
        ShowOnOff(valueSkyEffect, Modules.skyEffect);
        ShowCountryEnemy();
        ShowOnOff(valueCurvedWorld, Modules.curvedWorld);
        // Stored 35 becomes 0.35, and a stored 140 is clamped to 100 and shown as 1. Setting it
        // without notification keeps merely opening the dialog from counting as a change by the
        // player.
        sliderSensitivity?.SetValueWithoutNotify(Math.Clamp(Modules.valueSensitivity, 0, 100) / 100f);
    }

    /// <summary>No flashes or shakes and gentler flight views, or back to the full show.</summary>
    public void ButtonReducedMotion()
    {
        // Only 1 counts as on, here and in ShowOnOff: 1 goes to 0, and any other value, shown as
        // off, goes to 1.
        Modules.reducedMotion = Modules.reducedMotion == 1 ? 0 : 1;
        ShowOnOff(valueReducedMotion, Modules.reducedMotion);
        Store();
    }

    /// <summary>Shape-and-colour marks on the barriers, on the ones already built too.</summary>
    public void ButtonHighContrast()
    {
        Modules.highContrast = Modules.highContrast == 1 ? 0 : 1;
        ShowOnOff(valueHighContrast, Modules.highContrast);
        // The new value is not passed along, so the flag has to be set before this call.
        Track.HighContrastMark.ApplyAll(World);
        Store();
    }

    /// <summary>Text at 125 % (where it fits) or back to 100 %, on every screen at once.</summary>
    public void ButtonTextSize()
    {
        Modules.textSize = Modules.textSize == 1 ? 0 : 1;
        // The scale is read back from Modules, so textSize must already hold the new choice.
        World.Ui.TextScale = Modules.TextScale;
        if (valueTextSize is not null) valueTextSize.Text = Modules.textSize == 1 ? "125 %" : "100 %";
        Store();
    }

    /// <summary>The daily run's ghost: the day's top verified run from the server, or one's own best.</summary>
    public void ButtonDailyTopGhost()
    {
        Modules.dailyTopGhost = Modules.dailyTopGhost == 1 ? 0 : 1;
        ShowOnOff(valueDailyTopGhost, Modules.dailyTopGhost);
        Store();
    }

    /// <summary>
    /// Without a list assigned, the press still clicks but only reports the missing object.
    /// </summary>
    public void ButtonControlsClick()
    {
        DialogSupport.PlayButtonSound();
        if (listControls is null)
        {
            Modules.MissingOnce("controls list (MesControls)");
            return;
        }
        // Activated first, so that the trigger and StartShowMessage act on an object that is
        // already up.
        listControls.SetActive(true);
        Modules.FireTrigger(listControls, DialogSupport.TriggerOpen);
        listControls.GetComponent<MessageControls>()?.StartShowMessage();
    }

    /// <summary>
    /// Follows the same steps as the controls list. It only opens the list and does not wait for a
    /// choice.
    /// </summary>
    public void ButtonLanguageClick()
    {
        DialogSupport.PlayButtonSound();
        if (listLanguages is null)
        {
            Modules.MissingOnce("language list (listLanguageBox)");
            return;
        }
        listLanguages.SetActive(true);
        Modules.FireTrigger(listLanguages, DialogSupport.TriggerOpen);
        listLanguages.GetComponent<MessageListLanguage>()?.StartShowMessage();
    }

    /// <summary>
    /// The flag changes before the music restarts, because the play call is given no volume. With
    /// no live game page the restart is skipped, yet the choice is still stored.
    /// </summary>
    public void ButtonVolumeBGClick()
    {
        Modules.volumeBackground = Modules.volumeBackground == 1 ? 0 : 1;
        ShowOnOff(valueVolumeBG, Modules.volumeBackground);
        // Restarted at the new volume: off mutes the music, on plays it again from its start.
        if (Modules.pageMainGame is { IsDestroyed: false } page) Modules.PlayAudioClipLoop(Modules.audioBackgrond, page.Transform);
        Store();
    }

    /// <summary>
    /// Store plays its click after the flag has changed, so the press is sounded under the new
    /// setting.
    /// </summary>
    public void ButtonVolumeATClick()
    {
        Modules.volumeAction = Modules.volumeAction == 1 ? 0 : 1;
        ShowOnOff(valueVolumeAT, Modules.volumeAction);
        Store();
    }

    /// <summary>Low → medium → high → low.</summary>
    public void ButtonReducedEffects()
    {
        Modules.reducedEffect = NextReducedEffect(Modules.reducedEffect);
        ShowReducedEffect();
        Store();
    }

    /// <summary>
    /// Takes the slider's 0 to 1 and stores 0 to 100: 0.356 gives 35.6 and is stored as 36, while
    /// 1.2 gives 120 and is clamped to 100.
    /// </summary>
    public void SliderSensitivity(float value)
    {
        // NaN or infinity has no meaningful whole number, so the last good setting is kept.
        if (!float.IsFinite(value)) return;
        Modules.valueSensitivity = Math.Clamp(MathUtil.RoundToInt(value * 100f), 0, 100);
        Modules.UpdateValueSensitivity();
        // Saves directly instead of through Store, which would play a click for each step of a
        // drag.
        Modules.SaveSettingValue();
    }

    /// <summary>
    /// 0 means friends as rivals and 1 means country. The choice is stored even when friends are
    /// unavailable; the notice only explains what is missing.
    /// </summary>
    public void ButtonCountryEnemy()
    {
        Modules.countryEnemy = Modules.countryEnemy == 1 ? 0 : 1;
        ShowCountryEnemy();
        Store();
        // Friends as rivals need a profile on a reachable server: say so rather than leave runs without rivals.
        if (Modules.countryEnemy == 0 && FriendsMissingFor() is { } missing) ServiceNotice.Show(World, missing);
    }

    /// <summary>
    /// Returns the text to show, or null when friends can be used. The connection is tested before
    /// the login, so an offline player hears about the server first. A network of another type than
    /// ServerSocialNetwork is judged by its login alone.
    /// </summary>
    private IReadOnlyList<string>? FriendsMissingFor()
    {
        var network = World.Services.Find<ISocialNetwork>();
        if (network is null || network is ServerSocialNetwork { IsOnline: false }) return AllLanguages.serviceNeedsServer;
        return network.IsLoggedIn ? null : AllLanguages.serviceNeedsProfile;
    }

    /// <summary>
    /// The option works by switching the controller object on or off; without that object the value
    /// is still flipped, shown and stored.
    /// </summary>
    public void ButtonCurvedWorld()
    {
        Modules.curvedWorld = Modules.curvedWorld == 1 ? 0 : 1;
        if (curvedWorld is not null) curvedWorld.SetActive(Modules.curvedWorld == 1);
        else Modules.MissingOnce("curved world object for the settings");
        ShowOnOff(valueCurvedWorld, Modules.curvedWorld);
        Store();
    }

    /// <summary>
    /// Only fires the close trigger. Nothing is saved here, since each handler has already stored
    /// its own change.
    /// </summary>
    public void ButtonCloseMessage()
    {
        DialogSupport.PlayButtonSound();
        Modules.FireTrigger(GameObject, DialogSupport.TriggerClose);
    }

    public void ButtonPrivacyPolicy()
    {
        DialogSupport.PlayButtonSound();
        if (privacyPage is null)
        {
            Modules.MissingOnce("privacy page (privacyPage)");
            return;
        }
        privacyPage.SetActive(true);
        Modules.FireTrigger(privacyPage, DialogSupport.TriggerOpen);
        if (privacyPage.GetComponent<MessagePrivacy>() is { } page)
        {
            // Handed over before StartShowMessage, so the link is in place when the page fills
            // itself.
            page.linkOnline = linkPrivacyPolicy;
            page.StartShowMessage();
        }
    }

    public void ButtonQuitGame()
    {
        DialogSupport.PlayButtonSound();
        if (Modules.device is { } device) device.Quit();
        else Modules.MissingOnce("device quit");
    }

    /// <summary>
    /// If the dialog opens in frame 120, Back is ignored in 120 and can close it from 121. A dialog
    /// reference that is null does not block the key.
    /// </summary>
    public override void Update()
    {
        // The press that opened the dialog must not close it; the language list, the privacy page and the controls list take the key while up.
        if (Time.FrameCount == _openedFrame || listLanguages is { ActiveSelf: true } || privacyPage is { ActiveSelf: true }
            || listControls is { ActiveSelf: true }) return;
        if (World.Input.GetKeyDown(GameKey.Back)) ButtonCloseMessage();
    }

    /// <summary>The effect level after a press: 2 → 1 → 0 → 2; anything unknown starts again at high.</summary>
    public static int NextReducedEffect(int value) => value switch
    {
        0 => 2,
        1 => 0,
        2 => 1,
        _ => 0,
    };

    /// <summary>
    /// Call it last, once Modules holds the new value; called earlier, it would save the old one.
    /// </summary>
    private void Store()
    {
        Modules.SaveSettingValue();
        DialogSupport.PlayButtonSound();
    }

    /// <summary>
    /// The numbers run against the strength: 0 is high, 1 medium, 2 low. Text and colour come from
    /// two separate switches that must agree, and both treat an unknown value as high.
    /// </summary>
    private void ShowReducedEffect()
    {
        if (valueReducedEffect is null) return;
        var key = Modules.reducedEffect switch
        {
            1 => AllLanguages.menuMedium,
            2 => AllLanguages.menuLow,
            _ => AllLanguages.menuHigh,
        };
        AllLanguages.Apply(valueReducedEffect, key, FontSlot.A);
        valueReducedEffect.Color = Modules.reducedEffect switch
        {
            1 => ValueMedium,
            2 => ValueOff,
            _ => ValueOn,
        };
    }

    /// <summary>
    /// Only 0 reads as friends. The colour is left alone because neither choice is an "off" state.
    /// </summary>
    private void ShowCountryEnemy()
    {
        if (valueCountryEnemy is null) return;
        AllLanguages.Apply(valueCountryEnemy, Modules.countryEnemy == 0 ? AllLanguages.menuFriend : AllLanguages.menuCountry, FontSlot.A);
    }

    private static void ShowOnOff(Label? label, int value)
    {
        if (label is null) return;
        AllLanguages.Apply(label, value == 1 ? AllLanguages.menuOn : AllLanguages.menuOff, FontSlot.A);
        label.Color = value == 1 ? ValueOn : ValueOff;
    }

    /// <summary>
    /// Lets StartShowMessage list its captions without a null check for each.
    /// </summary>
    private static void Apply(Label? label, IReadOnlyList<string> key)
    {
        if (label is not null) AllLanguages.Apply(label, key, FontSlot.A);
    }

    /// <summary>
    /// On/off values use the first and last colour; the middle one serves only the medium effect
    /// level.
    /// </summary>
    private static readonly Color4 ValueOn = new(0.55f, 1f, 0.55f, 1f);
    private static readonly Color4 ValueMedium = new(1f, 0.85f, 0.35f, 1f);
    private static readonly Color4 ValueOff = new(1f, 0.55f, 0.5f, 1f);
}
