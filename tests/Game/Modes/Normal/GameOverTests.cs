using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Modes.Normal.Ending;
using Tovik.Game.Modes.Normal.Scoring;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Normal;

public sealed class GameOverTests
{
    [Theory]
    [InlineData(1, 1, 80, 20)]
    [InlineData(1, 10, 600, 56)]
    [InlineData(1, 100, 3000, 120)]
    [InlineData(0, 10, 80, 20)]
    [InlineData(-1, 10, 80, 20)]
    public void TheRewardGrowsWithGamesAndScore(float friction, int games, int score, int coins) =>
        Assert.Equal(coins, GameOverUIController.RewardFor(new FailedPrice { friction = friction }, games, score));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScreenPaysOnceAndLeadsToANewGame(bool watchesVideo)
    {
        using Playtester game = Playtester.InEndlessGame(() => Saves.Core.Data.TotalSkipTicket = 0);
        game.Auto(1);
        int coins = Saves.Core.Data.TotalCoin;
        GameManager.Instance.Failed();
        game.Settle();
        Vector2 collect = game.PressableButtons().Single(button => button.Name == "Close").ScreenRect.Centre;

        game.Tap("Multiply");
        int multiplier = watchesVideo ? Ui.Get(UIType.GameOverUI).FindAll<NeedleBar>().Single().Multiplier : 1;
        if (watchesVideo)
            game.WatchAd();
        game.Click(collect);
        game.Click(collect);
        game.Settle();

        Assert.Equal(coins + 25 * multiplier, Saves.Core.Data.TotalCoin);
        game.TapAndSettle("Play");
        Assert.Equal((GameState.Playing, 0), (gsm.CurrentState, Saves.Core.Data.TotalDrag));
    }

    [Theory]
    [InlineData(false, GameState.Failed)]
    [InlineData(true, GameState.Playing)]
    public void TheHighScorePopupEndsTheGameUnlessItWasRevived(bool revived, GameState expected)
    {
        using Playtester game = Playtester.InEndlessGame();
        GameManager.Instance.OutOfMoves();
        ScoreManager.SetandOpenHighScores(0, HighScoreType.day);
        if (revived)
        {
            gsm.MoveNext(GameCommand.Booster);
            gsm.MoveNext(GameCommand.Play);
        }
        game.Wait(3);
        Assert.Equal(expected, gsm.CurrentState);
    }
}
