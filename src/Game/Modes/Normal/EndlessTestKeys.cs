using Tovik.Game.App.Screens;
using Tovik.Game.Board.Grid;

namespace Tovik.Game.Modes.Normal;

/// <summary>The developers' shortcuts in the endless game.</summary>
internal static class EndlessTestKeys
{
    private const int Points = 25;

    /// <summary>One drop on column 1, row 1 sets off a long chain.</summary>
    private const string testLevelString =
        "0_-1_0_-18_-45_10_+0|0x120|1x120+0+0+0,1_-1_1_0_-45_10_+0|0x60+60|1x180+0+0,2_1_0_18_-45_10_+0+0+0+0,"
        + "0_1_0_0x240,0_0_1_1x240,120_2_1_0x60_1x60,60_1_2_0x180_1x120";

    /// <summary>Only while the board is on screen: the main screen over it has keys of its own.</summary>
    public static void Read(GameManager game)
    {
        if (Ui.IsShown(UIType.MainScreenUI))
            return;
        if (Input.TestKey(Key.V))
            game.Delivery.realEndlessScored(Points);
        if (Input.TestKey(Key.R))
            game.refreshLevel();
        if (Input.TestKey(Key.T))
            game.TestLevel(testLevelString);
        if (Input.TestKey(Key.P))
            BoardCamera.LookCloser(game.Table.Camera);
        if (Input.TestKey(Key.Y))
            game.Elimination.ActiveEliminateCake();
        if (Input.TestKey(Key.C))
            game.StartRoutine(game.Interruptions.ShowInsterstitial());
    }
}
