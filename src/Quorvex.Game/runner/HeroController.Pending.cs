using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// What the runner hands to collaborators that are not in the game yet: each is skipped and noted
// once. A collaborator that arrives replaces its entry here.
public sealed partial class HeroController
{
    // Stumble (side), crash (front) and slow-down reactions to a hit.
    private static void ReactToHit(TypeCollider side, SceneObject other)
    {
        _ = side;
        _ = other;
        Modules.MissingOnce("runner hit reactions (stumble, bounce-back, crash)");
    }

    private static void LandBalloon(SceneObject other)
    {
        _ = other;
        Modules.MissingOnce("balloon landing");
    }

    private static void GetCollWhenBack() => Modules.MissingOnce("obstacles near the runner (GetCollWhenBack)");

    private static void BackHero(float timeMore)
    {
        _ = timeMore;
        Modules.MissingOnce("bounce-back (BackHero)");
    }

    private static void ShowPanelCrack() => Modules.MissingOnce("cracked-glass overlay (ShowPanelCrack)");

    private static void FlyBalloon() => Modules.MissingOnce("balloon flight (FlyBalloon)");

    // The bonus road holds the runner at the top of its jump until the road is laid.
    private static bool HoldBonusJumpTop()
    {
        if (Modules.statusGame != StatusGame.bonusEffect) return false;
        Modules.MissingOnce("bonus road at the top of its jump");
        return false;
    }
}
