namespace Quorvex.Game.Core;

/// <summary>The pursuer the main screen created for the run.</summary>
public interface IPursuer
{
    void ReStart(bool value);
}
