/*
 * Stages the endless board for the gallery, from the tutorial's hand through drags, drops and
 * deliveries to other grid sizes and shaped tables. All but the tutorial start in FarInto, which
 * launches a saved-board string with enough cakes unlocked and a known score, then enters play. An
 * optional step then acts on the running game, and the steps that catch motion return without
 * settling.
 */
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Merging;
using Tovik.Game.Board.Rules.Saving;
using Tovik.Game.Board.Table;
using Tovik.Game.Board.Tray;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Modes.Normal.Scoring;
using static Tovik.Game.Board.Grid.BoardManager;

namespace Tovik.Playtest.Galleries;

internal sealed class BoardRoom : IGalleryRoom
{
    /// <summary>
    /// Also the starting board of the booster and bonus-level exhibits. Several of them make the
    /// drop (0, 1, 3) and then wait for what its points bring, so a new layout must still let that
    /// drop deliver a cake.
    /// </summary>
    public const string MidGame =
        "0_-1_0_-18_-45_10_+120|5x180+0+0+0,1_-1_2_-5_-45_10_+60|1x120|4x120+0+180|2x60|0x120+0,"
        + "2_-1_1_8_-45_10_+60|2x60|4x60|3x60+180|1x120|2x60+0+0,"
        + "300_0_0_1x300,120_2_0_1x60_5x120,60_0_1_4x120,0_1_1_0x60_3x60,240_3_1_3x120,180_1_2_1x120_5x180,"
        + "120_2_2_3x300,0_0_3_2x180,60_2_3_0x120_4x120,300_1_4_3x240,120_3_4_2x60_5x60";

    private const int KindsInPlay = 6;
    /// <summary>
    /// Set by FarInto and compared against in DeliverACake, so both must use the same number for
    /// the wait to end on the delivery's points.
    /// </summary>
    private const int ScoreSoFar = 1640;

    private const string LateGame =
        "0_-1_0_-18_-45_10_+300|0x120+0+0+0,1_-1_0_0_-45_10_+0|3x60|2x120+0+0+0,2_-1_0_18_-45_10_+60|5x120|1x120+0+0+0,"
        + "60_0_0_2x300,0_1_0_3x180_0x120,0_2_0_1x180,60_3_0_0x300,0_0_1_0x240,60_2_1_0x120_5x120,0_3_1_3x180,"
        + "0_0_2_1x120_4x120,60_1_2_5x300,0_2_2_2x180,60_3_2_4x300,0_0_3_3x240,0_1_3_0x180,60_2_3_1x300,"
        + "0_0_4_4x180,60_1_4_2x120_3x120,0_2_4_0x240,0_3_4_5x180";

    /// <summary>
    /// The shaped exhibits come from every enum value at or above board_3x4_custom, with the prefix
    /// cut from the name: board_3x4_custom becomes Board-3x4_custom. They launch on a 4x5 board,
    /// which ShowShaped then replaces.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("Board-Tutorial", () => new Playtester(), WatchTheHand) { Seconds = 0.95f },
            Endless("Board-Normal", BoardSize.board_4x5),
            new("Board-Crowded", () => FarInto(LateGame, BoardSize.board_4x5)),
            Endless("Board-Dragging", BoardSize.board_4x5, game => game.Hold(1, game.CellAt(3, 3))),
            Endless("Board-Flight", BoardSize.board_4x5, game => game.Drop(0, 1, 3)) with
            {
                Seconds = 0.42f,
            },
            Endless("Board-Delivery", BoardSize.board_4x5, DeliverACake) with
            {
                Seconds = 0.45f,
            },
            Endless("Board-4x6", BoardSize.board_4x6),
            Endless("Board-3x4", BoardSize.board_3x4),
            Endless("Board-3x3", BoardSize.board_3x3),
            .. Enum.GetValues<BoardSize>()
                .Where(size => size >= BoardSize.board_3x4_custom)
                .Select(size =>
                    Endless($"Board-{size.ToString()["board_".Length..]}", BoardSize.board_4x5, _ => ShowShaped(size))
                ),
        ];

    private static Exhibit Endless(string name, BoardSize size, Action<Playtester>? open = null) =>
        new(name, () => FarInto(MidGame, size), open);

    /// <summary>A game that has come far enough to have the cakes on its board.</summary>
    private static Playtester FarInto(string board, BoardSize size)
    {
        Playtester game = Playtester.OnBoard(board, (int)size, Players.KeepUninterrupted);
        // Unlocks nothing when six or more cakes are already open. The loop ends only if the
        // unlocks can bring the count to KindsInPlay.
        while (CakeManager.Instance.GetUnlockedCakeCount() < KindsInPlay)
            CakeManager.Instance.UnlockNextCakeOldSys();
        ScoreManager.Instance.SetScore(ScoreSoFar);
        game.Restart();
        game.Settle();
        game.TapAndSettle("Play");
        return game;
    }

    /// <summary>
    /// Before a manager exists the chain gives null, which is not equal to true, so the wait goes
    /// on instead of throwing.
    /// </summary>
    private static void WatchTheHand(Playtester game) =>
        game.WaitUntil(() => GameManager.Existing?.Hints.Hand.Active == true, "the hand");

    private static void DeliverACake(Playtester game)
    {
        game.Drop(0, 1, 3);
        game.WaitUntil(() => Saves.Score.Data.score > ScoreSoFar);
    }

    /// <summary>Puts a shaped table, dealt as for a level, in the place of the endless one.</summary>
    private static void ShowShaped(BoardSize size)
    {
        // The endless table is hidden, not removed, so the new one is seen alone.
        GameManager.Instance.Table.Active = false;
        PlayTable table = World.Current.Scenes.Active.Add(new PlayTable((int)size, new EndlessMergePolicy()));
        DealOrder order = DealOrder.ForLevel(dragNum: 1, maxDifferentCake: 2, startIndex: (int)size, progress: 4) with
        {
            GhostChance = 8,
        };
        table.Tray.Deal(new ShapeStyleEnum[SavedBoard.PieceCount], () => order);
        // Every third cell is filled, 0, 3, 6 and so on, which leaves gaps that show the table's
        // shape.
        foreach (int cell in table.Board.Topology.Cells.Where(cell => cell % 3 == 0))
        {
            // Each dealt kind becomes a group of one slice's size.
            var contents = new Plate(order.Dealer.Deal(2).Select(kind => new SliceGroup(kind, Plate.Slice)));
            table.Plates.spawnDish(cell, new Cake(contents, shiftDegree: 0), serial: cell);
        }
    }
}
