namespace Quorvex.Platform.Device;

/// <summary>
/// What each pad button does. In a run the commands follow the player's bindings (with the
/// game's defaults A and B give Up and Down); while a menu, page or dialog is up
/// (<see cref="InputState.MenusUp"/>) the d-pad moves the focus, A presses, B goes back and the
/// shoulders switch tabs, whatever the bindings.
/// </summary>
public static class PadLayout
{
    public static bool Binds(PadButton button, InputAction key, bool menusUp, ControlBindings bindings)
    {
        if (menusUp)
        {
            if (MenuBinds(button, key)) return true;
            // On menus only the d-pad and the stick move the focus.
            if (NavAction.IsDirection(key)) return false;
        }
        if (bindings.IndexOf(key) >= 0) return bindings.PadTriggers(button, key) || !menusUp && DpadFixed(button, key);
        return key == NavAction.Confirm && button == PadButton.Y;
    }

    // Up and down on the d-pad keep their meaning even when the buttons bound to them are moved elsewhere.
    private static bool DpadFixed(PadButton button, InputAction key) =>
        button == PadButton.DpadUp && key == NavAction.Up || button == PadButton.DpadDown && key == NavAction.Down;

    private static bool MenuBinds(PadButton button, InputAction key) => button switch
    {
        PadButton.DpadLeft => key == NavAction.Left,
        PadButton.DpadRight => key == NavAction.Right,
        PadButton.DpadUp => key == NavAction.Up,
        PadButton.DpadDown => key == NavAction.Down,
        PadButton.A => key == NavAction.Confirm,
        PadButton.B => key == NavAction.Back,
        PadButton.LeftShoulder => key == NavAction.TabPrevious,
        PadButton.RightShoulder => key == NavAction.TabNext,
        _ => false,
    };
}
