using System.Numerics;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

// A run from the menu through play, crash, save-me and game over back to the menu.
public static partial class Modules
{
    // Collider scratch for the save-me clearing; it grows when a clearing finds more.
    private static Collider[] s_overlap = new Collider[256];

    /// <summary>Back to the menu with no run.</summary>
    public static void ResetGame()
    {
        statusGame = StatusGame.menu;
        startBonusRoad = false;
        speedGame = 0.78f;
        speedAddMoreUse = 1f;
        coinPlayer = 0;
        scorePlayer = 0f;
        xPointPlayer = 1;
        numberXpoint = 1;
        ClearPowerUpFlags();
        allowUseHoverbike = true;
        distanceEnemy = 1;
        timeSaveMe = 0;
        totalMysteryBox = 0;
        pitchCoin = 0.95f;
        oldTime = 0f;
        showScorePlay = false;
        runGameOverEffect = false;
        getPointFirst = false;

        ResetMissions();
        ResetChallenge();

        panelCrackGlass?.SetActive(false);

        var loader = listResources?.GetComponent<IRivalLoader>();
        if (loader is not null) loader.CallStart();
        else MissingOnce("target loader (LoadListEnemy) on listResources");

        SetShown(panelHighScoreNow, false, nameof(panelHighScoreNow));
        SetShown(panelBonus, false, nameof(panelBonus));
        SetShown(panelBGEffectBonus, false, nameof(panelBGEffectBonus));
        SetShown(panelTextEffectBonus, false, nameof(panelTextEffectBonus));

        if (gameGuide == "YES") ResetGuidePanel();

        HideChildren(containButtonBuy, nameof(containButtonBuy));
        ReleaseTimerPanels();

        if (textXPointPlay is not null) textXPointPlay.Text = Runner.NumberText.WithX(xPointPlayer);
        else MissingOnce(nameof(textXPointPlay));

        var sky = poolOthers?.GetComponentInChildren<ISkyItemsController>(includeInactive: true);
        if (sky is not null) sky.ResetAllItems();
        else MissingOnce("sky items (HighItemsController) on poolOthers");
    }

    /// <summary>Resumes the run after a paid save-me.</summary>
    public static void RebornGame()
    {
        statusGame = StatusGame.play;
        speedAddMoreUse = 1f;
        ClearPowerUpFlags();
        distanceEnemy = 2;
        timeSaveMe += 1;
        panelCrackGlass?.SetActive(false);
        runGameOverEffect = false;
        getPointFirst = false;
    }

    /// <summary>The save-me price in keys: 1, 2, 4, 8 … for this run's first, second, third … save-me.</summary>
    public static long SaveMePrice() => timeSaveMe <= 0 ? 1L : timeSaveMe >= 62 ? long.MaxValue : 1L << timeSaveMe;

    /// <summary>Pays a save-me and resumes the run; false (and nothing changed) when the keys do not suffice.</summary>
    public static bool HandleReborn()
    {
        var price = SaveMePrice();
        if (totalKey < price) return false;
        totalKey -= (int)price;
        SaveKey();

        var hero = mainCharacter?.GetComponent<IHeroReborn>();
        if (hero is not null) hero.ResetItemUse();
        else MissingOnce("runner (HeroController) on mainCharacter");
        RebornGame();
        hero?.ReStart();

        if (parReborn is not null) parReborn.Play();
        else MissingOnce(nameof(parReborn));
        PlayAudioClipFree(audioParReborn, false);

        ClearAroundRunner();

        var pursuer = world?.FindObjectOfType<IPursuer>();
        if (pursuer is not null) pursuer.ReStart(false);
        else MissingOnce("pursuer (EnemyController)");

        hero?.SetStatusHeroRun();
        return true;
    }

    /// <summary>Ends the run: credits coins, keeps a new best and opens the page that follows (none after a daily attempt).</summary>
    public static void HandleGameOver()
    {
        CheckShowAds();
        UpdateIndexRunTerrain();
        showScorePlay = true;
        totalCoin += coinPlayer;
        SaveCoin();
        // A daily attempt is one run: it stays on its last screen, whose score is the one sent, until
        // the window closes; a page here would lead to PLAY and an unrecorded run under the verdict.
        if (dailyRun) return;
        if (scorePlayer > totalScore)
        {
            totalScore = scorePlayer;
            SaveScore();
            OpenPage(containHighScore, nameof(containHighScore));
        }
        else if (totalMysteryBox >= 1)
        {
            nextPageOpenBox = "ShowAchievement";
            OpenPage(containOpenBox, nameof(containOpenBox));
        }
        else
        {
            OpenPage(containAchievement, nameof(containAchievement));
        }
    }

    /// <summary>The welcome bonus at the first game over ever; closing its dialog continues with HandleGameOver.</summary>
    public static void ShowBonusFirst()
    {
        // Paid once only: a second call goes straight to the normal game over.
        if (bonusFirst >= 1)
        {
            HandleGameOver();
            return;
        }
        totalCoin += 5000;
        SaveCoin();
        if (!listSkisUnlock.Contains(codeSkisReward))
        {
            listSkisUnlock.Add(codeSkisReward);
            SaveListSkisUnlock();
        }
        bonusFirst = 1;
        SaveBonusWinFirst();
        if (bonusFirstBox is null)
        {
            MissingOnce(nameof(bonusFirstBox));
            return;
        }
        bonusFirstBox.SetActive(true);
        FireTrigger(bonusFirstBox, "TriOpen");
    }

