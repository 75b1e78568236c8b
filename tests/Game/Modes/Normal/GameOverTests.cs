using System.Text.Json;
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

    /// <summary>
    /// The score shows 0 at once and the board goes a second later, but on disk the reset is whole from the press: a
    /// kill at any moment finds the old game or the new one, never the old board with the new score. Slices still in
    /// the air when the player resets land on a board that is no longer saved, and a booster that ends on the old board
    /// asks in vain to save it.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AResetGameIsOnDiskWholeFromThePress(bool whileSlicesMove, bool boosterEnds)
    {
        var replay = new WriteReplay();
        using Playtester game = Playtester.OnBoard(
            ExtrasTests.Board,
            options: new PlaytestOptions { FileWritten = replay.Record }
        );
        game.Drop(0, 1, 0);
        game.Settle();
        Assert.NotEqual(0, Saves.Score.Data.score);
        replay.Begin(game.DataFolder);
        if (whileSlicesMove)
        {
            game.Drop(1, 3, 3);
            game.WaitUntil(game.Table.Plates.anyMerging, "the slices to fly");
        }
        game.Tap("Pause");
        game.TapWhenReady("Restart");
        game.TapWhenReady("Reset");
        if (boosterEnds)
            GameManager.Instance.SaveTheBoard();
        game.Wait(2);
        game.Settle();

        List<string> seen = [];
        foreach (var (files, _) in replay.Moments().Where(moment => moment.IsCommitted))
        {
            if (GameOf(files) is var kept && seen.LastOrDefault() != kept)
                seen.Add(kept);
        }
        Assert.Equal(["old", "reset"], seen);

        // The old game scores, so a score of 0 belongs only with the board of a new one.
        static string GameOf(Dictionary<string, string> files)
        {
            int score = JsonDocument.Parse(files[Saves.Score.FileName]).RootElement.GetProperty("score").GetInt32();
            string? board = JsonDocument
                .Parse(files[Saves.Core.FileName])
                .RootElement.GetProperty("PlayerString")
                .GetString();
            return (score, board) switch
            {
                (0, Core.NoBoard) => "reset",
                (> 0, not Core.NoBoard) => "old",
                _ => $"{score} points on {board}",
            };
        }
    }
}
