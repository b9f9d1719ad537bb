/*
 * Holds the shared mutable fields with their start values, which the rest of Modules and the
 * game's screens work on. The static constructor records the value of each public, writable static
 * field once the initialisers have run, and ResetStatics writes them back. A public field added
 * here therefore joins the reset without more code, while a private one must be reset by hand.
 * Lists come back as new lists, so a list reference kept across a reset no longer belongs to the
 * game. Assigning a field stores nothing and refreshes no panel; the matching Save or Update
 * method has to follow.
 */
using System.Numerics;
using Quorvex.Game.Track;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

/// <summary>
/// The game's one global state. Every screen, the runner, the track and the meta-game read and write
/// these fields directly; a change that must survive is written through with its Save* writer.
/// Defaults are the values before anything is loaded. Main thread only.
/// </summary>
public static partial class Modules
{
    // ---- Run status and flow ----
    public static StatusGame statusGame = StatusGame.menu;
    public static bool startBonusRoad;
    public static bool showScorePlay;
    public static bool autoTapPlay;
    public static string nextPageOpenBox = "ShowAchievement";
    public static bool runAffterDownBonus;
    public static bool runGameOverEffect;
    public static bool getPointFirst;
    /// <summary>
    /// Kept as text and stored unchanged by SaveGameGuide, so spelling and capitals matter: "YES"
    /// here, whereas bonusFacebook starts as "No".
    /// </summary>
    public static string gameGuide = "YES";
    public static int stepGuide;
    /// <summary>Banner last shown on panelTextEffectBonus: 0 win, 1 lose, 2 bonus road, -1 none.</summary>
    public static int oldTypeMessage = -1;

    // ---- Player totals (stored) ----
    public static int totalCoin;
    public static int totalKey = 10;
    /// <summary>
    /// A float, though SaveScore and ShareDescription both round it, so what is stored or shared
    /// can differ from this by up to half a point.
    /// </summary>
    public static float totalScore = 100f;
    public static int totalSkis = 5;
    public static int totalHeadStart;
    public static int totalScoreBooster;
    public static int totalMysteryBox;
    public static int maxHoverboard = 9999;
    public static int maxHeadstart = 10;
    public static int maxScorebooster = 7;
    public static float totalScoreNow;

    // ---- Counters of the run in progress ----
    public static int coinPlayer;
    public static float scorePlayer;
    public static int xPointPlayer = 1;
    public static int numberXpoint = 1;
    public static int timeSaveMe;
    public static int distanceEnemy = 1;
    /// <summary>
    /// Also scales the save-me clearing: at this start value a rangeReborn of 100 gives a radius of
    /// 78.
    /// </summary>
    public static float speedGame = 0.78f;
    public static float speedAddMoreUse = 1f;

    // ---- Power-up flags and timers ----
    public static bool useSkis;
    public static bool usePower;
    public static bool useMagnet;
    public static bool useRocket;
    public static bool useJumper;
    public static bool useXPoint;
    public static bool useCable;
    public static bool useBonus;
    public static Vector2 timeUseSkis = new(10f, 12f);
    public static Vector2 timeUsePower = new(5f, 10f);
    public static Vector2 timeUseMagnet = new(5f, 10f);
    public static Vector2 timeUseRocket = new(5f, 10f);
    public static Vector2 timeUseXPoint = new(5f, 10f);
    public static Vector2 timeUseCable = new(5f, 10f);
    /// <summary>
    /// Each of the six upgrade levels has its own key and SaveLevel writer, so raising one calls
    /// for that writer only.
    /// </summary>
    public static int levelUpgradePower;
    public static int levelUpgradeMagnet;
    public static int levelUpgradeRocket;
    public static int levelUpgradeXPoint;
    public static int levelUpgradeCable;
    public static int levelUpgradeSkis;
    /// <summary>
    /// The SaveLevel writers store a level as it stands without comparing it to this, so the limit
    /// has to be applied before saving.
    /// </summary>
    public static int maxLevelItem = 10;
    public static float timeAddPerLevel = 3f;
    public static bool allowUseHoverbike = true;

    // ---- Speed and range tuning ----
    public static float maxSpeedGame = 1.5f;
    public static float moreSpeedAni;
    public static float maxSpeedAni = 1.75f;
    public static float speedSlowCollider;
    public static float speedAddUseRocket = 2f;
    public static int timeFarEnemy = 5;
    /// <summary>Radius factor of the save-me clearing (× speedGame).</summary>
    public static float rangeReborn = 100f;
    public static float rangeRunObj = 100f;
    public static float rangeShowCoin = 50f;
    public static float rangeTakeOff = 30f;
    public static float rangeHireBack = 10f;
    public static float timeShowChest = 1.5f;

