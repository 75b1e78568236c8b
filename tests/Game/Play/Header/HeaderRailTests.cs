using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Play.Header;

namespace Tovik.Tests.Game.Play.Header;

/// <summary>
/// Over the endless board, the small buttons beside the score, with their badges and timers, cover neither the score,
/// the bar with its turbo badge, each other nor the board.
/// </summary>
public sealed class HeaderRailTests
{
    public static TheoryData<string, string[]> Extras =>
        new()
        {
            { "plates", ["Energy", "Goal", "Turbo", "VideoCake"] },
            { "bank", ["Goal", "Piggy Bank", "Turbo", "VideoCake"] },
            { "new", ["Turbo"] },
        };

    [Theory]
    [MemberData(nameof(Extras))]
    public void TheRailsKeepClearOfTheScoreTheBarEachOtherAndTheBoard(string player, string[] extras)
    {
        using Playtester game = InTheGame(player);
        var header = Ui.Get<InGameUIController>();
        Widget[] shown = [.. Shown(header.LeftRail), .. Shown(header.RightRail), .. Shown(header.Counters)];
        Assert.Equal(extras.Concat(["Decorate", "Missions"]).Order(), shown.Select(each => each.Name).Order());
        Rect[] middle = [header.Score.ScreenRect, .. Parts(Bar(header))];
        float boardTop = game.Table.Board.Topology.Cells.Min(cell =>
            game.Table.Camera.WorldToScreen(game.Table.Plates.StandOf(cell) + new Vector3(0, 0.5f, 0)).Y
        );
        for (int i = 0; i < shown.Length; i++)
        {
            Rect[] parts = Parts(shown[i]);
            for (int j = i + 1; j < shown.Length; j++)
                AssertClear(shown[i].Name, parts, Parts(shown[j]));
            AssertClear(shown[i].Name, parts, middle);
            Assert.All(parts, part => Assert.True(part.TopLeft.X >= 0 && part.BottomRight.X <= Screen.Width));
            Assert.All(parts, part => Assert.True(part.BottomRight.Y < boardTop, $"{part} reaches the board"));
        }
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
        var game = Playtester.AtHome(player == "new" ? NewToTheGoal : Veteran);
        if (player == "bank")
            (Saves.PiggyBank.Data.isActive, Saves.PiggyBank.Data.currentCount) = (true, 900);
        if (player == "plates")
            (Saves.Energy.Data.active, Saves.Energy.Data.currentCount) = (true, 4);
        Saves.Energy.Data.DefaultPlatesOver = true;
        game.TapAndSettle("Play");
        if (player == "new")
            return game;
        GameManager.Instance.Turbo.SetTimer(120);
        game.Wait(1);
        Ui.Get<InGameUIController>().SetProgressX2Active(true);
        return game;
    }

    /// <summary>A player with today's goal, the turbo and the cards within reach.</summary>
    private static void Veteran()
    {
        Players.KeepUninterrupted();
        Saves.TurboMode.Data.isFirstUse = false;
        Saves.TurboMode.SaveData();
    }

    private static void NewToTheGoal()
    {
        Saves.WeeklyReward.Data.weeklyReward = false;
        Saves.WeeklyReward.SaveData();
    }

    private static Widget Bar(InGameUIController header) => header.FindAll<CakeProgress>().Single();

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
