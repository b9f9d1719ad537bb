/*
 * Checks which piece of music sounds, and how loudly, as the game moves between menu, run,
 * dialogs, pause and bonus road. Most checks read the MusicPlayer or its audio sources right after
 * stepping the host; the pause test also records a file and measures the sound in it. Fades take
 * game time, so a change of CurrentClip marks the start of a fade, and the settled state is read
 * only after more stepping.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Tests.Hero;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Audio;

namespace Quorvex.Game.Tests.Sound;

[Collection("Modules")]
public sealed class MusicPlayerTests
{
    private static MusicPlayer Player() => Modules.musicPlayer!;

    // Every music source the player has that is sounding, with its clip and volume.
    private static List<(AudioClip? Clip, float Volume)> Sounding()
    {
        // Comparing this list with a single pair proves two things at once: the right piece is at
        // the right volume, and no second piece is still sounding under it.
        var list = new List<(AudioClip?, float)>();
        foreach (var s in Modules.musicPlayer!.GameObject.GetComponentsInChildren<AudioSource>())
        {
            // Effects can play at the same moment, so sources on other channels are left out.
            if (s.IsPlaying && s.Channel == AudioChannel.Music) list.Add((s.Clip, s.Volume));
        }
        return list;
    }

    [Fact]
    public void The_menu_piece_fades_into_the_run_piece_at_the_start_and_back_when_the_results_take_the_screen()
    {
        using var m = new MainScreenHost();
        m.Host.StepSeconds(1.5f);
        Assert.Equal([(Modules.audioBackgrond, 1f)], Sounding());

        m.Host.Input.TapCentre();
        // CurrentClip names the new piece as soon as the fade begins, which makes it the starting
        // point for the half second that follows.
        Assert.True(m.Host.StepUntil(() => Player().CurrentClip == Modules.audioRunMusic, 5f));
        m.Host.StepSeconds(0.5f);
        // Half way through the fade both pieces sound, the old one going down and the new one coming up.
        var both = Sounding();
        Assert.Equal(2, both.Count);
        // The wide range from 0.2 to 0.8 allows for a few frames either way while still ruling out
        // a piece at full volume or silent.
        Assert.Contains(both, s => s.Clip == Modules.audioBackgrond && s.Volume is > 0.2f and < 0.8f);
        Assert.Contains(both, s => s.Clip == Modules.audioRunMusic && s.Volume is > 0.2f and < 0.8f);
        m.Host.StepSeconds(1f);
        Assert.Equal([(Modules.audioRunMusic, 1f)], Sounding());

        Modules.statusGame = StatusGame.over;
        Modules.HandleGameOver();
        Assert.True(m.Host.StepUntil(() => Player().CurrentClip == Modules.audioBackgrond, 3f));
        m.Host.StepSeconds(1.5f);
        Assert.Equal([(Modules.audioBackgrond, 1f)], Sounding());
    }

    [Fact]
    public void An_open_dialog_lowers_the_music_and_the_music_setting_silences_it_at_once()
    {
        using var m = new MainScreenHost();
        m.Host.StepSeconds(1.5f);
        Assert.Equal(1f, Player().CurrentLevel);

        m.Page.ButtonSettingClick();
        // Half a second lets the level glide down to the dialog level.
        m.Host.StepFrames(30);
        Assert.Equal(MusicPlayer.DialogLevel, Player().CurrentLevel, 3);

        Modules.volumeBackground = 0;
        // One frame only: the setting acts at once, without the glide used for dialogs.
        m.Host.StepFrames(1);
        Assert.Equal(0f, Player().CurrentLevel);
        Modules.volumeBackground = 1;
        m.Host.StepFrames(1);
        // The dialog is still open, so switching the music back on returns to the lowered level
        // and not to 1.
        Assert.Equal(MusicPlayer.DialogLevel, Player().CurrentLevel, 3);

        m.Page.mesSetting!.GetComponent<MessageSetting>()!.ButtonCloseMessage();
        // The dialog takes time to close, and the level is given its 30 frames to rise only after
        // no message shows.
        Assert.True(m.Host.StepUntil(() => m.Page.CheckNoMessageShow(), 5f));
        m.Host.StepFrames(30);
        Assert.Equal(1f, Player().CurrentLevel);
    }

    [Fact]
    public void The_pause_dialog_holds_the_run_music_silent_until_its_count_brings_the_run_back()
    {
        var wav = Path.Combine(Directory.CreateTempSubdirectory("quorvex-pause-").FullName, "pause.wav");
        SoundCapture? capture = null;
        int pausedAt, resumedAt;
        try
        {
            // The capture is attached before the boot, so its frame counter and the file start
            // together and a frame number can be used as a position in the file.
            using (var m = new MainScreenHost(beforeBoot: h => capture = new SoundCapture(h, wav)))
            {
                // Effects off, so the file holds the music alone.
                Modules.volumeAction = 0;
                m.StartRun();
                m.Host.StepSeconds(1.5f);
                m.Page.ButtonPauseGameClick();
                m.Host.StepFrames(1);
                pausedAt = capture!.Frame;
                Assert.True(Player().IsPaused);
                m.Host.StepSeconds(2f);

                m.Page.mesPauseGame!.GetComponent<MessagePauseGame>()!.ButtonCloseClick();
                // The piece waits through the 3-2-1 too, and carries on with the run.
                m.Host.StepFrames(30);
                Assert.True(Player().IsPaused);
                // The time scale leaves zero when the count is over, which marks the moment the
                // music must return.
                Assert.True(m.Host.StepUntil(() => m.World.Time.TimeScale > 0f, 6f));
                m.Host.StepFrames(1);
                resumedAt = capture.Frame;
                Assert.False(Player().IsPaused);
                Assert.Equal(Modules.audioRunMusic, Player().CurrentClip);
                m.Host.StepSeconds(1f);
            }
            // The recording is closed before the file is read. Setting the variable to null keeps
            // the finally block from disposing it a second time.
            capture!.Dispose();
            capture = null;
            var samples = SoundCapture.Read(wav);
            // Each window keeps clear of the switch. At 60 frames a second, 0.9 s is 54 frames, so
            // the first ends 6 frames before the pause. The second covers frames 6 to 126 of a
            // pause lasting at least 150. The third ends at frame 60, just as the last second
            // recorded runs out.
            Assert.True(SoundCapture.WindowRms(samples, pausedAt - 60, 0.9f) > 0.01, "no music before the pause");
            Assert.True(SoundCapture.WindowRms(samples, pausedAt + 6, 2f) < 0.001, "music under the pause dialog");
            Assert.True(SoundCapture.WindowRms(samples, resumedAt + 6, 0.9f) > 0.01, "no music after the count");
        }
        finally
        {
            capture?.Dispose();
            Directory.Delete(Path.GetDirectoryName(wav)!, recursive: true);
        }
    }

    [Fact]
    public void The_bonus_road_has_its_own_piece_and_the_run_piece_comes_back_after_it()
    {
        using var h = new HeroHost(gameBackdrop: false);
        h.Pickup(TypeItems.roadBonus, h.Hero.numberLaneNew, 30f);
        Assert.True(h.Until(() => Player().CurrentClip == Modules.audioRoadBonus, 10f), "no bonus-road piece");
        // The bonus road ends by itself, so the test only waits, for up to a minute.
        Assert.True(h.Until(() => !Modules.useBonus, 60f), "the bonus road never ended");
        Assert.True(h.Until(() => Player().CurrentClip == Modules.audioRunMusic, 2f));
        h.Seconds(1.5f);
        Assert.Equal([(Modules.audioRunMusic, 1f)], Sounding());
    }
}
