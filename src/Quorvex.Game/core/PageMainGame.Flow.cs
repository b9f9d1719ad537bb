using System.Numerics;
using Quorvex.Game.Online;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

// Back to the menu, the menu scene, and the road from the tap to the start of play.
public sealed partial class PageMainGame
{
    public const string triggerPlay = "TriPlay";
    public const string triggerReset = "TriReset";
    public const string triggerOpen = "TriOpen";

    private const float HidePoliceDelay = 5f;
    private const float RateBoxDelay = 1f;
    private const float CheckAvatarDelay = 1f;
    private const float HideChallengeDelay = 2f;

    // Runner, pursuer and police car copies by template, kept between runs instead of made anew.
    [NotCloned] private readonly Dictionary<SceneObject, SceneObject> _keptCopies = new(ReferenceEqualityComparer.Instance);

    /// <summary>The runner of this screen (Modules.mainCharacter's controller).</summary>
    public HeroController? Hero
    {
        get
        {
            var main = Modules.mainCharacter;
            if (main is null || main.IsDestroyed) return null;
            if (_hero is null || _hero.IsDestroyed || !ReferenceEquals(_hero.GameObject, main)) _hero = main.GetComponent<HeroController>();
            return _hero;
        }
    }

    /// <summary>Back to the menu: the pages' "home" and "play" buttons and the start of the screen.</summary>
    public void ResetGame()
    {
        RequestInterstitial();
        if (parSpeedFly is not null) parSpeedFly.Stop();
        RefreshShareVideoButton();
        ButtonStopRecord();
        rateBox?.SetActive(false);

        containUIMenu?.SetActive(true);
        containUIPlay?.SetActive(false);
        if (textCoinPlay is not null) textCoinPlay.Text = "0";
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, Transform);

        if (aniScreen is not null) aniScreen.SetTrigger(triggerReset);
        if (aniMenu is not null)
        {
            aniMenu.Enabled = true;
            aniMenu.SetTrigger(triggerReset);
        }

        containMainGame?.SetActive(true);
        containHeroConstruct?.SetActive(false);
        containAchievement?.SetActive(false);
        containShopItem?.SetActive(false);
        containHighScore?.SetActive(false);
        containOpenBox?.SetActive(false);

        StartShowMessage(false);
        if (textTotalSkis is not null) textTotalSkis.Text = Digits(Modules.totalSkis);
        if (textTotalKeys is not null) textTotalKeys.Text = Digits(Modules.totalKey);
        ResetPlayState();

        Modules.ResetGame();

        var track = FindTerrain();
        if (track is not null) track.ResetTerrain();
        else Modules.MissingOnce("track (TerrainController)");
        var camera = Modules.cameraController;
        if (camera is not null && !camera.IsDestroyed) camera.CallStart();
        else Modules.MissingOnce("camera (CameraController)");
        var fog = Modules.heightFog;
        if (fog is not null && !fog.IsDestroyed)
        {
            fog.ResetValue();
            fog.Enabled = false;
        }

