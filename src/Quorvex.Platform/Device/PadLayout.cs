namespace Quorvex.Platform.Device;

/// <summary>
/// What each pad button does. In a run the commands follow the player's bindings (A jumps and B
/// rolls unless moved); while a menu, page or dialog is up (<see cref="InputState.MenusUp"/>) the
/// d-pad moves the focus, A presses, B goes back and the shoulders switch tabs, whatever the bindings.
/// </summary>
public static class PadLayout
{
    public static bool Binds(PadButton button, GameKey key, bool menusUp, ControlBindings bindings)
    {
        if (menusUp)
        {
            if (MenuBinds(button, key)) return true;
            // On menus only the d-pad and the stick move the focus.
            if (key is GameKey.Left or GameKey.Right or GameKey.Up or GameKey.Down) return false;
        }
        if (ControlBindings.IndexOf(key) >= 0) return bindings.PadTriggers(button, key) || !menusUp && DpadFixed(button, key);
        return key == GameKey.Confirm && button == PadButton.Y;
    }

    // Up and down on the d-pad jump and roll even when A and B are moved elsewhere.
    private static bool DpadFixed(PadButton button, GameKey key) =>
        button == PadButton.DpadUp && key == GameKey.Up || button == PadButton.DpadDown && key == GameKey.Down;

    private static bool MenuBinds(PadButton button, GameKey key) => button switch
    {
        PadButton.DpadLeft => key == GameKey.Left,
        PadButton.DpadRight => key == GameKey.Right,
        PadButton.DpadUp => key == GameKey.Up,
        PadButton.DpadDown => key == GameKey.Down,
        PadButton.A => key == GameKey.Confirm,
        PadButton.B => key == GameKey.Back,
        PadButton.LeftShoulder => key == GameKey.TabPrevious,
        PadButton.RightShoulder => key == GameKey.TabNext,
        _ => false,
    };

    /// <summary>The layout with the default bindings.</summary>
    public static bool Binds(PadButton button, GameKey key, bool menusUp) => Binds(button, key, menusUp, s_defaults);

    private static readonly ControlBindings s_defaults = new();
}
