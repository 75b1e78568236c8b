using Tovik.Game.App.Screens;
using Tovik.Game.Board.Tray;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Play.Header;
using Tovik.Game.Rewards.Piggy;
using Tovik.Game.Shop.Offers;

namespace Tovik.Tests.Game.Play.Header;

/// <summary>
/// Over the endless board, the small buttons beside the score, with their badges and timers, cover neither the score,
/// the bar with its turbo badge, each other nor the board.
/// </summary>
public sealed class HeaderRailTests
{
    private const float BonusWindowLeft = 300;

    /// <summary>When the weekend's coin offer runs, with its button in the game's header.</summary>
    private static readonly DateTimeOffset Weekend = PlaytestOptions.DefaultNow.AddDays(5);

    /// <summary>
    /// Each player's extras beside missions and decorate, and the lines of buttons that a side needs. A bonus window
    /// that is open puts its bubble among them.
    /// </summary>
    public static TheoryData<string, string[], int> Extras =>
        new()
        {
            { "plates", ["Energy", "Goal", "Turbo", "VideoCake"], 1 },
            { "bank", ["Goal", "Piggy Bank", "Turbo", "VideoCake"], 1 },
            { "new", ["Turbo"], 1 },
            { "plates and bank", ["Energy", "Goal", "Piggy Bank", "Turbo", "VideoCake"], 2 },
            { "adventure", ["AdventureBubble", "Goal", "Turbo", "VideoCake"], 2 },
            { "bonus", ["Bonus Bubble", "Goal", "Turbo", "VideoCake"], 1 },
            { "bank and bonus", ["Bonus Bubble", "Goal", "Piggy Bank", "Turbo", "VideoCake"], 2 },
            { "plates, bank and bonus", ["Bonus Bubble", "Energy", "Goal", "Piggy Bank", "Turbo", "VideoCake"], 2 },
        };

    [Theory]
    [MemberData(nameof(Extras))]
    public void TheRailsKeepClearOfTheScoreTheBarEachOtherAndTheBoard(string player, string[] extras, int lines)
    {
        using Playtester game = InTheGame(player);
        var header = Ui.Get<InGameUIController>();
        Widget[] left = [.. Shown(header.LeftRail)];
        Widget[] right = [.. Shown(header.RightRail), .. Shown(header.Counters)];
        Widget[] shown = [.. left, .. right];
        Assert.Equal(extras.Concat(["Decorate", "Missions"]).Order(), shown.Select(each => each.Name).Order());
        Assert.Equal(lines, Math.Max(Lines(left), Lines(right)));
        Rect[] middle = [header.Score.ScreenRect, .. Parts(Bar(header))];
        float boardTop = BoardTop(game);
        for (int i = 0; i < shown.Length; i++)
        {
            Rect[] parts = Parts(shown[i]);
            for (int j = i + 1; j < shown.Length; j++)
                AssertClear(shown[i].Name, parts, Parts(shown[j]));
            AssertClear(shown[i].Name, parts, middle);
            Assert.All(parts, part => Assert.True(part.TopLeft.X >= 0 && part.BottomRight.X <= Screen.Width));
            Assert.All(parts, part => Assert.True(part.BottomRight.Y < boardTop, $"{part} reaches the board"));
        }
        // Only a second line moves the board from where it stands under a header of one.
        game.Table.Board.HeaderReach = 0;
        Assert.Equal(lines > 1, boardTop > BoardTop(game));
    }

    /// <summary>
    /// A button that comes mid-game and begins a second line, as the piggy bank's does when it opens, moves the board
    /// down under the header a little at a time, not in one jump, and the tray stays where it stands on the screen.
    /// </summary>
    [Fact]
    public void ASecondLineThatComesMidGameGlidesTheBoardUnderIt()
    {
        using Playtester game = InTheGame("plates");
        shape piece = game.Table.Tray.shapeList[0];
        Vector2 tray = game.Table.Camera.WorldToScreen(piece.GripPoint);
        List<float> tops = [BoardTop(game)];
        (Saves.PiggyBank.Data.isActive, Saves.PiggyBank.Data.currentCount) = (true, 900);
        PiggyBankManager.ActivateAllPiggyButton();
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            tops.Add(BoardTop(game));
            Assert.True(Vector2.Distance(tray, game.Table.Camera.WorldToScreen(piece.GripPoint)) < 1, "the tray moved");
        }

