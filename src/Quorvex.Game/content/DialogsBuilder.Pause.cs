/*
 * Builds the pause dialog and the separate overlay that counts down before play resumes. Build
 * makes the overlay first, because BuildPause stores it and its number template in
 * MessagePauseGame. Resume and home call that component directly, while the settings and share
 * buttons go back to the caller without a listener. The overlay's number carries its own looping
 * animation, whose event drives UpdateCountTime at the end of each step. AddButtonStatus also
 * serves the save-me dialog's share button.
 */
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

// The pause dialog and the resume count overlay with its count effect.
public static partial class DialogsBuilder
{
    /// <summary>How long each number of the resume count shows, in real seconds.</summary>
    public const float CountStepSeconds = 0.8f;

    private static SceneObject BuildPause(World world, SceneObject root, SceneObject countTime, SceneObject effectCount,
        out Button settings, out Button shareVideo)
    {
        var size = new Vector2(380f, 470f);
        var dialog = NewDialog(world, root, "MesPauseGame", size, new Vector2(0f, 10f), out _, out var window);
        var pause = dialog.AddComponent<MessagePauseGame>();
        // Both objects come from BuildCountTime and are still inactive here; the component only
        // receives the references.
        pause.countTimeResume = countTime;
        pause.effectCount = effectCount;

        // A round badge on the top edge says what this is without words.
        var badge = DialogsStyle.Circle(world, "Badge", window, new Vector2(0f, size.Y * 0.5f), 104f, DialogsStyle.Frame);
        // A 90 circle centred on the 104 badge leaves a rim of 7 showing all round.
        DialogsStyle.Circle(world, "BadgeInner", badge.GameObject, Vector2.Zero, 90f, DialogsStyle.PanelInner);
        DialogsStyle.Icon(world, "IconPause", badge.GameObject, Vector2.Zero, 52f, UiIcon.Pause, Color4.White);

        var resume = DialogsStyle.Button(world, "ButtonResume", window, new Vector2(0f, 95f), new Vector2(300f, 96f), DialogsStyle.Green,
            pause, nameof(MessagePauseGame.ButtonCloseClick));
        DialogsStyle.Icon(world, "IconPlay", resume.GameObject, new Vector2(0f, 0f), 58f, UiIcon.Play, Color4.White);

        // With a null target DialogsStyle.Button adds no listener, so the empty method name is not
        // used; whoever receives the button through Dialogs has to attach the action. Settings and
        // home are each 148 wide at -76 and 76, so they span -150 to 150, the width of the resume
        // button, with a gap of 4.
        settings = DialogsStyle.Button(world, "ButtonSetting", window, new Vector2(-76f, -20f), new Vector2(148f, 84f), DialogsStyle.Blue,
            null, "");
        DialogsStyle.Icon(world, "IconGear", settings.GameObject, new Vector2(0f, 12f), 36f, UiIcon.Gear, Color4.White);
        pause.textSetting = DialogsStyle.Text(world, "TextSetting", settings.GameObject, new Vector2(0f, -22f), new Vector2(136f, 30f),
            "SETTINGS", 20f, Color4.White);

        var home = DialogsStyle.Button(world, "ButtonHome", window, new Vector2(76f, -20f), new Vector2(148f, 84f), DialogsStyle.Orange,
            pause, nameof(MessagePauseGame.ButtonHomeClick));
        DialogsStyle.Icon(world, "IconHome", home.GameObject, new Vector2(0f, 12f), 36f, UiIcon.Home, Color4.White);
        pause.textGoHome = DialogsStyle.Text(world, "TextGoHome", home.GameObject, new Vector2(0f, -22f), new Vector2(136f, 30f),
            "HOME", 20f, Color4.White);

        shareVideo = DialogsStyle.Button(world, "ButShareVideo", window, new Vector2(0f, -150f), new Vector2(300f, 64f), DialogsStyle.Purple,
            null, "");
        // The component gets the button's whole object as well as its label, while the out
        // parameter gives the caller the Button for its listener.
        pause.butShareVideo = shareVideo.GameObject;
        pause.textButUpVideo = DialogsStyle.Text(world, "TextButUpVideo", shareVideo.GameObject, Vector2.Zero, new Vector2(270f, 40f),
            "SHARE VIDEO", 24f, Color4.White);
        AddButtonStatus(shareVideo, pause.textButUpVideo, DialogsStyle.Purple);
        return dialog;
    }

