/*
 * Checks the text form of a saved board: what TryParse accepts, how it is written back and what it
 * refuses. Entries are parted by commas, three tray pieces first and then the plates on the board.
 */
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Saving;

namespace Tovik.Tests.Game.Board;

public class SavedBoardTests
{
    private const string Tray =
        "0_-1_0_-18_-45_10_+120|0x60|1x180+0+0+0,1_1_4_-5_-40_10_+0+60|2x60+0|1x120+0,2_-1_0_18_-45_10_+120+0+0+0";

    /// <summary>
    /// Two groups of one kind on a plate are joined on reading, so 3x120 and 3x60 come back as
    /// 3x180.
    /// </summary>
    [Theory]
    [InlineData(Tray, Tray)]
    [InlineData(Tray + ",60_2_0_3x120_1x60", Tray + ",60_2_0_3x120_1x60")]
    [InlineData(Tray + ",60_2_0_3x120_3x60", Tray + ",60_2_0_3x180")]
    public void WhatIsReadIsWrittenBack(string text, string written) =>
        Assert.Equal(written, SavedBoard.TryParse(text, kindCount: 4)?.ToString());

    /// <summary>A piece's place is kept in tenths, rounded up, and read back as tenths.</summary>
    [Theory]
    [InlineData(-1.84f, "-18", -1.8f)]
    [InlineData(-1.75f, "-17", -1.7f)]
    [InlineData(1.75f, "18", 1.8f)]
    [InlineData(0.5f, "5", 0.5f)]
    public void APiecesPlaceIsWrittenInTenthsRoundedUp(float x, string written, float read)
    {
        // Up means towards the positive: -17.5 tenths become -17, and 17.5 become 18.
        var piece = new SavedPiece(0, false, ShapeStyleEnum.Single, new Vector3(x, -4.5f, 1), new SavedTrayPlate?[4]);
        string text = piece.ToString();

        Assert.Equal($"0_-1_0_{written}_-45_10_+0+0+0+0", text);
        Assert.Equal(new Vector3(read, -4.5f, 1), SavedPiece.Parse(text).Position);
    }

    /// <summary>
    /// One bad entry refuses the whole text. With four kinds the highest is 3, degrees must be
    /// whole slices, and 240 with 180 overfills a plate.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("a,b,c")]
    [InlineData(Tray + ",")]
    [InlineData(Tray + ",0_0_0_4x60")]
    [InlineData(Tray + ",0_0_0_-1x60")]
    [InlineData(Tray + ",0_0_0_1x61")]
    [InlineData(Tray + ",0_0_0_1x240_2x180")]
    [InlineData(Tray + ",0_0_99999999999_1x60")]
    [InlineData(Tray + ",0_0_0_1x60,0_0_0_2x60")]
    [InlineData("0_-1_7_0_0_0_+0+0+0+0," + Tray)]
    public void DamagedTextIsRefused(string text) => Assert.Null(SavedBoard.TryParse(text, kindCount: 4));
}
