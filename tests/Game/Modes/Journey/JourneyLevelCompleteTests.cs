/*
 * Follows a won journey level from its result screen to the next level, the same level or the map.
 * Won prepares the save, plays EasyLevel at a chosen place and returns once the result screen has
 * settled; the tests then tap on and compare the screen with the journey's save. First, Save and
 * Screen look up the running game's objects on each use, so they stay valid after a restart. On
 * the map, SettleOnMap gives the walk, badges and popups time to finish before they are checked.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Journey.Screens;

namespace Tovik.Tests.Game.Modes.Journey;

/// <summary>What follows a won journey level: its stars, the video for the missing ones, and the three ways on.</summary>
public class JourneyLevelCompleteTests
{
    /// <summary>Won in a few drops, but never with three stars: they would need every move but one left.</summary>
    private const string EasyLevel = """
        { 'name': 'Easy', 'goal': 'highScore', 'targets': ['20 points'], 'moves': 30, 'stars': [1, 2, 29],
          'deal': {'pairsAbove': 99}, 'board': ['AAA . .', '. . .', '. . BBB'] }
        """;

    /// <summary>
    /// Places count from 0, so this is the journey's fifth level.
    /// </summary>
    private const int BadgeLevel = 4;

    private static JourneySO First => JourneySystem.Instance.journeySOs[0];
    private static JourneySave Save => First.LevelGameData.Data;
    private static JourneyLevelCompleteUI Screen => Ui.Get<JourneyLevelCompleteUI>();

    /// <summary>
    /// Gives the levels before the place two stars each; place 0 leaves none won. The caller's
    /// preparation runs last and can therefore override what the earlier steps saved.
    /// </summary>
    private static Playtester Won(int place = 0, Action? prepare = null)
    {
        Playtester game = Playtester.InJourneyLevel(
            EasyLevel,
            () =>
            {
                Players.KeepUninterrupted();
                Playtester.HasReadTheEventTutorials();
                JourneyPlayers.Reach(1, [.. Enumerable.Repeat(2, place)]);
                prepare?.Invoke();
            },
            place: place
        );
        game.WinLevel();
        game.Settle();
        return game;
    }

    [Fact]
    public void TheWaysOnStayInsideThePanelsBorders()
    {
        using Playtester game = Won();
        PopupFrame frame = Screen.FindAll<PopupFrame>().Single();
        // The buttons keep clear of the side borders, inside the panel's padding.
        Rect inside = new(
            frame.ScreenRect.TopLeft + new Vector2(frame.Padding.Left, 0),
            frame.ScreenRect.Size - new Vector2(frame.Padding.Total.X, 0)
        );
        TextButton[] ways =
        [
            .. Screen.FindAll<TextButton>().Where(button => button.Name is "Map" or "Retry" or "Next"),
        ];
        // Without the count, a missing button would go unnoticed, because Assert.All checks only
        // those that were found.
        Assert.Equal(3, ways.Length);
        Assert.All(ways, way => Assert.True(inside.Encloses(way.ScreenRect), $"{way.Name} leaves {inside}"));
    }

    [Fact]
    public void ASkipTicketsStarsArePaidOnceAndNothingMovesUntilTheyAre()
    {
        using Playtester game = Won(prepare: () => Saves.Core.Data.TotalSkipTicket = 2);
        Assert.True(Screen.OffersStars);
        game.Tap("GetStars");
        // One second in, the buttons are locked and the save still holds two stars. By 2.5 seconds
        // the third star is stored and one of the two tickets is spent, before the screen has
        // finished lighting it.
        game.Wait(1);
        Assert.DoesNotContain(["Map", "Retry", "Next", "GetStars"], game.CanTap);
        Assert.Equal(2, Save.completedLevels[0].starCount);

        game.Wait(1.5f);
        Assert.Equal((3, 1), (Save.completedLevels[0].starCount, Saves.Core.Data.TotalSkipTicket));
        Assert.False(Screen.OffersStars);
        game.Settle();
        Assert.Equal(3, Screen.StarsLit);
        Assert.True(game.CanTap("Map"));
    }

    /// <summary>From one star, the second lands 1.42 s after the reward and the third, after it, at 2.06 s.</summary>
    [Fact]
    public void TheMissingStarsOfAVideoLandOneAfterTheOther()
    {
        using Playtester game = Won();
        // The win itself gives two stars, so the screen is set up again with one to have two
        // missing.
        Screen.SetUI(First, First.Levels[0], isReward: false, starCount: 1, selectIndex: 0);
        game.Settle();
        Screen.GetStars();
        // The checks fall at 1.3, 1.8 and 2.2 seconds, on either side of the two landings.
        game.Wait(1.3f);
        Assert.Equal(1, Screen.StarsLit);
        game.Wait(0.5f);
        Assert.Equal(2, Screen.StarsLit);
        game.Wait(0.4f);
        Assert.Equal(3, Screen.StarsLit);
    }

    /// <summary>Map and Next click once as they lead on; Retry starts the level again without a sound.</summary>
    [Theory]
    [InlineData("Map", 1)]
    [InlineData("Retry", 0)]
    [InlineData("Next", 1)]
    public void TheWaysOnClickOnceAndRetryNotAtAll(string way, int clicks)
    {
        using Playtester game = Won();
        // Counting starts after the level is won, so clicks made on the way there are left out.
        int heard = 0;
        FeedbackController.Instance.ButtonClick.OnPlay += () => heard++;
        game.Tap(way);
        Assert.Equal(clicks, heard);
    }

    [Fact]
    public void NextPlaysTheFollowingLevelAtOnceAndRetryTheSameOne()
    {
        using Playtester game = Won(place: 1);
        Assert.Equal("Level 2 Complete!", Screen.LevelText);
        game.TapAndSettle("Next");
        // The level won was index 1, shown as Level 2, so Next selects index 2. Retry after the
        // second win must leave that index alone.
        Assert.Equal(2, Save.selectedLevelIndex);
        Assert.IsType<JourneyManager>(game.Level);

        game.Level.DebugLevelComplete();
        game.Settle();
        game.TapAndSettle("Retry");
        Assert.Equal(2, Save.selectedLevelIndex);
        Assert.Equal(1, First.LevelGameData.GetSelectedLevelAttempt());
    }

    [Fact]
    public void ABadgeLevelLeadsBackToTheMapWhereTheBadgeIsHandedOutAndCollected()
    {
        using Playtester game = Won(place: BadgeLevel);
        // After a badge's level, Next leads to the map and not to the following level, since the
        // badge is handed out there.
        game.TapAndSettle("Next");
        Assert.Contains(UIType.JourneyUI, game.ShownScreens());
        game.SettleOnMap();
        Assert.Contains(UIType.BadgeCollect, game.ShownScreens());
        BadgeSO badge = First.badges[0].BadgeSO;
        Assert.True(badge.IsUnlocked);

        game.TapAndSettle("Collect");
        game.SettleOnMap();
        Assert.True(
            JourneyMapSceneController
                .Instance
                .activeJourneyEnvironmentController!
                .roadCreator
                .dots[BadgeLevel + 1]
                .HasBadgeObject
        );
        game.TapAndSettle("Badges");
        Assert.Equal(
            ["GOLDEN CROISSANT"],
            Ui.Get<JourneyUIController>().FindAll<BadgesCardController>().Select(card => card.Title)
        );
        game.TapAndSettle("Journeys");
        Assert.True(Ui.Get<JourneyUIController>().FindAll<JourneyBadgeController>()[0].IsCelebrating);
    }

    [Fact]
    public void AWinSurvivesAKillOnItsScreenAndTheMapStillWalksOn()
    {
        using Playtester game = Won(place: 1);
        game.KillAndRestart();
        game.Settle();
        // The win is saved before any button is tapped. levelCompleted marks a walk that the map
        // still owes, and the map clears it once the walk is done.
        Assert.Equal((2, true), (Save.NextLevelIndex, Save.levelCompleted));

        game.TapAndSettle("Journey");
        game.SettleOnMap();
        Assert.False(Save.levelCompleted);
        // The next level has index 2, and its dot is one further along.
        Assert.True(
            JourneyMapSceneController.Instance.activeJourneyEnvironmentController!.roadCreator.dots[3].IsCircleShown
        );
    }

    [Fact]
    public void TheLastLevelWonWithoutEnoughStarsAsksForMoreOnceAndTheJourneyStaysOpen()
    {
        using Playtester game = Won(place: 19);
        game.TapAndSettle("Map");
        game.SettleOnMap();
        Assert.Contains(UIType.JourneyEndNoStarsUI, game.ShownScreens());
        Assert.Equal((true, false), (Save.journeyCompletePopup, Save.isJourneyCompleted));
        AssertStarBesideTheBar(Ui.Get<JourneyEndNoStarsUIManager>());

        // The saved journeyCompletePopup flag keeps the request from returning on the second
        // visit, and GetNextJourney still gives number 1 because the journey is not completed.
        game.TapThrough("Okay", "Home", "Journey");
        game.SettleOnMap();
        Assert.DoesNotContain(UIType.JourneyEndNoStarsUI, game.ShownScreens());
        Assert.Equal(1, JourneySystem.Instance.GetNextJourney()?.Number);
    }

    /// <summary>
    /// A popup's stars' bar stands in the middle of its card, like the button under it, and wears a star at its left,
    /// as the map's header does.
    /// </summary>
    private static void AssertStarBesideTheBar(JourneyCard popup)
    {
        Rect bar = popup.StarProgress.ScreenRect;
        // Single fails unless exactly one visible image shows the star picture, so a second star
        // in the popup would be noticed.
        Rect star = popup
            .FindAll<Image>()
            .Single(image => image.IsVisible && image.Art == Theme.Icon(StarRow.Picture))
            .ScreenRect;
        Rect card = popup.FindAll<PopupFrame>().Single().ScreenRect;
        // The bar alone must be centred on the card, within 1 unit; the star may not shift it. The
        // star ends at most 30 units before the bar, without overlapping it, and its middle lies
        // within the bar's height.
        Assert.Equal(card.Centre.X, bar.Centre.X, 1f);
        Assert.InRange(bar.TopLeft.X - star.BottomRight.X, 0, 30);
        Assert.InRange(star.Centre.Y, bar.TopLeft.Y, bar.BottomRight.Y);
    }
}
