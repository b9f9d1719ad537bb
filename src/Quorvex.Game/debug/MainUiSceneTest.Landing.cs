using System.Globalization;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

// "landing": the view a few seconds after a flight, held still so any later frame shows it.
public sealed partial class MainUiSceneTest
{
    /// <summary>Seconds after the landing at which the run is held.</summary>
    public float holdAfterLanding = 5f;

    [NotCloned] private float _sinceLanding = -1f;
    [NotCloned] private bool _held;

    private void HoldAfterLanding()
    {
        if (_held || Modules.mainCharacter?.GetComponent<HeroController>() is not { } hero) return;
        ClearStreet();
        if (_sinceLanding < 0f)
        {
            var landed = !Modules.useJumper && hero.doneJumpHero && hero.statusHero == StatusHero.run && Modules.statusGame == StatusGame.play;
            if (!landed) return;
            _sinceLanding = 0f;
            World.Log.Info("scene test landing: landed at frame " + Time.FrameCount.ToString(CultureInfo.InvariantCulture));
            return;
        }
        _sinceLanding += Time.DeltaTime;
        if (_sinceLanding < holdAfterLanding) return;
        _held = true;
        Time.TimeScale = 0f;
        World.Log.Info("scene test landing: held " + holdAfterLanding.ToString(CultureInfo.InvariantCulture) + " s after the landing at frame " + Time.FrameCount.ToString(CultureInfo.InvariantCulture));
    }

    // Nothing on the street ends the run before the shot.
    private void ClearStreet()
    {
        foreach (var barrier in World.FindObjectsOfType<BarrierController>())
        {
            var z = barrier.Transform.Position.Z;
            if (z > -5f && z < 60f) barrier.GameObject.SetActive(false);
        }
    }
}
