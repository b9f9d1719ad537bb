/*
 * Ties the main game screen to the engine's life cycle. Awake publishes this page and its scene
 * references through the static Modules class, Start seeds the menu counters and resets the game,
 * and Update then drives each frame. Within a frame the window focus is checked first, then input
 * is read, then the walk-in and the autoplay advance; a time scale of zero stops everything after
 * the focus check except ending the current press. OnDestroy withdraws the page from Modules.
 */
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

// Wake-up, start and the per-frame work: pause, back key, keys and the walk-in.
public sealed partial class PageMainGame
{
    private const float AddSkisKeysRate = 2f;

    public override void Awake()
    {
        // The unscaled swipe distances are captured once, before UpdateValueSensitivity runs, so a
        // repeated Awake cannot replace them with later values of minSwipeDistX and minSwipeDistY.
        if (!_sensitivityTaken)
        {
            _sensitivityTaken = true;
            originSwipeDistX = minSwipeDistX;
            originSwipeDistY = minSwipeDistY;
        }
        Modules.pageMainGame = this;
        Modules.UpdateValueSensitivity();
        MessageControls.LoadBindings(World.Input.Bindings);
        World.Ui.TextScale = Modules.TextScale;
        CopyReferencesToModules();
        ChangeAllLanguage();
    }

    public override void Start()
    {
        // The counters start at the totals; the "+N" then shows only what is added later.
        oldValueSkis = Modules.totalSkis;
        oldValueKeys = Modules.totalKey;
        UpdateNewTotalSkis();
        UpdateNewTotalKey();
        // EffectAddSkisKeys compares the totals with the old values set above: keys going from 40
        // to 45 show "+5", and 45 becomes the new base. Outside the menu it returns at once, so
        // gains made during a run show later.
        InvokeRepeatingEffectAddSkisKeys(AddSkisKeysRate, AddSkisKeysRate);
        ResetGame();
    }

    public override void OnDestroy()
    {
        // Clears the shared reference only while it still points here; a newer page that has
        // already registered itself keeps its place.
        if (ReferenceEquals(Modules.pageMainGame, this)) Modules.pageMainGame = null;
    }

    public override void Update()
    {
        // The arrows steer the runner during a run; elsewhere they move the interface's focus.
        World.Ui.Focus.Enabled = Modules.statusGame is StatusGame.menu or StatusGame.over || !CheckNoMessageShow();
        FollowWindowFocus();
        // Checked after the window focus, so a returning focus is still noticed while time stands
        // still. Ending the press clears firstSwipe, so a finger held through the pause cannot
        // send a swipe until it presses again.
        if (Time.TimeScale == 0f)
        {
            InputButtonUp();
            return;
        }
        var input = World.Input;
        if (input.GetKeyDown(GameKey.Back) && CheckNoMessageShow())
        {
            if (Modules.statusGame == StatusGame.play) ButtonPauseGameClick();
            else if (Modules.statusGame == StatusGame.menu) ButtonSettingClick();
        }
        ReadKeys(input);
        if (mesAniStart) RunAniStart(Time.DeltaTime);
        RunAutoplay();
    }

    private void CopyReferencesToModules()
    {
        Modules.containMainGame = containMainGame;
        Modules.containHeroConstruct = containHeroConstruct;
        Modules.containAchievement = containAchievement;
        Modules.containShopItem = containShopItem;
        Modules.containHighScore = containHighScore;
        Modules.containOpenBox = containOpenBox;
        Modules.textCoinPlay = textCoinPlay;
        Modules.textScorePlay = textScorePlay;
        Modules.textXPointPlay = textXPointPlay;
        Modules.textHighScore = textHighScore;
        Modules.containMesItems = containMesItems;
        Modules.containButtonBuy = containButtonBuy;
        Modules.containEffectAddPoint = containEffectAddPoint;
        Modules.panelShowEatItemsLeft = panelShowEatItemsLeft;
        Modules.panelShowEatItemsRight = panelShowEatItemsRight;
        Modules.panelEffectAddPoint = panelEffectAddPoint;
        Modules.panelHighScoreNow = panelHighScoreNow;
        Modules.panelGameGuide = panelGameGuide;
        Modules.panelMissions = panelMissions;
        Modules.panelChallenge = panelChallenge;
        Modules.panelBonus = panelBonus;
        Modules.panelCrackGlass = panelCrackGlass;
        Modules.panelBGEffectBonus = panelBGEffectBonus;
        Modules.panelTextEffectBonus = panelTextEffectBonus;
        Modules.panelFakeCity = panelFakeCity;
        Modules.parSpeedFly = parSpeedFly;
        Modules.parReborn = parReborn;
        Modules.parSkisCollider = parSkisCollider;
        Modules.mesSaveMeBox = mesSaveMeBox;
        Modules.mesNotEnoughKey = mesNotEnoughKey;
        Modules.bonusFirstBox = bonusFirstBox;
        Modules.itemShoeLeft = itemShoeLeft;
        Modules.itemShoeRight = itemShoeRight;
        Modules.itemMagnet = itemMagnet;
        Modules.itemRocket = itemRocket;
        Modules.itemCable = itemCable;
    }

    /// <summary>The walk-in: runner and pursuer move to their places, then the run begins.</summary>
    private void RunAniStart(float dt)
    {
        var hero = Hero;
        // The clock ends the walk-in, not arrival: with timeAniStart at 1 and frames of 0.25, four
        // frames move the figures and the fifth calls EndAniStart, wherever they stand. A missing
        // runner or pursuer is skipped without holding up the start.
        if (runTimeAniStart < timeAniStart)
        {
            var step = speedWalkIn * dt;
            if (hero is not null) hero.Transform.Position = MathUtil.MoveTowards(hero.Transform.Position, pointHeroTarget, step);
            if (createEnemyLeft is { IsDestroyed: false } enemy)
                enemy.Transform.Position = MathUtil.MoveTowards(enemy.Transform.Position, pointEnemyLeftTarget, step);
            runTimeAniStart += dt;
            return;
        }
        EndAniStart();
    }
}