    // ---- Characters and boards ----
    public static string codeHeroUse = "001";
    /// <summary>
    /// Matches the one entry listSkisUnlock starts with, so the board in use is an owned one from
    /// the start; change the two together.
    /// </summary>
    public static string codeSkisUse = "001";
    /// <summary>
    /// RewardShareFB checks Contains before adding, which keeps a code from appearing twice.
    /// SaveListHeroUnlock must follow each change for it to last.
    /// </summary>
    public static List<string> listHeroUnlock = ["001"];
    public static List<string> listSkisUnlock = ["001"];
    public static string codeSkisReward = "002";
    /// <summary>
    /// Owning this code is the only sign that the share reward was paid. Setting it to "001", which
    /// is unlocked from the start, would make CheckReceivedFB true before any share.
    /// </summary>
    public static string codeHeroReward = "002";
    public static List<SceneObject> listHeroUse = [];
    public static List<SceneObject> listSkisUse = [];

    // ---- Settings (stored) ----
    public static int indexLanguage;
    /// <summary>
    /// An int rather than a bool, so SaveSettingValue can write it as digits through SaveNumber
    /// like its neighbours.
    /// </summary>
    public static int volumeBackground = 1;
    public static int volumeAction = 1;
    public static int reducedEffect;
    /// <summary>1: no screen flashes or shakes and gentler camera moves in flights.</summary>
    public static int reducedMotion;
    /// <summary>1: barriers wear shape-and-colour marks for the way past them.</summary>
    public static int highContrast;
    /// <summary>0: text at 100 %, 1: at 125 % where it fits.</summary>
    public static int textSize;

    /// <summary>The interface's text scale for <see cref="textSize"/>.</summary>
    public static float TextScale => textSize == 1 ? 1.25f : 1f;
    public static int skyEffect;
    /// <summary>
    /// The default is slightly more sensitive than neutral: SensitivityOffset(60) is (50 - 60) / 10
    /// * 2 = -2, so swipes may be 2 reference pixels shorter. A new value reaches the main screen
    /// only when UpdateValueSensitivity runs.
    /// </summary>
    public static int valueSensitivity = 60;
    public static int countryEnemy = 1;
    public static int curvedWorld = 1;
    /// <summary>
    /// SaveSettingValue leaves this out; SaveRateGame stores it, as SaveCheckLanguage stores
    /// autoCheckLang.
    /// </summary>
    public static int clickRate;
    public static int totalUseGame;
    public static int autoCheckLang = 1;

    // ---- Track resume point (stored) ----
    public static int indexTypeTerrain;
    /// <summary>
    /// Each part of the resume point has its own writer, so moving it takes several saves. If the
    /// meaning of these numbers changes, raise versionCode, by which older saved positions are
    /// dropped on load.
    /// </summary>
    public static int indexRunTerrain;
    /// <summary>
    /// Only thousandths survive saving: 12.3456 is written as 12346, which stands for 12.346.
    /// </summary>
    public static float pointRunTerrain;
    public static float pointHeroTerrain;

    // ---- Missions and challenges ----
    public static List<ListMissionsClass> listMissions = [];
    /// <summary>
    /// Models here are found by letter through ListChallengeClass.ModelOf. In listMissions the
    /// position counts instead: a record's item kind must be below its Count, so that list's order
    /// is tied to the records. Entries of either list may be null when PrepareTaskModels walks
    /// them.
    /// </summary>
    public static List<ListChallengeClass> listChallenge = [];
    public static bool newMissions;
    public static bool newChallenge;
    /// <summary>
    /// The raw record, or "" for no mission. On "" ResetMissions returns at once and leaves the
    /// counters below as they were, so test this text before trusting them.
    /// </summary>
    public static string dataMissionsUse = "";
    public static string dataChallengeUse = "";
    public static string dataMissionsNew = "";
    public static string dataChallengeNew = "";
    public static string dataMissionsOld = "";
    public static string dataChallengeOld = "";
    /// <summary>
    /// Filled from the parsed record by ResetMissions, together with totalItemMissions,
    /// indexBonusMissions and totalBonusMissions; a value set by hand lasts until the next reset
    /// with a record.
    /// </summary>
    public static int indexItemMissions;
    public static int totalItemMissions;
    /// <summary>
    /// Progress towards totalItemMissions, put back to 0 by ResetMissions. The panel does not
    /// follow by itself: call UpdateValueMissions after a change.
    /// </summary>
    public static int runItemMissions;
    public static int indexBonusMissions;
    public static int totalBonusMissions;
    public static int indexBonusChallenge;
    /// <summary>
    /// Drawn anew on each ResetChallenge, even when the parsed record is reused, so it can differ
    /// from run to run. A record range of "5,5" gives 5 without a draw, and so does any range's
    /// lower end while there is no world.
    /// </summary>
    public static int totalBonusChallenge;
    /// <summary>
    /// One string per letter in word order, repeats included: "BOB" gives "B", "O", "B".
    /// ResetChallenge refills this same list in place, so do not keep it as a record of an earlier
    /// word.
    /// </summary>
    public static List<string> listTextRequire = [];
    /// <summary>
    /// Emptied by ResetChallenge at the start of a run; UpdateValueChallenge has to run before the
    /// panel shows a change.
    /// </summary>
    public static List<string> listTextColect = [];
    public static bool autoGetMissions = true;
    public static bool autoGetChallenge = true;

