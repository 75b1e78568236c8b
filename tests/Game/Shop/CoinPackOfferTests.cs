using Tovik.Game.App.Screens;

namespace Tovik.Tests.Game.Shop;

public sealed class CoinPackOfferTests
{
    /// <summary>
    /// With the default of two, and a new player's count starting at one, the offer comes at the second video and then
    /// at every second one, once the screen that paid for the video has closed. The first turn of the wheel is free.
    /// </summary>
    [Fact]
    public void EverySecondVideoAfterTheFirstTwoBringsTheCoinPackAndItsPackCanBeBought()
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.TotalSkipTicket = 0);
        List<bool> offered = [];
        for (int video = 0; video < 5; video++)
        {
            game.TapAndSettle("Spin");
            game.TapWhenReady("Stop");
            if (video > 0)
                game.WatchAd();
            game.Settle();
            game.TapAndSettle("Close");
            offered.Add(Ui.IsShown(UIType.CoinPackOffer));
            if (offered[^1])
                game.TapAndSettle("Close");
            Saves.ChestReward.Data.spinAmount = 0;
        }
        Assert.Equal([false, false, true, false, true], offered);

        int coins = Saves.Core.Data.TotalCoin;
        Ui.Show(UIType.CoinPackOffer);
        game.Settle();
        game.TapThrough("Buy coinpack4", "Continue");
        Assert.True(Saves.Core.Data.TotalCoin > coins);
        Assert.False(Ui.IsShown(UIType.CoinPackOffer));
    }

    /// <summary>
    /// The video that brings the offer resets the count; a game killed before the player is home still owes it, and
    /// shows it once.
    /// </summary>
    [Fact]
    public void AnOfferThatAVideoBroughtSurvivesAKillBeforeItIsShown()
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.TotalSkipTicket = 0);
        for (int video = 0; video < 3; video++)
        {
            game.TapAndSettle("Spin");
            game.TapWhenReady("Stop");
            if (video > 0)
                game.WatchAd();
            if (video == 2)
                break;
            game.Settle();
            game.TapAndSettle("Close");
            Saves.ChestReward.Data.spinAmount = 0;
        }

        game.KillAndRestart();
        game.Settle();
        Assert.Equal(1, Saves.CoinPackOffer.Data.currentRvCount);
        Assert.True(Ui.IsShown(UIType.CoinPackOffer));

        game.TapAndSettle("Close");
        game.KillAndRestart();
        game.Settle();
        Assert.False(Ui.IsShown(UIType.CoinPackOffer));
    }
}
