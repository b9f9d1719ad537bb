namespace Quorvex.Platform.Device;

/// <summary>
/// What each pad button does. In a run A jumps and B rolls; while a menu, page or dialog is up
/// (<see cref="InputState.MenusUp"/>) A presses the focused button and B goes back.
/// </summary>
public static class PadLayout
{
    public static bool Binds(PadButton button, GameKey key, bool menusUp) => button switch
    {
        PadButton.DpadLeft => key == GameKey.Left,
        PadButton.DpadRight => key == GameKey.Right,
        PadButton.DpadUp => key == GameKey.Up,
        PadButton.DpadDown => key == GameKey.Down,
        PadButton.A => key == (menusUp ? GameKey.Confirm : GameKey.Up),
        PadButton.B => key == (menusUp ? GameKey.Back : GameKey.Down),
        PadButton.X => key == GameKey.Hoverboard,
        PadButton.Y => key == GameKey.Confirm,
        PadButton.LeftShoulder => key is GameKey.Slot1 or GameKey.TabPrevious,
        PadButton.RightShoulder => key is GameKey.Slot2 or GameKey.TabNext,
        PadButton.Select => key == GameKey.Back,
        PadButton.Start => key == GameKey.Pause,
        _ => false,
    };
}
