using System.Globalization;
using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Platform.Scene;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// What a measured window run went through: frames in play, over the bonus road, in flight and on
/// the pages after a crash, and the bot's runs, so a figure can be read against the run it came from.
/// </summary>
internal sealed class RunPhases
{
    private readonly int[] _frames = new int[Enum.GetValues<StatusGame>().Length];

    public void Count()
    {
        var status = (int)Modules.statusGame;
        if ((uint)status < (uint)_frames.Length) _frames[status]++;
    }

    /// <summary>The fields to add to the report line, each with its leading comma.</summary>
    public string ToJsonFields(World world)
    {
        var stats = world.Services.Find<AutoplayStats>();
        return string.Create(CultureInfo.InvariantCulture,
            $",\"play_frames\":{_frames[(int)StatusGame.play]},\"bonus_road_frames\":{_frames[(int)StatusGame.bonusEffect]},\"flight_frames\":{_frames[(int)StatusGame.flyScene]},\"over_frames\":{_frames[(int)StatusGame.over]},\"runs\":{stats?.runs ?? 0},\"crashes\":{stats?.crashes ?? 0}");
    }
}
