namespace Tovik.Game.Data.Models.Advertising;

/// <summary>No interstitials for a while after a purchase.</summary>
public sealed class InterRemove
{
    public bool active = true;
    public int disableDuration = 24;
}
