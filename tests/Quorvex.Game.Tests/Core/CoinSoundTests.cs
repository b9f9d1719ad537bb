/*
 * Checks how coin sounds climb in pitch, thin out and share a small pool of audio sources. Coins
 * steps game time by the given gaps, asks Modules for a coin sound after each and reports the
 * pitch or a drop. The streak lives in the static pitchCoin and oldTime, and the constructor hands
 * Modules four sources to play on.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Audio;

namespace Quorvex.Game.Tests.Core;

[Collection("Modules")]
public sealed class CoinSoundTests
{
    private readonly GameFixture _f = new();
    private readonly AudioClip _coin = AudioSynth.Tone("Coin", 0.02f, 1200f);
    private readonly List<AudioSource> _sources = [];

    public CoinSoundTests()
    {
        for (var i = 0; i < 4; i++) _sources.Add(_f.Object("Source" + i).AddComponent<AudioSource>());
        Modules.audioSource = [.. _sources];
        _f.Frames(1);
    }

    /// <summary>Picks coins at the given gaps (seconds of game time) and returns the pitch each played at, or -1 when dropped.</summary>
    private List<float> Coins(params float[] gaps)
    {
        var played = new List<float>();
        foreach (var gap in gaps)
        {
            // Frames are capped at a quarter second, so longer gaps take several.
            var frames = (int)MathF.Ceiling(gap / 0.2f);
            // Splitting the gap evenly keeps its total: 0.06 s is one frame.
            _f.Frames(frames, gap / frames);
            // A sound counts as played when one more source is busy afterwards. The coin clip
            // lasts 0.02 s, shorter than the gaps used, so an earlier coin has ended by then.
            var before = _sources.Count(s => s.IsPlaying);
            Modules.PlayAudioClipFree(_coin, true);
            played.Add(_sources.Count(s => s.IsPlaying) > before ? Modules.pitchCoin : -1f);
        }
        return played;
    }

    [Fact]
    public void A_fast_run_of_coins_rises_in_pitch_and_stays_at_the_top()
    {
        var played = Coins(0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f);

        // The pitch rises by 0.04 per coin from 0.75 and reaches its top of 0.95 with the sixth.
        Assert.Equal([0.75f, 0.79f, 0.83f, 0.87f, 0.91f, 0.95f, 0.95f], played.Select(p => MathF.Round(p, 2)));
    }

    [Fact]
    public void A_coin_after_a_pause_starts_a_new_streak()
    {
        var played = Coins(0.2f, 0.2f, 0.2f, 0.6f, 0.2f);

        Assert.Equal([0.75f, 0.79f, 0.83f, 0.75f, 0.79f], played.Select(p => MathF.Round(p, 2)));
    }

    [Fact]
    public void Coins_closer_than_a_tenth_of_a_second_play_every_other_sound()
    {
        var played = Coins(0.2f, 0.06f, 0.06f, 0.06f, 0.06f);

        // The gap counts from the last coin that sounded: the second comes after 0.06 s and is
        // dropped, the third after 0.12 s and plays.
        Assert.Equal([true, false, true, false, true], played.Select(p => p > 0f));
    }

    [Fact]
    public void With_sound_effects_off_nothing_plays_and_the_streak_is_untouched()
    {
        Modules.volumeAction = 0;
        // Values unlike a fresh streak, so any write to them would show.
        Modules.pitchCoin = 0.9f;
        Modules.oldTime = 0f;

        var played = Coins(0.2f, 0.2f);

        Assert.All(played, p => Assert.Equal(-1f, p));
        Assert.Equal((0.9f, 0f), (Modules.pitchCoin, Modules.oldTime));
    }

    [Fact]
    public void Other_sounds_play_at_normal_pitch_and_a_full_pool_drops_the_sound()
    {
        // Five seconds outlast the test, so the four sources stay busy and the coin finds none
        // free.
        var loop = AudioSynth.Tone("Long", 5f, 440f);
        for (var i = 0; i < _sources.Count; i++) Modules.PlayAudioClipFree(loop, false);
        Assert.All(_sources, s => Assert.True(s.IsPlaying && s.Pitch == 1f));

        Modules.PlayAudioClipFree(_coin, false);
        Assert.All(_sources, s => Assert.Same(loop, s.Clip));
    }
}