    /// <summary>The overlay that counts 3, 2, 1 before the game runs again; its number is a hidden template it copies.</summary>
    private static SceneObject BuildCountTime(World world, SceneObject root, out SceneObject effect)
    {
        var overlay = UiBuild.Stretch(world, "MesCountTime", root);
        overlay.SetActive(false);
        // The raycast image covers the whole overlay, so presses do not reach the page during the
        // count.
        UiBuild.Image(overlay, DialogsStyle.DimLight, raycast: true);
        var count = overlay.AddComponent<MessageTimeCount>();
        // Above the middle of the screen, clear of the tutorial's prompt below it.
        count.pointShow = new Vector3(0f, 80f, 0f);
        count.textStartIn = DialogsStyle.Text(world, "TextStartIn", overlay, new Vector2(0f, 225f), new Vector2(420f, 56f),
            "Resume in", 40f, Color4.White);

        // Placed at pointShow, so the template and the position given to MessageTimeCount agree;
        // change the position there and this follows.
        effect = UiBuild.Box(world, "EffectCount", overlay, new Vector2(count.pointShow.X, count.pointShow.Y), new Vector2(260f, 220f));
        effect.SetActive(false);
        var number = UiBuild.Label(effect, "3", 170f, DialogsStyle.Gold);
        // The number is made with UiBuild.Label rather than DialogsStyle.Text, so wrapping,
        // outline and shadow have to be set here by hand.
        number.Wrap = false;
        number.OutlineColor = new Color4(0.35f, 0.14f, 0f, 1f);
        number.OutlineWidth = 5f;
        number.ShadowColor = new Color4(0f, 0f, 0f, 0.5f);
        number.ShadowOffset = new Vector2(4f, -6f);
        var step = effect.AddComponent<UpdateCountTime>();
        var animator = effect.AddComponent<Animator>();
        // Unscaled time lets the count run on even while the game's time scale is zero.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        // One lap of the state is one number. It shrinks from 1.9 to 1 in the first 0.3 seconds
        // and fades in during the first 0.15, then stands still for the remaining 0.5 of the 0.8.
        // Three numbers therefore take 2.4 seconds.
        var state = animator.AddState("Count", CountStepSeconds);
        state.Loop = true;
        state.TweenScale(effect.Transform, 1.9f, 1f, 0f, 0.3f, Ease.OutBack)
            .TweenAlpha(number, 0f, 1f, 0f, 0.15f);
        // The event sits at the very end of the lap, so a number is shown for its full time before
        // the step changes it. It shares the constant with the state's length; a later time would
        // fall outside the loop.
        state.AddEvent(CountStepSeconds, step.UpdateValueCount);
        animator.DefaultState = "Count";
        return overlay;
    }

    /// <summary>A share-video button's two looks (the recorder switches them).</summary>
    private static void AddButtonStatus(Button button, Label text, Color4 colour)
    {
        var status = button.GameObject.AddComponent<ButtonStatus>();
        // DialogsStyle.Button puts the background Image on the button's own object, which is why
        // it is found here; the shine is a child and keeps its colour.
        status.myBackground = button.GameObject.GetComponent<Image>();
        status.myText = text;
        // Callers pass the same colour they built the button with, so the enabled look matches its
        // first appearance.
        status.enableColorBackground = colour;
        status.disableColorBackground = DialogsStyle.Grey;
        status.enableColorText = Color4.White;
        status.disableColorText = new Color4(0.82f, 0.84f, 0.9f, 1f);
    }
}
