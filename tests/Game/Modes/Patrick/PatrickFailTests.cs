using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Levels.Files;
using Tovik.Game.Modes.Patrick;
using Tovik.Tests.Game.Modes.Levels;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Patrick;

/// <summary>A clover level lost the way a player loses one: by filling the board until no piece fits.</summary>
public sealed class PatrickFailTests
{
    /// <summary>
    /// A three-by-four board whose plates of two kinds never touch their own kind, with three free cells apart from one
    /// another: the first tray's three kinds fill them and nothing merges.
    /// </summary>
    private const string NearlyFull = ". E D  E . E  D E .  E D E";

    private static readonly int[] FreeCells = [0, 4, 8];

    private static PatrickEventSystem Event => PatrickEventSystem.Instance;

    /// <summary>A clover level on that board, for five hundred points.</summary>
    internal static LevelSO NearlyFullLevel() =>
        LevelPool.Parse(
            $"[{LevelModes.Level("highScore", "'500 points'", NearlyFull, layout: "grid")}]",
            PatrickVariant.Level.Goals
        )[0];

    [Fact]
    public void FillingTheBoardFailsTheLevelThenItIsTriedAgainForATicketThenAVideoOrLeftForTheMap()
    {
        using Playtester game = Playtester.InPatrickLevel(NearlyFullLevel, () =>
        {
            Saves.Core.Data.NoAds = true;
            PatrickEventSystemTests.Given(level: 1, tickets: 1);
        });

        FillAndFail(game);
        Assert.Contains("Try Again 1/3", game.VisibleTexts());
        game.TapAndSettle("Retry");
        Assert.Equal((0, 1, GameState.Playing), (Event.TicketCount, Event.CurrentLevel, gsm.CurrentState));

        FillAndFail(game);
        Assert.True(game.CanTap("Video") && !game.CanTap("Retry"));
        game.Tap("Video");
        game.WatchAd();
        game.Settle();
        Assert.Equal((0, 1, GameState.Playing), (Event.TicketCount, Event.CurrentLevel, gsm.CurrentState));

        FillAndFail(game);
        game.TapAndSettle("Map");
        Assert.Contains(UIType.PatrickEventMap, game.ShownScreens());
        Assert.True(game.CanTap("Video"));
    }

    /// <summary>
    /// Fills the free cells. A look at the board starts every frame and waits a tenth of a second for every look before
    /// it that found no room, so the level fails about half a second after the new tray is dealt.
    /// </summary>
    internal static void FillAndFail(Playtester game)
    {
        foreach ((int slot, int cell) in FreeCells.Index())
            game.Drop(slot, cell);
        Assert.Equal(GameState.Playing, gsm.CurrentState);
        game.WaitUntil(() => Ui.IsShown(UIType.PatrickEventLevelFailed), "the failed popup", timeout: 1.5f);
        game.Settle();
        Assert.Equal(GameState.Stopped, gsm.CurrentState);
        Assert.DoesNotContain(UIType.OutOfMovesUI, game.ShownScreens());
    }
}
