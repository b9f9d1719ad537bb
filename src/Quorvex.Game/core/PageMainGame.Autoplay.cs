using Quorvex.Game.Services;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

// The --autoplay hook: the main screen puts the bot beside itself the first frame it runs.
public sealed partial class PageMainGame
{
    /// <summary>Whether a bot plays instead of the player (the --autoplay launch option).</summary>
    public bool autoplay;

    [NotCloned] private AutoplayBot? _autoplayBot;

    /// <summary>The bot playing this screen, once it has started; null without --autoplay.</summary>
    public AutoplayBot? AutoplayBot => _autoplayBot;

    private void RunAutoplay()
    {
        if (!autoplay || _autoplayBot is { IsDestroyed: false }) return;
        _autoplayBot = global::Quorvex.Game.Services.AutoplayBot.Attach(this);
    }
}
