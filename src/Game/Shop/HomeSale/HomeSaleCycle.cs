using System.Globalization;

namespace Tovik.Game.Shop.HomeSale;

/// <summary>The home sale picks anew every full hour of the player's clock.</summary>
public static class HomeSaleCycle
{
    /// <summary>The hour, the day of the year and the year, written one after the other: "09045" and "2024".</summary>
    public static string CycleId(DateTime local) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}{1:D3}{2}", local.Hour, local.DayOfYear, local.Year);

    public static TimeSpan TimeLeftToNextHour(DateTime local) => local.Date.AddHours(local.Hour + 1) - local;

    /// <summary>Minutes and seconds, each of two digits: 07:05.</summary>
    public static TimeLine Countdown(TimeSpan left) => new("{0:D2}:{1:D2}", left.Minutes, left.Seconds);
}