    // ---- Online scores ----
    /// <summary>The score server's base address, scheme included (a setting; see SetScoreServerAddress).</summary>
    public static string scoreServerAddress = DefaultScoreServerAddress;
    /// <summary>
    /// This and the five addresses below are whole texts, not computed from scoreServerAddress on
    /// use. Change the server through SetScoreServerAddress, which rebuilds them all; assigning the
    /// base address alone would leave them pointing at the old one.
    /// </summary>
    public static string linkPost = DefaultScoreServerAddress + "/PostScoreQX.php";
    public static string linkGet = DefaultScoreServerAddress + "/GetScoreQX.php";
    public static string linkGetCountry = DefaultScoreServerAddress + "/GetScoreCountryQX.php";
    public static string linkGetDataMultiplayer = DefaultScoreServerAddress + "/GetDataMultiplayerQX.php";
    public static string linkGetMissions = DefaultScoreServerAddress + "/GetMissions.php";
    public static string linkGetChallenge = DefaultScoreServerAddress + "/GetChallenge.php";
    public static float requestTime = 0.1f;
    public static float maxTime = 10f;
    public static int winNow;
    public static int loseNow;
    public static int failNow;
    /// <summary>
    /// Stored under one key with totalWin and bonusFirst, so update all that change and then call
    /// SaveBonusWinFirst once.
    /// </summary>
    public static int bonusWin;
    public static int totalWin;
    public static int bonusFirst;

    // ---- Social network ----
    public static string fbID = "Null";
    /// <summary>
    /// The word "Null", not a null reference, so a null check does not reveal that the name is
    /// still unset.
    /// </summary>
    public static string fbName = "Null";
    public static string fbLinkAvatar = "Null";
    public static Sprite? fbMyAvatar;
    public static Sprite? fbEnemyAvatar;
    public static List<string> fbAvatarEnemy = [];
    public static List<string> fbNameEnemy = [];
    public static List<float> fbHighScore = [];
    public static string bonusFacebook = "No";
    public static int coinBonusInvite = 300;
    /// <summary>
    /// SaveCheckInviteFB stores this number, so treat it as player data that may differ from 5000
    /// and not as a fixed limit.
    /// </summary>
    public static int coinMaxInvite = 5000;
    /// <summary>
    /// Only the tail of an address: ShareLink appends it to linkChange, and ClickShareFB shares
    /// nothing unless the joined text is an absolute http or https address.
    /// </summary>
    public static string linkStoreGame = "?index=0";
    public static string linkIconGame = "";
    /// <summary>The game's store page address (a setting).</summary>
    public static string linkChange = "https://quorvex.invalid/store";
    public static SceneObject? facebookController;

    // ---- Rewards and adverts ----
    public static string itemBonusViewAds = "Skis";
    public static Vector2 numberSkisBonus = new(1f, 3f);
    public static Vector2 numberKeyBonus = new(1f, 2f);
    public static int timeShowInterstitial = 2;
    public static int runTimeShowInterstitial;

    // ---- Coin sound ----
    public static float maxPitchCoin = 0.95f;
    public static float minPitchCoin = 0.75f;
    /// <summary>
    /// Starts at the upper limit; the 0.20 between the limits equals five steps of numChangePith.
    /// </summary>
    public static float pitchCoin = 0.95f;
    public static float numChangePith = 0.04f;
    public static float oldTime;
    public static float oldTimePlayCoin;

    // ---- Input scale: the reference screen the swipe thresholds are given in ----
    public static Vector2 KTCScenes = new(480f, 800f);

