using Tovik.Game.App.Screens;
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
}
