using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;
using static Tovik.Game.Board.Grid.BoardManager;

namespace Tovik.Playtest;

/// <summary>The endless game's full board: the busiest that a chain of merges gets.</summary>
public sealed partial class Playtester
{
    private const string FullBoardTray =
        "0_-1_0_-18_-45_10_+0|0x60+0+0+0,1_-1_0_0_-45_10_+0|1x60+0+0+0,2_-1_0_18_-45_10_+0|2x60+0+0+0";

    /// <summary>
    /// A 4x6 board with one free cell, Play just pressed; each plate holds what the function gives for its column and
    /// row.
    /// </summary>
    public static Playtester OnAFullBoard(Func<int, int, string> slices)
    {
        IEnumerable<string> plates = Enumerable.Range(1, 23).Select(i => $"0_{i % 4}_{i / 4}_{slices(i % 4, i / 4)}");
        var game = AtHome(() =>
        {
            Core core = Saves.Core.Data;
            core.PlayerString = string.Join(',', [FullBoardTray, .. plates]);
            core.BoardSize = (int)BoardSize.board_4x6;
            Players.KeepUninterrupted();
        });
        game.Tap("Play");
        return game;
    }

    /// <summary>
    /// A full board whose mixed plates merge in a long chain as soon as play begins; each variant shifts the kinds. It
    /// returns in play, with the transition hidden, before the first move.
    /// </summary>
    public static Playtester BeforeAFullBoardsChain(int variant)
    {
        Playtester game = OnAFullBoard((x, y) => $"{(x + variant) % 2}x120_{2 + (y + variant) % 3}x120_5x60");
        game.WaitUntil(() => gsm.CurrentState == GameState.Playing);
        Ui.Hide(UIType.TransitionUI);
        return game;
    }
}
