using System.Numerics;
using Quorvex.Game.Runner;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

/// <summary>
/// The main screen, on the main camera: the menu and its buttons, the HUD of a run, the touch
/// surface's swipes and double taps, keys and gamepad, the back key, and the start of a run with
/// its walk-in. It hands its scene references to <see cref="Modules"/> when it wakes. This file
/// holds the fields; the behaviour is split by concern into the partial files beside it.
/// </summary>
public sealed partial class PageMainGame : Component
{
    // ---- Page roots ----
    public SceneObject? containMainGame;
    public SceneObject? containHeroConstruct;
    public SceneObject? containAchievement;
    public SceneObject? containShopItem;
    public SceneObject? containHighScore;
    public SceneObject? containOpenBox;
    /// <summary>The menu interface.</summary>
    public SceneObject? containUIMenu;
    /// <summary>The play interface (HUD).</summary>
    public SceneObject? containUIPlay;
    /// <summary>The full-screen area the swipes and taps come from.</summary>
    public TouchSurface? touchSurface;
    /// <summary>The menu's own animator ("TriReset" brings the menu in).</summary>
    public Animator? aniMenu;
    /// <summary>The screen's animator: "TriPlay" runs the intro whose end calls StartMainGame.</summary>
    public Animator? aniScreen;

    // ---- Labels ----
    public Label? textTotalSkis;
    public Label? textTotalKeys;
    public Label? textCoinPlay;
    public Label? textScorePlay;
    public Label? textXPointPlay;
    public Label? textHighScore;
    public Label? textSkis;
    public Label? textKey;
    public Label? textNeedKeys;
    public Label? textTotalKeySave;

    // ---- Containers, templates and panels handed to Modules ----
    public SceneObject? containMesItems;
    public SceneObject? containButtonBuy;
    public SceneObject? containEffectAddPoint;
    public SceneObject? panelShowEatItemsLeft;
    public SceneObject? panelShowEatItemsRight;
    public SceneObject? panelEffectAddPoint;
    /// <summary>Template of an in-run consumable button: children "Icon" and "Number".</summary>
    public SceneObject? panelShowBuyItems;
    public SceneObject? panelHighScoreNow;
    public SceneObject? panelGameGuide;
    public SceneObject? panelMissions;
    public SceneObject? panelChallenge;
    public SceneObject? panelBonus;
    public SceneObject? panelCrackGlass;
    public SceneObject? panelBGEffectBonus;
    public SceneObject? panelTextEffectBonus;
    public SceneObject? panelFakeCity;
    public ParticleSystem? parSpeedFly;
    public ParticleSystem? parReborn;
    public ParticleSystem? parSkisCollider;

    // ---- Dialogs ----
    public SceneObject? mesSaveMeBox;
    public SceneObject? mesPauseGame;
    public SceneObject? mesCountTime;
    public SceneObject? mesNotEnoughKey;
    public SceneObject? mesSetting;
    public SceneObject? getSkisBox;
    public SceneObject? getKeysBox;
    public SceneObject? missionsBox;
    public SceneObject? challengeBox;
    public SceneObject? listLanguageBox;
    public SceneObject? rateBox;
    public SceneObject? shareFBBox;
    public SceneObject? inviteFBBox;
    public SceneObject? bonusFirstBox;

    // ---- Scene objects ----
    /// <summary>The camera rig's root; placed at the street height of the menu.</summary>
    public SceneObject? parentCam;
    /// <summary>Template of the police car shown behind the runner in the menu.</summary>
    public SceneObject? policeCar;
    /// <summary>Where the "+N" of new boards shows in the menu.</summary>
    [KeepsRoom(2)] public SceneObject? parentSkis;
    /// <summary>Where the "+N" of new keys shows in the menu.</summary>
    [KeepsRoom(2)] public SceneObject? parentKey;
    public SceneObject? butShareVideo;
    public Button? buttonPause;
    /// <summary>Template of the pursuer.</summary>
    public SceneObject? enemyLeft;
    public SceneObject? itemShoeLeft;
    public SceneObject? itemShoeRight;
    public SceneObject? itemMagnet;
    public SceneObject? itemRocket;
    public SceneObject? itemCable;

    // ---- Localized menu labels ----
    public Label? textTapToPlay;
    public Label? textButMission;
    public Label? textButChallenge;
    public Label? textButTopRun;
    public Label? textButHero;
    public Label? textButShop;
    public Label? textButOnline;
    public Label? textButApply;
    public Label? textButCancel;
    public Label? textButUpVideo;
    public Label? textFindOpponents;
    public Label? textTitleBonusFirst;
    public Label? textContentBonusFirst;
    public Label? textButtonBonusFirst;
    public Label? textNoteGetFree;
    public Image? imgRecordIcon;
    public Color4 colorRecordStop = Color4.White;
    public Color4 colorRecordStart = new(1f, 0.25f, 0.25f, 1f);

    // ---- Where the menu scene stands, from the runner's start point ----
    /// <summary>Runner in the menu, from the street point at pointHeroTerrain.</summary>
    public Vector3 pointHeroMenu = Vector3.Zero;
    public Vector3 angleHeroMenu = new(0f, 180f, 0f);
    public Vector3 pointPoliceMenu = new(-3f, 0f, 17f);
    public Vector3 anglePoliceMenu = new(0f, 215f, 0f);
    public Vector3 pointEnemyMenu = new(-1.2f, 0f, 11f);
    public Vector3 angleEnemyMenu = new(0f, 200f, 0f);
    /// <summary>Speed of the walk-in, in units per second.</summary>
    public float speedWalkIn = 7.5f;

    // ---- Input ----
    /// <summary>Swipe thresholds in reference pixels (480 × 800).</summary>
    public float minSwipeDistX = 30f;
    public float minSwipeDistY = 30f;
    public float originSwipeDistX;
    public float originSwipeDistY;
    public Vector2 startPos;
    public Vector2 oldTap = NoTap;
    public bool firstSwipe;
    public string oldSwipe = "";
    /// <summary>Two presses this close (reference pixels) and this quick (seconds) are a double tap.</summary>
    public float doubleTapDistance = 10f;
    public float doubleTapTime = 0.25f;

    // ---- Menu counters, targets, start of run ----
    public int oldValueSkis;
    public int oldValueKeys;
    public int maxTime = 5;
    public int Runtime;
    public bool mesAniStart;
    public float timeAniStart = 1f;
    public float runTimeAniStart;
    public SceneObject? createEnemyLeft;
    public SceneObject? carPolice;
    public Vector3 pointHeroTarget;
    public Vector3 pointEnemyLeftTarget;
    public int statusRecord;

    /// <summary>"No tap yet" for the double-tap check.</summary>
    public static readonly Vector2 NoTap = new(-1000f, -1000f);

    [NotCloned] private HeroController? _hero;
    [NotCloned] private bool _sensitivityTaken;
    [NotCloned] private bool _playRequested;}
