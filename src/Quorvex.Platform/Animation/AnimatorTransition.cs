namespace Quorvex.Platform.Animation;

/// <summary>
/// A move to <see cref="To"/> when a trigger is set and/or a bool has a value. A null
/// <see cref="From"/> means from any state (which may re-enter the target state itself).
/// </summary>
[Serializable]
public sealed class AnimatorTransition
{
    private string? _from;
    private string _to = "";
    private string? _trigger;
    private string? _boolName;
    private bool _boolValue;

    /// <summary>For the object cloner; transitions come from the <see cref="Animator"/> builders.</summary>
    public AnimatorTransition() { }

    internal AnimatorTransition(string? from, string to, string? trigger, string? boolName, bool boolValue)
    {
        _from = from;
        _to = to;
        _trigger = trigger;
        _boolName = boolName;
        _boolValue = boolValue;
    }

    public string? From => _from;
    public string To => _to;
    public string? Trigger => _trigger;
    public string? BoolName => _boolName;
    public bool BoolValue => _boolValue;
}
