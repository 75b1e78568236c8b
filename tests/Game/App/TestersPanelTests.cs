using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Grid;
using Tovik.Game.Modes.Adventure.Map;
using Tovik.Game.Modes.Challenges;
using Tovik.Tests.Game.Modes.Summer;

namespace Tovik.Tests.Game.App;

/// <summary>The testers' panel opens only under --debug, runs its options and does after each what its table says.</summary>
public sealed class TestersPanelTests
{
    private static readonly PlaytestOptions Debug = new() { Debug = true };

    [Fact]
    public void WithoutTheDebugOptionNothingLeadsToThePanel()
    {
        using Playtester game = Playtester.AtHome();
        Assert.False(game.CanTap("Testers"));
        game.PressKey(DebugPanelOpener.OpenKey);
        game.Settle();
        Assert.False(Ui.IsShown(UIType.DebugOptions));
    }

    /// <summary>
    /// One press of a testers' key does one thing: a screen's own key takes it there, and a key meant for everywhere
    /// answers only where no screen has that key: F shows the main screen's buttons and writes no time, C on the
    /// bakery opens its classic cakes and leaves the chef's treasure where it stands, Space on the adventure's map
    /// plays its steps again and adds no experience.
    /// </summary>
    [Fact]
    public void AKeyThatAScreenHasDoesOnlyThatScreensThing()
    {
        var lines = new List<string>();
        using Playtester game = Playtester.AtHome(
            () =>
            {
                AdventurePlayers.Begin();
                Saves.ChefTreasure.Data.isActive = true;
                Saves.ChefTreasure.SaveData();
            },
            Debug with
            {
                Log = (_, line) => lines.Add(line),
            }
        );
        int pack = Saves.ChefTreasure.Data.CurrentPack;
        int experience = Saves.Core.Data.ExpeirencePoint;

        Press(Key.F);
        Assert.DoesNotContain(lines, line => line.StartsWith("Now:"));
        game.TapAndSettle("Bakery");
        Press(Key.C);
        Assert.Equal(pack, Saves.ChefTreasure.Data.CurrentPack);
        game.TapAndSettle("Adventure");
        Press(Key.Space);
        Assert.True(game.World.Scenes.FindAll<AdventureEnviroment>().Exists(map => map.IsReplaying));
        Assert.Equal(experience, Saves.Core.Data.ExpeirencePoint);

        game.Settle();
        game.TapThrough("Close", "Shop");
        Press(Key.C);
        Assert.Equal(pack + 1, Saves.ChefTreasure.Data.CurrentPack);
        game.TapAndSettle("Home");
        game.TapAndSettle("Play");
        Press(Key.F);
        Press(Key.Space);
        Assert.Contains(lines, line => line.StartsWith("Now:"));
        Assert.Equal(experience + 100, Saves.Core.Data.ExpeirencePoint);

        void Press(Key key)
        {
            game.PressKey(key);
            game.Step();
        }
    }

    /// <summary>
    /// The corner button covers none of the buttons of a player far in, at home and on the board: with the adventures on,
    /// and with the cake decoration on instead, whose home page lines its left side with more entries.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCornerButtonStandsClearOfEveryButton(bool withAdventures)
    {
        var options = Debug with { PrepareSaves = () => GivenAdvanced.Write(withAdventures) };
        using var game = new Playtester(options);
        // The greetings come one after another, some at later starts.
        for (int greeting = 0; greeting < 12; greeting++)
        {
            game.Settle();
            if (((string[])["Claim", "No thanks", "Got it!", "Next", "Close"]).FirstOrDefault(game.CanTap) is { } way)
                game.Tap(way);
            else
                game.Restart(5);
        }
        game.Settle();
        Assert.Contains(
            withAdventures ? "AdventureHome" : "Daily Shortcut",
            game.PressableButtons().Select(Playtester.NameOf)
        );
        AssertClear(game);

        game.ReachABoard();
        AssertClear(game);
    }

