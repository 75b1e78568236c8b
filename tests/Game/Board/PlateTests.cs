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
        Assert.Equal("12060", plate.Contents.cakeAngleCode());
    }

    /// <summary>The loop guard matches plates against the codes it kept; a code ending early or late is no match.</summary>
    [Theory]
    [InlineData(-1, 0, "600120", true)]
    [InlineData(-1, 0, "60012", false)]
    [InlineData(-1, 0, "6001200", false)]
    [InlineData(-1, 0, "060120", false)]
    [InlineData(5, 60, "6060120", true)]
    [InlineData(7, -120, "6000", true)]
    public void APlateMatchesItsAngleCodeWithoutWritingIt(int kind, int change, string code, bool matches)
    {
        var plate = new Plate(new SliceGroup(2, 60), new SliceGroup(5, 0), new SliceGroup(7, 120));

        Assert.Equal(matches, plate.HasAngleCode(code, kind, change));
        Assert.Equal(matches, plate.cakeAngleCode(kind, change) == code);
    }
}
