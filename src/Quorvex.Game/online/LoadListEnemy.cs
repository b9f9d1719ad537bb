using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Timing;

namespace Quorvex.Game.Online;

/// <summary>
/// Fetches the rivals for the next run at every game reset: posts the best score, and once it is
/// stored reads the country list into Modules.fbNameEnemy, fbHighScore and fbAvatarEnemy (only
/// rivals at or above the best, in the order sent, leaving out the player's own line; the last one
/// is the run's first target).
/// Lives on the object Modules.listResources points at.
/// </summary>
public sealed partial class LoadListEnemy : Component, IRivalLoader, IScoreCallListener
{
    /// <summary>How often the stored-post check repeats.</summary>
    public const float PostCheckSeconds = 1f;

    /// <summary>The rival source setting's value for the player's country.</summary>
    public const int CountryRivals = 1;

    /// <summary>The last score post of this loader was stored; cleared at every start.</summary>
    public bool statusPost;

    // The player's own line as the server holds it once the post is stored; it is nobody to chase.
    [NotCloned] private (string Name, string Avatar, long Score)? _ownLine;
    [NotCloned] private (string Name, string Avatar, long Score)? _sentLine;

    // The two requests and their routines, made with the loader and run again at every reset of the game.
    [NotCloned] private readonly ScoreCall _post = new(ScoreRequest.PostScore);
    [NotCloned] private readonly ScoreCall _countryList = new(ScoreRequest.CountryList);
    [NotCloned] private readonly Routine _postRun = new();
    [NotCloned] private readonly Routine _countryRun = new();
    [NotCloned] private readonly TextPool _texts = new();

    public void CallStart()
    {
        // A new start replaces the previous one: its answers must not land in the new lists.
        CancelInvoke(nameof(PostScoreWorld));
        StopAllRoutines();

        statusPost = false;
        _ownLine = null;
        Modules.fbAvatarEnemy.Clear();
        Modules.fbNameEnemy.Clear();
        Modules.fbHighScore.Clear();

        if (Modules.countryEnemy == CountryRivals)
        {
            _sentLine = ScoreRequests.PlayerId() == ScoreRequests.Nothing
                ? null
                : (ScoreRequests.PlayerName(), ScoreRequests.PlayerAvatar(), ScoreRequests.PlayerScoreValue());
            World.Routines.Start(this, _post.Begin(World, this), _postRun);
            InvokePostScoreWorld(0f);
        }
        else if (FacebookController.Instance is { } fb)
        {
            // The friends who beat or equal the best become the rivals.
            fb.RefreshFriends(fillRivals: true);
        }
        else
        {
            Modules.MissingOnce("friends rivals (FacebookController)");
        }
    }

    /// <summary>Waits, one check a second, for the stored post; then reads the country list.</summary>
    [TimedCall]
    public void PostScoreWorld()
    {
        if (!statusPost)
        {
            InvokePostScoreWorld(PostCheckSeconds);
            return;
        }
        World.Routines.Start(this, _countryList.Begin(World, this), _countryRun);
    }

    void IScoreCallListener.ScoreCallFinished(ScoreCall call)
    {
        if (ReferenceEquals(call, _post))
        {
            statusPost = call.Reply.Stored;
            if (statusPost) _ownLine = _sentLine;
        }
        else
        {
            ScoreRequests.ReadRivals(call.Reply.Text, Modules.totalScore, Modules.fbNameEnemy, Modules.fbHighScore,
                Modules.fbAvatarEnemy, _ownLine, _texts);
        }
    }
}
