/*
 * Plays the endless game with a limited stock of plates and checks how the stock is spent,
 * refilled, bought and regained over time. Most tests enter through WithPlates, which writes the
 * stock into the save and then opens the game, so the tray is dealt from that count. They then
 * drive the game by taps, drops and clock time, and read the results back from the shared save
 * data and timers. The regeneration test skips the game and works on the timer alone in a bare
 * TestWorld.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Refills;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Play;

public class EnergyTests
{
    /// <summary>A tray of three single plates, none of which merges with another.</summary>
    private const string SinglesOnly =
        "0_-1_0_-18_-45_10_+0|0x180+0+0+0,1_-1_0_0_-45_10_+0|1x180+0+0+0,2_-1_0_18_-45_10_+0|2x60+0+0+0";

    /// <summary>
    /// Looked up on each access, so a check made after a restart reads the data then loaded, not an
    /// object held from before.
    /// </summary>
    private static EnergyData Energy => Saves.Energy.Data;

    [Fact]
    public void TheLastPlateOpensThePopupWhoseFirstRefillIsFree()
    {
        using Playtester game = WithPlates(1);
        Assert.Single(game.Table.Tray.FreePieces);
        game.Drop(0, 1, 1);
        game.Settle();
        Assert.Equal((0, GameState.Paused), (Energy.currentCount, gsm.CurrentState));

        game.TapAndSettle("FREE");
        // A plate is spent when dropped, not when dealt: three lie in the tray while the count is
        // still the full 30.
        Assert.Equal((30, 3), (Energy.currentCount, game.Table.Tray.FreePieces.Count()));
        game.TapThrough("Energy", "Video");
        Assert.Contains("40", game.VisibleTexts());
        Assert.False(Timers.Energy.CheckIsActive());
    }

    [Fact]
    public void ATrayIsDealtOnlyAsFarAsThePlatesGo()
    {
        using Playtester game = WithPlates(5, board: SinglesOnly);
        foreach ((int slot, int x, int y) in new[] { (0, 0, 0), (1, 2, 0), (2, 0, 4) })
        {
            game.Drop(slot, x, y);
            game.Settle();
        }
        game.Wait(2.5f);
        // Three drops leave 5 - 3 = 2 plates, so the new deal fills two slots and the third stays
        // marked as used.
        Assert.Equal((2, true), (game.Table.Tray.FreePieces.Count(), game.Table.Tray.shapeList[2].isUsed));

        game.Drop(0, 1, 3);
        game.Settle();
        game.Drop(1, 3, 2);
        game.Settle();
        Assert.Equal((0, 0), (Energy.currentCount, game.Table.Tray.FreePieces.Count()));
        Assert.True(Ui.IsShown(UIType.EnergyBuyUi));
    }

    [Fact]
    public void PaidPlatesAreSavedBeforeTheyFly()
    {
        using Playtester game = WithPlates(25);
        game.TapAndSettle("Energy");
        // Tap rather than TapAndSettle, so the restart comes before the purchase has played out;
        // 25 + 30 = 55 must already be saved.
        game.Tap("Buy");
        game.KillAndRestart();
        Assert.Equal(
            (55, 1, 1150),
            (Energy.currentCount, Energy.currentPriceIncrementValue, Saves.Core.Data.TotalCoin)
        );
    }

    [Fact]
    public void ThePopupComesBackAfterTheShop()
    {
        using Playtester game = WithPlates(5);
        Saves.Core.Data.TotalCoin = 0;
        // With no coins, Buy leads to the shop; Close can only be tapped if Back brings the popup
        // up again.
        game.TapThrough("Energy", "Buy", "Back", "Close");
        Assert.Equal((GameState.Playing, false), (gsm.CurrentState, Ui.IsShown(UIType.EnergyBuyUi)));
    }

    /// <summary>
    /// From 20 plates, 600 seconds earn 6, while 6000 stop at the cap of 30, where the timer no
    /// longer runs.
    /// </summary>
    [Theory]
    [InlineData(600, 26)]
    [InlineData(6000, 30)]
    public void PlatesComeBackWhileThePlayerIsAway(int secondsAway, int plates)
    {
        using Playtester game = WithPlates(20);
        game.TapThrough("Pause", "Home");
        game.Clock.Advance(secondsAway);
        game.Wait(2);
        game.TapAndSettle("Play");
        game.Wait(1.1f);
        Assert.Equal((plates, plates < 30), (Energy.currentCount, Timers.Energy.CheckIsActive()));
        Assert.Single(game.PressableButtons(), button => button.Name == "Energy");
    }

    [Fact]
    public void ATickExactlyAtThePeriodsEndPaysOne()
    {
        using var world = new TestWorld();
        (TimeData timer, int earned) = (Timers.Energy, 0);
        new Regeneration(timer, () => false, units => earned += units).Control();
        // Ending the period at the current instant leaves exactly zero time, the boundary between
        // waiting and paying.
        timer.SetEventEndDateTimeWithDateTime(Clock.UtcNow);
        timer.TimeUpdateControl();
        Assert.Equal((1, true), (earned, timer.CheckIsActive()));
    }

    private static Playtester WithPlates(int count, string? board = null)
    {
        Playtester game = Playtester.AtHome();
        (Energy.active, Energy.currentCount) = (true, count);
        Saves.Core.Data.PlayerString = board ?? Saves.Core.Data.PlayerString;
        game.TapAndSettle("Play");
        return game;
    }
}
