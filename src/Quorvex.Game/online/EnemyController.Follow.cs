using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;

namespace Quorvex.Game.Online;

// The path replay on the fixed step, and per frame the near/far move, the sideways follow and the clips.
public sealed partial class EnemyController
{
    // Sideways and height blending per second of frame time.
    private const float FollowBlend = 20f;

    public override void FixedUpdate()
    {
        if (!Following()) return;
        var hero = myHero;
        if (hero is null || hero.IsDestroyed) return;
        stepHero.Add(hero.Transform.Position);
        aniHero.Add(hero.statusHero);
        if (stepHero.Count < timeDelayFollow) return;

        var p = stepHero[0] - detalPoint;
        // Once the runner has crashed, close in on the lane it was in rather than where it is thrown.
        var x = Modules.statusGame == StatusGame.over ? hero.GetOldPoint().X : p.X;
        pointNewEnemy = new Vector3(x, p.Y, Transform.Position.Z);
        mesRunAniNow = aniHero[0];
        stepHero.RemoveAt(0);
        aniHero.RemoveAt(0);
    }

    public override void Update()
    {
        if (!Following()) return;
        var status = Modules.statusGame;
        var dt = Time.DeltaTime;

        if ((status is StatusGame.over or StatusGame.stop) && !overGame) PlayEndOfRun();
        CheckDistance();
        MoveNearFar(dt);

        var p = Transform.Position;
        var k = MathF.Min(1f, FollowBlend * dt);
        Transform.Position = new Vector3(p.X + (pointNewEnemy.X - p.X) * k, p.Y + (pointNewEnemy.Y - p.Y) * k, p.Z);

        if (status == StatusGame.play && mesRunAniNow != mesRunAniOld)
        {
            // The clip call may itself set the shown status; the one asked for is what is remembered.
            var wanted = mesRunAniNow;
            PlayForStatus(wanted);
            mesRunAniOld = wanted;
        }
        if (status != StatusGame.over && mesRunAniNow != StatusHero.fall && !ClipPlaying()) PlayForStatus(mesRunAniNow);
    }

    // Paused (time scale 0), in the menu and during the walk-in the pursuer is moved by others or not at all.
    private bool Following() =>
        Time.TimeScale > 0f && Modules.statusGame is not (StatusGame.menu or StatusGame.start or StatusGame.pause);

    private void PlayEndOfRun()
    {
        var hero = myHero;
        if (hero is null || hero.IsDestroyed) return;
        switch (hero.statusHero)
        {
            case StatusHero.fallC:
                CallAniNew(aniAttack, StatusHero.fallC, false, 1f, 0f, -1f);
                overGame = true;
                break;
            case StatusHero.fallA:
            case StatusHero.fallB:
                CallAniNew(aniStan, hero.statusHero, false, 1f, 0f, -1f);
                overGame = true;
                break;
        }
    }

    private void CheckDistance()
    {
        var distance = Modules.distanceEnemy;
        if (distance == oldDistanceEnemy || distance == 0) return;
        oldDistanceEnemy = distance;
        speedMove = speedMoveNearFar * Modules.speedGame;
        mesMoveNearFar = true;
        if (distance >= 2)
        {
            if (playAudio) Modules.PlayAudioClipFree(Modules.audioPoFar, false);
            pointFinalMove = pointZFar;
            sightCheckMove = -1;
        }
        else
        {
            if (playAudio) Modules.PlayAudioClipFree(Modules.audioPoNear, false);
            pointFinalMove = pointZNear;
            sightCheckMove = 1;
            ShowMesh();
        }
    }

    private void MoveNearFar(float dt)
    {
        if (!mesMoveNearFar) return;
        var p = Transform.Position;
        var z = p.Z + sightCheckMove * speedMove * dt;
        if ((pointFinalMove - z) * sightCheckMove <= 0f)
        {
            z = pointFinalMove;
            mesMoveNearFar = false;
            if (sightCheckMove < 0) HideMesh();
        }
        Transform.Position = p with { Z = z };
    }
}
