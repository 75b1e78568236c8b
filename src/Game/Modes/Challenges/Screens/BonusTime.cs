namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>The time left in a bonus window, in whole minutes and seconds; the minutes run past 59.</summary>
public static class BonusTime
{
    public static TimeLine MinutesAndSeconds(float seconds) => Whole("{0:00}:{1:00}", seconds);

    /// <summary>The popup writes it as hours, minutes and seconds, with no hours.</summary>
    public static TimeLine OnPopup(float seconds) => Whole("00:{0:00}:{1:00}", seconds);

    private static TimeLine Whole(string format, float seconds)
    {
        int whole = Math.Max(0, (int)seconds);
        return new(format, whole / 60, whole % 60);
    }
}
