/*
 * Looks up the whole and the broken shield icon once, for sharing.
 */
namespace Tovik.Game.Ads.Shield;

public static class ShieldArt
{
    public static readonly Art Whole = Theme.Icon("ad-shield");
    public static readonly Art Broken = Theme.Icon("ad-shield-broken");
}
