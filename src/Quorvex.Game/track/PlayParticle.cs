using Quorvex.Game.Core;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>
/// A pooled pickup effect: a sound and the particle systems of its children. It is busy while its
/// first child's particles play.
/// </summary>
public sealed class PlayParticle : Component
{
    public AudioClip? audioPlay;

    /// <summary>Whether the effect is still playing from its last use.</summary>
    public bool IsBusy
    {
        get
        {
            var t = Transform;
            if (t.ChildCount == 0) return false;
            var first = t.GetChild(0).GameObject.GetComponent<ParticleSystem>();
            return first is not null && first.IsPlaying;
        }
    }

    /// <summary>Plays the sound (with the rising coin pitch when <paramref name="isCoins"/>) and every child's particles.</summary>
    public void Play(bool isCoins)
    {
        Modules.PlayAudioClipFree(audioPlay, isCoins);
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var particles = t.GetChild(i).GameObject.GetComponent<ParticleSystem>();
            if (particles is null) continue;
            // From the start even when the last use is still fading.
            particles.Stop(false, true);
            particles.Play(false);
        }
    }
}
