using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Runner;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.MainScreen;

/// <summary>A booted game on its main screen, with helpers to reach the page, the runner and the play state.</summary>
internal sealed class MainScreenHost : IDisposable
{
    public MainScreenHost(int width = 540, int height = 960, bool tutorial = false, string? dataDir = null, Action<GameHost>? beforeBoot = null)
    {
        Host = GameHost.Create(new GameHostOptions { ScreenWidth = width, ScreenHeight = height, DataDir = dataDir });
        beforeBoot?.Invoke(Host);
        Host.Boot();
        if (!tutorial) Modules.gameGuide = "NO";
    }

    public GameHost Host { get; }

    public World World => Host.World;

    public PageMainGame Page => Modules.pageMainGame ?? throw new InvalidOperationException("no main screen");

    public HeroController Hero => Page.Hero ?? throw new InvalidOperationException("no runner");

    public Vector2 Centre => new(World.ScreenWidth / 2f, World.ScreenHeight / 2f);

    /// <summary>Taps to play and runs until the walk-in has ended.</summary>
    public void StartRun()
    {
        Host.Input.TapCentre();
        if (!Host.StepUntil(() => Modules.statusGame == StatusGame.play, 5f))
            throw new TimeoutException("the run did not start; status " + Modules.statusGame);
        // Let the runner settle on the street before it is given commands.
        Host.StepSeconds(0.5f);
    }

    /// <summary>Runs until the runner stands still in a lane again.</summary>
    public void Settle() => Host.StepUntil(() => Hero.doneMoveLeftRight && Hero.doneJumpHero && !Hero.isDown, 3f);

    /// <summary>Screen centre of a UI object.</summary>
    public Vector2 ScreenCentreOf(string name)
    {
        var obj = World.FindObject(name) ?? throw new InvalidOperationException("no object " + name);
        var rect = RectTransform.Of(obj).ScreenRect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    public int LogCount(string text)
    {
        var n = 0;
        foreach (var line in Host.Log.Lines)
        {
            if (line.Contains(text, StringComparison.Ordinal)) n++;
        }
        return n;
    }

    public void Dispose() => Host.Dispose();
}
