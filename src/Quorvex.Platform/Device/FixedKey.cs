namespace Quorvex.Platform.Device;

/// <summary>A key that always gives a command, beside whatever the player bound.</summary>
public readonly record struct FixedKey(int Key, InputAction Action);
