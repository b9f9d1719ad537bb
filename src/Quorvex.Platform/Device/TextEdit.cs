namespace Quorvex.Platform.Device;

/// <summary>Editing keys of a text field, apart from the game's commands (typing "a" must not steer).</summary>
[Flags]
public enum TextEdit
{
    None = 0,
    Backspace = 1,
    Delete = 2,
    CaretLeft = 4,
    CaretRight = 8,
    Home = 16,
    End = 32,
    Paste = 64,
}
