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

    /// <summary>
    /// Makes the music player while loading rather than with the first piece played. It sits on a root
    /// object of its own, so the music goes on while the page of <paramref name="tran"/> is hidden.
    /// </summary>
    public static void EnsureMusicSource(Transform tran) => MusicPlayerFor(tran);

    /// <summary>
    /// Loops <paramref name="audio"/> at the music volume through the scene's music player, so one
    /// piece fades into the next instead of cutting.
    /// </summary>
    public static void PlayAudioClipLoop(AudioClip? audio, Transform tran)
    {
        if (audio is null)
        {
            // The note is made once per object, not on every track change.
            if (s_musicMissing.Add(tran)) MissingOnce("music clip for " + tran.Name);
            return;
        }
        MusicPlayerFor(tran).PlayLoop(audio);
    }

    private static MusicPlayer MusicPlayerFor(Transform tran)
    {
        if (musicPlayer is { IsDestroyed: false } player && ReferenceEquals(player.GameObject.World, tran.GameObject.World)) return player;
        musicPlayer = new SceneObject(tran.GameObject.World, "Music").AddComponent<MusicPlayer>();
        return musicPlayer;
    }
}
