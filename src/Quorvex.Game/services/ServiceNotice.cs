using Quorvex.Game.Ui;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Services;

/// <summary>A short line over everything ("Copied to the clipboard"), gone after a moment.</summary>
public sealed class ServiceNotice : Component
{
    public float secondsShow = 2.5f;
    public SceneObject? panel;
    public Label? text;
    public float timeLeft;

    /// <summary>The text shown last, in the player's language.</summary>
    public string Shown => text?.Text ?? "";

    public override void Awake()
    {
        World.Services.Set(this);
        panel?.SetActive(false);
    }

    /// <summary>Shows <paramref name="key"/>'s text on the world's notice, if the scene has one.</summary>
    public static void Show(World world, IReadOnlyList<string> key)
    {
        ArgumentNullException.ThrowIfNull(world);
        var notice = world.Services.Find<ServiceNotice>();
        if (notice is null || notice.IsDestroyed) return;
        if (notice.text is not null) AllLanguages.Apply(notice.text, key, FontSlot.B);
        notice.timeLeft = notice.secondsShow;
        notice.panel?.SetActive(true);
    }

    public override void Update()
    {
        if (timeLeft <= 0f) return;
        timeLeft -= Time.UnscaledDeltaTime;
        if (timeLeft <= 0f) panel?.SetActive(false);
    }
}
