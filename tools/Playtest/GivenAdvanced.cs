namespace Tovik.Playtest;

/// <summary>
/// A player far into the game, written into the saves as the game itself writes them: past the tutorial, at a level
/// that opens every feature and joins every event at the next start, the journeys bought, the first finished and the
/// second at its last level too far from its star target to reach it there, ten levels of the summer pass filled with
/// their rewards still to claim and no premium side, and coins, boosters, brushes and skip tickets to spend. The
/// adventures are a testers' option, so they are switched on only for a run that has the testers' panel.
/// </summary>
public static class GivenAdvanced
{
    public const int Coins = 50_000;
    public const int Brushes = 60;
    public const int SkipTickets = 5;

    /// <summary>The tenth level's free reward, claimed without the premium side, is followed by its offer.</summary>
    private const int PassLevelsFilled = 10;

    /// <summary>The second journey's last win leaves it done, but short of its stars, which replays can still raise.</summary>
    private static readonly int[] JourneyStars = [.. Enumerable.Repeat(2, 19)];

    public static void Write(bool withAdventures)
    {
        Core core = Saves.Core.Data;
        (core.PlayNum, core.TotalDrag, core.isTutorialComplete) = (1, 20, true);
        (core.TotalCoin, core.TotalSkipTicket) = (Coins, SkipTickets);
        Players.MakeAdvanced();
        Saves.Core.SaveData();
        JourneyPlayers.Reach(2, JourneyStars);
        GivenPass.Joined(filled: PassLevelsFilled);
        if (withAdventures)
            AdventurePlayers.On();
        Saves.CakeDecoration.Data.totalPaintCount = Brushes;
        Saves.CakeDecoration.SaveData();
    }
}
