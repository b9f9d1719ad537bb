using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// A debug hook for screenshots of states a run reaches only by chance: with the environment
/// variable QUORVEX_SCENE_TEST set to "saveme" (a head-on crash with the save-me offer),
/// "jetpack" (a jetpack flight), "bonus" (the bonus road), "bonus2" (the last bonus road),
/// "canyon" (the fourth street), "pause" (the pause dialog) or "landing" (a trampoline jump, the run held still 5 s after its
/// landing), the runner is put into that state a few seconds after the run starts. The meta-game
/// features add their own kinds (a page or dialog
/// opened from the menu) in their partial files; an unknown value does nothing. The hook starts the
/// run itself and skips the tutorial, so it needs no bot (the bot would answer the save-me offer at once).
/// </summary>
public sealed partial class MainUiSceneTest : Component
{
    public const string VariableName = "QUORVEX_SCENE_TEST";

    /// <summary>Seconds in the menu before the hook taps play.</summary>
    public float delayMenu = 1f;
    /// <summary>Seconds of play before the state is forced.</summary>
    public float delayPlay = 2.5f;
    public string sceneTest = "";

    [NotCloned] private float _inMenu;
    [NotCloned] private float _played;
    [NotCloned] private bool _done;

    /// <summary>The hook's kind from the environment, or null when unset or unknown.</summary>
    public static string? FromEnvironment()
    {
        var value = Environment.GetEnvironmentVariable(VariableName)?.Trim().ToLowerInvariant();
        return string.IsNullOrEmpty(value) ? null : value;
    }

    public override void Update()
    {
        if (_done)
        {
            if (sceneTest == "landing") HoldAfterLanding();
            return;
        }
        if (Modules.statusGame == StatusGame.menu)
        {
            _inMenu += Time.DeltaTime;
            if (_inMenu < delayMenu || Modules.pageMainGame is not { IsDestroyed: false } page) return;
            var handled = false;
            MenuTestResults(page, ref handled);
            MenuTestMissions(page, ref handled);
            MenuTestCharacters(page, ref handled);
            MenuTestShop(page, ref handled);
            MenuTestRewards(page, ref handled);
            MenuTestServices(page, ref handled);
            if (handled)
            {
                _done = true;
                return;
            }
            Modules.gameGuide = "NO";
            page.ClickPlayGame(false);
            return;
        }
        if (Modules.statusGame != StatusGame.play) return;
        _played += Time.DeltaTime;
        if (_played < delayPlay) return;
        var hero = Modules.mainCharacter?.GetComponent<Runner.HeroController>();
        if (hero is null) return;
        _done = true;
        World.Log.Info("scene test " + sceneTest + " at frame " + Time.FrameCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var x = hero.Transform.Position.X;
        switch (sceneTest)
        {
            case "saveme": hero.ColliderWithBarrier(TypeFalling.front); break;
            case "jetpack": hero.RunFunctionItem(TypeItems.jetpack, x, false); break;
            case "bonus": hero.RunFunctionItem(TypeItems.roadBonus, x, false); break;
            case "canyon" when World.FindObjectOfType<TerrainController>() is { listIndexScenesNormal.Count: > 3 } terrain:
                terrain.SetNewScene(terrain.listIndexScenesNormal[3]);
                break;
            case "bonus2" when World.FindObjectOfType<TerrainController>() is { listIndexScenesBonus.Count: > 1 } terrain:
                // The last bonus road only, so the screenshot shows that one.
                var last = terrain.listIndexScenesBonus[^1];
                terrain.listIndexScenesBonus.Clear();
                terrain.listIndexScenesBonus.Add(last);
                hero.RunFunctionItem(TypeItems.roadBonus, x, false);
                break;
            case "landing": hero.RunFunctionItem(TypeItems.trampoline, x, false); break;
            case "pause": Modules.pageMainGame?.ButtonPauseGameClick(); break;
        }
    }

    // Each feature opens its own page or dialog for the kinds it knows and sets handled.
    partial void MenuTestResults(PageMainGame page, ref bool handled);
    partial void MenuTestMissions(PageMainGame page, ref bool handled);
    partial void MenuTestCharacters(PageMainGame page, ref bool handled);
    partial void MenuTestShop(PageMainGame page, ref bool handled);
    partial void MenuTestRewards(PageMainGame page, ref bool handled);
    partial void MenuTestServices(PageMainGame page, ref bool handled);
}
