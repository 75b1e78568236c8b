namespace Tovik.Game.Shop.Offers;

/// <summary>How long an offer has left, as its button and its popup write it.</summary>
public static class OfferTime
{
    private const long Day = 86400;

    /// <summary>"01:02" below a day, else "1d 01:01".</summary>
    public static string OnButton(long seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return seconds < Day ? $"{left.Hours:00}:{left.Minutes:00}" : $"{left.Days}d {left.Hours:00}:{left.Minutes:00}";
    }

    /// <summary>"01:02:05" below a day, else "1d 01:01".</summary>
    public static string OnPopup(long seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return seconds < Day
            ? $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}"
            : $"{left.Days}d {left.Hours:00}:{left.Minutes:00}";
    }
}
