namespace Tovik.Game.Play.OutOfMoves;

/// <summary>The revives of the round being played, which limit the next offer and raise its price in coins.</summary>
public static class RoundRevives
{
    private static OutOfMoveData Counts => Saves.OutOfMove;

    /// <summary>Counts a revive, whatever paid for it.</summary>
    public static void Count()
    {
        Counts.Data.useCountInRound++;
        Counts.SaveData();
    }

    /// <summary>A game played for a score is given up: the next round starts without revives and at the first price.</summary>
    public static void EndRound()
    {
        Counts.Data.coinBuyCounter = Counts.Data.useCountInRound = 0;
        Counts.SaveData();
    }

    /// <summary>The next game's revives for coins start at the first price again.</summary>
    public static void ResetCoinPrice()
    {
        Counts.Data.coinBuyCounter = 0;
        Counts.SaveData();
    }
}
