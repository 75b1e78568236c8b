/*
 * Writes saves with impossible values, restarts the world so they are loaded, and checks both the
 * mended value and the warning. The last test reaches a limit through play instead, with a grant
 * larger than the save may hold.
 */
namespace Tovik.Tests.Game.Data;

/// <summary>A save that holds a value no game could have written is mended, not used as it stands.</summary>
public sealed class RangeTests : WorldTests
{
    /// <summary>
    /// Values go to the nearest bound: 9999 becomes 6 and -7 becomes 0 or 1, depending on the
    /// member. The ad-free time ends at 315576000 seconds, ten years of 365.25 days. NaN has no
    /// nearest bound and becomes 0.
    /// </summary>
    [Theory]
    [InlineData("CoreData.json", """{"TotalCoin":-500,"ExpeirencePoint":120}""", "TotalCoin", 0d)]
    [InlineData("HammerData.json", """{"Count":-3}""", "Count", 0d)]
    [InlineData("NoAdsDataTime.json", """{"NoAdsRemainingSecond":3.6e15}""", "NoAdsRemainingSecond", 315576000d)]
    [InlineData("NoAdsDataTime.json", """{"NoAdsRemainingSecond":"NaN"}""", "NoAdsRemainingSecond", 0d)]
    [InlineData("HeartSystemData.json", """{"EarnHeartTime":0}""", "EarnHeartTime", 1d)]
    [InlineData("DailyGiftData.json", """{"currentDay":9999}""", "currentDay", 6d)]
    [InlineData("WeeklyRewardData.json", """{"currentDay":-7}""", "currentDay", 0d)]
    [InlineData("WeeklyRewardData.json", """{"experienceNeeded":-7}""", "experienceNeeded", 1d)]
    public void AValueOutOfItsRangeIsBroughtIntoItWithAWarning(string file, string text, string member, double mended)
    {
        DataFiles.Write(file, text);
        world.Restart();

        object model = file switch
        {
            "CoreData.json" => Saves.Core.Data,
            "HammerData.json" => Saves.Booster(ItemType.breakerBooster).Data,
            "NoAdsDataTime.json" => Saves.NoAdsTime.Data,
            "DailyGiftData.json" => Saves.DailyGift.Data,
            "WeeklyRewardData.json" => Saves.WeeklyReward.Data,
            _ => Saves.Hearts.Data,
        };
        // The lookup finds public fields only; if a member became a property, GetField would
        // return null and the test would throw.
        object? value = model.GetType().GetField(member)!.GetValue(model);
        Assert.Equal(mended, Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture), 0);
        // Exactly one warning is allowed, so the valid values beside the bad one must pass without
        // a message.
        Assert.StartsWith($"{file}: {member} is ", Assert.Single(world.Warnings));
    }

    [Fact]
    public void AnOwedRewardInAListIsCheckedLikeAnyOtherValue()
    {
        int coins = Saves.Core.Data.TotalCoin;
        DataFiles.Write(
            "PendingRewards.json",
            """{"LastId":1,"Rewards":[{"Id":1,"Kind":"coins","Amount":-9000,"Source":"CakeMerge"}]}"""
        );
        world.Restart();
        // Paid as written, the reward would take 9000 coins away. The warning names the entry by
        // its path in the list.
        Saves.Pending.PayWhatIsLeft();

        Assert.Equal(coins, Saves.Core.Data.TotalCoin);
        Assert.StartsWith("PendingRewards.json: Rewards[0].Amount is -9000", Assert.Single(world.Warnings));
    }

    [Fact]
    public void TheLongestAdFreeGrantStillShowsItsClock()
    {
        using Playtester game = Playtester.AtHome();
        InventoryManager.Instance.AddItems([new ItemWithCount(ItemType.NoAdsTime, int.MaxValue)]);
        game.Wait(2);
        game.Quit();
        // int.MaxValue lies far above the limit of 315576000. The range leaves room for the
        // seconds that ran off during play.
        Assert.InRange(Saves.NoAdsTime.Data.NoAdsRemainingSecond, 3e8, 3.2e8);
    }
}
