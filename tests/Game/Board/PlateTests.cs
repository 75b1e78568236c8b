using Tovik.Game.Board.Catalogue;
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

    /// <summary>The doily shrinks for each kind that joins, so a plate looks the same however its kinds came.</summary>
    [Fact]
    public void EachKindThatJoinsAPlateShrinksItsDoily()
    {
        var built = new Cake(new Plate(new SliceGroup(2, 120), new SliceGroup(5, 0), new SliceGroup(7, 60)), 0);
        var joined = new Cake(new Plate(new SliceGroup(2, 120)), 0);
        float alone = joined.plate2d.LocalScale.X;

        joined.AddPie(7);
        joined.AddPie(7);

        Assert.Equal(alone * Cake.dishScaleFactor, joined.plate2d.LocalScale.X, 0.0001f);
        Assert.Equal(built.plate2d.LocalScale, joined.plate2d.LocalScale);
    }

    /// <summary>A group keeps the price its kind had when it came onto the plate, though an unlock changes it later.</summary>
    [Fact]
    public void AWholeCakePaysWhatItsKindWasWorthWhenItsGroupCame()
    {
        const int kind = 5;
        Saves.Difficulty.Data.CakePriceValues = [12, 25];
        var before = new Cake(new Plate(new SliceGroup(kind, Plate.WholeCake)), 0);
        CakeManager.Instance.UnlockCakeWithScriptableObject(CakeManager.Instance.AllCakes[kind], addScore: false);
        var after = new Cake(new Plate(new SliceGroup(kind, Plate.WholeCake)), 0);

        before.makeFull(kind);
        after.makeFull(kind);

        Assert.Equal((12, 25), (before.price, after.price));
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
