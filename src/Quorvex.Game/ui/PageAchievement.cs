using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

/// <summary>
/// The results page, on its "MainCamera" child: coins and keys, the run's score and coins rolling
/// up (or, from a menu, the best score and all coins), the character preview, the double-coins
/// button, the friends / country / multiplayer rankings, and the way back to the street.
/// The lists are made once with the page and refilled in place by each answer.
/// </summary>
public sealed partial class PageAchievement : Component, IPageController, IContinuePage
{
    public const float RetrySeconds = 1f;
    public const float BlinkSeconds = 0.5f;

    // ---- Numbers ----
    public Label? textKey;
    public Label? textCoin;
    public Label? textHighScore;
    public Label? textHighCoin;

    // ---- Character preview ----
    public Vector3 pointShowHero = new(0f, 500f, 0f);
    public Vector3 scaleShowHero = Vector3.One;

    // ---- The player's own row on the friends board ----
    public Image? fbAvatar;
    public Label? fbName;
    public Label? fbScore;
    public Label? fbIndex;

    // ---- Double coins ----
    public Button? doubleCoin;
    public Image? imageDoubleCoin;
    public Color4 colorBlinkCoinA = new(1f, 1f, 1f, 1f);
    public Color4 colorBlinkCoinB = new(0f, 1f, 0f, 1f);
    public Color4 colorBlinkTextA = new(0f, 0f, 0f, 1f);
    public Color4 colorBlinkTextB = new(1f, 1f, 1f, 1f);

    // ---- Lists: each tab's panel, made once and hidden until its first answer ----
    public LeaderboardList? listTempCountry;
    public LeaderboardList? listTempMultiplayer;
    public LeaderboardList? listTempWorld;

    // ---- Tab containers, their buttons and panels ----
    public SceneObject? parentListFriend;
    public SceneObject? parentListCountry;
    public SceneObject? parentListWorld;
    public SceneObject? parentListMultiplayer;
    public Image? tabFriend;
    public Image? tabCountry;
    public Image? tabMultiplayer;
    public Color4 colorTabOn = new(1f, 0.82f, 0.2f, 1f);
    public Color4 colorTabOff = new(1f, 1f, 1f, 0.14f);
    public SceneObject? panelFBLogin;
    public SceneObject? panelLoadingA;
    public SceneObject? panelLoadingB;
    public SceneObject? panelLoadingC;
    public SceneObject? panelLoadingD;
    public Vector3 pointListFriend;
    public Vector3 pointListCountry;
    public Vector3 pointListWorld;
    public Vector3 pointListMultiplayer;

    // ---- Language labels ----
    public Label? textPlay;
    public Label? textScore;
    public Label? textDoubleCoin;
    public Label? textNoName;
    public Label? textTopFriendA;
    public Label? textTopFriendB;
    public Label? textTopFriendC;
    public Label? textTopCountryA;
    public Label? textTopCountryB;
    public Label? textTopCountryC;
    public Label? textTopWorldA;
    public Label? textTopWorldB;
    public Label? textTopWorldC;
    public Label? textTopMultiplayerA;
    public Label? textTopMultiplayerB;
    public Label? textTopMultiplayerC;
    public Label? textLoginFB;
    public Label? textNoteBonus;
    public Label? textLoadingA;
    public Label? textLoadingB;
    public Label? textLoadingC;
    public Label? textLoadingD;

    // ---- Own state ----
    /// <summary>The social-network controller, looked up through Modules.facebookController and kept.</summary>
    [NotCloned] public FacebookController? fbController;
    [NotCloned] public LeaderboardList? panelTopCountry;
    [NotCloned] public LeaderboardList? panelTopMultiplayer;
    [NotCloned] public LeaderboardList? panelTopWorld;
    [NotCloned] public SceneObject? mainCharacter;
    [NotCloned] public List<Sprite?> listAvatarCountry = [];
    [NotCloned] public List<Sprite?> listAvatarMultiPlayer = [];
    [NotCloned] public List<Sprite?> listAvatarWorld = [];
    /// <summary>The page's last score post was answered "Done"; kept between openings.</summary>
    [NotCloned] public bool statusPost;

    [NotCloned] private Action<bool>? _callReward;
    // True from an opening after a run until its coins are doubled: a reward outside that window pays nothing.
    [NotCloned] private bool _doubleOpen;
    [NotCloned] private int _noteLanguage = -1;
    [NotCloned] private string _noteBonus = "";

