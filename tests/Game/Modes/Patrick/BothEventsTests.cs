/*
 * Plays the clover and summer events together, to check that joining, tutorials, tickets and pass
 * progress stay with the right event. The first test raises a player to the joining level and
 * follows both tutorials home. The second is one long game in which each stage starts from the
 * tickets, level and screen the last one left, so its steps can't be reordered. Opening an event's
 * map makes that event's pass the active one, which is why the maps are opened in turn.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Patrick.Screens;
using Tovik.Game.Modes.Summer;
using Tovik.Game.Modes.Summer.Screens;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Patrick;

/// <summary>The clover event from joining to a lost level, and the summer event beside it, in one game.</summary>
public sealed class BothEventsTests
{
    private static PatrickEventSystem Event => PatrickEventSystem.Instance;

    /// <summary>
    /// A player who reaches the events' level in a game is told how each event works once home, one tutorial after
    /// the other among the main screen's greetings, each under its event's name; read there, neither map shows its
    /// tutorial again.
    /// </summary>
    [Fact]
    public void ReachingTheEventsLevelInAGameBringsEachEventsTutorialHome()
    {
        int below = PatrickEventSystem.JoinLevel - 1;
        using Playtester game = Playtester.InEndlessGame(() => Playtester.ReachLevel(below));
        // Exactly the gap of the level below is added, which lifts the player to the joining level
        // while a game is running.
        ExperienceSystem.Instance.AddExperience((int)LevelStanding.GetLevelGap(below), canShowUI: true);
        game.Settle();
        game.TapAndSettle("No Thanks");
        Assert.True(Event.HasJoined && SummerEventSystem.Instance.HasJoined);

        game.TapThrough("Pause", "Home");
        Assert.Contains(UIType.PatrickEventTutorial, game.ShownScreens());
        Assert.Contains("Clover Event", game.VisibleTexts());
        game.TapAndSettle("Got it!");
        Assert.Contains(UIType.SummerEventTutorial, game.ShownScreens());
        Assert.Contains("Summer Event", game.VisibleTexts());
        game.TapAndSettle("Got it!");
        Assert.False(UIInitializer.Instance.AnyPopUpActive());

        game.TapAndSettle("Clover");
        Assert.DoesNotContain(UIType.PatrickEventTutorial, game.ShownScreens());
        game.TapThrough("Close", "Summer");
        Assert.DoesNotContain(UIType.SummerEventTutorial, game.ShownScreens());
    }

    [Fact]
    public void OneGameJoinsWinsReachesAMilestoneLosesAndRetriesThenPlaysTheSummerEventOnItsOwnTrack()
    {
        using Playtester game = Playtester.InPatrickEvent(() => Saves.Core.Data.NoAds = true);
        game.TapAndSettle("Clover");
        Assert.Contains("3/3", game.VisibleTexts());
        // Both events share one pass manager, so opening the map must have pointed it at the
        // clover pass.
        Assert.Same(Saves.PatrickPass, BattlePasManager.Instance.activeBattlePassData);

        int coins = Saves.Core.Data.TotalCoin;
        game.TapAndSettle("Play");
        PatrickPlayTests.Win(game);
        int clovers = Event.CloverCount;
        Assert.True(clovers > 0);
        game.TapAndSettle("Continue");
        // Continue goes straight into level 2, so two of the three tickets are spent: one for Play
        // and one for Continue.
        Assert.Equal((2, 1), (Event.CurrentLevel, Event.TicketCount));
        Assert.Equal(coins + PatrickEventSystem.LevelCoins, Saves.Core.Data.TotalCoin);
        Leave(game);
        Assert.Contains(UIType.PatrickEventMap, game.ShownScreens());

        // The levels between are won as the first was; the ninth win leaves the tenth to play.
        while (Event.CurrentLevel < PatrickEventSystem.MilestoneEvery)
            Event.OnLevelComplete();
        // The wins above were made without the screen, so the map is closed and opened again to
        // show level 10.
        game.TapAndSettle("Close");
        game.TapAndSettle("Clover");
        Assert.True(Ui.Get<PatrickEventMap>().Map.Points[9].IsCurrent);
        int hammers = Saves.Booster(ItemType.breakerBooster).Data.Count;
        game.TapAndSettle("Play");
        PatrickPlayTests.Win(game);
        game.TapAndSettle("Continue");
        game.TapAndSettle("Collect");
        Assert.Equal(hammers + PatrickEventSystem.MilestoneBoosters, Saves.Booster(ItemType.breakerBooster).Data.Count);
        // The last ticket went on level 10, so what is held now is the milestone's gift alone.
        Assert.Equal((11, PatrickEventSystem.MilestoneTickets), (Event.CurrentLevel, Event.TicketCount));
        // Level 11 stands on the map's first point again, since the points start over after each
        // ten levels.
        Assert.True(Ui.Get<PatrickEventMap>().Map.Points[0].IsCurrent);

        // Index 10 is level 11, the next to be played. It has to be replaced before Play loads it.
        Event.Levels[10] = PatrickFailTests.NearlyFullLevel();
        game.TapAndSettle("Play");
        PatrickFailTests.FillAndFail(game);
        game.TapAndSettle("Retry");
        // Play and Retry have used up the milestone's two tickets, and a lost level does not move
        // the event on.
        Assert.Equal((11, 0, GameState.Playing), (Event.CurrentLevel, Event.TicketCount, gsm.CurrentState));
        Assert.Contains("Patrick 11", game.VisibleTexts());
        // Read again after the lost level, as the base for checking that a summer win adds no
        // clovers.
        clovers = Event.CloverCount;
        Leave(game);
        game.TapAndSettle("Close");

        int summerPoints = Saves.SummerPass.Data.currentStarCount;
        game.TapAndSettle("Summer");
        Assert.Same(Saves.SummerPass, BattlePasManager.Instance.activeBattlePassData);
        game.TapAndSettle("Play");
        PatrickPlayTests.Win(game);
        Assert.Equal(summerPoints + SummerEventLevelCompleteUI.PassPoints, Saves.SummerPass.Data.currentStarCount);
        Assert.Equal(clovers, Event.CloverCount);
        Assert.Equal(2, SummerEventSystem.Instance.CurrentLevel);
        game.TapAndSettle("Continue");
        Leave(game);
        Assert.Contains(UIType.SummerEventMap, game.ShownScreens());
        game.TapAndSettle("Close");

        // Going back must switch both the pass and its event away from summer.
        game.TapAndSettle("Clover");
        Assert.Same(Saves.PatrickPass, BattlePasManager.Instance.activeBattlePassData);
        Assert.Same(Event, BattlePasManager.Instance.Event);
    }

    /// <summary>Through the level's home button and the question whether to leave, back to the event's map.</summary>
    private static void Leave(Playtester game) => game.TapThrough("Quit", "Home");
}
