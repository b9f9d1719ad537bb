namespace Quorvex.Platform.Device;

/// <summary>
/// A command the keys and pad buttons map onto, by number. The engine names the ones its focus
/// moves with (<see cref="NavAction"/>); the game names the rest. Replays store the number.
/// </summary>
public readonly record struct InputAction(byte Id);
