using Tovik.Game.App.Flights;
using Tovik.Game.Rewards.GiftCalendar;

namespace Tovik.Tests.Game.App.Flights;

/// <summary>The coin counters rise as the coins of a reward land on them, though the wallet has them at once.</summary>
public sealed class CoinCounterTests
{
    private const int Frames = 180;

    /// <summary>The shop's coin jar and free pack, and the day's gift from the calendar that greets at home.</summary>
    [Theory]
    [InlineData("Collect Free Coins", true)]
    [InlineData("Claim freecoins", true)]
    [InlineData("Claim", false)]
    public void TheCounterShowsTheNewTotalAsTheFirstCoinLands(string button, bool inShop)
    {
        using Playtester game = Playtester.AtHome(inShop ? null : NotYetGreeted);
        if (inShop)
            game.TapAndSettle("Shop");
        int before = Saves.Core.Data.TotalCoin;
        game.Tap(button);
        int after = Saves.Core.Data.TotalCoin;
        Assert.True(after > before, "The wallet has the coins at once.");

        int? landed = null;
        int? shown = null;
        int flying = 0;
        for (int frame = 0; frame < Frames && shown is null; frame++)
        {
            game.Step();
            int icons = World.Current.Scenes.FindAll<MoveObject>().Count;
            if (icons < flying)
                landed ??= frame;
            flying = icons;
            if (Shown() != before)
                shown = frame;
        }

        Assert.NotNull(landed);
        Assert.InRange(shown ?? Frames, landed.Value, landed.Value + 1);
        Assert.Equal(after, Shown());
    }

    private static int Shown() =>
        World
            .Current.Scenes.FindAll<MoneyTextController>()
            .Where(counter => counter.IsVisible)
            .Select(counter => int.Parse(counter.Label.Text))
            .Distinct()
            .Single();

    private static void NotYetGreeted()
    {
        DailyGift gift = Saves.DailyGift.Data;
        gift.isFirst = false;
        Array.Fill(gift.dayCompleteData, false);
        gift.currentDay = 0;
        Saves.DailyGift.SaveData();
        DailyGiftManager.Timer.ClearData();
    }
}
