namespace Quorvex.Platform.Device;

/// <summary>
/// The commands one game's input knows: how many numbers there are, which commands the player may
/// move to other keys (in the order a controls list shows them, with their defaults), the keys
/// fixed to a command, and which commands also press the focused control. The game hands its list
/// to <see cref="InputState.UseActions"/> at start-up; until then the input knows the navigation
/// commands only. The arrows, Enter and Q/E are fixed to the navigation commands in every list.
/// </summary>
public sealed class InputActions
{
    public const int MaxCount = 256;

    private static readonly FixedKey[] s_navigationKeys =
    [
        new(KeyCodes.Left, NavAction.Left), new(KeyCodes.Right, NavAction.Right),
        new(KeyCodes.Up, NavAction.Up), new(KeyCodes.Down, NavAction.Down),
        new(KeyCodes.Enter, NavAction.Confirm), new(KeyCodes.KeypadEnter, NavAction.Confirm),
        new(KeyCodes.Q, NavAction.TabPrevious), new(KeyCodes.E, NavAction.TabNext),
    ];

    private readonly InputAction[] _rebindable;
    private readonly int[] _defaultKeys;
    private readonly PadButton[] _defaultPads;
    private readonly FixedKey[] _fixedKeys;
    private readonly InputAction[] _confirming;

    /// <summary>The navigation commands alone, nothing to move.</summary>
    public InputActions() : this(NavAction.Count, [], [], [])
    {
    }

    public InputActions(int count, ReadOnlySpan<ActionBinding> rebindable, ReadOnlySpan<FixedKey> fixedKeys, ReadOnlySpan<InputAction> alsoConfirm)
    {
        if (count is < NavAction.Count or > MaxCount) throw new ArgumentOutOfRangeException(nameof(count));
        Count = count;
        _rebindable = new InputAction[rebindable.Length];
        _defaultKeys = new int[rebindable.Length];
        _defaultPads = new PadButton[rebindable.Length];
        for (var i = 0; i < rebindable.Length; i++)
        {
            var b = rebindable[i];
            Check(b.Action);
            if (Array.IndexOf(_rebindable, b.Action, 0, i) >= 0) throw new ArgumentException($"action {b.Action.Id} is listed twice", nameof(rebindable));
            _rebindable[i] = b.Action;
            _defaultKeys[i] = b.Key;
            _defaultPads[i] = b.Pad;
        }
        _fixedKeys = [.. s_navigationKeys, .. fixedKeys];
        foreach (var f in fixedKeys) Check(f.Action);
        _confirming = [NavAction.Confirm, .. alsoConfirm];
        foreach (var a in alsoConfirm) Check(a);
    }

    /// <summary>Actions are numbered 0 to Count − 1.</summary>
    public int Count { get; }

    /// <summary>The commands the player may move, in the order the controls list shows them.</summary>
    public ReadOnlySpan<InputAction> Rebindable => _rebindable;

    /// <summary>Confirm and the commands that also press the focused control.</summary>
    public ReadOnlySpan<InputAction> Confirming => _confirming;

    /// <summary>Every key fixed to a command, the navigation keys first.</summary>
    public ReadOnlySpan<FixedKey> FixedKeys => _fixedKeys;

    internal ReadOnlySpan<int> DefaultKeys => _defaultKeys;
    internal ReadOnlySpan<PadButton> DefaultPads => _defaultPads;

    /// <summary>Position of <paramref name="action"/> in <see cref="Rebindable"/>, or -1 when it cannot be moved.</summary>
    public int IndexOf(InputAction action) => Array.IndexOf(_rebindable, action);

    /// <summary>The command a fixed key gives, or null.</summary>
    public InputAction? FixedActionOf(int key)
    {
        foreach (var f in _fixedKeys)
        {
            if (f.Key == key) return f.Action;
        }
        return null;
    }

    private void Check(InputAction action)
    {
        if (action.Id >= Count) throw new ArgumentOutOfRangeException(nameof(action), $"action {action.Id} is past the list's {Count}");
    }
}
