/*
 * Checks the brushes that an endless score earns, first through EndlessBrushes.For and then
 * through a played game. The played test saves its starting state, ends the game with a set score,
 * reads the sum on the game-over screen, and leaves it either by closing it or by two kills. Both
 * ways meet in the same final checks on the paint count and the pending rewards.
 */
using Tovik.Game.Meta.CakeDecoration.Brushes;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Tests.Game.Meta.CakeDecoration;

/// <summary>The endless game's final score earns brushes, owed from the game's end and paid once however it is left.</summary>
public sealed class EndlessBrushTests
{
    private static int Brushes => Saves.CakeDecoration.Data.totalPaintCount;

    /// <summary>
    /// The rows stand on both sides of the steps at 500, 900 and 1400, and 90000 shows that the
    /// count stops at three.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(499, 0)]
    [InlineData(500, 1)]
    [InlineData(899, 1)]
    [InlineData(900, 2)]
    [InlineData(1399, 2)]
    [InlineData(1400, 3)]
    [InlineData(90000, 3)]
    public void TheFinalScoreEarnsUpToThreeBrushes(int score, int brushes) =>
        Assert.Equal(brushes, EndlessBrushes.For(score));

    /// <summary>
    /// A score of 950 lies between 900 and 1400, so it shows +2. A locked decoration shows no sum,
    /// and with paysCoins false the sum is shown yet nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(true, true, 950, false, "+2", 2)]
    [InlineData(true, true, 950, true, "+2", 2)]
    [InlineData(false, true, 950, false, null, 0)]
    [InlineData(true, true, 300, false, "+0", 0)]
    [InlineData(true, false, 950, false, "+2", 0)]
    [InlineData(true, false, 950, true, "+2", 0)]
    public void TheGameOverScreenShowsAndPaysTheBrushesOnceWithTheCoins(
        bool unlocked,
        bool paysCoins,
        int score,
        bool killedBeforeCollecting,
        string? shown,
        int earned
    )
    {
        using Playtester game = Playtester.InEndlessGame(() =>
        {
            Saves.Core.Data.TotalSkipTicket = 0;
            Saves.CakeDecoration.Data.isUnlocked = unlocked;
            Saves.CakeDecoration.SaveData();
        });
        game.Auto(1);
        Saves.Core.Data.newCakeUnlockActive = paysCoins;
        Saves.Score.Data.score = score;
        GameManager.Instance.Failed();
        game.Settle();
        Assert.Equal(shown, game.VisibleTexts().FirstOrDefault(text => text.StartsWith('+')));

        if (killedBeforeCollecting)
        {
            // The second restart would raise the count again if the owed reward outlived its
            // payment.
            game.KillAndRestart();
            game.Settle();
            game.KillAndRestart();
            game.Settle();
        }
        else
        {
            game.Tap("Close");
            game.Wait(0.5f);
            chestOther beside = RewardOpenController.Instance.otherUI;
            Assert.Equal(earned, beside.IsVisible ? beside.count : 0);
            game.Settle();
        }

        Assert.Equal(earned, Brushes);
        Assert.DoesNotContain(Saves.Pending.Data.Rewards, reward => reward.Kind == EndlessBrushes.Kind);
    }
}
