using Quorvex.Game.Core;
using Quorvex.Game.Hosting;

namespace Quorvex.Game.Tests.Core;

/// <summary>Writes checked values into a host's store before it boots, as an earlier session on the same device would have.</summary>
internal static class SavedGame
{
    public static void Write(GameHost host, params (string Key, string Value)[] values)
    {
        // The boot takes the scrambling key from the device; these values pass its check.
        SaveLoadData.khoaBiMat = host.Device.UniqueIdentifier[..5];
        foreach (var (key, value) in values) SaveLoadData.SaveData(key, value, true);
    }
}
