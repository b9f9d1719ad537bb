namespace Quorvex.Platform.Services;

public enum AdvertEventKind
{
    Loaded = 0,
    FailedToLoad = 1,
    Opened = 2,
    Started = 3,
    /// <summary>The player watched a rewarded video to the end.</summary>
    Rewarded = 4,
    Closed = 5,
    LeftApplication = 6,
}
