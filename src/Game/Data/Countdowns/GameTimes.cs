namespace Tovik.Game.Data.Countdowns;

/// <summary>A countdown's dates, in UTC.</summary>
public struct GameTimes
{
    public DateTime EventStartDateTime;
    public DateTime EventEndDateTime;
    public TimeSpan RemainingTimeSpan;

    /// <summary>How long ago the end was when it was noticed.</summary>
    public TimeSpan passTime;
}
