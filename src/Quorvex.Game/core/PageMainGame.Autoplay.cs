using System.Numerics;
using Quorvex.Game.Runner;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

// A bot for --autoplay (demos, screenshots and frame-time runs): it taps to play, then looks down
// its lane and jumps, rolls or changes lane for what comes, through the same commands as a player.
public sealed partial class PageMainGame
{
    private const float AutoplayStartDelay = 0.5f;
    private const float AutoplayGuidePause = 0.8f;
    private const float AutoplayLookAhead = 60f;
    private const float AutoplayActDistance = 11f;
    private const float AutoplayDodgeDistance = 26f;
    private const float AutoplayFeetHeight = 0.35f;
    private const float AutoplayHeadHeight = 1.75f;
    private const float AutoplayProbeStart = 0.6f;
    private const float AutoplaySameObstacle = 4f;

    /// <summary>Whether a bot plays instead of the player (the --autoplay launch option).</summary>
    public bool autoplay;

    [NotCloned] private float _autoplayTimer;

    private void RunAutoplay()
    {
        if (!autoplay) return;
        var status = Modules.statusGame;
        if (status == StatusGame.menu)
        {
            _autoplayTimer += Time.UnscaledDeltaTime;
            if (_autoplayTimer < AutoplayStartDelay || !CheckNoMessageShow()) return;
            _autoplayTimer = 0f;
            ClickPlayGame(true);
            return;
        }
        if (status != StatusGame.play) return;
        var hero = Hero;
        if (hero is null || !hero.doneMoveLeftRight || !hero.doneJumpHero || hero.isDown) return;
        if (Modules.gameGuide == "YES")
        {
            PlayGuideStep(hero);
            return;
        }

        var lane = hero.numberLaneOld;
        var ground = hero.Transform.Position.Y;
        if (!ProbeLane(hero, lane, ground, out var distance, out var kind) || distance > AutoplayDodgeDistance) return;
        if (kind == BarrierKind.Low && distance < AutoplayActDistance)
        {
            hero.MoveUp(true);
            return;
        }
        if (kind == BarrierKind.High && distance < AutoplayActDistance)
        {
            hero.MoveDown(true);
            return;
        }
        if (kind != BarrierKind.Wall) return;

        // Blocked: go to the neighbour lane that stays clear longest.
        var best = 0;
        var bestDistance = distance;
        for (var side = -1; side <= 1; side += 2)
        {
            var other = lane + side;
            if (other is < -1 or > 1) continue;
            var clear = ProbeLane(hero, other, ground, out var d, out var k) ? (k == BarrierKind.Wall ? d : d + AutoplayDodgeDistance) : AutoplayLookAhead * 2f;
            if (clear > bestDistance)
            {
                bestDistance = clear;
                best = side;
            }
        }
        if (best < 0) hero.MoveLeft(true);
        else if (best > 0) hero.MoveRight(true);
        else if (distance < AutoplayActDistance) hero.MoveUp(true);
    }

    // The tutorial waits for one move per step; the bot gives it, a little after each hint shows.
    private void PlayGuideStep(HeroController hero)
    {
        _autoplayTimer += Time.DeltaTime;
        if (_autoplayTimer < AutoplayGuidePause) return;
        _autoplayTimer = 0f;
        switch (Modules.stepGuide)
        {
            case 0: hero.MoveLeft(true); break;
            case 1: hero.MoveRight(true); break;
            case 2: hero.MoveUp(true); break;
            case 3: hero.MoveDown(true); break;
            case 4: hero.UseSkis(); break;
            case 5:
                if (containButtonBuy is not null && containButtonBuy.Transform.ChildCount > 0)
                    containButtonBuy.Transform.GetChild(0).GameObject.GetComponent<Content.HudItemButton>()?.ClickButton();
                break;
        }
    }

    private enum BarrierKind { Low, High, Wall }

    // The nearest solid thing ahead in a lane and what it asks for, from a ray at the feet and one
    // at head height; slopes (ramps) lead up and count as clear.
    private bool ProbeLane(HeroController hero, int lane, float ground, out float distance, out BarrierKind kind)
    {
        var x = lane * hero.moveLeftRight;
        var low = Probe(new Vector3(x, ground + AutoplayFeetHeight, AutoplayProbeStart), out var lowDistance);
        var high = Probe(new Vector3(x, ground + AutoplayHeadHeight, AutoplayProbeStart), out var highDistance);
        kind = BarrierKind.Wall;
        distance = 0f;
        if (!low && !high) return false;
        if (low && (!high || highDistance > lowDistance + AutoplaySameObstacle))
        {
            kind = BarrierKind.Low;
            distance = lowDistance;
        }
        else if (high && (!low || lowDistance > highDistance + AutoplaySameObstacle))
        {
            kind = BarrierKind.High;
            distance = highDistance;
        }
        else distance = MathF.Min(lowDistance, highDistance);
        return true;
    }

    private bool Probe(Vector3 origin, out float distance)
    {
        distance = 0f;
        const int mask = (1 << Layers.Barrier) | (1 << Layers.Terrain);
        if (!World.Physics.Raycast(origin, Vector3.UnitZ, out var hit, AutoplayLookAhead, mask)) return false;
        if (MathF.Abs(hit.Normal.Y) > 0.2f) return false;
        distance = hit.Distance;
        return true;
    }
}
