using Tovik.Game.Meta.CakeDecoration.Brushes;
using Tovik.Game.Modes.Normal;

namespace Tovik.Tests.Game.Meta.CakeDecoration;

/// <summary>The endless game's final score earns brushes, owed from the game's end and paid once however it is left.</summary>
public sealed class EndlessBrushTests
{
    private static int Brushes => Saves.CakeDecoration.Data.totalPaintCount;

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

    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 2)]
    [InlineData(false, false, 0)]
    public void TheGameOverScreenShowsAndPaysTheBrushesOnce(bool unlocked, bool killedBeforeCollecting, int earned)
    {
        using Playtester game = Playtester.InEndlessGame(() =>
        {
            Saves.Core.Data.TotalSkipTicket = 0;
            Saves.CakeDecoration.Data.isUnlocked = unlocked;
            Saves.CakeDecoration.SaveData();
        });
        game.Auto(1);
        Saves.Score.Data.score = 950;
        GameManager.Instance.Failed();
        game.Settle();
        Assert.Equal(unlocked, game.VisibleTexts().Contains("+2"));

        if (killedBeforeCollecting)
        {
            game.KillAndRestart();
            game.Settle();
            game.KillAndRestart();
            game.Settle();
        }
        else
            game.TapAndSettle("Close");

        Assert.Equal(earned, Brushes);
        Assert.DoesNotContain(Saves.Pending.Data.Rewards, reward => reward.Kind == EndlessBrushes.Kind);
    }
}