        var header = Ui.Get<InGameUIController>();
        Assert.Equal(2, Lines([.. Shown(header.RightRail), .. Shown(header.Counters)]));
        float moved = tops[^1] - tops[0];
        Assert.True(moved > 0, "the board stayed under the second line");
        Assert.All(tops.Zip(tops.Skip(1)), step => Assert.True(step.Second - step.First < moved / 4, "it jumped"));
        Assert.All([.. Shown(header.RightRail), .. Shown(header.Counters)], button =>
            Assert.All(Parts(button), part => Assert.True(part.BottomRight.Y < tops[^1], $"{part} meets it"))
        );
    }

    /// <summary>
    /// Every button stands on a tile as large as its neighbours', on either line, and its count or time stands within
    /// the pill or tile that holds it: a count wider than its bar read as a coin against the figures.
    /// </summary>
    [Theory]
    [InlineData("plates and bank")]
    [InlineData("adventure")]
    [InlineData("bank and bonus")]
    public void EveryButtonStandsOnATileWithItsFiguresInItsPill(string player)
    {
        using Playtester game = InTheGame(player);
        var header = Ui.Get<InGameUIController>();
        Widget[] shown = [.. HeaderButtons(header)];
        Assert.Contains(shown, button => Top(button) > shown.Min(Top));
        Assert.All(shown, button =>
        {
            Assert.IsType<PanelArt>(Assert.IsAssignableFrom<GameButton>(button).Face.Art);
            Assert.Equal(new Vector2(InGameUIController.RailButton), button.ScreenRect.Size);
        });
        Label[] figures = [.. shown.SelectMany(button => button.FindAll<Label>()).Where(label => label.IsVisible)];
        Assert.All(figures, label =>
            Assert.True(
                ((Widget)label.Parent!).ScreenRect.Encloses(label.ScreenRect),
                $"\"{label.PlainText}\" spills out of what holds it"
            )
        );
    }

    /// <summary>
    /// The bonus window's bubble and the turbo stand side by side with a clock each, so their tiles differ: the bubble
    /// wears the rails' own, as the missions do.
    /// </summary>
    [Fact]
    public void TheBonusBubbleStandsOnTheRailsTileNotTheTurbos()
    {
        using Playtester game = InTheGame("bonus");
        var header = Ui.Get<InGameUIController>();
        Art? Tile(string name) => ((GameButton)HeaderButtons(header).Single(each => each.Name == name)).Face.Art;
        Assert.NotEqual(Tile("Turbo"), Tile("Bonus Bubble"));
        Assert.Equal(Tile("Missions"), Tile("Bonus Bubble"));
    }

    /// <summary>
    /// A bonus window that opens mid-game over a full line puts its bubble on the next one, and the buttons that were
    /// there keep their places.
    /// </summary>
    [Fact]
    public void ABonusWindowThatOpensMidGameLeavesTheOtherButtonsWhereTheyStand()
    {
        using Playtester game = InTheGame("bank");
        var header = Ui.Get<InGameUIController>();
        Dictionary<string, Rect> before = HeaderButtons(header)
            .ToDictionary(each => each.Name!, each => each.ScreenRect);

        Saves.HardMode.Data.localTimer = BonusWindowLeft;
        game.Wait(1);

        Widget[] after = [.. HeaderButtons(header)];
        Widget bubble = after.Single(each => each.Name == "Bonus Bubble");
        Assert.True(bubble.ScreenRect.TopLeft.Y > after.Min(Top), "the bubble took a place on the first line");
        Assert.All(after.Where(each => each != bubble), each => Assert.Equal(before[each.Name!], each.ScreenRect));
    }

    /// <summary>
    /// A live offer's button stands on the tile of the buttons beside it, at their size, and takes its place in their
    /// line: a bare picture half as large again took a line of its own and read as decoration on the table.
    /// </summary>
    [Fact]
    public void ALiveOffersButtonStandsOnTheRailsTileInItsNeighboursLine()
    {
        using Playtester game = InTheGame("offer");
        var header = Ui.Get<InGameUIController>();
        LiveOpsIAPButtonUI offer = header.LeftRail.FindAll<LiveOpsIAPButtonUI>().Single(each => each.IsVisible);
        var missions = (GameButton)Shown(header.LeftRail).Single(each => each.Name == "Missions");
        Assert.Equal(missions.Face.Art, offer.Face.Art);
        Assert.Equal(missions.ScreenRect.Size, offer.ScreenRect.Size);
        Assert.Equal(missions.ScreenRect.Centre.Y, offer.ScreenRect.Centre.Y);
    }

    /// <summary>While a booster waits for its plate the header is out of reach, a second line of buttons too.</summary>
    [Theory]
    [InlineData("bank")]
    [InlineData("plates and bank")]
    public void ABoosterWaitingForItsPlateKeepsEveryHeaderButtonOutOfReach(string player)
    {
        using Playtester game = InTheGame(player);
        var header = Ui.Get<InGameUIController>();
        string[] buttons = [.. HeaderButtons(header).Select(each => each.Name!)];
        Assert.Contains(buttons, game.CanTap);

        game.TapAndSettle("Hammer");

        Assert.True(Ui.IsShown(UIType.BoosterModeUI));
        Assert.DoesNotContain(buttons, game.CanTap);
    }

    [Fact]
    public void ATargetOfFiveFiguresFitsBetweenTheTurboBadgeAndTheCake()
    {
        using Playtester game = InTheGame("bank");
        var header = Ui.Get<InGameUIController>();
        header.SetProgress(10499, 10500, 0.99f);
        Widget bar = Bar(header);
        Rect figures = bar.FindAll<Caption>().Single().ScreenRect;
        Widget[] around = [.. bar.FindAll<Widget>().Where(part => part is Badge or Image && part.IsVisible)];
        Assert.Equal(2, around.Length);
        AssertClear("the figures", [figures], [.. around.Select(part => part.ScreenRect)]);
    }

    /// <summary>The player's endless game with turbo running, whose header shows the extras named in the cases.</summary>
    private static Playtester InTheGame(string player)
    {
        var game = Playtester.AtHome(
            player switch
            {
                "new" => NewToTheGoal,
                "adventure" => () => Veteran(() => AdventurePlayers.Begin(levelsWon: 1)),
                "offer" => () =>
                    Veteran(() =>
                    {
                        // The events' tutorials, read in an earlier run, would greet before the offer.
                        Playtester.HasReadTheEventTutorials();
                        DataFiles.Write("LiveOps.json", """{"Level":10}""");
                    }),
                _ => () => Veteran(),
            },
            player == "offer" ? new PlaytestOptions { Now = Weekend } : null
        );
        if (player.Contains("bank"))
            (Saves.PiggyBank.Data.isActive, Saves.PiggyBank.Data.currentCount) = (true, 900);
        if (player.Contains("plates"))
            (Saves.Energy.Data.active, Saves.Energy.Data.currentCount) = (true, 4);
        if (player.Contains("bonus"))
            Saves.HardMode.Data.localTimer = BonusWindowLeft;
        Saves.Energy.Data.DefaultPlatesOver = true;
        if (player == "offer")
        {
            game.WaitUntil(() => Ui.IsShown(UIType.IAPPopUp), "the welcome pack");
            game.TapAndSettle("Close");
        }
        game.TapAndSettle("Play");
        if (player == "new")
            return game;
        GameManager.Instance.Turbo.SetTimer(120);
        game.Wait(1);
        Ui.Get<InGameUIController>().SetProgressX2Active(true);
        return game;
    }

    /// <summary>A player with today's goal, the turbo and the cards within reach.</summary>
    private static void Veteran(Action? more = null)
    {
        Players.KeepUninterrupted();
        more?.Invoke();
        Saves.TurboMode.Data.isFirstUse = false;
        Saves.TurboMode.SaveData();
    }

    private static void NewToTheGoal()
    {
        Saves.WeeklyReward.Data.weeklyReward = false;
        Saves.WeeklyReward.SaveData();
    }

    private static float BoardTop(Playtester game) => Playtester.BoardTop(game.Table);

    /// <summary>The buttons of a line stand on one middle.</summary>
    private static int Lines(Widget[] side) => side.Select(each => each.ScreenRect.Centre.Y).Distinct().Count();

    private static Widget Bar(InGameUIController header) => header.FindAll<CakeProgress>().Single();

    private static IEnumerable<Widget> HeaderButtons(InGameUIController header) =>
        new Widget[] { header.LeftRail, header.RightRail, header.Counters }.SelectMany(Shown);

    private static float Top(Widget widget) => widget.ScreenRect.TopLeft.Y;

    private static IEnumerable<Widget> Shown(Widget rail) =>
        rail.Children.OfType<Widget>().Where(widget => widget.IsVisible);

    /// <summary>A widget and everything it shows, such as the badges and timers that stand out past its box.</summary>
    private static Rect[] Parts(Widget widget) =>
        [widget.ScreenRect, .. widget.FindAll<Widget>().Where(part => part.IsVisible).Select(part => part.ScreenRect)];

    private static void AssertClear(string? name, Rect[] parts, Rect[] others) =>
        Assert.All(parts, part =>
            Assert.All(others, other => Assert.False(part.Intersect(other).HasArea, $"{name}: {part} covers {other}"))
        );
}
