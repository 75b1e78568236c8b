using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Patrick.Map;
using Tovik.Game.Modes.Patrick.Screens;

namespace Tovik.Tests.Game.Modes.Patrick;

/// <summary>The map's pages of ten, the looks of its points, and the path that they stand on.</summary>
public sealed class PatrickMapTests
{
    [Theory]
    [InlineData(0, 1, null)]
    [InlineData(1, 1, 0)]
    [InlineData(7, 1, 6)]
    [InlineData(10, 1, 9)]
    [InlineData(11, 11, 0)]
    [InlineData(20, 11, 9)]
    public void APageHoldsTenLevelsWithTheLevelToPlayAsItsCurrentPoint(int level, int start, int? current) =>
        Assert.Equal((start, current), PatrickEventMap.PageOf(level));

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(11)]
    public void ThePointsBeforeTheCurrentOneAreWonAndThoseAfterItLocked(int level)
    {
        using Playtester game = PatrickPlayTests.AtMap(level);
        IReadOnlyList<PatrickMapPoint> points = Ui.Get<PatrickEventMap>().Map.Points;
        int current = (level - 1) % 10;
        Assert.All(points.Index(), point =>
        {
            Assert.Equal(point.Index == current, point.Item.IsCurrent);
            Assert.Equal(point.Index <= current, point.Item.IsUnlocked);
        });
    }

    /// <summary>The default steps wind the path up: right, up, right, up, back left twice, up, right and up.</summary>
    [Fact]
    public void TheTenPointsWindUpTheMeadow()
    {
        Vector3[] places = MeadowModels.Places;
        float cell = MeadowModels.Cell;
        Assert.Equal(10, places.Length);
        Assert.Equal(
            [(0, 0), (1, 0), (1, 1), (2, 1), (2, 2), (1, 2), (0, 2), (0, 3), (1, 3), (1, 4)],
            places.Select(place => ((int)MathF.Round(place.X / cell + 1), (int)MathF.Round(place.Z / cell)))
        );
    }

    /// <summary>The pack comes in at two and a half seconds; the time to tomorrow's tickets once Play has scaled in.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void TheTimeToTomorrowsTicketsComesOnceThePlayButtonStands(int tickets)
    {
        const string Countdown = "Free tickets in";
        using Playtester game = PatrickPlayTests.AtMap(tickets: tickets);
        Ui.Get<PatrickEventMap>().Hide();
        game.Step();
        PatrickEventMap.Open();
        game.Wait(2.55f);
        Assert.DoesNotContain(Countdown, game.VisibleTexts());
        Assert.True(game.CanTap($"Buy {EventTickets.PackId}"));
        game.Wait(0.1f);
        Assert.Contains(Countdown, game.VisibleTexts());
    }

    /// <summary>The panel under Play comes with its buttons, rather than standing empty while the path pops up.</summary>
    [Fact]
    public void ThePanelComesWithItsButtons()
    {
        using Playtester game = PatrickPlayTests.AtMap();
        PatrickEventMap map = Ui.Get<PatrickEventMap>();
        map.Hide();
        game.Step();
        PatrickEventMap.Open();
        var panel = (Widget)
            game.World.Scenes.FindAll<Button>().First(button => button.Name == "Play" && button.IsWithin(map)).Parent!;
        game.Wait(1);
        Assert.True(panel.ScreenRect.Size.Y < 1, $"an empty panel {panel.ScreenRect.Size.Y} high");
        game.Wait(1.7f);
        Assert.True(panel.ScreenRect.Size.Y > 300);
    }
}
