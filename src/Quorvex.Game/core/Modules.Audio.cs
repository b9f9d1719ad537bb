using Quorvex.Platform.Audio;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

public static partial class Modules
{
    private const float CoinSoundGap = 0.1f;
    private const float CoinStreakGap = 0.5f;

    /// <summary>
    /// Plays a one-shot sound on the first idle source of the pool. Coins are throttled to ten a second
    /// and rise in pitch while they keep coming less than half a second apart.
    /// </summary>
    public static void PlayAudioClipFree(AudioClip? audio, bool typeCoin)
    {
        if (audio is null || volumeAction < 1) return;
        var now = GameTimeNow();
        if (typeCoin)
        {
            if (now - oldTimePlayCoin < CoinSoundGap) return;
            if (oldTime == 0f)
            {
                oldTime = now;
                pitchCoin = minPitchCoin;
            }
            else if (now - oldTime < CoinStreakGap)
            {
                oldTime = now;
                pitchCoin = MathF.Min(pitchCoin + numChangePith, maxPitchCoin);
            }
            else
            {
                oldTime = now;
                pitchCoin = minPitchCoin;
            }
        }

        AudioSource? source = null;
        for (var i = 0; i < audioSource.Count; i++)
        {
            var s = audioSource[i];
            if (s is null || s.IsDestroyed || s.IsPlaying) continue;
            source = s;
            break;
        }
        if (source is null) return; // every source busy: the sound is dropped

        source.Clip = audio;
        if (typeCoin)
        {
            source.Pitch = pitchCoin;
            oldTimePlayCoin = now;
        }
        else
        {
            source.Pitch = 1f;
        }
        source.Play();
    }

    private static readonly HashSet<Transform> s_musicMissing = new(ReferenceEqualityComparer.Instance);

    /// <summary>Gives the object its music player (two fading sources) while loading rather than with the first piece played.</summary>
    public static void EnsureMusicSource(Transform tran)
    {
        if (tran.GameObject.GetComponent<MusicPlayer>() is null) tran.GameObject.AddComponent<MusicPlayer>();
    }

    /// <summary>
    /// Loops <paramref name="audio"/> on the object at the music volume, through its music player
    /// (added when missing), so one piece fades into the next instead of cutting.
    /// </summary>
    public static void PlayAudioClipLoop(AudioClip? audio, Transform tran)
    {
        if (audio is null)
        {
            // The note is made once per object, not on every track change.
            if (s_musicMissing.Add(tran)) MissingOnce("music clip for " + tran.Name);
            return;
        }
        var player = tran.GameObject.GetComponent<MusicPlayer>() ?? tran.GameObject.AddComponent<MusicPlayer>();
        player.PlayLoop(audio);
    }
}
