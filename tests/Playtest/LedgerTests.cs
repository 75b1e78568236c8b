/*
 * Each test opens a ledger on a player at home, alters the saves directly and names the move
 * through Record, which faults a negative stock at once, while CheckRestart kills the game and
 * faults what the restart lost.
 */
namespace Tovik.Tests.Playtest;

/// <summary>The random play's ledger: what the game holds against what its saves hold.</summary>
public sealed class LedgerTests
{
    [Fact]
    public void AChangeThatNeverReachesTheDiskIsNamedWithItsCause()
    {
        using Playtester game = Playtester.AtHome();
        var ledger = new Ledger(game);
        // No SaveData follows, so the coins exist only in memory and the restart comes back five
        // short.
        Saves.Core.Data.TotalCoin += 5;
        game.Step();
        ledger.Record("a gift");

        var error = Assert.Throws<PlaytestException>(() =>
            ledger.CheckRestart("a kill", () => { }, game.KillAndRestart)
        );
        Assert.Contains("a gift: coins +5", error.Message);
    }

    [Fact]
    public void AStockBelowNothingIsNamedAtOnce()
    {
        using Playtester game = Playtester.AtHome();
        var ledger = new Ledger(game);
        Saves.Booster(ItemType.replaceBooster).Data.Count = -1;

        var error = Assert.Throws<PlaytestException>(() => ledger.Record("a second move"));
        Assert.StartsWith("a second move left replaceBooster at -1", error.Message);
    }

    /// <summary>Coins booked and not yet paid are the player's already: a start that pays them adds nothing.</summary>
    [Fact]
    public void CoinsOwedAtAKillArePaidByTheStartWithoutAFault()
    {
        using Playtester game = Playtester.AtHome();
        int coins = Saves.Core.Data.TotalCoin;
        var ledger = new Ledger(game);
        Saves.Pending.Book(40, EconomyTop.CakeMerge);
        game.Step();
        ledger.Record("a served cake");

        ledger.CheckRestart("a kill", () => { }, game.KillAndRestart);
        // The restarted game needs time to pay the debt before its coins are recorded and
        // compared.
        game.Settle();
        ledger.Record("the start");
        ledger.CheckSaved("After the start");
        // A lost booking would leave the total at coins, a double payment at coins + 80.
        Assert.Equal(coins + 40, Saves.Core.Data.TotalCoin);
    }
}
