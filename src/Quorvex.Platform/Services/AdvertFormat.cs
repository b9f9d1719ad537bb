/*
 * Tells which of the two advert kinds an AdvertEvent concerns.
 */
namespace Quorvex.Platform.Services;

public enum AdvertFormat
{
    Interstitial = 0,
    Rewarded = 1,
}
