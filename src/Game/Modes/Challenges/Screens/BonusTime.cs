using System.Globalization;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>The time left in a bonus window, in whole minutes and seconds; the minutes run past 59.</summary>
public static class BonusTime
{
    public static string MinutesAndSeconds(float seconds)
    {
        int whole = Math.Max(0, (int)seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60:00}:{whole % 60:00}");
    }

    /// <summary>The popup writes it as hours, minutes and seconds, with no hours.</summary>
    public static string OnPopup(float seconds) => $"00:{MinutesAndSeconds(seconds)}";
}
