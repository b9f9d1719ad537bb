namespace Quorvex.Platform.Device;

/// <summary>
/// The commands the interface's focus moves with. Every game's action list keeps these numbers for
/// them and numbers its own commands in the gaps and beyond (the gaps are where the first game's
/// commands sat, so its recorded replays still read).
/// </summary>
public static class NavAction
{
    public static readonly InputAction Left = new(0);
    public static readonly InputAction Right = new(1);
    public static readonly InputAction Up = new(2);
    public static readonly InputAction Down = new(3);
    public static readonly InputAction Back = new(5);
    public static readonly InputAction Confirm = new(7);

    /// <summary>The tab before and after the shown one (Q/E, the shoulder buttons).</summary>
    public static readonly InputAction TabPrevious = new(10);
    public static readonly InputAction TabNext = new(11);

    /// <summary>One past the highest navigation number: the least an action list holds.</summary>
    public const int Count = 12;

    /// <summary>Whether <paramref name="action"/> is one of the four directions.</summary>
    public static bool IsDirection(InputAction action) => action.Id <= Down.Id;
}
