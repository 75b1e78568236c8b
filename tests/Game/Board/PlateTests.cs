using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;

namespace Tovik.Tests.Game.Board;

public sealed class PlateTests : WorldTests
{
    [Fact]
    public void APlateLaysOutOnlyTheKindsThatHaveSlicesEachAfterTheOneBefore()
    {
        var plate = new Cake(new Plate(new SliceGroup(2, 120), new SliceGroup(5, 0), new SliceGroup(7, 60)), 120);

        Assert.Equal([2, 7], plate.pies.Select(pie => pie.Kind));
        Assert.Equal([120f, 0f], plate.pies.Select(pie => pie.LocalAngles.Y));
        Assert.Equal([2, 1], plate.pies.Select(pie => pie.pieNum));
        Assert.Equal(180, plate.totalPieAngle);
    }
}
