using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Services;

// The bot pictures a move before making it: the runner's climb, hang and fall as the runner does
// them, the lane change sweeping sideways, the roll shrinking it, while everything it has seen
// slides towards it at the street's speed (trains faster). A move is as good as the time it keeps
// the runner out of everything.
public sealed partial class AutoplayBot
{
    private const float PlanStep = 1f / 60f;
    // How far ahead a move is pictured, beyond the moment it is made.
    private const float Horizon = 1.7f;
    // What a picture that meets nothing reports.
    private const float Clear = float.MaxValue;
    // The runner's box: 0.8 wide and deep, 2 tall, half that rolling; the margins cover the
    // street's step between frames.
    private const float HalfWidth = 0.6f;
    private const float HalfDepth = 0.4f;
    private const float DepthMargin = 0.7f;
    private const float StandHeight = 2f;
    private const float RollHeight = 1f;
    // Feet this far over a barrier's top clear it; a head this far under a bar passes.
    private const float ClearMargin = 0.2f;
    private const float HeadMargin = 0.15f;
    // A roof counts as under the feet from this little below them; a ramp rises gradually.
    private const float StepUp = 0.35f;
    private const float RampStepUp = 1.2f;
    // The downward kicks of the runner's body (AddForceHero) at the end of a jump and into a roll.
    private const float FallKick = 7f;
    private const float RollKick = 20f;
    // A join this close behind or ahead of the runner's middle is under its feet.
    private const float SeamBehind = 1.7f;
    private const float SeamAhead = 0.7f;
    // The shoe jump is a plain one under a ceiling this close above its top.
    private const float PowerJumpHeadroom = 3.6f;

    private float _streetSpeed;
    private float _lastHeroY;
    private float _fallSpeed;
    private float _gravity;
    private float _laneSpeed;
    private bool _ceilingNear;
    [NotCloned] private Rigidbody? _heroBody;

    // The runner as it is now, in the planner's terms.
    private AutoplayBotBody Read(HeroController hero)
    {
        var p = hero.Transform.Position;
        var b = new AutoplayBotBody
        {
            X = p.X,
            Y = p.Y,
            TargetX = hero.mesStartMove ? hero.numberLaneNew * hero.moveLeftRight : p.X,
            Shoes = Modules.usePower,
            Rolling = hero.isDown,
            RollLeft = hero.isDown ? MathF.Max(RollTime - (_runTime - _rollStarted), PlanStep) : 0f,
        };
        if (hero.mesStartJump)
        {
            b.Phase = p.Y < hero.maxHeightJump - 1e-3f ? AutoplayBotPhase.Rise : AutoplayBotPhase.Hang;
            b.Climb = hero.speedJump;
            b.ClimbDivisor = hero.timeBeginJump;
            b.TopHeight = hero.maxHeightJump;
            b.HangPower = hero.countTimeFallPower;
            b.HangNormal = hero.countTimeFallNormal;
            return b;
        }
        // Once it is coming down, how far it fell last frame says its speed best: the body's own
        // figure lags behind while the runner moves it (the drop after a flight).
        var body = _heroBody ??= hero.GameObject.GetComponent<Rigidbody>();
        var vy = _fallSpeed < -0.5f ? _fallSpeed : body?.Velocity.Y ?? 0f;
        if (hero.checkFalling || vy < -0.5f || p.Y > Support(b, 0f) + StepUp)
        {
            b.Phase = AutoplayBotPhase.Fall;
            b.VelocityY = vy;
        }
        return b;
    }

    // How fast the runner came down since the last frame (0 when it rose or stood).
    private void TrackFall(HeroController hero)
    {
        var y = hero.Transform.Position.Y;
        var dt = Time.DeltaTime;
        _fallSpeed = dt > 0f ? MathF.Min((y - _lastHeroY) / dt, 0f) : 0f;
        _lastHeroY = y;
    }

    // The street speed, gravity and headroom the pictures use this frame.
    private void ReadWorld(HeroController hero)
    {
        _streetSpeed = StreetSpeed() * Modules.speedGame * Modules.speedAddMoreUse;
        _gravity = World.Physics.Gravity.Y;
        _laneSpeed = hero.numSpeedAct * hero.speedMoveLeftRight;
        var probe = (hero.pointCheckRay ?? hero.GameObject).Transform.Position;
        _ceilingNear = World.Physics.Raycast(probe, Vector3.UnitY, out var hit, float.PositiveInfinity, ~(1 << GameLayers.Hero))
            && hit.Point.Y <= hero.Transform.Position.Y + hero.jumpPowerHeight + PowerJumpHeadroom;
    }