    // ---- Scene references: copied in by the main screen when it wakes ----
    public static SceneObject? containMainGame;
    /// <summary>
    /// Null until the main screen has woken and again after ResetStatics. A reference can also
    /// outlive its object, so code that may run at such times should check IsDestroyed as well as
    /// null.
    /// </summary>
    public static SceneObject? containHeroConstruct;
    public static SceneObject? containAchievement;
    public static SceneObject? containShopItem;
    public static SceneObject? containHighScore;
    public static SceneObject? containOpenBox;
    public static Label? textCoinPlay;
    public static Label? textScorePlay;
    public static Label? textXPointPlay;
    public static Label? textHighScore;
    public static SceneObject? containMesItems;
    public static SceneObject? containButtonBuy;
    public static SceneObject? containEffectAddPoint;
    public static SceneObject? panelShowEatItemsLeft;
    public static SceneObject? panelShowEatItemsRight;
    public static SceneObject? panelEffectAddPoint;
    public static SceneObject? panelHighScoreNow;
    public static SceneObject? panelGameGuide;
    /// <summary>
    /// Must carry a PanelMissionsProgress component itself, as UpdateValueMissions does not search
    /// the children; without one the refresh is skipped and logged once.
    /// </summary>
    public static SceneObject? panelMissions;
    /// <summary>
    /// Needs a PanelChallengeProgress component on this very object, for UpdateValueChallenge to
    /// refresh.
    /// </summary>
    public static SceneObject? panelChallenge;
    public static SceneObject? panelBonus;
    public static SceneObject? panelCrackGlass;
    public static SceneObject? panelBGEffectBonus;
    public static SceneObject? panelTextEffectBonus;
    public static SceneObject? panelFakeCity;
    public static ParticleSystem? parSpeedFly;
    public static ParticleSystem? parReborn;
    public static ParticleSystem? parSkisCollider;
    public static SceneObject? mesSaveMeBox;
    public static SceneObject? mesNotEnoughKey;
    public static SceneObject? bonusFirstBox;
    public static SceneObject? itemShoeLeft;
    public static SceneObject? itemShoeRight;
    public static SceneObject? itemMagnet;
    public static SceneObject? itemRocket;
    public static SceneObject? itemCable;

    // ---- Scene references supplied by other components ----
    public static SceneObject? mainCharacter;
    public static SceneObject? listResources;
    public static SceneObject? poolTerrains;
    /// <summary>
    /// HighItems looks for its HighItemsController on this object first and then among the
    /// children, inactive ones included, so the controller may sit on a hidden child.
    /// </summary>
    public static SceneObject? poolOthers;
    /// <summary>
    /// Empty rather than null before the icons are supplied: a loop over it does nothing, but an
    /// index into it throws.
    /// </summary>
    public static List<Sprite> listIconItem = [];
    public static List<Sprite> listIconBonus = [];
    public static Sprite? iconHeadStart;
    public static Sprite? iconScoreBooster;
    public static Sprite? iconAvatarNull;
    public static Label? textDebug;
    /// <summary>The pool of one-shot sound sources, searched in order.</summary>
    public static List<AudioSource> audioSource = [];
    /// <summary>The scene's music (two fading sources), on a root object of its own.</summary>
    public static MusicPlayer? musicPlayer;
    public static AudioClip? audioBackgrond;
    public static AudioClip? audioRoadBonus;
    /// <summary>The run's own piece; the menu piece hands over to it while a run is on.</summary>
    public static AudioClip? audioRunMusic;
    /// <summary>
    /// Like the other clips, null until supplied and again after ResetStatics, so a caller cannot
    /// count on having a sound to play.
    /// </summary>
    public static AudioClip? audioButton;
    public static AudioClip? audioTapPlay;
    public static AudioClip? audioOpenBox;
    public static AudioClip? audioSwipeMove;
    public static AudioClip? audioSwipeUp;
    public static AudioClip? audioSwipeDown;
    public static AudioClip? audioUpSkis;
    public static AudioClip? audioCollider;
    public static AudioClip? audioColliderDie;
    public static AudioClip? audioSurprise;
    public static AudioClip? audioShowMessage;
    public static AudioClip? audioRocket;
    public static AudioClip? audioCable;
    public static AudioClip? audioTrapoline;
    public static AudioClip? audioBrokenGlass;
    public static AudioClip? audioParReborn;
    public static AudioClip? audioParColSkis;
    public static AudioClip? audioBonusText;
    public static AudioClip? audioEatBonusBox;
    public static AudioClip? audioPoStart;
    public static AudioClip? audioPoNear;
    public static AudioClip? audioPoFar;
}
