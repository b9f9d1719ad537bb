namespace Quorvex.Game.Online;

/// <summary>Hears the runs of the <see cref="ScoreCall"/>s it owns; an owner with several tells them apart by reference.</summary>
public interface IScoreCallListener
{
    /// <summary>The run takes its first step; nothing is sent yet.</summary>
    void ScoreCallStarted(ScoreCall call)
    {
    }

    /// <summary>The reply is filled, well or not.</summary>
    void ScoreCallFinished(ScoreCall call);
}
