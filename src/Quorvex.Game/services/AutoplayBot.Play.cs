using System.Numerics;
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Physics;

namespace Quorvex.Game.Services;

// In a run: looks down its lane and the neighbours with rays at feet and head height, as a
// player reads the street, and jumps, rolls, changes lane or takes a board through the
// runner's own commands.
public sealed partial class AutoplayBot
{
    private const float GuidePause = 0.8f;
    private const float LookAhead = 60f;
    private const float ActDistance = 11f;
    private const float DodgeDistance = 26f;
    private const float FeetHeight = 0.35f;
    private const float HeadHeight = 1.75f;
    private const float ProbeStart = 0.6f;
    private const float SameObstacle = 4f;
    // A low barrier with a train or wall this soon behind it: jumping it lands in the next one.
    private const float FollowGap = 24f;
    // Past the front face of a low barrier, to look behind it.
    private const float BarrierDepth = 1.5f;
    // A board goes on a moment into the run, once the walk-in is over.
    private const float BoardAtStart = 1.5f;
    // The runner's length along the street that a side move sweeps.
    private const float SideLookBehind = 1f;
    private const float SideLookAhead = 2f;
    private const float SideLookStep = 0.5f;
    // A slope this steep or more is a ramp leading up, not a wall.
    private const float RampNormal = 0.2f;

    private enum Ahead { Low, High, Wall }

    private float _guideTimer;
    private float _runTime;
    private bool _boardTaken;

    private void Play(PageMainGame main, float dt)
    {
        var hero = main.Hero;
        if (hero is null) return;
        if (_runTime == 0f) _boardTaken = false;
        _runTime += dt;
        // Steering in the air lands beside trains more often than it saves a landing.
        if (!hero.doneMoveLeftRight || !hero.doneJumpHero) return;
        if (Modules.gameGuide == "YES")
        {
            PlayGuideStep(main, hero, dt);
            return;
        }
        if (!_boardTaken && _runTime >= BoardAtStart)
        {
            _boardTaken = true;
            TakeBoard(hero);
        }

        var lane = hero.numberLaneOld;
        var ground = hero.Transform.Position.Y;
        if (!ProbeLane(hero, lane, ground, out var distance, out var kind) || distance > DodgeDistance) return;
        if (kind == Ahead.Low && distance < ActDistance)
        {
            hero.MoveUp(true);
            return;
        }
        if (kind == Ahead.High)
        {
            // Already rolling: keep under it.
            if (distance < ActDistance && !hero.isDown) hero.MoveDown(true);
            return;
        }
        if (kind != Ahead.Wall) return;

        var best = ClearestSide(hero, lane, ground, distance);
        if (best < 0) hero.MoveLeft(true);
        else if (best > 0) hero.MoveRight(true);
        else if (distance < ActDistance)
        {
            // Walled in on every side: the board takes the crash, and a jump may still clear it.
            TakeBoard(hero);
            hero.MoveUp(true);
        }
    }

    // The neighbour lane that stays clear longest (-1 left, 1 right), or 0 when none beats this one.
    private int ClearestSide(HeroController hero, int lane, float ground, float distance)
    {
        var best = 0;
        var bestDistance = distance;
        for (var side = -1; side <= 1; side += 2)
        {
            var other = lane + side;
            if (other is < -1 or > 1 || SideBlocked(hero, side, ground)) continue;
            // A jump or roll there pays only if there is time to make it after the move.
            var clear = ProbeLane(hero, other, ground, out var d, out var k) ? (k == Ahead.Wall || d < ActDistance ? d : d + DodgeDistance) : LookAhead * 2f;
            if (clear > bestDistance)
            {
                bestDistance = clear;
                best = side;
            }
        }
        return best;
    }

    // Something already alongside in that lane (a train passing beside): a move there hits its side.
    private bool SideBlocked(HeroController hero, int side, float ground)
    {
        const int mask = (1 << Layers.Barrier) | (1 << Layers.Terrain);
        var p = hero.Transform.Position;
        var direction = side < 0 ? -Vector3.UnitX : Vector3.UnitX;
        var reach = hero.moveLeftRight;
        for (var z = -SideLookBehind; z <= SideLookAhead; z += SideLookStep)
        {
            if (World.Physics.Raycast(new Vector3(p.X, ground + FeetHeight, z), direction, reach, mask)) return true;
            if (World.Physics.Raycast(new Vector3(p.X, ground + HeadHeight, z), direction, reach, mask)) return true;
        }
        return false;
    }

    private static void TakeBoard(HeroController hero)
    {
        if (Modules.useSkis || Modules.totalSkis < 1) return;
        hero.UseSkis();
    }

    // The tutorial waits for one move per step; the bot gives it, a little after each hint shows.
    private void PlayGuideStep(PageMainGame main, HeroController hero, float dt)
    {
        _guideTimer += dt;
        if (_guideTimer < GuidePause) return;
        _guideTimer = 0f;
        switch (Modules.stepGuide)
        {
            case 0: hero.MoveLeft(true); break;
            case 1: hero.MoveRight(true); break;
            case 2: hero.MoveUp(true); break;
            case 3: hero.MoveDown(true); break;
            case 4: hero.UseSkis(); break;
            case 5:
                var buy = main.containButtonBuy;
                if (buy is not null && buy.Transform.ChildCount > 0)
                    buy.Transform.GetChild(0).GameObject.GetComponent<HudItemButton>()?.ClickButton();
                break;
        }
    }

    // The nearest solid thing ahead in a lane and what it asks for, from a ray at the feet and one
    // at head height; slopes (ramps onto trains) lead up and count as clear.
    private bool ProbeLane(HeroController hero, int lane, float ground, out float distance, out Ahead kind)
    {
        var x = lane * hero.moveLeftRight;
        var low = Probe(new Vector3(x, ground + FeetHeight, ProbeStart), out var lowDistance);
        var high = Probe(new Vector3(x, ground + HeadHeight, ProbeStart), out var highDistance);
        kind = Ahead.Wall;
        distance = 0f;
        if (!low && !high) return false;
        if (low && (!high || highDistance > lowDistance + FollowGap))
        {
            // A second barrier just past the first is where the jump comes down.
            distance = lowDistance;
            var past = new Vector3(x, ground + FeetHeight, ProbeStart + lowDistance + BarrierDepth);
            kind = Probe(past, out var next) && next < FollowGap ? Ahead.Wall : Ahead.Low;
        }
        else if (high && (!low || lowDistance > highDistance + SameObstacle))
        {
            kind = Ahead.High;
            distance = highDistance;
        }
        else distance = MathF.Min(lowDistance, highDistance);
        return true;
    }

    private bool Probe(Vector3 origin, out float distance)
    {
        distance = 0f;
        const int mask = (1 << Layers.Barrier) | (1 << Layers.Terrain);
        if (!World.Physics.Raycast(origin, Vector3.UnitZ, out var hit, LookAhead, mask)) return false;
        if (MathF.Abs(hit.Normal.Y) > RampNormal) return false;
        distance = hit.Distance;
        return true;
    }
}
