using System.Collections;
using System.Reflection;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Services;
using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Core;

/// <summary>One process runs a world, then another with other saved data: the second finds nothing of the first.</summary>
[Collection("Modules")]
public sealed class WorldAfterWorldTests
{
    private const string Server = "http://scores.test";

    [Fact]
    public void A_second_world_sees_none_of_the_first_worlds_saves_pools_rivals_or_timed_calls()
    {
        using var first = GameHost.Create(new GameHostOptions { DeviceId = "alpha-0001", ScoreServer = Server, Web = Rivals("Ann;Null;900\nBo;Null;500"), Autoplay = true });
        SavedGame.Write(first, ("SaveGameGuide", "NO"), ("SaveCoin", "1234"), ("SaveKey", "9"), ("SaveHeroUnlock", "001;003"), ("OnlyFirst", "yes"));
        first.Boot();
        first.StepSeconds(30f);
        Assert.Contains("Ann", Modules.fbNameEnemy);
        Assert.Contains("003", Modules.listHeroUnlock);
        // A "+N" label of the first world is out, due back in its pool in a minute.
        var holder = Modules.containEffectAddPoint!.Transform;
        var label = CopyPool.Take(Modules.panelEffectAddPoint!, holder);
        label.SetActive(true);
        label.GetComponent<PooledCopy>()!.ReturnAfter(60f);
        var firstFrames = first.World.Time.FrameCount;

        using var second = GameHost.Create(new GameHostOptions { DeviceId = "bravo-0002", ScoreServer = Server, Web = Rivals("") });
        SavedGame.Write(second, ("SaveGameGuide", "NO"), ("SaveCoin", "55"), ("SaveKey", "2"));
        second.Boot();
        second.StepSeconds(70f);

        Assert.Equal((55, 2), (Modules.totalCoin, Modules.totalKey));
        Assert.Equal(["001"], Modules.listHeroUnlock);
        Assert.Empty(Modules.fbNameEnemy);
        Assert.Empty(Modules.fbHighScore);
        Assert.Equal("", SaveLoadData.LoadData("OnlyFirst", true));
        Assert.False(second.Store.HasKey("OnlyFirst"));

        // Its pools hold its own copies, as many as a first boot makes; everything the game keeps is of this world.
        var pool = CopyPool.Of(second.World);
        var declared = DeclaredPools.All.First(d => d.Field.Name == nameof(Modules.panelEffectAddPoint)).Count;
        Assert.Equal((declared, declared), (pool.MadeOf(Modules.panelEffectAddPoint!), pool.IdleOf(Modules.panelEffectAddPoint!)));
        Assert.Empty(ObjectsOfOtherWorlds(second.World));
        Assert.All(new Component?[] { ADSController.Instance, Recorder.Instance, FacebookController.Instance }, c => Assert.Same(second.World, c?.World));

        // The first world's timed call stayed with it: the label is still out, and that world stood still.
        Assert.True(label.ActiveSelf);
        Assert.Same(holder, label.Transform.Parent);
        Assert.Equal(firstFrames, first.World.Time.FrameCount);

        // The second world's saves land in its own store only.
        Modules.totalCoin = 77;
        Modules.SaveCoin();
        Assert.Equal("1234", first.Store.GetString("SaveCoin"));
        Assert.Equal(0, first.World.ExceptionCount + second.World.ExceptionCount);
    }

    [Fact]
    public void The_same_seed_and_saves_play_the_same_run_after_another_world_has_played()
    {
        var before = PlayFor(30f, seed: 5, coins: "300");
        _ = PlayFor(20f, seed: 9, coins: "42");
        var after = PlayFor(30f, seed: 5, coins: "300");

        Assert.Equal(before, after);
    }

    // What a verifier would compare: the run's score, coins and distance, and where the runner stands.
    private static string PlayFor(float seconds, int seed, string coins)
    {
        using var host = GameHost.Create(new GameHostOptions { Seed = seed, Autoplay = true });
        SavedGame.Write(host, ("SaveGameGuide", "NO"), ("SaveCoin", coins), ("SaveDataMissions", "m;1;2;3;1;5"));
        host.Boot();
        host.StepSeconds(seconds);
        var stats = host.World.Services.Get<AutoplayStats>();
        Assert.True(stats.Distance > 100, "the bot did not get going");
        var runner = Modules.mainCharacter!.Transform.Position;
        return string.Join(" ", Modules.statusGame, Modules.scorePlayer, Modules.coinPlayer, Modules.totalCoin, stats.runs, stats.crashes, stats.Distance, stats.Coins, runner, host.World.Rng.Range(0, 1_000_000));
    }

    // The rivals' list answers with the given lines; the score post is taken.
    private static ScriptedWebClient Rivals(string lines)
    {
        var web = new ScriptedWebClient();
        web.SetStandingAnswer(Server + "/PostScoreQX.php", ScriptedAnswer.OfText("Done"));
        web.SetStandingAnswer(Server + "/GetScoreCountryQX.php", ScriptedAnswer.OfText(lines));
        return web;
    }

    // Scene objects and components that Modules or the service controllers hold, when they belong to a world other than this one.
    private static List<string> ObjectsOfOtherWorlds(World world)
    {
        var found = new List<string>();
        foreach (var field in typeof(Modules).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
        {
            var value = field.GetValue(null);
            IEnumerable items = value is IEnumerable list and not string ? list : new[] { value };
            foreach (var item in items)
            {
                var owner = item switch
                {
                    SceneObject o => o.World,
                    Component c => c.World,
                    World w => w,
                    _ => null,
                };
                if (owner is not null && !ReferenceEquals(owner, world)) found.Add(field.Name);
            }
        }
        return found;
    }
}
