using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Services;

// In a run: each frame the bot looks ahead, pictures every move it could make now (and the jump
// or roll a moment later), and makes the one that keeps the runner out of trouble longest. Jumps
// and rolls wait for the last comfortable moment, so the landing comes soon after what was cleared;
// lane changes go as soon as they are the better way. With nothing ahead it drifts to the lane
// with the most coins.
public sealed partial class AutoplayBot
{
    private const float GuidePause = 0.8f;
    // After a move has played out this much clear running must follow, or the next thing cannot be answered.
    private const float Reaction = 0.3f;
    // Trouble further off than this is left for later frames.
    private const float Calm = 0.9f;
    // A jump or roll waits while a move this much later (or more) works as well.
    private static readonly float[] Delays = [0.12f, 0.2f, 0.3f, 0.45f];
    // Trouble this close that nothing avoids: the board takes it.
    private const float BoardDanger = 0.45f;
    // How long a roll lasts when nothing ends it sooner: its clip's length.
    private const float RollTime = 0.68f;
    private const float CoinMovePause = 0.6f;
    // The lane with this many more coins is worth the move.
    private const int CoinLead = 3;
    // Runs end once the runner has covered this much street: the bot then lets the next crash
    // end the run and pays no more save-mes, so the soak sees several runs an hour.
    public const float TiredDistance = 30000f;

    private static readonly AutoplayBotMove[] Moves =
    [
        AutoplayBotMove.Jump, AutoplayBotMove.Roll, AutoplayBotMove.Left, AutoplayBotMove.Right,
        AutoplayBotMove.LeftJump, AutoplayBotMove.RightJump, AutoplayBotMove.LeftRoll, AutoplayBotMove.RightRoll,
    ];

    private float _guideTimer;
    private float _runTime;
    private float _rollStarted = -10f;
    private float _lastCoinMove;
    private float _travelled;
    [NotCloned] private TerrainController? _terrain;

    /// <summary>The runner has gone far enough this run: the next crash ends it.</summary>
    public bool Tired => _travelled >= TiredDistance;

    private void Play(PageMainGame main, float dt)
    {
        var hero = main.Hero;
        if (hero is null) return;
        _runTime += dt;
        _travelled += StreetSpeed() * Modules.speedGame * Modules.speedAddMoreUse * Time.DeltaTime;
        TrackFall(hero);
        if (Modules.gameGuide == "YES")
        {
            PlayGuideStep(main, hero, dt);
            return;
        }
        if (!hero.doneBackHero || Modules.useJumper || Modules.useRocket || Modules.useCable) return;
        if (Modules.speedAddMoreUse <= 0f)
        {
            // A stumble on cones stops the street until the runner makes a move: a jump on the spot.
            if (Allowed(hero, AutoplayBotMove.Jump)) Make(hero, AutoplayBotMove.Jump);
            return;
        }
        if (Tired) return;
        ReadWorld(hero);
        Look(hero);
        var start = Read(hero);
        var runHit = Try(hero, start, AutoplayBotMove.Run, 0f, out _);
        if (runHit >= Clear)
        {
            SeekCoins(hero, start);
            return;
        }
        // Trouble still far off: every answer is still open, look again next frame.
        if (runHit > Calm) return;

        var best = AutoplayBotMove.Run;
        var bestScore = Score(AutoplayBotMove.Run, runHit, 0f);
        var bestHit = runHit;
        for (var i = 0; i < Moves.Length; i++)
        {
            var move = Moves[i];
            if (!Allowed(hero, move)) continue;
            var hit = Try(hero, start, move, 0f, out var done);
            var score = Score(move, hit, done);
            if (score <= bestScore) continue;
            best = move;
            bestScore = score;
            bestHit = hit;
        }

        if (best == AutoplayBotMove.Run)
        {
            if (runHit < BoardDanger) TakeBoard(hero);
            return;
        }
        // A jump or roll waits while some move a moment later does as well, so it comes down
        // soon after what it cleared; a lane change goes at once.
        if (best is not (AutoplayBotMove.Left or AutoplayBotMove.Right) && BetterLater(hero, start, runHit, bestScore)) return;
        if (!Sound(bestHit, 0f) && bestHit < BoardDanger + Reaction) TakeBoard(hero);
        Make(hero, best);
    }

    private bool BetterLater(HeroController hero, in AutoplayBotBody start, float runHit, float bestScore)
    {
        for (var d = 0; d < Delays.Length; d++)
        {
            var delay = Delays[d];
            if (delay >= runHit) break;
            for (var i = 0; i < Moves.Length; i++)
            {
                var move = Moves[i];
                if (!Allowed(hero, move)) continue;
                var hit = Try(hero, start, move, delay, out var done);
                if (Score(move, hit, done) >= bestScore - 1e-3f) return true;
            }
        }
        return false;
    }

