namespace Quorvex.Game.Track;

/// <summary>A barrier on a chunk (its BarrierController): decides each pass whether it shows.</summary>
public interface IBarrierContent
{
    void CallStart();

    /// <summary>Takes the barrier off the current pass.</summary>
    void ResetBarrier();
}
