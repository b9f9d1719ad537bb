using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Ui;
using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Results;

/// <summary>A booted game whose score server answers from a script, with the two pages at hand.</summary>
internal sealed class ResultsHost : IDisposable
{
    /// <summary>
    /// Passed to the game as its score server. The three addresses below must equal those the game
    /// requests, since answers and call counts go by the full text.
    /// </summary>
    public const string Server = "http://scores.test";
    public const string PostUrl = Server + "/PostScoreQX.php";
    public const string CountryUrl = Server + "/GetScoreCountryQX.php";
    public const string MultiplayerUrl = Server + "/GetDataMultiplayerQX.php";

    /// <summary>
    /// By default both lists answer with empty text and a posted score is accepted.
    /// </summary>
    public ResultsHost(string country = "", string multiplayer = "", string post = "Done")
    {
        Web.SetStandingAnswer(PostUrl, ScriptedAnswer.OfText(post));
        Web.SetStandingAnswer(CountryUrl, ScriptedAnswer.OfText(country));
        Web.SetStandingAnswer(MultiplayerUrl, ScriptedAnswer.OfText(multiplayer));
        Host = GameHost.Create(new GameHostOptions
        {
            Web = Web,
            ScoreServer = Server,
            Services = new GameServices { Adverts = Adverts, Social = Social },
        }).Boot();
        Modules.gameGuide = "NO";
    }

    /// <summary>
    /// These initialisers run before the constructor body, which already uses them.
    /// </summary>
    public ScriptedWebClient Web { get; } = new();
    public ScriptedAdvertService Adverts { get; } = new();
    public ScriptedSocialNetwork Social { get; } = new();
    public GameHost Host { get; }
    public World World => Host.World;
    public PageMainGame Main => Modules.pageMainGame ?? throw new InvalidOperationException("no main screen");

    public PageAchievement Results => Controller<PageAchievement>(Modules.containAchievement);
    public PageHighScore HighScore => Controller<PageHighScore>(Modules.containHighScore);

    /// <summary>
    /// A missing page counts as not shown. The page's own flag is read, not that of its parents.
    /// </summary>
    public static bool Shown(SceneObject? page) => page is { ActiveSelf: true };

    /// <summary>Ends a run the way a crash without save-me does.</summary>
    public void GameOver(float score, int coins, int boxes = 0)
    {
        // The status and the run's figures must be in place before HandleGameOver, which picks the
        // next page from them.
        Modules.statusGame = StatusGame.over;
        Modules.scorePlayer = score;
        Modules.coinPlayer = coins;
        Modules.totalMysteryBox = boxes;
        Modules.HandleGameOver();
    }

    /// <summary>Clicks the button of that name on a page, as the player would.</summary>
    public void Tap(SceneObject page, string name)
    {
        var obj = Modules.GetChildObject(page, name) ?? throw new InvalidOperationException("no " + name);
        var rect = RectTransform.Of(obj).ScreenRect;
        // Taps the middle of the button: at X 100 with a width of 40 the tap lands at 120. Callers
        // check the pages straight after it, without stepping a frame.
        Host.Input.Tap(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    public int CallsTo(string url)
    {
        var n = 0;
        foreach (var call in Web.Calls) if (call.Url == url) n++;
        return n;
    }

    /// <summary>The rows of a list that show a rival: (place, name, score).</summary>
    public static List<(string Index, string Name, string Score)> Rows(LeaderboardList list)
    {
        // Hidden rows are skipped, so an index in the result need not match the index in
        // list.rows.
        var rows = new List<(string, string, string)>();
        foreach (var row in list.rows)
        {
            if (row.GameObject.ActiveSelf) rows.Add((row.textIndex!.Text, row.textName!.Text, row.textScore!.Text));
        }
        return rows;
    }

    /// <summary>
    /// Each page keeps its controller on a child named MainCamera. A missing page, child or
    /// component throws with the type's name instead of giving null.
    /// </summary>
    private static T Controller<T>(SceneObject? page) where T : class =>
        page?.Transform.Find("MainCamera")?.GameObject.GetComponent<T>() ?? throw new InvalidOperationException("no " + typeof(T).Name);

    public void Dispose() => Host.Dispose();
}
