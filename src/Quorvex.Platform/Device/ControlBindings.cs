namespace Quorvex.Platform.Device;

/// <summary>
/// The key and the pad button of each command the player may move (<see cref="InputActions.Rebindable"/>).
/// Keys are the desktop's key codes (<see cref="KeyCodes"/>). The arrows, the d-pad directions on
/// menus, Enter, Q, E and the stick keep their fixed meanings beside these and cannot be taken.
/// </summary>
public sealed class ControlBindings
{
    private readonly int[] _keys;
    private readonly PadButton[] _pads;

    public ControlBindings(InputActions actions)
    {
        Actions = actions;
        _keys = actions.DefaultKeys.ToArray();
        _pads = actions.DefaultPads.ToArray();
    }

    public InputActions Actions { get; }

    /// <summary>Goes up at every change, so shown key names know to refresh.</summary>
    public int Version { get; private set; }

    /// <summary>Position of <paramref name="action"/> in the movable commands, or -1 when it cannot be moved.</summary>
    public int IndexOf(InputAction action) => Actions.IndexOf(action);

    public int KeyOf(InputAction action) => IndexOf(action) is var i and >= 0 ? _keys[i] : 0;

    /// <summary>The pad button of <paramref name="action"/>; null when it has none.</summary>
    public PadButton? PadOf(InputAction action) => IndexOf(action) is var i and >= 0 ? _pads[i] : null;

    /// <summary>The command on a key (0 when the key has none).</summary>
    public bool KeyTriggers(int key, InputAction action) => KeyOf(action) == key && key != 0;

    public bool PadTriggers(PadButton button, InputAction action) => IndexOf(action) is var i and >= 0 && _pads[i] == button;

    /// <summary>Gives <paramref name="action"/> the key; false (and no change) when another command or a fixed key has it.</summary>
    public bool TrySetKey(InputAction action, int key, out InputAction? holder)
    {
        holder = null;
        var index = IndexOf(action);
        if (index < 0 || !KeyCodes.CanBind(key)) return false;
        for (var i = 0; i < _keys.Length; i++)
        {
            if (i == index || _keys[i] != key) continue;
            holder = Actions.Rebindable[i];
            return false;
        }
        _keys[index] = key;
        Version++;
        return true;
    }

    public bool TrySetPad(InputAction action, PadButton button, out InputAction? holder)
    {
        holder = null;
        var index = IndexOf(action);
        if (index < 0) return false;
        for (var i = 0; i < _pads.Length; i++)
        {
            if (i == index || _pads[i] != button) continue;
            holder = Actions.Rebindable[i];
            return false;
        }
        _pads[index] = button;
        Version++;
        return true;
    }

    public void Reset()
    {
        Actions.DefaultKeys.CopyTo(_keys);
        Actions.DefaultPads.CopyTo(_pads);
        Version++;
    }

    /// <summary>The keys as "65,68,…" and the pad buttons as "0,1,…", for the store.</summary>
    public string KeysText() => string.Join(',', _keys);

    public string PadsText()
    {
        var numbers = new int[_pads.Length];
        for (var i = 0; i < _pads.Length; i++) numbers[i] = (int)_pads[i];
        return string.Join(',', numbers);
    }

    /// <summary>
    /// Takes stored lists back; a list that is not whole, names an unknown key or button or gives one
    /// to two commands leaves that half at its defaults.
    /// </summary>
    public void Load(string? keys, string? pads)
    {
        Reset();
        if (Parse(keys, out var k) && Distinct(k))
        {
            var ok = true;
            foreach (var code in k) ok &= KeyCodes.CanBind(code);
            if (ok) k.CopyTo(_keys, 0);
        }
        if (Parse(pads, out var p) && Distinct(p))
        {
            var ok = true;
            foreach (var code in p) ok &= Enum.IsDefined((PadButton)code);
            if (ok)
            {
                for (var i = 0; i < p.Length; i++) _pads[i] = (PadButton)p[i];
            }
        }
    }

    private bool Parse(string? text, out int[] values)
    {
        values = new int[_keys.Length];
        if (string.IsNullOrEmpty(text) || text.Length > 256) return false;
        var parts = text.Split(',');
        if (parts.Length != values.Length) return false;
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out values[i]))
                return false;
        }
        return true;
    }

    private static bool Distinct(int[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            for (var j = i + 1; j < values.Length; j++)
            {
                if (values[i] == values[j]) return false;
            }
        }
        return true;
    }
}
