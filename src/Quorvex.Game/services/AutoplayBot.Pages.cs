using System.Reflection;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Services;

// The pages after a run (results, high score, mystery box) and the menu's dialogs, whatever they
// look like: a page's own way on (IContinuePage) first, else what a player would look for —
// play, continue, home, close — and, with no such button, the page's own public play method. A page it cannot leave in 20 s
// is put away the way a page's home button does it, so a soak never stalls there.
public sealed partial class AutoplayBot
{
    private const float PageTimeout = 20f;
    private const int MaxPagesLogged = 8;

    // A page's buttons by preference: the next run first, then anything that moves on.
    private static readonly string[] PageButtons =
        ["ButtonPlay", "ButtonReplay", "ButtonContinue", "ButtonNext", "ButtonTapToContinue", "ButtonTap", "ButtonCollect", "ButtonOk", "ButtonHome", "ButtonBack", "ButtonClose"];
    // A dialog's: take what it gives, else close it.
    private static readonly string[] DialogButtons =
        ["ButtonCollect", "ButtonClaim", "ButtonGet", "ButtonOk", "ButtonContinue", "ButtonClose", "ButtonCloseBox", "ButtonCancel", "ButtonLater", "ButtonNo", "ButtonBack"];
    // Public methods of a page controller that start the next run or leave the page, by preference.
    private static readonly string[] PageMethods =
        ["ButtonPlayClick", "ClickPlay", "ButtonPlay", "PlayAgain", "TapToContinue", "TapScene", "ButtonContinueClick", "ButtonHomeClick"];
    // Parts of names that mark a "tap to continue" surface: a page-wide button behind everything else.
    private static readonly string[] TapNames = ["TapToContinue", "Continue", "Tap", "Background"];

    private readonly Dictionary<Type, MethodInfo?> _playMethods = [];
    private readonly SceneObject?[] _pagesLogged = new SceneObject?[MaxPagesLogged];
    private int _pagesLoggedCount;

    private static SceneObject? ShownPage(PageMainGame main)
    {
        if (IsShown(main.containHighScore)) return main.containHighScore;
        if (IsShown(main.containOpenBox)) return main.containOpenBox;
        if (IsShown(main.containAchievement)) return main.containAchievement;
        if (IsShown(main.containHeroConstruct)) return main.containHeroConstruct;
        if (IsShown(main.containShopItem)) return main.containShopItem;
        return null;
    }

    private static SceneObject? ShownDialog(PageMainGame main)
    {
        if (IsShown(main.rateBox)) return main.rateBox;
        if (IsShown(main.getKeysBox)) return main.getKeysBox;
        if (IsShown(main.getSkisBox)) return main.getSkisBox;
        if (IsShown(main.missionsBox)) return main.missionsBox;
        if (IsShown(main.challengeBox)) return main.challengeBox;
        if (IsShown(main.shareFBBox)) return main.shareFBBox;
        if (IsShown(main.inviteFBBox)) return main.inviteFBBox;
        if (IsShown(main.listLanguageBox)) return main.listLanguageBox;
        if (IsShown(main.mesSetting)) return main.mesSetting;
        return null;
    }

    private static bool IsPage(PageMainGame main, SceneObject shown) =>
        ReferenceEquals(shown, main.containHighScore) || ReferenceEquals(shown, main.containOpenBox)
        || ReferenceEquals(shown, main.containAchievement) || ReferenceEquals(shown, main.containHeroConstruct)
        || ReferenceEquals(shown, main.containShopItem);

    private bool PressPage(SceneObject shown)
    {
        // A page that says how a player goes on is taken at its word.
        if (shown.GetComponentInChildren<IContinuePage>() is { } page)
        {
            page.Continue();
            return true;
        }
        if (PressNamed(shown, PageButtons) || PressTapSurface(shown)) return true;
        return shown.GetComponentInChildren<IPageController>() is { } controller && CallPlayMethod(controller);
    }

    private static bool PressDialog(SceneObject shown) => PressNamed(shown, DialogButtons);

    private static bool PressNamed(SceneObject root, string[] names)
    {
        for (var i = 0; i < names.Length; i++)
        {
            if (FindButton(root.Transform, names[i], exact: true) is { } button)
            {
                button.Click();
                return true;
            }
        }
        return false;
    }

    private static bool PressTapSurface(SceneObject root)
    {
        for (var i = 0; i < TapNames.Length; i++)
        {
            if (FindButton(root.Transform, TapNames[i], exact: false) is { } button)
            {
                button.Click();
                return true;
            }
        }
        return false;
    }

    // A shown, pressable button under t named so (or, not exact, whose name holds the text).
    private static Button? FindButton(Transform t, string name, bool exact)
    {
        var obj = t.GameObject;
        if (!obj.ActiveInHierarchy) return null;
        var matches = exact ? string.Equals(obj.Name, name, StringComparison.Ordinal) : obj.Name.Contains(name, StringComparison.OrdinalIgnoreCase);
        if (matches && obj.GetComponent<Button>() is { } button && button.IsInteractable()) return button;
        for (var i = 0; i < t.ChildCount; i++)
        {
            if (FindButton(t.GetChild(i), name, exact) is { } found) return found;
        }
        return null;
    }

    // A page with no button to find: its controller's own public play (or leave) method, looked up once per kind of page.
    private bool CallPlayMethod(IPageController controller)
    {
        var type = controller.GetType();
        if (!_playMethods.TryGetValue(type, out var method))
        {
            method = null;
            for (var i = 0; i < PageMethods.Length && method is null; i++)
                method = type.GetMethod(PageMethods[i], BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
            _playMethods[type] = method;
        }
        if (method is null) return false;
        method.Invoke(controller, null);
        return true;
    }

    // Twenty seconds on one page: put it away as its home button would, and start the next run.
    private void LeavePage(PageMainGame main, SceneObject shown)
    {
        _idle = 0f;
        if (!Logged(shown)) World.Log.Warn("autoplay: could not leave page " + shown.Name + " in 20 s; closing it and starting again");
        shown.SetActive(false);
        Modules.containMainGame?.SetActive(true);
        Modules.autoTapPlay = true;
        main.ResetGame();
    }

    private bool Logged(SceneObject shown)
    {
        for (var i = 0; i < _pagesLoggedCount; i++)
        {
            if (ReferenceEquals(_pagesLogged[i], shown)) return true;
        }
        if (_pagesLoggedCount < MaxPagesLogged) _pagesLogged[_pagesLoggedCount++] = shown;
        return false;
    }
}
