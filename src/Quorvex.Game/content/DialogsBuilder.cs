using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// Builds the in-run dialogs (pause with its resume count, save-me, not enough keys, rate, welcome
/// bonus) and the power-up timer panel templates, all hidden, on a canvas of their own under the
/// page's canvas so they draw above its interface.
/// </summary>
public static partial class DialogsBuilder
{
    /// <summary>Above the page's interface, below the loading screen's notices.</summary>
    public const int SortOrder = 50;

    public static Dialogs Build(World world, Transform canvasRoot)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(canvasRoot);
        var root = new SceneObject(world, "Dialogs", canvasRoot);
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        RectTransform.Of(root).Stretch();

        var countTime = BuildCountTime(world, root, out var effectCount);
        var pause = BuildPause(world, root, countTime, effectCount, out var settings, out var sharePause);
        var saveMe = BuildSaveMe(world, root, out var shareSaveMe);
        var keys = BuildBuyKeys(world, root, out var needKeys, out var totalKeys, out var apply, out var cancel);
        var rate = BuildRate(world, root);
        var bonus = BuildBonusFirst(world, root, out var bonusTitle, out var bonusContent, out var bonusButton);
        var templates = new SceneObject(world, "TimerPanelTemplates", root.Transform);
        var left = BuildTimerPanel(world, templates, "PanelShowEatItemsLeft", iconOnLeft: true);
        var right = BuildTimerPanel(world, templates, "PanelShowEatItemsRight", iconOnLeft: false);

        return new Dialogs
        {
            root = root,
            mesPauseGame = pause,
            mesCountTime = countTime,
            mesSaveMeBox = saveMe,
            mesNotEnoughKey = keys,
            rateBox = rate,
            bonusFirstBox = bonus,
            panelShowEatItemsLeft = left,
            panelShowEatItemsRight = right,
            textNeedKeys = needKeys,
            textTotalKeySave = totalKeys,
            textButApply = apply,
            textButCancel = cancel,
            textTitleBonusFirst = bonusTitle,
            textContentBonusFirst = bonusContent,
            textButtonBonusFirst = bonusButton,
            buttonSettingPause = settings,
            buttonShareVideoPause = sharePause,
            buttonShareVideoSaveMe = shareSaveMe,
        };
    }

    /// <summary>
    /// A full-screen dialog object, hidden: a dim layer over the page, then the window. It fades with
    /// a canvas group while its window pops, plays the pop sound as it opens, and the end of its
    /// closing animation hides it.
    /// </summary>
    private static SceneObject NewDialog(World world, SceneObject root, string name, Vector2 windowSize, Vector2 windowPosition,
        out SceneObject backdrop, out SceneObject window)
    {
        var dialog = UiBuild.Stretch(world, name, root);
        // Built hidden, so nothing on it wakes before the opener shows it.
        dialog.SetActive(false);
        var group = dialog.AddComponent<CanvasGroup>();
        var deactive = dialog.AddComponent<DeactiveMessageBox>();
        backdrop = DialogsStyle.Backdrop(world, dialog, "Backdrop", DialogsStyle.Dim);
        window = DialogsStyle.Window(world, dialog, windowPosition, windowSize);
        var animator = DialogAnimations.Build(dialog.AddComponent<Animator>(), window.Transform, group, deactive.DeactiveBox);
        animator.GetState(DialogAnimations.Open)!.AddEvent(0f, deactive.PlayAudioShow);
        return dialog;
    }
}
