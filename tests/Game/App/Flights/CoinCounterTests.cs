using Tovik.Game.App.Flights;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Rewards.GiftCalendar;

namespace Tovik.Tests.Game.App.Flights;

/// <summary>The coin counters rise as the coins of a reward land on them, though the wallet has them at once.</summary>
public sealed class CoinCounterTests
{
    private const int Frames = 300;

    /// <summary>
    /// The shop's coin jar, free pack and a paid pack thanked for by its popup, the day's gift from the calendar that
    /// greets at home, the coins of the pass's first level, and the home page's free coins, which a new player's skip
    /// ticket pays for, and the chef's treasure's first step.
    /// </summary>
    [Theory]
    [InlineData("Collect Free Coins", "Shop")]
    [InlineData("Claim freecoins", "Shop")]
    [InlineData("Buy coinpack1", "Shop")]
    [InlineData("Claim", null)]
    [InlineData("Claim", "Pass")]
    [InlineData("Watch", "Free Coins")]
    [InlineData("FREE", "Chef's Treasure")]
    public void TheCounterShowsTheNewTotalAsTheFirstCoinLands(string button, string? page)
    {
        using Playtester game = Playtester.AtHome(
            page switch
            {
                null => NotYetGreeted,
                "Pass" => () => GivenPass.Joined(filled: 1),
                "Chef's Treasure" => () => ChefsStepOpen(0),
                _ => null,
            }
        );
        if (page is not null)
            game.TapAndSettle(page);
        int before = Saves.Core.Data.TotalCoin;
        game.Tap(button);
        // A skip ticket pays a moment after the tap, in place of a video.
        game.WaitUntil(() => Saves.Core.Data.TotalCoin > before, "the coins");
        int after = Saves.Core.Data.TotalCoin;
        Assert.Equal(before, Shown());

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

    /// <summary>
    /// A chest grants its loot once every line is shown, so its coins fly before the wallet has them: the counter
    /// neither drops below the coins the player had while they fly, nor counts them twice, and ends on the new total.
    /// </summary>
    [Fact]
    public void AChestsCoinsFlyingBeforeItsGrantNeverLowerTheCounter()
    {
        using Playtester game = Playtester.AtHome();
        int before = Saves.Core.Data.TotalCoin;
        ChestLoot[] loot = [.. new[] { "coin,50", "coin,100", "breakerBooster,1" }.Select(ChestLoot.Parse)];
        ChestManager.Instance.OpenChestWithChestId(ChestNames.DgMetal, "test", EconomyTop.Debug, true, null, loot);

        var shown = new List<int>();
        for (int frame = 0; frame < Frames * 5; frame++)
        {
            game.Step();
            if (World.Current.Scenes.FindAll<MoneyTextController>().Exists(counter => counter.IsVisible))
                shown.Add(Shown());
        }

        Assert.Equal(before + 150, Saves.Core.Data.TotalCoin);
        Assert.True(shown.Min() >= before, $"The counter fell to {shown.Min()} from {before}.");
        Assert.Equal(before + 150, shown[^1]);
    }

    private static int Shown() =>
        World
            .Current.Scenes.FindAll<MoneyTextController>()
            .Where(counter => counter.IsVisible)
            .Select(counter => int.Parse(counter.Label.Text))
            .Distinct()
            .Single();

    /// <summary>
    /// The chef's bought step pays as its thank-you popup shows, whose coins fly then: the step's own flight, once the
    /// popup is closed, lifts its rewards off the step but sends no coins to the counter a second time.
    /// </summary>
    [Fact]
    public void ABoughtChefsStepFliesItsCoinsOnlyFromItsThankYouPopup()
    {
        using Playtester game = Playtester.AtHome(() => ChefsStepOpen(5));
        game.TapAndSettle("Chef's Treasure");
        game.TapWhenReady("Buy chefstreasure1");
        game.WaitUntil(() => World.Current.Scenes.FindAll<MoveObject>().Count > 0, "the popup's coins");
        game.WaitUntil(() => World.Current.Scenes.FindAll<MoveObject>().Count == 0, "the popup's coins to land");
        int paid = Saves.Core.Data.TotalCoin;
        game.TapWhenReady("Continue");

        int flying = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            game.Step();
            flying = Math.Max(flying, World.Current.Scenes.FindAll<MoveObject>().Count);
        }
        Assert.Equal((0, paid, 6), (flying, Shown(), Saves.ChefTreasure.Data.CurrentPack));
    }

    private static void ChefsStepOpen(int claimed)
    {
        var chef = Saves.ChefTreasure;
        (chef.Data.isUnlocked, chef.Data.unlockedUIShowed, chef.Data.CurrentPack) = (true, true, claimed);
        chef.SaveData();
    }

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
