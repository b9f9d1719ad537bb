namespace Quorvex.Game.Services;

/// <summary>Where one advert format stands.</summary>
public enum AdsState
{
    None = 0,
    Created = 1,
    Loading = 2,
    Loaded = 3,
    Error = 4,
}
