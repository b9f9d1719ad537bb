/*
 * Drives the device's focus flag and checks what the game does with the run and the music. Both
 * tests start a looping clip first, because there must be a music player to pause, then drop focus
 * and step two frames for the game to notice. In a run the pause outlasts the return of focus
 * until the dialog is closed; on the menu the music follows focus by itself.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Ui;
using Quorvex.Platform.Audio;

namespace Quorvex.Game.Tests.Focus;

[Collection("Modules")]
public sealed class WindowFocusTests
{
    [Fact]
    public void Losing_the_window_pauses_the_run_and_the_music_and_the_pause_dialog_brings_both_back()
    {
        using var m = new MainScreenHost();
        Modules.audioBackgrond = new AudioClip("music", new float[44100]);
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, m.Page.Transform);
        var music = Modules.musicPlayer!;
        m.StartRun();

        m.Host.Device.HasFocus = false;
        m.Host.StepFrames(2);
        Assert.True(m.Page.mesPauseGame!.ActiveSelf);
        Assert.Equal(0f, m.World.Time.TimeScale);
        Assert.True(music.IsPaused);
        // The full position is kept, so drift on any axis during the paused second is caught.
        var z = m.Hero.Transform.Position;
        m.Host.StepSeconds(1f);
        Assert.Equal(z, m.Hero.Transform.Position);

        m.Host.Device.HasFocus = true;
        m.Host.StepFrames(2);
        Assert.True(m.Page.mesPauseGame.ActiveSelf, "the run waits for the player");
        Assert.True(music.IsPaused, "the music waits with the run");
        m.Page.mesPauseGame.GetComponentInChildren<MessagePauseGame>()!.ButtonCloseClick();
        // Closing the dialog starts a countdown while the time scale is still 0, so the test waits
        // for the scale to rise instead of checking at once.
        Assert.True(m.Host.StepUntil(() => m.World.Time.TimeScale > 0f, 6f), "the 3-2-1 did not bring the run back");
        Assert.Equal(StatusGame.play, Modules.statusGame);
        m.Host.StepFrames(1);
        Assert.False(music.IsPaused);
    }

    [Fact]
    public void Losing_the_window_on_the_menu_only_hushes_the_music()
    {
        using var m = new MainScreenHost();
        Modules.audioBackgrond = new AudioClip("music", new float[44100]);
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, m.Page.Transform);
        var music = Modules.musicPlayer!;
        m.Host.Device.HasFocus = false;
        m.Host.StepFrames(2);
        Assert.True(music.IsPaused);
        // With no run to hold, the pause dialog must stay shut.
        Assert.False(m.Page.mesPauseGame!.ActiveSelf);
        m.Host.Device.HasFocus = true;
        m.Host.StepFrames(2);
        Assert.False(music.IsPaused);
    }
}
