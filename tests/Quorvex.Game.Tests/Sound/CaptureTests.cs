using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Runner;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;
using Xunit.Abstractions;

namespace Quorvex.Game.Tests.Sound;

[Collection("Modules")]
public sealed class CaptureTests(ITestOutputHelper output)
{
    private sealed record Events(List<int> LaneChanges, List<int> Coins, int Crash, int Frames)
    {
        public string Key => string.Join(",", LaneChanges) + "/" + string.Join(",", Coins) + "/" + Crash + "/" + Frames;
    }

    // A minute of a bot's run: it plays for 40 s, then lets go, and the runner crashes into a wall.
    private static Events Capture(string path, bool effects)
    {
        using var host = GameHost.Create(new GameHostOptions { Autoplay = true, Seed = 7 });
        using var capture = new SoundCapture(host, path);
        host.Boot();
        if (!effects) Modules.volumeAction = 0;
        var lanes = new List<int>();
        var coins = new List<int>();
        var crash = -1;
        float? ground = null;
        var lastLane = 0;
        var lastCoins = 0;
        var bot = AutoplayBotOf();
        while (capture.Frame < 60 * 60)
        {
            host.StepFrames(1);
            var hero = Modules.pageMainGame?.Hero;
            if (Modules.statusGame == StatusGame.play && hero is not null)
            {
                // Frames are counted once the run is well under way, clear of the siren at its start.
                if (hero.numberLaneNew != lastLane && capture.Frame > 60 * 12) lanes.Add(capture.Frame - 1);
                if (Modules.coinPlayer > lastCoins && capture.Frame > 60 * 12) coins.Add(capture.Frame - 1);
            }
            if (hero is not null) lastLane = hero.numberLaneNew;
            lastCoins = Modules.coinPlayer;
            if (hero is not null && ground is null && Modules.statusGame == StatusGame.play) ground = hero.Transform.Position.Y;
            if (capture.Frame == 60 * 40) bot()!.Enabled = false;
            // Left to itself, the runner meets a wall; another one every 3 s until it crashes.
            if (crash < 0 && capture.Frame >= 60 * 40 && (capture.Frame - 60 * 40) % 180 == 0 && hero is not null)
                WallAhead(host, hero, ground ?? hero.Transform.Position.Y);
            if (crash < 0 && Modules.statusGame == StatusGame.over) crash = capture.Frame - 1;
        }
        return new Events(lanes, coins, crash, capture.Frame);
    }

    private static void WallAhead(GameHost host, HeroController hero, float ground)
    {
        var track = host.World.FindObjectOfType<TerrainController>()!;
        var wall = new SceneObject(host.World, "TestWall") { Layer = GameLayers.Barrier };
        var lane = MathF.Round(hero.Transform.Position.X / hero.moveLeftRight);
        wall.Transform.Position = new Vector3(lane * hero.moveLeftRight, ground + 1.3f, 30f);
        wall.Transform.LocalScale = new Vector3(3f, 2.6f, 2f);
        wall.AddComponent<BoxCollider>();
        wall.AddComponent<BarrierController>().lengthBarrier = 2f;
        wall.AddComponent<BarrierInformation>().typeFalling = TypeFalling.back;
        wall.Transform.SetParent(track.listShowTerrain[^1].Transform, true);
    }

    // The first event frame whose previous 0.1 s holds (almost) no effect sound.
    private static int Quiet(List<int> frames, float[] run, float[] music)
    {
        foreach (var f in frames)
        {
            if (f >= 6 && SoundCapture.DifferenceRms(run, music, f - 6, 0.1f) < 0.01) return f;
        }
        return -1;
    }

    private static Func<Quorvex.Game.Services.AutoplayBot?> AutoplayBotOf() => () => Modules.pageMainGame?.AutoplayBot;

    [Fact]
    public void A_minute_of_play_holds_the_soundtrack_and_the_lane_change_coin_and_crash_at_their_frames()
    {
        var dir = Directory.CreateTempSubdirectory("quorvex-capture-").FullName;
        try
        {
            var withEffects = Capture(Path.Combine(dir, "run.wav"), effects: true);
            var musicOnly = Capture(Path.Combine(dir, "music.wav"), effects: false);
            // Without effects the game plays out the same: only the effects are missing from the second file.
            Assert.Equal(withEffects.Key, musicOnly.Key);
            Assert.True(withEffects.LaneChanges.Count > 0 && withEffects.Coins.Count > 0 && withEffects.Crash > 0, withEffects.Key);

            var run = SoundCapture.Read(Path.Combine(dir, "run.wav"));
            var music = SoundCapture.Read(Path.Combine(dir, "music.wav"));
            Assert.Equal(withEffects.Frames * SoundCapture.SamplesPerFrame, run.Length);

            // The soundtrack plays through every second after the loading screen (lowered, not gone,
            // under the save-me offer).
            for (var second = 5; second < 60; second++)
                Assert.True(SoundCapture.WindowRms(music, second * 60, 1f) > 0.01, $"no music at {second} s");

            // Each kind of event starts its sound in its own frame: plenty of it just after, far more
            // than just before, and loud enough to be heard over the music. Lane changes and coins
            // are taken where no other effect was sounding just before.
            var events = new[]
            {
                ("lane change", Quiet(withEffects.LaneChanges, run, music)),
                ("coin", Quiet(withEffects.Coins, run, music)),
                ("crash", withEffects.Crash),
            };
            foreach (var (what, frame) in events)
            {
                Assert.True(frame >= 0, $"no {what} with a quiet moment before it");
                var effect = SoundCapture.DifferenceRms(run, music, frame, 0.1f);
                var musicThere = SoundCapture.WindowRms(music, frame, 0.1f);
                output.WriteLine($"{what} at frame {frame}: effect {effect:0.000}, music {musicThere:0.000}");
                var before = SoundCapture.DifferenceRms(run, music, frame - 6, 0.1f);
                output.WriteLine($"  before it: {before:0.000}");
                Assert.True(effect > 0.04, $"{what} at frame {frame}: effect {effect:0.000}");
                Assert.True(effect > 2 * before, $"{what} at frame {frame}: effect {effect:0.000}, the moment before {before:0.000}");
                Assert.True(effect > 0.6 * musicThere, $"{what} at frame {frame}: effect {effect:0.000} under music {musicThere:0.000}");
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
