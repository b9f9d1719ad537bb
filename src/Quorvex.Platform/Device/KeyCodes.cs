namespace Quorvex.Platform.Device;

/// <summary>The desktop's keyboard key codes (letters and digits are their capital ASCII codes).</summary>
public static class KeyCodes
{
    // Names of the character keys made once, so naming a key never allocates.
    private static readonly string[] s_characters = MakeCharacters();

    private static string[] MakeCharacters()
    {
        var names = new string[128];
        for (var c = 32; c < 128; c++) names[c] = ((char)c).ToString();
        return names;
    }

    public const int Space = 32;
    public const int One = 49;
    public const int Two = 50;
    public const int A = 65;
    public const int D = 68;
    public const int E = 69;
    public const int P = 80;
    public const int Q = 81;
    public const int S = 83;
    public const int W = 87;
    public const int Escape = 256;
    public const int Enter = 257;
    public const int Tab = 258;
    public const int Backspace = 259;
    public const int Right = 262;
    public const int Left = 263;
    public const int Down = 264;
    public const int Up = 265;
    public const int F1 = 290;
    public const int F11 = 300;
    public const int F12 = 301;
    public const int Keypad0 = 320;
    public const int Keypad1 = 321;
    public const int Keypad2 = 322;
    public const int Keypad9 = 329;
    public const int KeypadEnter = 335;
    public const int LeftShift = 340;
    public const int LeftControl = 341;
    public const int LeftAlt = 342;
    public const int RightShift = 344;
    public const int RightControl = 345;
    public const int RightAlt = 346;

    /// <summary>A key a command may be moved to: named below, and not one of the fixed keys.</summary>
    public static bool CanBind(int key) => key switch
    {
        Enter or KeypadEnter or Q or E or F11 or Left or Right or Up or Down or LeftAlt or RightAlt => false,
        _ => Name(key).Length > 0,
    };

    /// <summary>What the key is called on screen; empty for keys the game does not name.</summary>
    public static string Name(int key) => key switch
    {
        >= A and <= 90 or >= 48 and <= 57 or 44 or 45 or 46 or 47 or 59 or 61 or 91 or 92 or 93 or 39 => s_characters[key],
        Space => "Space",
        Escape => "Esc",
        Enter or KeypadEnter => "Enter",
        Tab => "Tab",
        Backspace => "Backspace",
        >= F1 and <= F12 => "F" + (key - F1 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
        >= Keypad0 and <= Keypad9 => "Num " + (key - Keypad0).ToString(System.Globalization.CultureInfo.InvariantCulture),
        LeftShift or RightShift => "Shift",
        LeftControl or RightControl => "Ctrl",
        _ => "",
    };
}
