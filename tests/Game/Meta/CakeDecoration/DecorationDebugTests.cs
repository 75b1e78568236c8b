/*
 * Uses the testers' panel in a game begun without prepared saves, then restarts it to see that the
 * decoration's switch was kept in the save.
 */
namespace Tovik.Tests.Game.Meta.CakeDecoration;

/// <summary>The testers' panel gives brushes, and switches the decoration on over later configurations.</summary>
public sealed class DecorationDebugTests
{
    private static readonly PlaytestOptions Debug = new() { Debug = true };

    [Fact]
    public void ThePanelGivesTenBrushesAndItsSwitchHoldsTheDecorationOnAfterTheNextStart()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        game.TapAndSettle("Testers");
        game.TapAndSettle("AddBrush");
        Assert.Equal(10, Saves.CakeDecoration.Data.totalPaintCount);

        // The switch quits the game, so its effect is read only after a restart.
        game.Tap("MetaActive");
        game.Step();
        Assert.True(game.HasQuit);
        game.Restart();
        game.Settle();
        Assert.True(Saves.CakeDecoration.Data is { DebugMode: true, isActive: true });
    }
}
