using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Tests.Game.Meta.CakeDecoration;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Shop;

/// <summary>The shop opened from a level's header, over the level that waits paused behind it.</summary>
public sealed class ShopOverALevelTests
{
    /// <summary>
    /// A summer level begun while a paid decoration step plays takes the garden's scene away mid-step: the shop opened
    /// from that level must still slide in with its way back, and the level must play on after it.
    /// </summary>
    [Fact]
    public void TheShopOverASummerLevelBegunMidStepLeadsBackIntoTheLevel()
    {
        using Playtester game = Menus.InASummerLevelBegunMidStep();
        game.TapAndSettle("Shop");
        Assert.True(Ui.IsShown(UIType.ShopUI));
        game.TapAndSettle("Back");

        Assert.Equal((GameMode.SummerEvent, GameState.Playing), (gameMode, gsm.CurrentState));
        Assert.Equal(1, game.Auto(1));
    }
}