    /// <summary>A tap area as wide as the screen, such as a popup's backdrop, is no button that the corner covers.</summary>
    private static void AssertClear(Playtester game)
    {
        List<Button> buttons = game.PressableButtons();
        Rect corner = buttons.Single(button => button.Name == "Testers").ScreenRect;
        foreach (
            Button button in buttons.Where(button =>
                button.Name != "Testers" && button.IsVisible && button.ScreenRect.Size.X < Screen.Bounds.Size.X
            )
        )
        {
            Rect overlap = corner.Intersect(button.ScreenRect);
            Assert.True(
                overlap.Size.X <= 0 || overlap.Size.Y <= 0,
                $"The corner button covers {Playtester.NameOf(button)}."
            );
        }
    }

    [Fact]
    public void ThePanelOpensByItsCornerButtonAndItsKeyAndListsTheTestKeys()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        game.TapAndSettle("Testers");
        Assert.True(Ui.IsShown(UIType.DebugOptions));
        Assert.Contains("Remote Debugger Settings", game.VisibleTexts());

        game.TapAndSettle("Keys");
        Assert.Contains("opens this panel", game.VisibleTexts());
        game.TapAndSettle("Close");
        game.PressKey(DebugPanelOpener.OpenKey);
        game.Settle();
        Assert.True(Ui.IsShown(UIType.DebugOptions));
    }

    /// <summary>
    /// Over the page the corner button stands in front of the first popup, a card such as the settings, and under a popup
    /// opened in front of that one, which covers it with the rest; it answers again once that has gone, and steps back
    /// behind a popup that has a button of its own under it. The panel's key opens the panel over them all the same.
    /// </summary>
    [Fact]
    public void TheCornerButtonStandsOnTheFirstPopupAndUnderThoseInFrontOfIt()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        game.TapAndSettle("Settings");
        AssertClear(game);
        Ui.Show(UIType.ReviewModalUI);
        game.Settle();
        Assert.False(game.CanTap("Testers"));
        Widget corner = Ui.Get(UIType.SettingsUI).Parent!.Children.OfType<DebugCornerButton>().Single();
        Assert.True(corner.SiblingIndex < Ui.Get(UIType.ReviewModalUI).SiblingIndex);

        game.PressKey(DebugPanelOpener.OpenKey);
        game.Settle();
        Assert.True(Ui.IsShown(UIType.DebugOptions));
        game.TapAndSettle("Close");
        Ui.Hide(UIType.ReviewModalUI);
        game.Settle();
        Assert.True(game.CanTap("Testers"));

        Ui.Get(UIType.SettingsUI)
            .Add(
                new Button(null) { Name = "Beneath" }
                    .Sized(120)
                    .Pinned(Anchors.Left, 40, 142)
            );
        game.Step();
        Assert.Equal((false, true), (game.CanTap("Testers"), game.CanTap("Beneath")));
    }

    /// <summary>
    /// On a whole screen of the popups' layer, the summer map, the corner button answers and covers none of its buttons;
    /// a popup over the map covers it with the map.
    /// </summary>
    [Fact]
    public void TheCornerButtonAnswersOnTheSummerMapButNotUnderItsPopups()
    {
        using Playtester game = SummerPlayTests.AtMap(options: Debug);
        AssertClear(game);
        game.TapAndSettle("Prizes");
        Assert.False(game.CanTap("Testers"));
        game.TapAndSettle("Close");
        game.TapAndSettle("Testers");
        Assert.True(Ui.IsShown(UIType.DebugOptions));
    }

    /// <summary>On both pages the list fits the card, every button shows whole across it and no line is squeezed.</summary>
    [Fact]
    public void BothPagesFitTheCardWithEveryButtonWholeAndEveryLineAtItsSize()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        game.TapAndSettle("Testers");
        DebugOptionsScreen panel = Ui.Get<DebugOptionsScreen>();
        PopupFrame card = panel.FindAll<PopupFrame>().Single();
        ScrollView list = panel.FindAll<ScrollView>().Single();
        Rect inside = card.Padding.Shrink(card.ScreenRect);
        foreach (string page in (string[])["Options", "Keys"])
        {
            game.TapAndSettle(page);
            Assert.True(Across(inside, list.ScreenRect), $"{list.ScreenRect} spills out of {inside}");
            Assert.All(list.FindAll<Button>(), button =>
                Assert.True(Across(list.ScreenRect, button.ScreenRect), button.Name)
            );
            Assert.All(list.FindAll<Label>(), line =>
                Assert.True(line.Wraps || line.Measure(float.MaxValue).X <= line.Size.X + 0.5f, line.Text)
            );
        }
    }

    /// <summary>The keys run past the foot of the list: a sign under it says so until the list is scrolled to its end.</summary>
    [Fact]
    public void ASignUnderTheListTellsThatMoreOfItLiesBelow()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        game.TapAndSettle("Testers");
        game.TapAndSettle("Keys");
        DebugOptionsScreen panel = Ui.Get<DebugOptionsScreen>();
        ScrollView list = panel.FindAll<ScrollView>().Single();
        Rect inside = panel.FindAll<PopupFrame>().Single().ScreenRect;
        Image[] Signs() =>
            [.. panel.FindAll<Image>().Where(image => image.Art is GlyphArt glyph && IsMore(glyph) && image.Alpha > 0)];

        Image sign = Assert.Single(Signs());
        Assert.True(sign.ScreenRect.TopLeft.Y >= list.ScreenRect.BottomRight.Y, $"{sign.ScreenRect} over the list");
        Assert.True(inside.Encloses(sign.ScreenRect), $"{sign.ScreenRect} out of the card");
        list.ScrollTo(list.MaxScroll);
        game.Wait(0.1f);
        Assert.Empty(Signs());
    }

    private static bool IsMore(GlyphArt glyph) => glyph.Strokes == GlyphArt.Next.Strokes;

    private static bool Across(Rect outer, Rect inner) =>
        outer.TopLeft.X <= inner.TopLeft.X + 0.5f && inner.BottomRight.X <= outer.BottomRight.X + 0.5f;

    [Fact]
    public void AnOptionThatStaysLeavesThePanelOpenAndTheOverlayShowsAndHides()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        game.TapAndSettle("Testers");
        game.TapAndSettle("FPSShow");
        Assert.True(Ui.IsShown(UIType.DebugOptions));
        Assert.True(FpsLoggerController.Instance!.IsActiveInWorld);
        game.TapAndSettle("FPSHide");
        Assert.False(FpsLoggerController.Instance.IsActiveInWorld);
    }

    [Fact]
    public void TheOverlayShowsNoFigureUntilItHasCountedAndThenTheRateOfPlay()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        game.TapAndSettle("Testers");
        game.TapAndSettle("FPSShow");
        game.Wait(1);
        game.TapAndSettle("FPSHide");
        game.Wait(5);
        game.Tap("FPSShow");
        game.Step();
        Assert.DoesNotContain(game.State().texts, text => text.EndsWith(" fps"));
        game.Wait(0.6f);
        Assert.Contains("60 fps", game.State().texts);
    }

    /// <summary>
    /// The new cakes' cards belong to the endless game: over a level of another mode they would never deal their
    /// buttons, and the level would stand with nothing to press.
    /// </summary>
    [Fact]
    public void TheCardsOptionOpensNothingOverALevelOfAnotherMode()
    {
        using Playtester game = Playtester.AtHome(Players.KeepUninterrupted, options: Debug);
        HardModeSystem.Instance.PlayLevel(0);
        game.Settle();
        game.ClearTheWay();
        game.TapAndSettle("Testers");
        game.TapAndSettle("ShowCakeUnlockV2Ui");

        Assert.False(Ui.IsShown(UIType.CakeUnlockedUIV2));
        Assert.True(game.ClearTheWay());
    }

    /// <summary>
    /// Back on the home page after another mode's level, the mode last played is still that one's, and the cards open
    /// and deal there all the same.
    /// </summary>
    [Fact]
    public void TheCardsOptionOpensTheCardsAtHomeAfterAnotherModesLevel()
    {
        using Playtester game = Playtester.AtHome(Players.KeepUninterrupted, options: Debug);
        int unlocked = CakeManager.Instance.GetUnlockedCakeCount();
        HardModeSystem.Instance.PlayLevel(0);
        game.Settle();
        game.ClearTheWay();
        game.TapAndSettle("Quit");
        game.TapAndSettle("Quit");
        game.ClearTheWay();
        game.TapAndSettle("Testers");
        game.TapAndSettle("ShowCakeUnlockV2Ui");

        Assert.True(Ui.IsShown(UIType.CakeUnlockedUIV2));
        game.Wait(5);
        game.TapAndSettle("Continue");
        Assert.False(Ui.IsShown(UIType.CakeUnlockedUIV2));
        Assert.Equal(unlocked + 1, CakeManager.Instance.GetUnlockedCakeCount());
        Assert.True(game.CanTap("Play"));
    }

    /// <summary>A switch that waits for the next start ends the game; the next start applies it over the configuration.</summary>
    [Fact]
    public void ASavedSwitchQuitsAndIsAppliedAtTheNextStart()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        game.TapAndSettle("Testers");
        game.Tap("CakeLoopOff");
        game.Step();
        Assert.True(game.HasQuit);

        game.Restart();
        game.Settle();
        Assert.False(Saves.Difficulty.Data.CakesLoop);
    }

    [Fact]
    public void ADataResetDeletesOnlyTheGamesOwnFilesAndTheGameStartsAfresh()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        string stranger = Path.Combine(game.DataFolder, "holiday-photo.jpg");
        File.WriteAllText(stranger, "not the game's");
        Assert.True(DataFiles.Exists("CoreData.json"));

        game.TapAndSettle("Testers");
        game.Tap("DataReset");
        game.Step();
        Assert.True(game.HasQuit);
        Assert.False(DataFiles.Exists("CoreData.json"));
        Assert.True(File.Exists(stranger));

        game.Restart();
        game.Settle();
        Assert.False(Saves.Core.Data.isTutorialComplete, "A fresh start begins with the first game's tutorial.");
    }

    /// <summary>Every other file goes; the main save is written again from memory, and the next board has the size.</summary>
    [Fact]
    public void ABoardOptionWipesTheOtherSavesAndTheNextBoardHasItsSize()
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        Assert.True(DataFiles.Exists("SettingsData.json"));
        game.TapAndSettle("Testers");
        game.TapAndSettle("Board3X3");
        Assert.False(DataFiles.Exists("SettingsData.json"));
        Assert.Contains("\"BoardSize\":2", DataFiles.Read("CoreData.json"));

        game.TapAndSettle("Close");
        game.TapAndSettle("Play");
        Assert.Equal((int)BoardManager.BoardSize.board_3x3, Saves.Core.Data.BoardSize);
    }

    /// <summary>A large number is typed; what is no number is left out, and an entry with no digits keeps the value.</summary>
    [Theory]
    [InlineData("2500", 2500)]
    [InlineData("12a4", 124)]
    [InlineData("-40", -40)]
    [InlineData("4-0", 40)]
    [InlineData("-", 3)]
    [InlineData("", 3)]
    public void ANumberIsTypedAndSetWhenTheTypingEnds(string typed, int score)
    {
        using Playtester game = Playtester.AtHome(options: Debug);
        game.TapAndSettle("Testers");
        game.Tap("Score +");
        game.Tap("Score +");
        game.Tap("Score +");
        game.Tap("Score value");
        foreach (char character in typed)
            game.Type($"{character}");
        // Pressing the option ends the typing before the option runs.
        game.TapAndSettle("SetScore");
        Assert.Equal(score, Saves.Score.Data.score);
        Assert.Contains($"{score}", game.VisibleTexts());
    }

    [Fact]
    public void ATokenIsNeverWrittenToTheLogInFull()
    {
        var lines = new List<string>();
        using Playtester game = Playtester.AtHome(options: Debug with { Log = (_, line) => lines.Add(line) });
        game.TapAndSettle("Testers");
        game.TapAndSettle("GetInstallationToken");

        string token = Outside.Device.Id;
        Assert.Contains(lines, line => line.StartsWith("Your token: …"));
        Assert.DoesNotContain(lines, line => line.Contains(token));
    }
}
