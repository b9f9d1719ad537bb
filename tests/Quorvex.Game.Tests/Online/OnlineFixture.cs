using System.Collections;
using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Online;

/// <summary>A bare game world whose score server answers from a script.</summary>
internal sealed class OnlineFixture
{
    public const string Server = "http://scores.test";
    public const string PostUrl = Server + "/PostScoreQX.php";
    public const string CountryUrl = Server + "/GetScoreCountryQX.php";

    public OnlineFixture(string deviceId = "device-under-test")
    {
        Game = new GameFixture(deviceId: deviceId);
        Modules.SetScoreServerAddress(Server);
        Game.World.Services.Set<IWebClient>(Web);
        Runner = Game.Object("Online").AddComponent<RoutineRunnerProbe>();
    }

    public GameFixture Game { get; }
    public ScriptedWebClient Web { get; } = new();
    public RoutineRunnerProbe Runner { get; }
    public World World => Game.World;

    public int CallsTo(string url)
    {
        var n = 0;
        foreach (var call in Web.Calls) if (call.Url == url) n++;
        return n;
    }

    /// <summary>Runs a routine on the world's scheduler until it ends (or the frames run out).</summary>
    public void Run(IEnumerator routine, int maxFrames = 3000)
    {
        var handle = Runner.StartRoutine(routine);
        for (var i = 0; i < maxFrames && !handle.IsDone; i++) Game.Frames(1);
        Assert.True(handle.IsDone, "the routine did not end");
    }

    /// <summary>A loader on its own object, the way the game reset reaches it.</summary>
    public LoadListEnemy Loader()
    {
        var holder = Game.Object("ListResources");
        Modules.listResources = holder;
        return Content.OnlineBuilder.Build(World, holder.Transform);
    }
}

/// <summary>Gives tests a component to run routines on.</summary>
public sealed class RoutineRunnerProbe : Component;
