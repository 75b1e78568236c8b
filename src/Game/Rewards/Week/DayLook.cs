namespace Tovik.Game.Rewards.Week;

/// <summary>How one day of a week of goals looks.</summary>
public enum DayLook
{
    /// <summary>Still to come.</summary>
    Locked,

    /// <summary>Today, with its progress.</summary>
    Current,

    /// <summary>Reached, by experience or by video.</summary>
    Done,

    /// <summary>Passed short of the goal; a video can make it good.</summary>
    Failed,

    /// <summary>Passed short of the goal, for good.</summary>
    Lost,
}
