using Quorvex.Game.Runner;

namespace Quorvex.Game.Content;

/// <summary>
/// The runner's feel: a lane change in about 0.2 s, a plain jump of about 0.7 s (climb, 0.2 s hang,
/// drop under gravity 30 after the downward kick), flights that climb in one to two seconds.
/// Speeds are factors of numSpeedAct (2), as every action speed is.
/// </summary>
internal static class RunnerTuning
{
    public static void ApplyTo(HeroController hero)
    {
        hero.moveLeftRight = 5f;
        hero.numSpeedAct = 2f;
        // 25 units a second: one lane in 0.2 s.
        hero.speedMoveLeftRight = 12.5f;
        hero.speedMoveBack = 8f;
        // Climbs 3.4 in about 0.25 s, then hangs and drops in about 0.45 s.
        hero.jumpNormalHeight = 3.4f;
        hero.speedJumpNormal = 7.5f;
        hero.jumpPowerHeight = 7f;
        hero.speedJumpPower = 10f;
        hero.jumpRocketHeight = 20f;
        hero.speedJumpRocket = 8f;
        hero.jumpJumperHeight = 20f;
        hero.speedJumpJumper = 9f;
        hero.jumpCableHeight = 20f;
        hero.speedJumpCable = 8f;
        hero.jumpBonusHeight = 10f;
        hero.speedJumpBonus = 6f;
        hero.balloonHeight = 100f;
        hero.speedBalloonFly = 10f;
        hero.numSpeedAni = 3f;
    }
}
