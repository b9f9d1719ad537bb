using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Runner;

// The first-run tutorial: each step moves on only when its move has been carried out.
public sealed partial class HeroController
{
    private void AdvanceGuide(int doneStep)
    {
        if (Modules.gameGuide != "YES" || Modules.stepGuide != doneStep) return;
        switch (doneStep)
        {
            case 0:
                ShowGuideStep(1, AllLanguages.playSwipeRight, 180f);
                break;
            case 1:
                ShowGuideStep(2, AllLanguages.playSwipeUp, 270f);
                break;
            case 2:
                ShowGuideStep(3, AllLanguages.playSwipeDown, 90f);
                break;
            case 3:
                ShowGuideStep(4, AllLanguages.playUseHoverboard, float.NaN);
                break;
            case 4:
                if (Modules.totalHeadStart < 1)
                {
                    ShowGuideStep(5, AllLanguages.playBeginMove, float.NaN);
                    Modules.gameGuide = "NO";
                    Modules.SaveGameGuide();
                    InvokeRemoveGuide(1f);
                    break;
                }
                Modules.SetAllowHoverbike(true);
                ShowGuideStep(5, AllLanguages.playUseHoverbike, float.NaN);
                SetGuideChildShown("IconItemBuy", true);
                break;
        }
    }

    // NaN hides the arrow.
    private void ShowGuideStep(int step, IReadOnlyList<string> text, float arrowAngle)
    {
        Modules.stepGuide = step;
        var panel = Modules.panelGameGuide;
        if (panel is null)
        {
            Modules.MissingOnce(nameof(Modules.panelGameGuide));
            return;
        }
        var label = Modules.GetChildObject(panel, "TextGuide")?.GetComponent<Label>();
        if (label is not null) label.Text = AllLanguages.Text(text);
        // Named for the device in hand from the next frame on.
        _guidePromptStep = -1;
        var arrow = Modules.GetChildObject(panel, "ArrowGuide");
        if (arrow is null) return;
        if (float.IsNaN(arrowAngle))
        {
            arrow.SetActive(false);
            return;
        }
        arrow.SetActive(true);
        arrow.Transform.LocalRotation = MathUtil.Euler(0f, 0f, arrowAngle);
    }

    // The step and device whose prompt the guide panel shows.
    [NotCloned] private int _guidePromptStep = -1;
    [NotCloned] private InputDevice _guidePromptDevice;
    [NotCloned] private int _guidePromptLanguage = -1;

    /// <summary>
    /// A player on the keyboard or a pad is told which key or button to press, not to swipe or
    /// tap; the prompt follows the device of the last press. Run every frame; it only writes on a change.
    /// </summary>
    private void KeepGuidePromptForDevice()
    {
        if (Modules.gameGuide != "YES") return;
        var step = Modules.stepGuide;
        if (step is < 0 or > 5) return;
        var device = World.Input.LastDevice;
        var language = AllLanguages.CurrentIndex;
        if (step == _guidePromptStep && device == _guidePromptDevice && language == _guidePromptLanguage) return;
        var panel = Modules.panelGameGuide;
        if (panel is null || !panel.ActiveInHierarchy) return;
        var label = Modules.GetChildObject(panel, "TextGuide")?.GetComponent<Label>();
        if (label is null) return;
        _guidePromptStep = step;
        _guidePromptDevice = device;
        _guidePromptLanguage = language;
        label.Text = GuidePrompt(step, device);
    }

    /// <summary>The tutorial's prompt for a step (0 to 5) on a device.</summary>
    public static string GuidePrompt(int step, InputDevice device)
    {
        var (touch, key) = step switch
        {
            0 => (AllLanguages.playSwipeLeft, GameKey.Left),
            1 => (AllLanguages.playSwipeRight, GameKey.Right),
            2 => (AllLanguages.playSwipeUp, GameKey.Up),
            3 => (AllLanguages.playSwipeDown, GameKey.Down),
            4 => (AllLanguages.playUseHoverboard, GameKey.Hoverboard),
            _ => (AllLanguages.playUseHoverbike, GameKey.Slot1),
        };
        if (device == InputDevice.Pointer) return AllLanguages.Text(touch);
        var template = step switch
        {
            4 => AllLanguages.playPressKeyHoverboard,
            5 => AllLanguages.playPressKeyHoverbike,
            _ => AllLanguages.playPressKey,
        };
        return AllLanguages.Text(template).Replace("{0}", ControlNames.Of(key, device), StringComparison.Ordinal);
    }

    private static void SetGuideChildShown(string name, bool shown)
    {
        if (Modules.panelGameGuide is null) return;
        var child = Modules.GetChildObject(Modules.panelGameGuide, name);
        if (child is null) return;
        child.SetActive(shown);
        var image = child.GetComponent<Image>();
        if (image is not null) image.Enabled = shown;
    }

    /// <summary>Ends the tutorial's panel and brings up the day's mission and challenge, as a run after it would.</summary>
    [TimedCall]
    public void RemoveGuide()
    {
        Modules.panelGameGuide?.SetActive(false);
        var page = Modules.pageMainGame;
        // A missing page is noted only when a mission or challenge is waiting to be shown.
        if (page is not null && !page.IsDestroyed) page.ShowMissionsChallenge();
        else if (Modules.dataMissionsUse.Length > 0 || Modules.dataChallengeUse.Length > 0) Modules.MissingOnce("main screen (PageMainGame) for the mission and challenge panels");
    }
}
