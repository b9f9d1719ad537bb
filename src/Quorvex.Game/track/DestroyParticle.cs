using Quorvex.Game.Core;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Track;

/// <summary>A one-shot effect: plays its sound when it starts and removes itself once its particles are done.</summary>
public sealed class DestroyParticle : Component
{
    /// <summary>The sound played; the name "EatCoin" plays it with the rising coin pitch.</summary>
    public const string CoinSoundName = "EatCoin";

    public AudioClip? sound;
    /// <summary>When not empty, one of these is drawn in place of <see cref="sound"/>.</summary>
    public List<AudioClip> listSound = [];
    /// <summary>Extra life in seconds after the particles; negative keeps the object.</summary>
    public float timeMore;

    public override void Start()
    {
        if (listSound.Count > 0) sound = listSound[Rng.Range(0, listSound.Count)];
        Modules.PlayAudioClipFree(sound, sound?.Name == CoinSoundName);
        if (timeMore < 0f) return;
        var particles = GetComponent<ParticleSystem>() ?? GetComponentInChildren<ParticleSystem>();
        SceneObject.Destroy(GameObject, timeMore + (particles?.Duration ?? 0f));
    }
}
