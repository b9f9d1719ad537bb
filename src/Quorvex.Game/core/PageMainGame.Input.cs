using Quorvex.Platform.Scene;
using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Core;

// Swipes and double taps from the touch surface, keys and gamepad, all turned into runner commands.
public sealed partial class PageMainGame
{
    private const string SwipeLeft = "left";
    private const string SwipeRight = "right";
    private const string SwipeUp = "up";
    private const string SwipeDown = "down";

    /// <summary>Screen pixels per reference pixel: the scale of the canvas the touch surface lies on.</summary>
    public float ReferenceScale
    {
        get
        {
            var canvas = touchSurface is { IsDestroyed: false } surface ? RectTransform.Of(surface.GameObject).Canvas : null;
            if (canvas is not null) return canvas.Scale;
            var w = Math.Max(1, World.ScreenWidth) / Modules.KTCScenes.X;
            var h = Math.Max(1, World.ScreenHeight) / Modules.KTCScenes.Y;
            return MathF.Min(w, h);
        }
    }

    /// <summary>A press began on the touch surface.</summary>
    public void InputButtonDown()
    {
        var pointer = PointerNow();
        var d = Vector2.Distance(oldTap, pointer);
        if (d <= doubleTapDistance * ReferenceScale)
        {
            CancelInvoke(nameof(ResetDoubleTap));
            Hero?.UseSkis();
            oldTap = NoTap;
        }
        else
        {
            oldTap = pointer;
            // A newer tap gets its own full window, not what is left of the last one's.
            CancelInvoke(nameof(ResetDoubleTap));
            InvokeResetDoubleTap(doubleTapTime);
        }
        startPos = pointer;
        firstSwipe = true;
    }

    /// <summary>Every frame of a press: the first move past the threshold is the press's one swipe.</summary>
    public void InputButtonStay()
    {
        if (!firstSwipe) return;
        var pointer = PointerNow();
        var dx = pointer.X - startPos.X;
        var dy = pointer.Y - startPos.Y;
        var scale = ReferenceScale;
        string direction;
        if (MathF.Abs(dx) > MathF.Abs(dy))
        {
            if (MathF.Abs(dx) <= minSwipeDistX * scale) return;
            direction = dx > 0f ? SwipeRight : SwipeLeft;
        }
        else
        {
            if (MathF.Abs(dy) <= minSwipeDistY * scale) return;
            direction = dy > 0f ? SwipeUp : SwipeDown;
        }
        var first = oldSwipe.Length == 0;
        oldSwipe = direction;
        firstSwipe = false;
        SendMove(direction, first);
    }

    /// <summary>The press ended (or the game was paused during it).</summary>
    public void InputButtonUp()
    {
        oldSwipe = "";
        firstSwipe = false;
    }

    [TimedCall]
    public void ResetDoubleTap() => oldTap = NoTap;

    private void SendMove(string direction, bool checkMoreMove)
    {
        var hero = Hero;
        if (hero is null) return;
        switch (direction)
        {
            case SwipeLeft: hero.MoveLeft(checkMoreMove); break;
            case SwipeRight: hero.MoveRight(checkMoreMove); break;
            case SwipeUp: hero.MoveUp(checkMoreMove); break;
            case SwipeDown: hero.MoveDown(checkMoreMove); break;
        }
    }

    /// <summary>Keyboard and gamepad: one command per key press; in the menu a confirm starts the run.</summary>
    private void ReadKeys(InputState input)
    {
        var status = Modules.statusGame;
        if (status == StatusGame.menu)
        {
            if ((input.GetKeyDown(GameKey.Confirm) || input.GetKeyDown(GameKey.Up) || input.GetKeyDown(GameKey.Hoverboard))
                && CheckNoMessageShow() && containUIMenu is { ActiveSelf: true })
                ClickPlayGame(true);
            return;
        }
        if (input.GetKeyDown(GameKey.Pause) && status == StatusGame.play && CheckNoMessageShow()) ButtonPauseGameClick();
        var hero = Hero;
        if (hero is null) return;
        if (input.GetKeyDown(GameKey.Left)) hero.MoveLeft(true);
        if (input.GetKeyDown(GameKey.Right)) hero.MoveRight(true);
        if (input.GetKeyDown(GameKey.Up)) hero.MoveUp(true);
        if (input.GetKeyDown(GameKey.Down)) hero.MoveDown(true);
        if (input.GetKeyDown(GameKey.Hoverboard)) hero.UseSkis();
        if (input.GetKeyDown(GameKey.Slot1)) PressItemButton(codeHeadStart);
        if (input.GetKeyDown(GameKey.Slot2)) PressItemButton(codeScoreBooster);
    }

    // The item buttons' keys press the shown button of that good, as a click on it would.
    private void PressItemButton(string codeItem)
    {
        if (containButtonBuy is null) return;
        var button = FindItemButton(codeItem);
        if (button is not { ActiveInHierarchy: true }) return;
        button.GetComponent<ButtonItemBuy>()?.ClickButton();
    }

    private Vector2 PointerNow() =>
        touchSurface is { IsDestroyed: false } surface ? surface.Position : World.Input.PointerPosition;
}
