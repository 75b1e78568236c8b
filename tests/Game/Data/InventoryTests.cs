/*
 * Covers how items are granted, read from configuration and drawn by weight. Grants go through
 * InventoryManager and are read back from Saves after a restart, while loot rows and reward lines
 * are parsed from text. The last tests check which index a weighted pick returns, and that such
 * picks leave the sequence of the shared Rng untouched.
 */
namespace Tovik.Tests.Game.Data;

public sealed class InventoryTests : WorldTests
{
    [Fact]
    public void GrantsAreSavedEvenWithNoBoardLoaded()
    {
        GameData.Install(world.Scene);
        InventoryManager.Instance.AddItems([
            new(ItemType.coin, 500),
            new(ItemType.rocketBooster, 2),
            new(ItemType.superBreakerBooster, 1),
            new(ItemType.superBreakerBooster, 1),
            new(ItemType.SkipTicket, 4),
            new(ItemType.Chest, 1),
            new(ItemType.NoAds, 1),
        ]);
        // Without the restart the checks could pass on values held in memory alone. The two
        // superBreakerBooster rows must add up to 2.
        world.Restart();

        Assert.True(Saves.Core.Data is { TotalCoin: 500, TotalSkipTicket: 5, NoAds: true });
        Assert.True(Saves.Booster(ItemType.rocketBooster).Data is { Count: 2, IsLock: false });
        Assert.Equal(2, Saves.Booster(ItemType.superBreakerBooster).Data.Count);
    }

    [Fact]
    public void EveryItemTypeHasAPicture() =>
        Assert.All(Enum.GetValues<ItemType>(), type => Assert.IsType<ModelIconArt>(Items.Find(type)?.EnabledIcon));

    [Fact]
    public void LootRowsOfNoKnownItemAreSkipped()
    {
        // Rows one, two and three remain. The others fail on an unknown name, a missing field, a
        // number without an item, a leading space and a wrong case.
        var table = new RemoteConfigChestSO("key");
        table.SetItems([
            "coin,100,50",
            "15,5,20",
            "Credit,1,10",
            "Spoon,1,5",
            "coin,100",
            "9,1,1",
            " coin,1,1",
            "Coin,1,1",
        ]);

        Assert.Equal([50, 20, 10], table.GetItems(true, true).Select(row => row.weight));
        // With both flags set the list itself is returned, not a copy, so a caller that changes
        // the result changes the table. Clearing the second flag drops the Credit row.
        Assert.Same(table.Items, table.GetItems(true, true));
        Assert.Equal([100, 5], table.GetItems(true, false).Select(row => row.amount));
    }

    /// <summary>A number is a type even where no item has it: such a line pays nothing and shows its bare count.</summary>
    [Theory]
    [InlineData("SkipTicket", ItemType.SkipTicket, "x3")]
    [InlineData("26", ItemType.SkipTicket, "x3")]
    [InlineData("EndlessHeartTime", ItemType.EndlessHeartTime, "0h")]
    [InlineData("skipticket", ItemType.coin, "x3")]
    [InlineData("12", (ItemType)12, "3")]
    [InlineData("-1", (ItemType)(-1), "3")]
    [InlineData("coin, SkipTicket", ItemType.coin, "x3")]
    [InlineData(" rocketBooster", ItemType.coin, "x3")]
    public void AConfiguredLineNamesOneItemTypeOrPaysCoins(string written, ItemType read, string label)
    {
        // Enum.Parse by itself would accept the last two spellings, trimming the space and
        // combining the comma list; here both must fall back to coins.
        string json = $$"""[{"itemType":{{SaveJson.Write(written)}},"Count":3}]""";
        RemoteItemWithCount line = Assert.Single(SaveJson.Read<List<RemoteItemWithCount>>(json) ?? []);
        Assert.Equal((read, 3, label), (line.ItemEnumType, line.Count, line.GetCountForReward()));
    }

    /// <summary>
    /// The share is taken of the total, bounds included: 0.5 of 100 stays on index 0 and 0.51
    /// passes to 1. The row with 16777216 needs sums wider than float, where adding 1 to that
    /// number changes nothing and index 0 would win. Zero weights at the end aren't picked.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50f, 25, 25 }, 0.5f, 0)]
    [InlineData(new[] { 50f, 25, 25 }, 0.51f, 1)]
    [InlineData(new[] { 5f, 0 }, 1f, 0)]
    [InlineData(new[] { 0f, 0, 0 }, 0.7f, 0)]
    [InlineData(new[] { 16777216f, 1, 1, 0 }, 1f, 2)]
    public void WeightedPicks(float[] weights, float share, int picked) =>
        Assert.Equal(picked, Enumerable.Range(0, weights.Length).ElementByWeight(i => weights[i], share));

    /// <summary>The deal draws from the shared run right after it picks how many kinds a plate may mix.</summary>
    [Fact]
    public void AWeightedPickLeavesTheSharedDrawsAsTheyWere()
    {
        // Each restart brings the shared sequence back to its beginning, which makes the two runs
        // of draws comparable.
        world.Restart();
        int[] alone = [.. Enumerable.Range(0, 4).Select(_ => Rng.Range(0, 1_000_000))];
        world.Restart();
        float[] weights = [60, 20, 20];
        for (int i = 0; i < 5; i++)
            _ = weights.RandomElementByWeight(weight => weight);

        Assert.Equal(alone, Enumerable.Range(0, 4).Select(_ => Rng.Range(0, 1_000_000)));
    }
}
