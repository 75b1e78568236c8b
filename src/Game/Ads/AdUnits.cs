/*
 * Holds the fixed ids that ad loads and bid requests are made with. Unit and slot are separate
 * values that AdLoader takes side by side, so the caller must pair those of the same format.
 * App-open has a unit but no slot.
 */
namespace Tovik.Game.Ads;

/// <summary>The ad account's units, and the pre-bidding slot that goes with each.</summary>
public static class AdUnits
{
    public static readonly AdUnit Rewarded = new(AdFormat.Rewarded, "00000000000000b1");
    public static readonly AdUnit Interstitial = new(AdFormat.Interstitial, "00000000000000b2");
    public static readonly AdUnit Banner = new(AdFormat.Banner, "00000000000000b3");
    public static readonly AdUnit AppOpen = new(AdFormat.AppOpen, "00000000000000b4");

    public static readonly BidRequest RewardedSlot = new("00000000-0000-0000-0000-0000000000c1", 320, 480, true);
    public static readonly BidRequest InterstitialSlot = new("00000000-0000-0000-0000-0000000000c2", 320, 480, true);
    public static readonly BidRequest BannerSlot = new("00000000-0000-0000-0000-0000000000c3", 320, 50, false);
}
