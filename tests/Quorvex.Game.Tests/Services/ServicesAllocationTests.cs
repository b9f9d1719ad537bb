/*
 * Guards the stretch between two runs against garbage: with adverts that fail to load and a
 * recorder that can't record, the repeated service calls must allocate nothing on the calling
 * thread. The test boots a game with those two services, repeats BetweenRuns to warm up, then
 * measures ten more rounds.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Services;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Tests.Services;

[Collection("Modules")]
public sealed class ServicesAllocationTests
{
    [Fact]
    public void Between_runs_a_platform_without_adverts_or_recording_costs_no_allocation()
    {
        using var host = GameHost.Create(new GameHostOptions
        {
            Services = new GameServices { Adverts = new NeverFills(), Recorder = new ScriptedRecorder { CanRecord = false } },
        }).Boot();
        var ads = ADSController.Instance!;
        // Warm-up rounds let one-time costs, such as first-use setup and growing buffers, fall
        // before the baseline is read.
        for (var i = 0; i < 3; i++) BetweenRuns(ads);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) BetweenRuns(ads);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // What the game over and the reset ask of the services, and the frames that answer.
    private static void BetweenRuns(ADSController ads)
    {
        Modules.CheckShowAds();
        ads.RequestInterstitial(false);
        ads.Update();
        ads.Update();
        Recorder.Instance!.StopRecord();
        // Passing null stands for a page with no share button, which the call has to accept.
        Modules.SetStatusButShareVideo(null);
    }

    // Fails every load the way the desktop does, with its answer bound once.
    private sealed class NeverFills : IAdvertService, IPumpedService
    {
        private readonly MainThreadQueue _queue = new();
        /// <summary>
        /// Kept in a field so that posting a failure reuses one delegate; a lambda written inside
        /// LoadInterstitial would add its own cost to the measurement.
        /// </summary>
        private readonly Action _fail;

        public NeverFills() => _fail = () => Notified?.Invoke(new AdvertEvent(AdvertFormat.Interstitial, AdvertEventKind.FailedToLoad, "no fill"));

        public bool IsInterstitialReady => false;
        public bool IsRewardedReady => false;
        public event Action<AdvertEvent>? Notified;
        /// <summary>
        /// The failure is queued, so Notified is raised from Pump and not from inside the load
        /// call.
        /// </summary>
        public void LoadInterstitial(string unitId) => _queue.Post(_fail);
        public void LoadRewarded(string unitId)
        {
        }

        public bool ShowInterstitial() => false;
        public bool ShowRewarded() => false;

        public void DestroyInterstitial()
        {
        }

        public void Pump() => _queue.Run();
    }
}
