using System.Runtime.CompilerServices;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Services;

/// <summary>
/// The --autoplay bot: plays runs like a player (see the Play part), answers the dialogs and pages
/// between runs through their buttons (the Pages part), and keeps <see cref="AutoplayStats"/> from what it sees.
/// Lives on its own root object so it keeps going while the main screen is hidden by a page.
/// </summary>
public sealed partial class AutoplayBot : Component
{
    // How long a player looks at a dialog or page before pressing.
    private const float ReactionDelay = 0.6f;
    // Nothing moving for this long outside play: press what a player would press.
    private const float StuckTimeout = 30f;

    public PageMainGame? page;

    [NotCloned] private AutoplayStats? _stats;
    private StatusGame _lastStatus;
    private int _lastSaveMe;
    private int _lastEnemy;
    private float _seen;
    private float _idle;
    private SceneObject? _lastShown;

    public AutoplayStats Stats => _stats ??= StatsOf(World);

    /// <summary>The world's bot statistics, made and registered the first time they are asked for.</summary>
    public static AutoplayStats StatsOf(World world)
    {
        if (world.Services.TryGet<AutoplayStats>(out var stats)) return stats;
        stats = new AutoplayStats();
        world.Services.Set(stats);
        return stats;
    }

    /// <summary>Puts a bot beside the main screen; the one already there is kept.</summary>
    public static AutoplayBot Attach(PageMainGame page)
    {
        var world = page.World;
        var existing = world.FindObjectOfType<AutoplayBot>();
        if (existing is not null && !existing.IsDestroyed && ReferenceEquals(existing.page, page)) return existing;
        var bot = new SceneObject(world, "AutoplayBot").AddComponent<AutoplayBot>();
        bot.page = page;
        // The move and page tables are built now, not on the bot's first look during a run.
        RuntimeHelpers.RunClassConstructor(typeof(AutoplayBot).TypeHandle);
        return bot;
    }

    public override void Start()
    {
        _ = Stats;
        _lastStatus = Modules.statusGame;
        _lastSaveMe = Modules.timeSaveMe;
        _lastEnemy = Modules.distanceEnemy;
    }

    public override void Update()
    {
        var main = page;
        if (main is null || main.IsDestroyed)
        {
            GameObject.SetActive(false);
            return;
        }
        Observe();
        // A daily attempt that is over is over for good: its window closes by itself.
        if (Modules.dailyRun && Modules.statusGame == StatusGame.over) return;
        var dt = Time.UnscaledDeltaTime;
        if (Modules.statusGame == StatusGame.play && Time.TimeScale > 0f && !IsShown(main.mesPauseGame))
        {
            _idle = 0f;
            _lastShown = null;
            Play(main, dt);
            return;
        }
        BetweenRuns(main, dt);
    }

    // Game events as a player notices them: a run starts, the runner crashes or stumbles, a save-me is paid.
    private void Observe()
    {
        var stats = Stats;
        var status = Modules.statusGame;
        if (status != _lastStatus)
        {
            _idle = 0f;
            if (status == StatusGame.play && _lastStatus is StatusGame.menu or StatusGame.start)
            {
                stats.runs++;
                _runTime = 0f;
                _travelled = 0f;
                _rollStarted = -10f;
                _lastCoinMove = 0f;
                _lastHeroY = 0f;
            }
            if (status == StatusGame.over) stats.crashes++;
            if (status == StatusGame.menu) stats.EndRun();
            _lastStatus = status;
        }
        var saves = Modules.timeSaveMe;
        if (saves > _lastSaveMe) stats.saveMes += saves - _lastSaveMe;
        _lastSaveMe = saves;
        var enemy = Modules.distanceEnemy;
        if (status == StatusGame.play && enemy < _lastEnemy) stats.stumbles++;
        _lastEnemy = enemy;
        if (status != StatusGame.menu)
        {
            stats.runDistance = Modules.scorePlayer;
            stats.runCoins = Modules.coinPlayer;
        }
    }

