using Quorvex.Game.Online;
using Quorvex.Game.Services;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The main scene's bridges to the platform services, each on its own root object.</summary>
internal static class ServicesBuilder
{
    public const string ReminderTime = "19:30";

    private static readonly string[] s_days = ["Sunday", "Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday"];

    public static void Build(World world)
    {
        new SceneObject(world, "ADSController").AddComponent<ADSController>();
        SpotlightBuilder.Build(world);
        ServiceNoticeBuilder.Build(world);
        // The social network's object outlives scene loads; a later main scene keeps the first one.
        if (FacebookController.Instance is null) new SceneObject(world, "FacebookController").AddComponent<FacebookController>();
        new SceneObject(world, "Recorder").AddComponent<Recorder>();
        var reminder = new SceneObject(world, "CallNotifications").AddComponent<CallNotifications>();
        for (var i = 0; i < s_days.Length; i++) reminder.dayOfWeek.Add(new Services.DayOfWeek(s_days[i], true, ReminderTime));
        new SceneObject(world, "GetCountryPlayer").AddComponent<GetCountryPlayer>();
    }
}