    /// <summary>Opens the page: numbers, preview, the tabs' loading state, then the posts and reads.</summary>
    public void CallStart()
    {
        ChangeAllLanguage();
        CancelInvoke(nameof(BlinkDoubleCoin));
        // A new opening replaces the requests of the previous one.
        CancelInvoke(nameof(PostScoreFacebook));
        CancelInvoke(nameof(GetScoreFacebook));
        CancelInvoke(nameof(GetBoardScoreFacebook));
        CancelInvoke(nameof(PostScoreWorld));
        StopAllRoutines();

        float scoreTarget;
        float coinTarget;
        var afterRun = Modules.showScorePlay;
        if (afterRun)
        {
            _doubleOpen = true;
            if (doubleCoin is not null) doubleCoin.Interactable = true;
            InvokeBlinkDoubleCoin(0f);
            scoreTarget = Modules.scorePlayer;
            coinTarget = Modules.coinPlayer;
        }
        else
        {
            _doubleOpen = false;
            SetDoubleCoinPlain();
            scoreTarget = Modules.totalScore;
            coinTarget = Modules.totalCoin;
        }

        textKey?.SetNumber(Modules.totalKey);
        textCoin?.SetNumber(Modules.totalCoin);
        StartCount(textHighScore, scoreTarget);
        StartCount(textHighCoin, coinTarget);
        fbScore?.SetNumber(MathUtil.RoundToLong(Modules.totalScore));

        ShowPreview(afterRun);
        Modules.showScorePlay = false;

        ShowLoadingIfEmpty(panelTopCountry, panelLoadingC);
        ShowLoadingIfEmpty(panelTopWorld, panelLoadingB);
        ShowLoadingIfEmpty(panelTopMultiplayer, panelLoadingD);

        StartFriends();

        if (PageShown()) StartPostScore();
        else _postFailed = false;
        InvokePostScoreWorld(0f);
    }

    /// <summary>What a player presses to go on: play again.</summary>
    public void Continue() => ButtonPlayClick();

    public void ChangeAllLanguage()
    {
        Apply(textPlay, AllLanguages.menuPlay);
        Apply(textScore, AllLanguages.topScore);
        Apply(textDoubleCoin, AllLanguages.topDoubleCoin);
        Apply(textNoName, AllLanguages.topNoName);
        Apply(textTopFriendA, AllLanguages.topTopFriend);
        Apply(textTopFriendB, AllLanguages.topTopFriend);
        Apply(textTopFriendC, AllLanguages.topTopFriend);
        Apply(textTopCountryA, AllLanguages.topTopCountry);
        Apply(textTopCountryB, AllLanguages.topTopCountry);
        Apply(textTopCountryC, AllLanguages.topTopCountry);
        Apply(textTopWorldA, AllLanguages.topTopWorld);
        Apply(textTopWorldB, AllLanguages.topTopWorld);
        Apply(textTopWorldC, AllLanguages.topTopWorld);
        Apply(textTopMultiplayerA, AllLanguages.topTopMultiplayer);
        Apply(textTopMultiplayerB, AllLanguages.topTopMultiplayer);
        Apply(textTopMultiplayerC, AllLanguages.topTopMultiplayer);
        Apply(textLoadingA, AllLanguages.topLoading);
        Apply(textLoadingB, AllLanguages.topLoading);
        Apply(textLoadingC, AllLanguages.topLoading);
        Apply(textLoadingD, AllLanguages.topLoading);
        Apply(textLoginFB, AllLanguages.topLoginFacebook);
        if (textNoteBonus is not null)
        {
            textNoteBonus.Text = NoteBonus();
            AllLanguages.ApplyFont(textNoteBonus, FontSlot.A);
        }
    }

    // Built once per language: the page opens after every run.
    private string NoteBonus()
    {
        if (_noteLanguage != AllLanguages.CurrentIndex)
        {
            _noteLanguage = AllLanguages.CurrentIndex;
            _noteBonus = AllLanguages.Text(AllLanguages.topNoteGetStart) + " 10000 " + AllLanguages.Text(AllLanguages.topNoteGetEnd);
        }
        return _noteBonus;
    }

    public override void Update()
    {
        if (World.Input.GetKeyDown(GameKey.Back)) ButtonGoHomeClick();
    }

    // A hidden page stops its timed calls; its routines end with it.
    public override void OnDisable() => CancelInvoke();

    private bool PageShown() => Modules.containAchievement is { IsDestroyed: false, ActiveSelf: true };

    private static void Apply(Label? label, IReadOnlyList<string> key)
    {
        if (label is not null) AllLanguages.Apply(label, key, FontSlot.A);
    }

    private static void StartCount(Label? label, float target)
    {
        if (label is null) return;
        var effect = label.GameObject.GetComponent<EffectUpScore>();
        if (effect is not null) effect.StartEffect(target);
        else label.SetNumber(MathUtil.RoundToLong(target));
    }

    private static void ShowLoadingIfEmpty(LeaderboardList? shown, SceneObject? loading)
    {
        if (loading is null) return;
        if (shown is null) ShowLoading(loading);
        else loading.SetActive(false);
    }

    private static void ShowLoading(SceneObject? loading)
    {
        if (loading is null) return;
        loading.SetActive(true);
        loading.GetComponentInChildren<TextLoading>(includeInactive: true)?.CallStart();
    }

}
