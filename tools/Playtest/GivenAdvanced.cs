namespace Tovik.Playtest;

/// <summary>
/// A player far into the game, written into the saves as the game itself writes them: past the tutorial, at a level
/// that opens every feature and joins every event at the next start, the journeys bought, and coins, boosters, brushes
/// and skip tickets to spend. The adventures are a testers' option, so they are switched on only for a run that has the
/// testers' panel.
/// </summary>
public static class GivenAdvanced
{
    public const int Coins = 50_000;
    public const int Brushes = 60;
    public const int SkipTickets = 5;

    public static void Write(bool withAdventures)
    {
        Core core = Saves.Core.Data;
        (core.PlayNum, core.TotalDrag, core.isTutorialComplete) = (1, 20, true);
        (core.TotalCoin, core.TotalSkipTicket) = (Coins, SkipTickets);
        Players.MakeAdvanced();
        Saves.Core.SaveData();
        JourneyPlayers.Unlock();
        if (withAdventures)
            AdventurePlayers.On();
        Saves.CakeDecoration.Data.totalPaintCount = Brushes;
        Saves.CakeDecoration.SaveData();
    }
}
