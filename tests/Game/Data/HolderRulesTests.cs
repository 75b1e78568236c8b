/*
 * Pins down small rules of three data holders: the battle pass, the piggy bank and the score
 * multipliers. Each test sets a holder's state directly or through its own methods and reads the
 * computed answer back.
 */
namespace Tovik.Tests.Game.Data;

public sealed class HolderRulesTests : WorldTests
{
    [Fact]
    public void PremiumRewardsCountAsUnclaimedOnlyWithTheTicket()
    {
        BattlePassData pass = Saves.MainPass;
        pass.Data.battlePassRewards = [new(), new(), new() { targetStarCount = 2 }];
        pass.Data.battlePassDataSettings = [Claimed(), Claimed(), new() { starCount = 1 }];
        Assert.False(pass.UnclaimedChecks() || pass.LevelsEnded());

        pass.Data.battleTicketDebugUnlocked = true;
        Assert.Equal(1, pass.GetUnclaimedRewardsCount());
        // Five calls on a pass of three levels must leave it on the last level, not beyond it.
        for (int i = 0; i < 5; i++)
            pass.AddLevel();
        pass.Data.battlePassDataSettings[2].starCount++;
        Assert.Equal(2, pass.GetUnclaimedRewardsCount());
        Assert.True(pass.LastLevel() && pass.LevelsEnded());

        static BattlePassDataSettings Claimed() => new() { completed = true, normalRewardGived = true };
    }

    [Theory]
    [InlineData(900, 900, 900)]
    [InlineData(1200, 1200, 1000)]
    [InlineData(2000, 1500, 1500)]
    public void ThePiggyBankPaysTheLastMarkItReached(int added, int inside, int reward)
    {
        // The marks are 1000 and 1500: below the first the whole content is paid, 1200 pays 1000,
        // and 2000 is capped at 1500.
        Saves.PiggyBank.AddCoin(added);
        Assert.Equal((inside, reward), (Saves.PiggyBank.Data.currentCount, Saves.PiggyBank.GetRewardAmount()));
    }

    [Fact]
    public void ScoreMultipliersIncludeTheirBoundsAndStopAtABadRow()
    {
        Assert.Equal([1, 1.2, 1.6], new[] { -1, 250, 251 }.Select(new FailedPrice().GetScoreMultiply));
        // Reading stops at the row that doesn't parse, so the second row, whose range holds 5, no
        // longer gives its 3.
        Assert.Equal(1, new FailedPrice { scoreMultipliers = ["abc", "0,9,3"] }.GetScoreMultiply(5));
    }
}
