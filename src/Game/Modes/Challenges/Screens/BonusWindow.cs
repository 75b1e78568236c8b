namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>What the bonus window looks like wherever it shows: the bubble, the popup and the bonus buttons.</summary>
public static class BonusWindow
{
    /// <summary>
    /// A window that runs out. Not the chili: that is the challenges' own, and stands beside it in the pause menu.
    /// </summary>
    public const string Picture = "alarm-clock";
}
