using Quorvex.Platform.Device;

namespace Quorvex.Game;

/// <summary>
/// The game's commands, handed to the engine's input at start-up (<see cref="Controls"/>). The
/// navigation commands are the engine's; in a run Left and Right change lane, Up jumps, Down rolls
/// and Back leaves, so they are on the controls list beside the game's own.
/// </summary>
public static class GameKey
{
    public static readonly InputAction Left = NavAction.Left;
    public static readonly InputAction Right = NavAction.Right;
    public static readonly InputAction Up = NavAction.Up;
    public static readonly InputAction Down = NavAction.Down;
    public static readonly InputAction Hoverboard = new(4);
    public static readonly InputAction Back = NavAction.Back;
    public static readonly InputAction Pause = new(6);
    public static readonly InputAction Confirm = NavAction.Confirm;

    /// <summary>The first and second in-run item buttons.</summary>
    public static readonly InputAction Slot1 = new(8);
    public static readonly InputAction Slot2 = new(9);

    public static readonly InputAction TabPrevious = NavAction.TabPrevious;
    public static readonly InputAction TabNext = NavAction.TabNext;

    /// <summary>
    /// The commands, the ones the player may move in the order the controls list shows them (the
    /// order the stored bindings are written in), the keypad's fixed item keys, and the hoverboard
    /// key pressing the focused button on menus as Enter does.
    /// </summary>
    public static readonly InputActions Controls = new(
        NavAction.Count,
        [
            new(Left, KeyCodes.A, PadButton.DpadLeft),
            new(Right, KeyCodes.D, PadButton.DpadRight),
            new(Up, KeyCodes.W, PadButton.A),
            new(Down, KeyCodes.S, PadButton.B),
            new(Hoverboard, KeyCodes.Space, PadButton.X),
            new(Slot1, KeyCodes.One, PadButton.LeftShoulder),
            new(Slot2, KeyCodes.Two, PadButton.RightShoulder),
            new(Pause, KeyCodes.P, PadButton.Start),
            new(Back, KeyCodes.Escape, PadButton.Select),
        ],
        [new(KeyCodes.Keypad1, Slot1), new(KeyCodes.Keypad2, Slot2)],
        [Hoverboard]);
}