    private void BetweenRuns(PageMainGame main, float dt)
    {
        var shown = Showing(main);
        if (!ReferenceEquals(shown, _lastShown))
        {
            _lastShown = shown;
            _seen = 0f;
            _idle = 0f;
        }
        _seen += dt;
        _idle += dt;
        if (shown is not null && IsPage(main, shown) && _idle >= PageTimeout)
        {
            LeavePage(main, shown);
            return;
        }
        if (_idle >= StuckTimeout)
        {
            Unstick(main, shown);
            return;
        }
        if (shown is null || _seen < ReactionDelay) return;
        if (Press(main, shown)) _seen = -ReactionDelay;
    }

    // The one thing on screen that waits for the player, front-most first; null while something plays out.
    private static SceneObject? Showing(PageMainGame main)
    {
        if (IsShown(main.mesNotEnoughKey)) return main.mesNotEnoughKey;
        if (IsShown(main.mesSaveMeBox)) return main.mesSaveMeBox;
        if (IsShown(main.bonusFirstBox)) return main.bonusFirstBox;
        if (IsShown(main.mesPauseGame)) return main.mesPauseGame;
        if (Modules.statusGame == StatusGame.play) return null;
        if (ShownPage(main) is { } pageShown) return pageShown;
        if (ShownDialog(main) is { } dialog) return dialog;
        if (Modules.statusGame == StatusGame.menu && IsShown(main.containMainGame) && main.CheckNoMessageShow()) return main.containMainGame;
        return null;
    }

    // Presses the button a player would on what is shown; false when nothing took it.
    private bool Press(PageMainGame main, SceneObject shown)
    {
        if (ReferenceEquals(shown, main.mesNotEnoughKey))
        {
            if (shown.GetComponentInChildren<MessageBuyKeys>() is not { } buy) return false;
            buy.ButtonCancel();
            return true;
        }
        if (ReferenceEquals(shown, main.mesSaveMeBox))
        {
            if (shown.GetComponentInChildren<MessageSaveMe>() is not { mesShow: true } saveMe) return false;
            // Keys pay while they last, until the bot has run far enough this run; then the offer is let go.
            if (!Tired && Modules.totalKey >= Modules.SaveMePrice()) saveMe.ButtonSaveMeClick();
            else saveMe.PanelOutsideClick();
            return true;
        }
        if (ReferenceEquals(shown, main.bonusFirstBox))
        {
            if (shown.GetComponentInChildren<MessageBonusFirst>() is not { } bonus) return false;
            bonus.ButtonCloseBox();
            return true;
        }
        if (ReferenceEquals(shown, main.mesPauseGame))
        {
            if (shown.GetComponentInChildren<MessagePauseGame>() is not { Resuming: false } pause) return false;
            pause.ButtonCloseClick();
            return true;
        }
        if (ReferenceEquals(shown, main.containMainGame))
        {
            main.ClickPlayGame(true);
            return true;
        }
        return IsPage(main, shown) ? PressPage(shown) : PressDialog(shown);
    }

    // Nothing moved for a long while: the keys and taps a player tries when a screen seems stuck.
    private void Unstick(PageMainGame main, SceneObject? shown)
    {
        _idle = 0f;
        Stats.unstuck++;
        World.Log.Warn("autoplay: nothing happened for 30 s in " + Modules.statusGame + " showing " + (shown?.Name ?? "nothing") + "; pressing on");
        if (shown is not null && Press(main, shown)) return;
        if (shown is null && Modules.statusGame != StatusGame.menu
            && main.mesPauseGame?.GetComponentInChildren<MessagePauseGame>(includeInactive: true) is { Resuming: false } pause)
        {
            // A run frozen with nothing to press: leave it the way the pause dialog's home button does.
            pause.ButtonHomeClick();
            return;
        }
        var input = World.Input;
        input.TapKey(GameKey.Back);
        input.TapKey(GameKey.Confirm);
        if (Modules.statusGame == StatusGame.menu) main.ClickPlayGame(true);
    }

    private static bool IsShown(SceneObject? obj) => obj is { IsDestroyed: false, ActiveInHierarchy: true };
}
