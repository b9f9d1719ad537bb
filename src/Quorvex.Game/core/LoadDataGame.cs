using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>First thing at launch: counts the launch and loads the saved data into the global state.</summary>
public sealed class LoadDataGame : Component
{
    public const int MaxLaunchCount = 1000;

    /// <summary>The object that carries the resource list and the target loader.</summary>
    public SceneObject? listResources;

    public override void Awake()
    {
        if (Modules.device is not null) Modules.device.ScreenSleep = true;
        Time.TimeScale = 1f;

        var store = SaveLoadData.store;
        // A negative count can only come from an edited store; it counts as a first launch.
        Modules.totalUseGame = Math.Max(0, store.GetInt("SaveTotalUseGame", 0));
        if (Modules.totalUseGame == 0)
        {
            Modules.SaveNewDateTime("GetSkis");
            Modules.SaveNewDateTime("GetKey");
        }
        Modules.totalUseGame = Math.Min(Modules.totalUseGame + 1, MaxLaunchCount);
        store.SetInt("SaveTotalUseGame", Modules.totalUseGame);
        store.Save();

        Modules.LoadDataSave();
        // A language asked for on the command line holds for this session only.
        var forced = AllLanguages.IndexOfShort(Modules.forcedLanguageCode);
        if (forced >= 0) Modules.indexLanguage = forced;
        Modules.listResources = listResources;
    }
}
