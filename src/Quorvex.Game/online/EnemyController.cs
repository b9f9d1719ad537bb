using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Online;

/// <summary>
/// The pursuer behind the runner. Sideways and in height it replays the runner's path a few fixed
/// steps late; along the street it stands at one of two places, near (visible just behind) or far
/// (dropped back out of sight), chosen by Modules.distanceEnemy. At the end of a run it plays the
/// catch or the stunned clip.
/// </summary>
public sealed partial class EnemyController : Component, IPursuer
{
    public ClipPlayer? aniEnemy;
    public AnimationClipData? aniRun;
    public AnimationClipData? aniJump;
    public AnimationClipData? aniFall;
    /// <summary>Stunned, when the runner crashes into something else.</summary>
    public AnimationClipData? aniStan;
    /// <summary>The catch, when the runner was caught.</summary>
    public AnimationClipData? aniAttack;
    public AnimationClipData? aniIdleStart;
    /// <summary>Base playback speed of every clip.</summary>
    public float numEditSpeed = 0.75f;
    public StatusHero mesRunAniNow = StatusHero.run;
    public StatusHero mesRunAniOld = StatusHero.run;
    /// <summary>Runner position minus own position at the last restart.</summary>
    public Vector3 detalPoint;
    /// <summary>How many fixed steps the path replay lags behind the runner.</summary>
    public int timeDelayFollow = 10;
    public bool playAudio = true;
    /// <summary>Recorded runner positions, oldest first.</summary>
    public List<Vector3> stepHero = new(16);
    /// <summary>Recorded runner statuses, in the same order as stepHero.</summary>
    public List<StatusHero> aniHero = new(16);
    /// <summary>Speed of the near/far move per unit of game speed.</summary>
    public int speedMoveNearFar = 15;
    public float pointZNear = -3.5f;
    public float pointZFar = -30f;
    /// <summary>Sideways place taken at a restart.</summary>
    public float pointX = -1f;
    public int oldDistanceEnemy = 1;
    public bool mesMoveNearFar;
    /// <summary>The end-of-run clip has been played.</summary>
    public bool overGame;
    public HeroController? myHero;
    /// <summary>Target of the sideways and height follow.</summary>
    public Vector3 pointNewEnemy;
    public float speedMove = 1f;
    /// <summary>z target of the near/far move.</summary>
    public float pointFinalMove = 1f;
    /// <summary>1 while moving towards near, −1 towards far.</summary>
    public int sightCheckMove = 1;

    public override void Start() => CallAniNew(aniIdleStart, StatusHero.idle, true, 1f, 0f, -1f);

    /// <summary>Begins following: at the start of a run (<paramref name="firstStart"/>) and after a save-me.</summary>
    public void ReStart(bool firstStart)
    {
        overGame = false;
        stepHero.Clear();
        aniHero.Clear();
        SetNearFarPoint(true);
        myHero = FindHero();
        if (myHero is not null) detalPoint = myHero.Transform.Position - Transform.Position;
        if (!firstStart) CallAniNew(aniRun, StatusHero.run, true, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni);
    }

    /// <summary>Jumps to the place of the current distance; <paramref name="newPointX"/> also takes pointX sideways.</summary>
    public void SetNearFarPoint(bool newPointX)
    {
        var own = Transform.Position;
        var hero = myHero is { IsDestroyed: false } ? myHero : FindHero();
        var y = hero is not null ? hero.Transform.Position.Y : own.Y;
        var near = Modules.distanceEnemy < 2;
        var place = new Vector3(newPointX ? pointX : own.X, y, near ? pointZNear : pointZFar);
        Transform.Position = place;
        pointNewEnemy = place;
        if (near) ShowMesh();
        else HideMesh();
    }

    /// <summary>Shows the body (every direct child); never while the bonus road runs.</summary>
    public void ShowMesh()
    {
        if (Modules.useBonus) return;
        SetChildrenActive(true);
    }

    public void HideMesh() => SetChildrenActive(false);

    private void SetChildrenActive(bool active)
    {
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++) t.GetChild(i).GameObject.SetActive(active);
    }

    private static HeroController? FindHero()
    {
        var main = Modules.mainCharacter;
        if (main is null || main.IsDestroyed) return null;
        var hero = main.GetComponent<HeroController>();
        if (hero is null) Modules.MissingOnce("runner (HeroController) on mainCharacter, for the pursuer");
        return hero;
    }
}