    // Sound moves first (clear running after them), then the longest time out of trouble; staying
    // put, then a lane change, break ties, so the bot does not fidget.
    private static float Score(AutoplayBotMove move, float hit, float done)
    {
        var score = (Sound(hit, done) ? 100f : 0f) + MathF.Min(hit, Horizon + 1f);
        if (move == AutoplayBotMove.Run) score += 0.02f;
        else if (move is AutoplayBotMove.Left or AutoplayBotMove.Right) score += 0.01f;
        return score;
    }

    private static bool Sound(float hit, float done) => hit >= Clear || hit - done >= Reaction;

    private static bool Allowed(HeroController hero, AutoplayBotMove move)
    {
        var lane = hero.mesStartMove ? hero.numberLaneNew : hero.numberLaneOld;
        var jump = hero.doneJumpHero && hero.CheckAniAllowJump();
        var roll = !hero.isDown && hero.CheckAniAllowDown();
        var side = hero.doneMoveLeftRight;
        return move switch
        {
            AutoplayBotMove.Jump => jump,
            AutoplayBotMove.Roll => roll,
            AutoplayBotMove.Left => side && lane > -1,
            AutoplayBotMove.Right => side && lane < 1,
            AutoplayBotMove.LeftJump => side && lane > -1 && jump,
            AutoplayBotMove.RightJump => side && lane < 1 && jump,
            AutoplayBotMove.LeftRoll => side && lane > -1 && roll,
            AutoplayBotMove.RightRoll => side && lane < 1 && roll,
            _ => true,
        };
    }

    private void Make(HeroController hero, AutoplayBotMove move)
    {
        if (Modules.dailyRun)
        {
            QueueKeys(move);
            return;
        }
        if (move is AutoplayBotMove.Left or AutoplayBotMove.LeftJump or AutoplayBotMove.LeftRoll) hero.MoveLeft(false);
        else if (move is AutoplayBotMove.Right or AutoplayBotMove.RightJump or AutoplayBotMove.RightRoll) hero.MoveRight(false);
        if (move is AutoplayBotMove.Jump or AutoplayBotMove.LeftJump or AutoplayBotMove.RightJump) hero.MoveUp(false);
        else if (move is AutoplayBotMove.Roll or AutoplayBotMove.LeftRoll or AutoplayBotMove.RightRoll)
        {
            hero.MoveDown(false);
            _rollStarted = _runTime;
        }
    }

    // Nothing ahead to answer: move over to the lane with clearly more coins, if the way there is clear too.
    private void SeekCoins(HeroController hero, in AutoplayBotBody start)
    {
        if (_runTime - _lastCoinMove < CoinMovePause || !hero.doneMoveLeftRight || !hero.doneJumpHero || hero.isDown) return;
        CountCoins(hero);
        var lane = hero.numberLaneOld;
        if (lane is < -1 or > 1) return;
        var here = _laneCoins[lane + 1];
        var side = 0;
        var bestValue = here + CoinLead - 1;
        for (var s = -1; s <= 1; s += 2)
        {
            var other = lane + s;
            if (other is < -1 or > 1 || _laneCoins[other + 1] <= bestValue) continue;
            side = s;
            bestValue = _laneCoins[other + 1];
        }
        if (side == 0) return;
        var move = side < 0 ? AutoplayBotMove.Left : AutoplayBotMove.Right;
        if (Try(hero, start, move, 0f, out _) < Clear) return;
        _lastCoinMove = _runTime;
        Make(hero, move);
    }

    private float StreetSpeed()
    {
        _terrain ??= World.FindObjectOfType<TerrainController>();
        return _terrain?.numEditSpeed ?? TrackBuilder.NumEditSpeed;
    }

    private static void TakeBoard(HeroController hero)
    {
        if (Modules.useSkis || Modules.totalSkis < 1 || !hero.CheckAniAllowSkis()) return;
        if (Modules.dailyRun) return; // the daily run carries no boards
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
                PressFirstItemButton(main.containButtonBuy);
                break;
        }
    }

    // The pooled item buttons of earlier runs wait hidden; the first shown one is this run's.
    private static void PressFirstItemButton(SceneObject? buttons)
    {
        if (buttons is null) return;
        var t = buttons.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (!child.ActiveSelf) continue;
            child.GetComponent<ButtonItemBuy>()?.ClickButton();
            return;
        }
    }
}
