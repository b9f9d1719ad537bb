using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Net;

namespace Quorvex.Game.Tests.Missions;

/// <summary>A booted game whose score server hands out scripted daily tasks.</summary>
internal sealed class TaskHost : IDisposable
{
    public const string Server = "http://scores.test";
    public const string MissionUrl = Server + "/GetMissions.php";
    public const string ChallengeUrl = Server + "/GetChallenge.php";

    /// <param name="mission">The server's standing mission answer; null answers nothing (a failed request).</param>
    /// <param name="dataDir">A save folder kept between launches; null makes a fresh one.</param>
    public TaskHost(string? mission, string? challenge = null, DateTime? now = null, string? dataDir = null)
    {
        if (mission is not null) Web.SetStandingAnswer(MissionUrl, ScriptedAnswer.OfText(mission));
        if (challenge is not null) Web.SetStandingAnswer(ChallengeUrl, ScriptedAnswer.OfText(challenge));
        var options = new GameHostOptions { ScoreServer = Server, Web = Web, DataDir = dataDir };
        if (now is { } day) options = options with { Now = day };
        Host = GameHost.Create(options);
        Host.Boot();
        Modules.gameGuide = "NO";
        Host.StepSeconds(0.3f);
    }

    public ScriptedWebClient Web { get; } = new();

    public GameHost Host { get; }

    public PageMainGame Page => Modules.pageMainGame ?? throw new InvalidOperationException("no main screen");

    public MissionsController Missions => Page.missionsController ?? throw new InvalidOperationException("no mission dialog");

    public ChallengeController Challenge => Page.challengeController ?? throw new InvalidOperationException("no challenge dialog");

    public HeroController Hero => Page.Hero ?? throw new InvalidOperationException("no runner");

    public void StartRun()
    {
        Page.ClickPlayGame(false);
        if (!Host.StepUntil(() => Modules.statusGame == StatusGame.play, 5f))
            throw new TimeoutException("the run did not start; status " + Modules.statusGame);
    }

    /// <summary>The run ends and the player goes back to the menu, as the results page's "home" does.</summary>
    public void BackToMenu()
    {
        Modules.HandleGameOver();
        Page.containAchievement?.SetActive(false);
        Modules.containMainGame?.SetActive(true);
        Page.ResetGame();
        Host.StepSeconds(0.3f);
    }

    public void TakeMissionItem() => Hero.RunFunctionItem(TypeItems.missions, 0f, false);

    public void TakeLetter(string letter, int index)
    {
        Hero.valueChallenge = letter;
        Hero.indexChallenge = index;
        Hero.RunFunctionItem(TypeItems.challenge, 0f, false);
    }

    public void Dispose() => Host.Dispose();
}