    /// <summary>Stores where the track stands so the next run continues the same street.</summary>
    public static void UpdateIndexRunTerrain()
    {
        var track = FindTrack();
        if (track is null)
        {
            MissingOnce("track controller (TerrainController)");
            return;
        }
        var point = track.GetPointRunTerrain();
        if (MathUtil.RoundToInt(point.Y) < 0) return;
        indexTypeTerrain = MathUtil.RoundToInt(point.X);
        indexRunTerrain = MathUtil.RoundToInt(point.Y);
        pointRunTerrain = point.Z;
        pointHeroTerrain = point.W;
        SetCodeRunTerrain(track.Codes);
        SaveIndexTypeTerrain();
        SaveIndexRunTerrain();
        SavePointRunTerrain();
        SavePointHeroTerrain();
        SaveCodeRunTerrain();
    }

    /// <summary>Shows a page, hides the main one and starts the page's controller on its "MainCamera" child.</summary>
    public static void OpenPage(SceneObject? page, string name)
    {
        if (page is null)
        {
            MissingOnce(name);
            return;
        }
        page.SetActive(true);
        containMainGame?.SetActive(false);
        var controller = page.Transform.Find("MainCamera")?.GameObject.GetComponent<IPageController>();
        if (controller is not null) controller.CallStart();
        else MissingOnce("page controller on " + name + "/MainCamera");
    }

    private static void ClearPowerUpFlags()
    {
        useSkis = false;
        usePower = false;
        useMagnet = false;
        useRocket = false;
        useJumper = false;
        useXPoint = false;
        useCable = false;
        useBonus = false;
    }

    private static void ResetGuidePanel()
    {
        stepGuide = 0;
        if (panelGameGuide is null)
        {
            MissingOnce(nameof(panelGameGuide));
            return;
        }
        var t = panelGameGuide.Transform;
        for (var i = 0; i < t.ChildCount; i++) t.GetChild(i).GameObject.SetActive(true);
        var guide = GetChildObject(panelGameGuide, "TextGuide")?.GetComponent<Label>();
        // The tutorial's first step, in the player's language.
        if (guide is not null) guide.Text = AllLanguages.Text(AllLanguages.playSwipeLeft);
        var arrow = GetChildObject(panelGameGuide, "ArrowGuide");
        if (arrow is not null) arrow.Transform.LocalRotation = Quaternion.Identity;
        var icon = GetChildObject(panelGameGuide, "IconItemBuy")?.GetComponent<Image>();
        if (icon is not null) icon.Enabled = false;
    }

    // Obstacles and ordinary pickups near the runner go; gates, tunnel markers and marked barriers stay.
    private static void ClearAroundRunner()
    {
        if (world is null) return;
        var centre = mainCharacter?.Transform.Position ?? Vector3.Zero;
        var radius = speedGame * rangeReborn;
        var count = world.Physics.OverlapSphereNonAlloc(centre, radius, s_overlap);
        while (count == s_overlap.Length)
        {
            s_overlap = new Collider[s_overlap.Length * 2];
            count = world.Physics.OverlapSphereNonAlloc(centre, radius, s_overlap);
        }
        for (var i = 0; i < count; i++)
        {
            var obj = s_overlap[i].GameObject;
            s_overlap[i] = null!;
            var part = obj.GetComponent<IBarrierPart>();
            if (part?.ParentBarrier is { } parent && !part.NeverDestroy)
            {
                parent.GetComponent<IBarrierContent>()?.ResetBarrier();
                parent.SetActive(false);
            }
            var item = obj.GetComponent<IItemContent>();
            if (item is not null && item.TypeItem is not (TypeItems.nextGate or TypeItems.startTunner or TypeItems.endTunner))
            {
                item.ResetItem();
                obj.SetActive(false);
            }
        }
    }

    private static ITrackResume? FindTrack() =>
        containMainGame?.Transform.Find("MainCamera")?.GameObject.GetComponent<ITrackResume>()
        ?? world?.FindObjectOfType<ITrackResume>(includeInactive: true);

    private static void SetShown(SceneObject? obj, bool shown, string name)
    {
        if (obj is not null) obj.SetActive(shown);
        else MissingOnce(name);
    }

    // The run's item buttons are pooled by the main screen: hidden here, shown again at the next run.
    private static void HideChildren(SceneObject? parent, string name)
    {
        if (parent is null)
        {
            MissingOnce(name);
            return;
        }
        var t = parent.Transform;
        for (var i = 0; i < t.ChildCount; i++) t.GetChild(i).GameObject.SetActive(false);
    }

    // Timer panels left from the last run go back to their pool; anything else in the stack goes.
    private static void ReleaseTimerPanels()
    {
        if (containMesItems is null)
        {
            MissingOnce(nameof(containMesItems));
            return;
        }
        var t = containMesItems.Transform;
        for (var i = t.ChildCount - 1; i >= 0; i--)
        {
            var child = t.GetChild(i).GameObject;
            if (child.GetComponent<PanelShowUseItem>() is { } panel) panel.ReleaseNow();
            else SceneObject.Destroy(child);
        }
    }

    /// <summary>Fires an animation trigger on the object's animator, if it has one.</summary>
    public static void FireTrigger(SceneObject? obj, string trigger) =>
        obj?.GetComponent<Quorvex.Platform.Animation.Animator>()?.SetTrigger(trigger);
}