        PrepareChunkContents();
        CreateCharacters();
        CheckTapNow();
    }

    /// <summary>The menu scene: the chosen runner on the street, its board, the police car and the pursuer.</summary>
    public void CreateCharacters()
    {
        var ground = Modules.pointHeroTerrain;
        if (parentCam is not null)
        {
            var p = parentCam.Transform.Position;
            parentCam.Transform.Position = new Vector3(p.X, ground, p.Z);
        }

        RemoveOldRunner();
        var template = FindModel(Modules.listHeroUse, Modules.codeHeroUse);
        HeroController? hero = null;
        if (template is null) Modules.MissingOnce("runner model " + Modules.codeHeroUse + " in listHeroUse");
        else
        {
            var copy = KeptCopy(template, containMainGame?.Transform, out var reused);
            copy.Name = template.Name;
            if (reused && copy.GetComponent<HeroController>() is { } kept && template.GetComponent<HeroController>() is { } original)
                kept.ResetAsNewCopy(original);
            copy.Transform.Position = new Vector3(pointHeroMenu.X, ground + pointHeroMenu.Y, pointHeroMenu.Z);
            copy.Transform.EulerAngles = angleHeroMenu;
            copy.SetActive(true);
            Modules.mainCharacter = copy;
            hero = Hero;
            if (hero is not null)
            {
                hero.CallAniMenu(hero.aniActionMenu ?? hero.aniIdleMenu, 1f, true);
                var board = FindModel(Modules.listSkisUse, Modules.codeSkisUse);
                if (board is not null) hero.mySkis = board;
            }
        }

        CancelInvoke(nameof(HideCarPolice));
        ReplacePoliceCar(ground);
        CreatePursuer(ground);

        PrepareRunCopies(hero);
        PrepareItemButtons();
        Modules.EnsureMusicSource(Transform);

        if (hero?.mySkis is { } skis && Modules.mainCharacter is { } main)
        {
            var attached = Modules.SetModelUseItem(main.Transform, hero.codeBody, skis, "Skis", true);
            attached?.SetActive(true);
        }
    }

    /// <summary>Starts a run at once when another page's "Play" asked for it; else may offer the rating.</summary>
    public void CheckTapNow()
    {
        if (Modules.autoTapPlay)
        {
            Modules.autoTapPlay = false;
            ClickPlayGame(false);
            return;
        }
        if (Modules.totalUseGame >= 3 && Modules.clickRate == 0) InvokeShowRateBox(RateBoxDelay);
    }

    [TimedCall]
    public void ShowRateBox()
    {
        if (Modules.statusGame != StatusGame.menu) return;
        if (containMainGame is not { ActiveSelf: true } || containUIMenu is not { ActiveSelf: true }) return;
        if (!CheckNoMessageShow()) return;
        ButtonRateClick();
    }

    /// <summary>True when no dialog of the main screen is open.</summary>
    public bool CheckNoMessageShow() =>
        !IsShown(mesSetting) && !IsShown(mesPauseGame) && !IsShown(mesSaveMeBox) && !IsShown(mesNotEnoughKey)
        && !IsShown(getSkisBox) && !IsShown(getKeysBox) && !IsShown(missionsBox) && !IsShown(challengeBox)
        && !IsShown(listLanguageBox) && !IsShown(mesCountTime) && !IsShown(rateBox) && !IsShown(shareFBBox)
        && !IsShown(inviteFBBox) && !IsShown(bonusFirstBox);

    /// <summary>The tap on the menu: the menu goes, the intro plays and its end calls <see cref="StartMainGame"/>.</summary>
    public void ClickPlayGame(bool playAudio)
    {
        if (Modules.statusGame != StatusGame.menu || _playRequested) return;
        _playRequested = true;
        if (playAudio) Modules.PlayAudioClipFree(Modules.audioTapPlay, false);
        Modules.PlayAudioClipFree(Modules.audioPoStart, false);
        rateBox?.SetActive(false);
        containUIMenu?.SetActive(false);
        if (aniScreen is not null && aniScreen.IsActiveAndEnabled) aniScreen.SetTrigger(triggerPlay);
        else StartMainGame();
    }

    /// <summary>End of the intro: the walk-in begins.</summary>
    public void StartMainGame()
    {
        if (Modules.statusGame != StatusGame.menu) return;
        Modules.statusGame = StatusGame.start;
        SetupCharacterStart();
    }

    private void SetupCharacterStart()
    {
        Modules.PlayAudioClipFree(Modules.audioSurprise, false);
        var hero = Hero;
        if (hero is null)
        {
            // Without a runner there is nothing to walk in.
            timeAniStart = 0f;
            runTimeAniStart = 0f;
            mesAniStart = true;
            return;
        }
        var t = hero.Transform;
        Modules.RemoveModelUseItem(t, "Skis");
        pointHeroTarget = new Vector3(0f, Modules.pointHeroTerrain, 0f);
        var from = hero.pointShowHero is { } marker ? marker.Transform.Position : t.Position;
        t.Position = new Vector3(from.X, Modules.pointHeroTerrain, from.Z);
        t.Rotation = Quaternion.Identity;
        for (var i = 0; i < hero.listObjectHide.Count; i++) hero.listObjectHide[i]?.SetActive(false);

        timeAniStart = hero.CallAniMenu(hero.aniOhNoMenu, 1f, false);
        runTimeAniStart = 0f;
        mesAniStart = true;

        StartPursuerRun();
        InvokeHideCarPolice(HidePoliceDelay);
    }

    private void EndAniStart()
    {
        mesAniStart = false;
        var hero = Hero;
        if (hero is not null) hero.Transform.Position = pointHeroTarget;
        Modules.statusGame = StatusGame.play;
        containUIPlay?.SetActive(true);
        if (buttonPause is not null) buttonPause.Interactable = true;

        CreateButtonItemBuys();
        SetupCharacterPlay();
        CancelInvoke(nameof(CheckAvatarEnemy));
        Runtime = 0;
        InvokeCheckAvatarEnemy(CheckAvatarDelay);
        panelMissions?.SetActive(false);
        panelChallenge?.SetActive(false);

        if (Modules.gameGuide == "YES")
        {
            Modules.SetAllowHoverbike(false);
            if (panelGameGuide is not null)
            {
                panelGameGuide.SetActive(true);
                var guide = Modules.GetChildObject(panelGameGuide, "TextGuide")?.GetComponent<Label>();
                if (guide is not null) AllLanguages.Apply(guide, AllLanguages.playSwipeLeft, FontSlot.A);
            }
            else Modules.MissingOnce(nameof(panelGameGuide));
            Modules.distanceEnemy = 2;
        }
        else
        {
            ShowMissionsChallenge();
        }
    }

    private void SetupCharacterPlay()
    {
        var hero = Hero;
        if (hero is not null)
        {
            hero.SetupShowMenu(0);
            hero.ReStart();
        }
        else Modules.MissingOnce("runner (HeroController) on mainCharacter");
        RestartPursuer();
    }

    /// <summary>Shows the day's mission and challenge at the start of a run; the challenge goes again after 2 s.</summary>
    public void ShowMissionsChallenge()
    {
        if (Modules.dataMissionsUse.Length > 0)
        {
            UpdateValueMissions();
            panelMissions?.SetActive(true);
        }
        if (Modules.dataChallengeUse.Length > 0)
        {
            UpdateValueChallenge();
            panelChallenge?.SetActive(true);
        }
        InvokeAudoHideChallenge(HideChallengeDelay);
    }

    [TimedCall]
    public void AudoHideChallenge() => panelChallenge?.SetActive(false);

    [TimedCall]
    public void HideCarPolice() => carPolice?.SetActive(false);

    private void ResetPlayState()
    {
        _playRequested = false;
        mesAniStart = false;
        runTimeAniStart = 0f;
        firstSwipe = false;
        oldSwipe = "";
        oldTap = NoTap;
        CancelInvoke(nameof(ResetDoubleTap));
        CancelInvoke(nameof(CheckAvatarEnemy));
        CancelInvoke(nameof(AudoHideChallenge));
        CancelInvoke(nameof(ShowRateBox));
        if (buttonPause is not null) buttonPause.Interactable = false;
        if (aniScreen is not null && !aniScreen.IsDestroyed) aniScreen.Enabled = true;
    }

    // The runner of the last run is hidden and kept for the next time its model is chosen.
    private void RemoveOldRunner()
    {
        var old = Modules.mainCharacter;
        Modules.mainCharacter = null;
        _hero = null;
        if (old is null || old.IsDestroyed) return;
        // The shadow goes first so no frame shows it without its runner.
        var shadow = old.GetComponentInChildren<ShadowFixed>(includeInactive: true);
        shadow?.SetActiveShadow(false);
        old.SetActive(false);
        if (!IsKept(old)) SceneObject.Destroy(old);
    }

    private void ReplacePoliceCar(float ground) =>
        carPolice = ReplaceMenuFigure(carPolice, policeCar, "police car (policeCar)", pointPoliceMenu, anglePoliceMenu, ground);

    private void CreatePursuer(float ground) =>
        createEnemyLeft = ReplaceMenuFigure(createEnemyLeft, enemyLeft, "pursuer (enemyLeft)", pointEnemyMenu, angleEnemyMenu, ground);

    // Places the template's kept copy (made the first time) at its menu spot on the street, as a fresh one would stand.
    private SceneObject? ReplaceMenuFigure(SceneObject? old, SceneObject? template, string what, Vector3 point, Vector3 angles, float ground)
    {
        if (old is not null && !old.IsDestroyed)
        {
            old.SetActive(false);
            if (!IsKept(old)) SceneObject.Destroy(old);
        }
        if (template is null)
        {
            Modules.MissingOnce(what);
            return null;
        }
        var copy = KeptCopy(template, containMainGame?.Transform, out var reused);
        if (reused) ResetPursuer(copy, template);
        copy.Transform.Position = new Vector3(point.X, ground + point.Y, point.Z);
        copy.Transform.EulerAngles = angles;
        copy.SetActive(true);
        // A new pursuer starts its idle clip in Start; a kept one has had its Start already.
        if (reused && copy.GetComponent<EnemyController>() is { } enemy) enemy.CallAniNew(enemy.aniIdleStart, StatusHero.idle, true, 1f, 0f, -1f);
        return copy;
    }

    // The one copy of a template that the menu scene reuses from run to run, hidden, under the given parent.
    private SceneObject KeptCopy(SceneObject template, Transform? parent, out bool reused)
    {
        if (_keptCopies.TryGetValue(template, out var kept) && !kept.IsDestroyed)
        {
            kept.SetActive(false);
            var t = kept.Transform;
            var from = template.Transform;
            t.SetParent(parent, false);
            t.LocalPosition = from.LocalPosition;
            t.LocalRotation = from.LocalRotation;
            t.LocalScale = from.LocalScale;
            reused = true;
            return kept;
        }
        var copy = SceneObject.Instantiate(template, parent);
        _keptCopies[template] = copy;
        reused = false;
        return copy;
    }

    private bool IsKept(SceneObject copy)
    {
        // The pairs' own enumerator: walking Values would make its collection object once.
        foreach (var pair in _keptCopies)
        {
            if (ReferenceEquals(pair.Value, copy)) return true;
        }
        return false;
    }

    // The pursuer's run state back to the template's, its body shown or hidden as the template's is.
    private static void ResetPursuer(SceneObject copy, SceneObject template)
    {
        var e = copy.GetComponent<EnemyController>();
        var t = template.GetComponent<EnemyController>();
        if (e is null || t is null) return;
        e.CancelInvoke();
        e.StopAllRoutines();
        e.numEditSpeed = t.numEditSpeed;
        e.mesRunAniNow = t.mesRunAniNow;
        e.mesRunAniOld = t.mesRunAniOld;
        e.detalPoint = t.detalPoint;
        e.timeDelayFollow = t.timeDelayFollow;
        e.playAudio = t.playAudio;
        e.stepHero.Clear();
        e.aniHero.Clear();
        e.speedMoveNearFar = t.speedMoveNearFar;
        e.pointZNear = t.pointZNear;
        e.pointZFar = t.pointZFar;
        e.pointX = t.pointX;
        e.oldDistanceEnemy = t.oldDistanceEnemy;
        e.mesMoveNearFar = t.mesMoveNearFar;
        e.overGame = t.overGame;
        e.myHero = t.myHero;
        e.pointNewEnemy = t.pointNewEnemy;
        e.speedMove = t.speedMove;
        e.pointFinalMove = t.pointFinalMove;
        e.sightCheckMove = t.sightCheckMove;
        var own = copy.Transform;
        var original = template.Transform;
        for (var i = 0; i < own.ChildCount && i < original.ChildCount; i++)
            own.GetChild(i).GameObject.SetActive(original.GetChild(i).GameObject.ActiveSelf);
    }

    private void StartPursuerRun()
    {
        if (createEnemyLeft is null || createEnemyLeft.IsDestroyed) return;
        var p = createEnemyLeft.Transform.Position;
        // It turns from watching the runner to chasing it down the street.
        createEnemyLeft.Transform.Rotation = Quaternion.Identity;
        var enemy = createEnemyLeft.GetComponent<EnemyController>();
        if (enemy is null)
        {
            pointEnemyLeftTarget = p;
            return;
        }
        enemy.CallAniMenu(enemy.aniRun, 1f);
        pointEnemyLeftTarget = new Vector3(enemy.pointX, p.Y, enemy.pointZNear);
    }

    private void RestartPursuer()
    {
        if (createEnemyLeft is null || createEnemyLeft.IsDestroyed) return;
        createEnemyLeft.GetComponent<IPursuer>()?.ReStart(true);
    }

    // What a run shows again and again is made in the menu, so taking it during the run makes nothing:
    // the pools the fields declare were made as the scene loaded; the runner's worn ones are made for
    // each runner that enters.
    private static void PrepareRunCopies(HeroController? hero)
    {
        if (hero is not null) DeclaredPools.PrepareWorn(hero, hero.codeBody);
        TextLoading.PrepareTexts();
        // The pages after a run show the chosen runner: its copies are made here, in the menu.
        Modules.containHighScore?.GetComponentInChildren<PageHighScore>(includeInactive: true)?.PreparePreview();
        Modules.containAchievement?.GetComponentInChildren<PageAchievement>(includeInactive: true)?.PreparePreview();
    }

    // Chunk contents are made ready here, in the menu: coins get their magnet pull, so a magnet taken
    // during the run adds no component; balloons get the copy that rides with the runner; task pickups
    // are counted, and the task's models get a copy for each.
    private void PrepareChunkContents()
    {
        var roots = World.Roots;
        var missions = 0;
        var letters = 0;
        for (var i = 0; i < roots.Count; i++) PrepareChunkContents(roots[i].Transform, ref missions, ref letters);
        Modules.missionPickups = missions;
        Modules.letterPickups = letters;
        Modules.PrepareTaskModels();
    }

    private static void PrepareChunkContents(Transform t, ref int missions, ref int letters)
    {
        var obj = t.GameObject;
        // Copies kept by the pool are no chunk contents.
        if (obj.GetComponent<PooledCopy>() is not null) return;
        var item = obj.GetComponent<ItemInformation>();
        switch (item?.typeItem)
        {
            case TypeItems.coin:
                if (obj.GetComponent<MoveToMagnet>() is null) obj.AddComponent<MoveToMagnet>().Enabled = false;
                break;
            case TypeItems.balloon:
                CopyPool.Prepare(obj, 1);
                break;
            case TypeItems.missions:
                missions++;
                break;
            case TypeItems.challenge:
                letters++;
                break;
        }
        for (var i = 0; i < t.ChildCount; i++) PrepareChunkContents(t.GetChild(i), ref missions, ref letters);
    }

    private TerrainController? FindTerrain() =>
        GetComponent<TerrainController>() ?? World.FindObjectOfType<TerrainController>();

    private static SceneObject? FindModel(List<SceneObject> models, string code)
    {
        for (var i = 0; i < models.Count; i++)
        {
            var model = models[i];
            if (model is null || model.IsDestroyed) continue;
            var hero = model.GetComponent<HeroController>();
            if (hero is not null ? hero.idHero == code : model.Name == code || model.Name.EndsWith(code, StringComparison.Ordinal)) return model;
        }
        return models.Count > 0 ? models[0] : null;
    }

    private static bool IsShown(SceneObject? obj) => obj is { IsDestroyed: false, ActiveSelf: true };
}
