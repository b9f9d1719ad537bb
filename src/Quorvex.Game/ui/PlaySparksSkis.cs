using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>The board's sparks on the side that scrapes a wall.</summary>
public sealed class PlaySparksSkis : Component
{
    public ParticleSystem? parLeft;
    public ParticleSystem? parRight;

    public void PlayParticle(bool leftSide)
    {
        var sparks = leftSide ? parLeft : parRight;
        if (sparks is null) return;
        sparks.Stop();
        sparks.Play(withChildren: true);
    }
}
