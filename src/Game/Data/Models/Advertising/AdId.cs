/*
 * Carries ad unit ids as plain strings beside one switch, which starts off; flipping it changes
 * none of the ids.
 */
namespace Tovik.Game.Data.Models.Advertising;

/// <summary>The ad units in use.</summary>
public sealed class AdId
{
    public bool isActive;
    public string high_floor_ad_unit = "00000000000000a1";
    public string medium_floor_ad_unit = "00000000000000a2";
    public string main_no_floor_ad_unit = "00000000000000a3";
    public string defaultInterAdUnitIdIOS = "00000000000000a4";
}
