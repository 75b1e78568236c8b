/*
 * Names the kinds of ad that an ad unit can have.
 */
namespace Tovik.Game.Services;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}
