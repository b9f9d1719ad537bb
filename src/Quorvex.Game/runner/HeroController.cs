using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

/// <summary>
/// The runner. It stays at z = 0 while the track comes to it and only moves between the three lanes
/// and up and down. This file holds the fields; the behaviour is split by concern into the
/// partial files beside it. A copy marked by <see cref="SetupShowMenu"/> is a menu preview and
/// does none of the run's work.
/// </summary>
public sealed partial class HeroController : Component, IHeroReborn
{
    // ---- Lane and action tuning (set per runner model) ----
    public float moveLeftRight = 5f;
    public float speedMoveLeftRight = 1f;
    public float speedMoveBack = 1f;
    /// <summary>Common factor of every action speed and of AddForceHero.</summary>
    public float numSpeedAct = 2f;
    public float jumpNormalHeight = 5f;
    public float speedJumpNormal = 1f;
    public float jumpPowerHeight = 7f;
    public float speedJumpPower = 1f;
    /// <summary>Absolute flight height of the jetpack.</summary>
    public float jumpRocketHeight = 20f;
    public float speedJumpRocket = 1f;
    public float jumpJumperHeight = 20f;
    public float speedJumpJumper = 1f;
    public float jumpCableHeight = 20f;
    public float speedJumpCable = 1f;
    public float jumpBonusHeight = 10f;
    public float speedJumpBonus = 1f;
    public float balloonHeight = 100f;
    public float speedBalloonFly = 1f;

    // ---- Parts of the model ----
    /// <summary>Where the up and down probes start.</summary>
    public SceneObject? pointCheckRay;
    /// <summary>The body's collider object (a unit box scaled to the body); squashed to roll.</summary>
    public SceneObject? myCollider;
    /// <summary>Marker the main screen's walk-in starts from (its x and z).</summary>
    public SceneObject? pointShowHero;
    public float originScaleX = 1f;
    public float originScaleY = 1f;
    public float originPointY = 0.5f;

    // ---- Status and lanes ----
    public StatusHero statusHero = StatusHero.run;
    /// <summary>Above 0 on menu previews.</summary>
    public int onlyShowMenu;
    public int numberLaneOld;
    public int numberLaneNew;
    /// <summary>The last settled point: lane centre, height, z 0.</summary>
    public Vector3 oldPointBefore;

    // ---- Lane change ----
    public bool mesStartMove;
    public bool doneMoveLeftRight = true;
    public bool stopMoveLeftRight;
    public float speedMove = 1f;
    public int sightCheckMove = 1;

    // ---- Jump ----
    public bool mesStartJump;
    public bool doneJumpHero = true;
    public float speedJump = 1f;
    public float maxHeightJump = 100f;
    /// <summary>Climb slow-down divisor: 1 at take-off, growing to 1.5.</summary>
    public float timeBeginJump;
    /// <summary>Camera follow time of the current jump.</summary>
    public float timeLerpJump = 100f;
    public float timeFallJumper = 2f;
    public float countTimeFallJumper;
    public float timeFallPower = 0.3f;
    public float countTimeFallPower;
    public float timeFallNormal = 0.2f;
    public float countTimeFallNormal;

    // ---- Falling, rolling, input buffer ----
    public bool checkFalling;
    public bool isDown;
    /// <summary>Buffered input: 0 none, 1 left, 2 right, 3 up, 4 down.</summary>
    public int addMoreMove;
    /// <summary>Board wall-ride: 0 none, 1 on a wall at the left, 2 at the right.</summary>
    public int handleJumpSkisWall;

    // ---- Bounce-back and contacts ----
    public bool mesStartBack;
    public bool doneBackHero = true;
    public float speedBack = 1f;
    public int sightCheckBack = 1;
    /// <summary>Instance id of the object last stood on.</summary>
    public int checkEnterExitCol;
    public TypeCollider typeCollider = TypeCollider.front;

    // ---- Power-up state read by movement and clips ----
    /// <summary>The board model of the chosen board (a template); one copy rides in the menu while the next is called in the run.</summary>
    [Pooled(2, Worn = true)] public SceneObject? mySkis;
    /// <summary>The board model attached as "Skis".</summary>
    public SceneObject? skisNow;
    /// <summary>The board model while it is hidden during a flight.</summary>
    public SceneObject? skisHide;
    /// <summary>The bonus road is over and its exit is running.</summary>
    public bool overBonusRoad;
    /// <summary>The runner is hidden for the bonus-road transition.</summary>
    public bool hideMeshBonus;

    // ---- Catalogue (character pages) ----
    public string idHero = "001";
    /// <summary>Selects how worn items are fitted to this body.</summary>
    public string codeBody = "N01";
    public float costHero = 10000f;
    public int noteHero;
    public Sprite? iconSale;
    /// <summary>Hidden while the character is shown with a board.</summary>
    public List<SceneObject> listObjectHide = [];
    public SceneObject? modelIdelStun;
    public SceneObject? modelIdelWin;
    public SceneObject? modelIdelLose;

    // The body is looked up once the object wakes.
    [NotCloned] private Rigidbody? _body;
}
