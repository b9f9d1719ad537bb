/*
 * Opens the privacy policy the way a player does, with the back key and taps on named buttons, and
 * checks its text, its way back and its link. OpenFromSettings goes from the menu through the
 * settings to the page and hands back both dialogs. Outside links go to a RecordingUrlOpener,
 * which counts them and keeps the last address.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Settings;

[Collection("Modules")]
public sealed class PrivacyPageTests
{
    /// <summary>
    /// Taps the centre of the object's rectangle on screen, so the button is reached by position
    /// and not by calling its handler. The half second afterwards lets the dialog react before
    /// anything is checked.
    /// </summary>
    private static void Tap(GameHost host, string name)
    {
        var obj = host.World.FindObject(name) ?? throw new InvalidOperationException("no " + name);
        var rect = RectTransform.Of(obj).ScreenRect;
        host.Input.Tap(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        host.StepSeconds(0.5f);
    }

    private static (MessageSetting Setting, MessagePrivacy Page) OpenFromSettings(GameHost host)
    {
        // On the menu the back key opens the settings; they get half a second before the button
        // inside them is tapped.
        host.Input.Key(GameKey.Back);
        host.StepSeconds(0.5f);
        var setting = Modules.pageMainGame!.mesSetting!.GetComponent<MessageSetting>()!;
        Tap(host, "ButtonPrivacyPolicy");
        Assert.True(setting.privacyPage!.ActiveSelf, "the privacy page did not open");
        return (setting, setting.privacyPage.GetComponent<MessagePrivacy>()!);
    }

    [Fact]
    public void The_policy_opens_from_the_settings_offline_and_the_back_key_returns_to_them()
    {
        using var host = GameHost.Create().Boot();
        var (setting, page) = OpenFromSettings(host);

        Assert.Equal(AllLanguages.PrivacyPolicyEnglish, page.textBody!.Text);
        Assert.Equal(AllLanguages.Text(AllLanguages.menuPrivacyPolicy), page.textTitle!.Text);
        // A build without a hosted copy opens nothing outside the game and offers no link.
        Assert.Equal(0, ((RecordingUrlOpener)host.Device.UrlOpener).OpenCount);
        Assert.False(page.buttonOnline!.ActiveSelf);

        // A single press may close only the topmost page, so the settings have to remain open
        // behind it.
        host.Input.Key(GameKey.Back);
        host.StepSeconds(1f);
        Assert.False(setting.privacyPage!.ActiveSelf);
        Assert.True(setting.GameObject.ActiveSelf, "the back key also closed the settings");
        Assert.Equal(0, host.World.ExceptionCount);
    }

    [Fact]
    public void Other_languages_read_the_summary_and_a_hosted_copy_opens_from_its_button()
    {
        using var host = GameHost.Create(new GameHostOptions { SystemLanguage = SystemLanguage.Japanese }).Boot();
        // Set before the page is opened, because the link decides whether the page shows its
        // online button.
        Modules.pageMainGame!.mesSetting!.GetComponent<MessageSetting>()!.linkPrivacyPolicy = "https://quorvex.example/privacy";
        var (_, page) = OpenFromSettings(host);

        // 7 is the index of Japanese in the language tables, which the system language alone has
        // selected here.
        Assert.Equal(AllLanguages.privacySummary[7], page.textBody!.Text);
        Assert.True(page.buttonOnline!.ActiveSelf);
        Tap(host, "ButtonReadOnline");
        var opener = (RecordingUrlOpener)host.Device.UrlOpener;
        Assert.Equal((1, "https://quorvex.example/privacy"), (opener.OpenCount, opener.LastUrl));
    }
}
