/*
 * Works the settings dialog by key, tap and slider, and checks that a change applies at once, is
 * stored and returns after a restart. A restart is a second Boot on the same data folder after the
 * first host is disposed, so what the second host shows must have come from the store. Further
 * tests fill the store with unreadable values to see the defaults return, and open the language
 * list twice to see that its rows are not doubled.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Runner;
using Quorvex.Game.Services;
using Quorvex.Game.Ui;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Device;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Settings;

[Collection("Modules")]
public sealed class SettingsDialogTests : IDisposable
{
    /// <summary>
    /// Serves both as the index into the language tables and as the number in the name of the list
    /// row, "Item7".
    /// </summary>
    private const int Japanese = 7;
    /// <summary>
    /// Fixed for one test instance, so hosts booted within a test share their saves while other
    /// tests get a folder of their own.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quorvex-settings-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    private GameHost Boot()
    {
        var host = GameHost.Create(new GameHostOptions { DataDir = _dir });
        host.Boot();
        return host;
    }

    /// <summary>
    /// Looked up on each use, so after a restart it means the page of the new host and not that of
    /// the disposed one.
    /// </summary>
    private static PageMainGame Page => Modules.pageMainGame!;

    /// <summary>
    /// Adds no waiting after the tap, so a caller that needs a dialog to finish opening or closing
    /// has to step the time itself.
    /// </summary>
    private static void Tap(GameHost host, string name)
    {
        var obj = host.World.FindObject(name) ?? throw new InvalidOperationException("no " + name);
        var rect = RectTransform.Of(obj).ScreenRect;
        host.Input.Tap(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    /// <summary>
    /// Expects the menu to be in front, where the back key opens the settings; the half second lets
    /// the dialog settle before it is tapped.
    /// </summary>
    private static MessageSetting OpenSettings(GameHost host)
    {
        host.Input.Key(GameKey.Back);
        Assert.True(Page.mesSetting!.ActiveSelf);
        host.StepSeconds(0.5f);
        return Page.mesSetting.GetComponent<MessageSetting>()!;
    }

    [Fact]
    public void Every_setting_applies_at_once_is_stored_and_comes_back_after_a_restart()
    {
        using (var host = Boot())
        {
            var setting = OpenSettings(host);
            // The menu piece plays, lowered while the dialog is open.
            var music = Modules.musicPlayer!;
            Assert.Same(Modules.audioBackgrond, music.CurrentClip);
            Assert.Equal(MusicPlayer.DialogLevel, music.CurrentLevel, 3);

            Tap(host, "ButtonVolumeBG");
            Assert.Equal((0, 0f), (Modules.volumeBackground, music.CurrentLevel));
            Assert.Equal(AllLanguages.Text(AllLanguages.menuOff), setting.valueVolumeBG!.Text);
            Tap(host, "ButtonVolumeBG");
            Assert.Equal(1, Modules.volumeBackground);
            Assert.Same(Modules.audioBackgrond, music.CurrentClip);
            Assert.Equal(MusicPlayer.DialogLevel, music.CurrentLevel, 3);
            // The third tap leaves the music off, and the next one turns the action sounds off, so
            // both differ from their default of 1 when the restart is checked.
            Tap(host, "ButtonVolumeBG");
            Tap(host, "ButtonVolumeAT");

            // High → low → medium → high, then low to keep.
            var levels = new List<int>();
            for (var i = 0; i < 4; i++)
            {
                Tap(host, "ButtonReducedEffect");
                levels.Add(Modules.reducedEffect);
            }
            // The value counts down and wraps: from the default 0 it goes to 2, 1, 0 and 2 again,
            // so 0 is high, 1 medium and 2 low.
            Assert.Equal([2, 1, 0, 2], levels);
            Assert.Equal(AllLanguages.Text(AllLanguages.menuLow), setting.valueReducedEffect!.Text);

            // The slider's 0.6 is kept as the whole number 60, and at 60 the shortest horizontal
            // swipe is 2 below its origin value.
            setting.sliderSensitivity!.Value = 0.6f;
            Assert.Equal(60, Modules.valueSensitivity);
            Assert.Equal(Page.originSwipeDistX - 2f, Page.minSwipeDistX);
            // Moves on to 80, because 60 is also the default and could not show after the restart
            // that the value was stored.
            setting.sliderSensitivity.Value = 0.8f;

            Tap(host, "ButtonCountryEnemy");
            Assert.Equal(AllLanguages.Text(AllLanguages.menuFriend), setting.valueCountryEnemy!.Text);
            // No profile here: the choice says what friends as rivals need.
            Assert.Contains(host.World.Services.Find<ServiceNotice>()!.Shown,
                new[] { AllLanguages.Text(AllLanguages.serviceNeedsServer), AllLanguages.Text(AllLanguages.serviceNeedsProfile) });
            Tap(host, "ButtonCurvedWorld");
            // The object is inactive by now, so the search finds it only with includeInactive.
            Assert.False(host.World.FindObjectOfType<CurvedController>(includeInactive: true)!.GameObject.ActiveSelf);
            Tap(host, "ButtonDailyTopGhost");
            Assert.Equal((1, AllLanguages.Text(AllLanguages.menuOn)), (Modules.dailyTopGhost, setting.valueDailyTopGhost!.Text));

            Tap(host, "ButtonLanguage");
            Assert.True(Page.listLanguageBox!.ActiveSelf);
            host.StepSeconds(0.5f);
            Tap(host, "Item" + Japanese);
            Assert.Equal(Japanese, Modules.indexLanguage);
            Assert.Equal(AllLanguages.menuSetting[Japanese], setting.textTitle!.Text);
            Assert.Equal("JP", setting.valueLanguage!.Text);
            Assert.Equal(AllLanguages.menuTapToPlay[Japanese], Page.textTapToPlay!.Text);
            Assert.Equal(Japanese, Page.textTapToPlay.ResolveLanguageIndex());
            // The list closes over time after a choice, while the texts above have already changed
            // language.
            host.StepSeconds(0.5f);
            Assert.False(Page.listLanguageBox.ActiveSelf);

            host.Input.Key(GameKey.Back);
            host.StepSeconds(0.5f);
            Assert.False(Page.mesSetting!.ActiveSelf);
            Assert.Equal(0, host.World.ExceptionCount);
        }

        using var again = Boot();
        // These six values all differ from the defaults 1, 1, 0, 60, 1 and 1, so a setting that
        // was not stored or not read back fails here.
        Assert.Equal((0, 0, 2, 80, 0, 0), (Modules.volumeBackground, Modules.volumeAction, Modules.reducedEffect, Modules.valueSensitivity,
            Modules.countryEnemy, Modules.curvedWorld));
        Assert.Equal(1, Modules.dailyTopGhost);
        Assert.Equal(Japanese, Modules.indexLanguage);
        // The store holds the language's short code and not its index 7.
        Assert.Equal("JP", SaveLoadData.LoadData("SaveSetLanguage", true));
        Assert.Equal(AllLanguages.menuTapToPlay[Japanese], Page.textTapToPlay!.Text);
        var shown = OpenSettings(again);
        Assert.Equal(0.8f, shown.sliderSensitivity!.Value, 3);
        Assert.Equal(AllLanguages.menuOff[Japanese], shown.valueCurvedWorld!.Text);
    }

    [Fact]
    public void Unreadable_stored_settings_read_as_the_defaults()
    {
        using (var host = Boot())
        {
            // This first host serves only to plant the bad values. Both the setting's own entry
            // and its companion with the "mh" ending are overwritten, so neither can supply a
            // usable value.
            foreach (var key in new[] { "SaveSetLanguage", "SaveSetVolumeBG", "SaveSetVolumeAT", "SaveReducedEffect", "SaveSensitivity",
                         "SaveCountryEnemy", "SaveCurvedWorld", "SaveDailyTopGhost" })
            {
                host.Store.SetString(key, "@@garbage\u0001");
                host.Store.SetString(key + "mh", "nonsense");
            }
            // The values have to be written out before this host is disposed, since the next one
            // reads them from the folder.
            host.Store.Save();
        }

        using var again = Boot();
        Assert.Equal((1, 1, 0, 60, 1, 1), (Modules.volumeBackground, Modules.volumeAction, Modules.reducedEffect, Modules.valueSensitivity,
            Modules.countryEnemy, Modules.curvedWorld));
        Assert.Equal(0, Modules.dailyTopGhost);
        Assert.Equal(0, AllLanguages.CurrentIndex);
        var shown = OpenSettings(again);
        Assert.Equal(AllLanguages.menuOn[0], shown.valueVolumeBG!.Text);
        // The default sensitivity of 60 appears on the slider as 0.6.
        Assert.Equal(0.6f, shown.sliderSensitivity!.Value, 3);
        Assert.Equal(0, again.World.ExceptionCount);
    }

    [Fact]
    public void Opening_the_language_list_twice_keeps_one_row_per_language()
    {
        using var host = Boot();
        var setting = OpenSettings(host);
        var list = Page.listLanguageBox!.GetComponent<MessageListLanguage>()!;
        setting.ButtonLanguageClick();
        // The list is closed and given time to go before it is opened again, so the second opening
        // meets the rows left by the first.
        list.CloseListLanguage();
        host.StepSeconds(0.5f);
        setting.ButtonLanguageClick();
        // Counts active rows only, so the check is about what the player sees.
        var rows = Page.listLanguageBox.GetComponentsInChildren<ButtonLanguage>(includeInactive: false);
        Assert.Equal(AllLanguages.LanguageCount, rows.Count);
        // Comparing the whole sequence also catches a wrong order or a doubled language that the
        // count alone would miss.
        Assert.Equal(Enumerable.Range(0, AllLanguages.LanguageCount), rows.Select(r => r.indexLang));
    }
}