    /// <summary>
    /// Pictures <paramref name="move"/> made after <paramref name="delay"/> seconds of running on:
    /// the time of the first hit (<see cref="Clear"/> when none), and in <paramref name="done"/> when the move has played out.
    /// </summary>
    private float Try(HeroController hero, in AutoplayBotBody start, AutoplayBotMove move, float delay, out float done)
    {
        var b = start;
        var applied = move == AutoplayBotMove.Run;
        var settled = applied && Settled(b);
        var end = delay + Horizon;
        done = settled ? 0f : end;
        var previousFeet = b.Y;
        var t = 0f;
        while (t < end)
        {
            if (!applied && t >= delay - 1e-4f)
            {
                Apply(hero, ref b, move);
                applied = true;
            }
            var wasMoving = b.X != b.TargetX;
            var wasAir = b.Phase != AutoplayBotPhase.Ground;
            Advance(hero, ref b, t);
            t += PlanStep;
            if (Hits(b, previousFeet, t)) return t;
            // The move's own lane change ending, or its landing, on a street join.
            if (applied && move != AutoplayBotMove.Run && b.Y < StreetTop
                && ((wasMoving && b.X == b.TargetX) || (wasAir && b.Phase == AutoplayBotPhase.Ground)) && OnSeam(t))
                return t;
            if (!settled && applied && Settled(b))
            {
                settled = true;
                done = t;
            }
            previousFeet = b.Y;
        }
        return Clear;
    }

    private static bool Settled(in AutoplayBotBody b) => b.Phase == AutoplayBotPhase.Ground && !b.Rolling && b.X == b.TargetX;

    private void Apply(HeroController hero, ref AutoplayBotBody b, AutoplayBotMove move)
    {
        var lane = Lane(hero, b.TargetX);
        switch (move)
        {
            case AutoplayBotMove.Left or AutoplayBotMove.LeftJump or AutoplayBotMove.LeftRoll:
                b.TargetX = (lane - 1) * hero.moveLeftRight;
                b.Rolling = false;
                break;
            case AutoplayBotMove.Right or AutoplayBotMove.RightJump or AutoplayBotMove.RightRoll:
                b.TargetX = (lane + 1) * hero.moveLeftRight;
                b.Rolling = false;
                break;
        }
        switch (move)
        {
            case AutoplayBotMove.Jump or AutoplayBotMove.LeftJump or AutoplayBotMove.RightJump:
                b.Rolling = false;
                b.Phase = AutoplayBotPhase.Rise;
                b.ClimbDivisor = 1f;
                b.HangPower = 0f;
                b.HangNormal = 0f;
                b.Climb = hero.numSpeedAct * hero.speedJumpNormal;
                b.TopHeight = b.Y + hero.jumpNormalHeight;
                if (b.Shoes && !_ceilingNear)
                {
                    b.Climb = hero.numSpeedAct * hero.speedJumpPower;
                    b.TopHeight = b.Y + hero.jumpPowerHeight;
                }
                break;
            case AutoplayBotMove.Roll or AutoplayBotMove.LeftRoll or AutoplayBotMove.RightRoll:
                b.Rolling = true;
                b.RollLeft = RollTime;
                b.Phase = AutoplayBotPhase.Fall;
                b.VelocityY = -RollKick * Modules.speedGame * hero.numSpeedAct;
                break;
        }
    }

