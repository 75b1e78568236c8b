namespace Tovik.Game.Shop.Offers;

/// <summary>How long an offer has left, as its button and its popup write it.</summary>
public static class OfferTime
{
    private const long Day = 86400;

    /// <summary>"01:02" below a day, else "1d 01:01".</summary>
    public static TimeLine OnButton(long seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return new(seconds < Day ? "{1:00}:{2:00}" : "{0}d {1:00}:{2:00}", left.Days, left.Hours, left.Minutes);
    }

    /// <summary>"01:02:05" below a day, else "1d 01:01".</summary>
    public static TimeLine OnPopup(long seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        string format = seconds < Day ? "{1:00}:{2:00}:{3:00}" : "{0}d {1:00}:{2:00}";
        return new(format, left.Days, left.Hours, left.Minutes, left.Seconds);
    }
}
