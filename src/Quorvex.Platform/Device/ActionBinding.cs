namespace Quorvex.Platform.Device;

/// <summary>A command the player may move, with the key and pad button it starts on.</summary>
public readonly record struct ActionBinding(InputAction Action, int Key, PadButton Pad);