    private void Advance(HeroController hero, ref AutoplayBotBody b, float t)
    {
        const float dt = PlanStep;
        if (b.X != b.TargetX)
        {
            b.X = MoveTowards(b.X, b.TargetX, _laneSpeed * dt);
            // A settled lane change pushes a runner that is not jumping down onto what is below.
            if (b.X == b.TargetX && b.Phase == AutoplayBotPhase.Fall) b.VelocityY = MathF.Min(b.VelocityY, -Kick(hero, FallKick));
        }
        if (b.Rolling)
        {
            b.RollLeft -= dt;
            if (b.RollLeft <= 0f) b.Rolling = false;
        }
        switch (b.Phase)
        {
            case AutoplayBotPhase.Rise:
                b.ClimbDivisor = MathF.Min(b.ClimbDivisor + 0.01f, 1.5f);
                b.Y = MathF.Min(b.Y + b.Climb / b.ClimbDivisor * dt, b.TopHeight);
                if (b.Y >= b.TopHeight) Hang(hero, ref b, dt);
                break;
            case AutoplayBotPhase.Hang:
                Hang(hero, ref b, dt);
                break;
            case AutoplayBotPhase.Fall:
                b.VelocityY += _gravity * dt;
                b.Y += b.VelocityY * dt;
                var below = Support(b, t + dt);
                if (b.Y <= below)
                {
                    b.Y = below;
                    b.VelocityY = 0f;
                    b.Phase = AutoplayBotPhase.Ground;
                }
                break;
            default:
                var ground = Support(b, t + dt);
                if (ground < b.Y - StepUp)
                {
                    b.Phase = AutoplayBotPhase.Fall;
                    b.VelocityY = -Kick(hero, FallKick);
                }
                else b.Y = ground;
                break;
        }
    }

    // The hang at the top: the shoes' extra time first, then every jump's, then the kick down.
    private static void Hang(HeroController hero, ref AutoplayBotBody b, float dt)
    {
        b.Phase = AutoplayBotPhase.Hang;
        if (b.Shoes && b.HangPower < hero.timeFallPower)
        {
            b.HangPower += dt;
            return;
        }
        if (b.HangNormal < hero.timeFallNormal)
        {
            b.HangNormal += dt;
            return;
        }
        b.Phase = AutoplayBotPhase.Fall;
        b.VelocityY = -Kick(hero, FallKick);
    }

    private static float Kick(HeroController hero, float value) => value * Modules.speedGame * hero.numSpeedAct;

    // True when the runner's box meets a barrier at time t; feet over its top or head under its bar pass.
    private bool Hits(in AutoplayBotBody b, float previousFeet, float t)
    {
        var head = b.Y + (b.Rolling ? RollHeight : StandHeight);
        var slide = _streetSpeed * t;
        for (var i = 0; i < _obstacleCount; i++)
        {
            ref readonly var o = ref _obstacles[i];
            if (o.Kind is AutoplayBotObstacleKind.Support or AutoplayBotObstacleKind.Ramp) continue;
            var shift = slide + o.Closing * t;
            if (o.Max.Z - shift < -HalfDepth - DepthMargin || o.Min.Z - shift > HalfDepth + DepthMargin) continue;
            if (o.Max.X < b.X - HalfWidth || o.Min.X > b.X + HalfWidth) continue;
            var over = o.Max.Y + ClearMargin;
            if (b.Y >= over && previousFeet >= over) continue;
            if (head <= o.Min.Y - HeadMargin) continue;
            return true;
        }
        return false;
    }

    // The highest surface under the runner's feet at time t: the street, a roof, or the ramp's slope there.
    private float Support(in AutoplayBotBody b, float t)
    {
        var top = 0f;
        var slide = _streetSpeed * t;
        for (var i = 0; i < _obstacleCount; i++)
        {
            ref readonly var o = ref _obstacles[i];
            if (o.Kind is not (AutoplayBotObstacleKind.Support or AutoplayBotObstacleKind.Ramp)) continue;
            var shift = slide + o.Closing * t;
            var near = o.Min.Z - shift;
            var far = o.Max.Z - shift;
            if (far < -HalfDepth || near > HalfDepth) continue;
            if (o.Max.X < b.X - HalfWidth || o.Min.X > b.X + HalfWidth) continue;
            float surface;
            if (o.Kind == AutoplayBotObstacleKind.Ramp)
            {
                var along = far > near ? Math.Clamp((HalfDepth - near) / (far - near), 0f, 1f) : 1f;
                surface = o.Max.Y * along;
                if (surface > b.Y + RampStepUp) continue;
            }
            else
            {
                surface = o.Max.Y;
                if (surface > b.Y + StepUp) continue;
            }
            if (surface > top) top = surface;
        }
        return top;
    }

    private bool OnSeam(float t)
    {
        var slide = _streetSpeed * t;
        for (var i = 0; i < _seamCount; i++)
        {
            var z = _seams[i] - slide;
            if (z > -SeamBehind && z < SeamAhead) return true;
        }
        return false;
    }

    private static int Lane(HeroController hero, float x) => (int)MathF.Round(x / hero.moveLeftRight);

    private static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
