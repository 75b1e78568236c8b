using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Merging;
using Tovik.Game.Modes.Levels;

namespace Tovik.Playtest;

/// <summary>Teaches the bot a level's goals: cakes are worth more on gems and beside blockers.</summary>
public static class LevelBot
{
    private const int GemWorth = 40;
    private const int PopWorth = 35;
    private const int KeptGemWorth = 8;

    public static BoardBot For(LevelManager level) =>
        new(level.Table.Merges.Policy) { Bonus = (board, chain) => Earned(level, chain) + Promised(level, board) };

    private static int Earned(LevelManager level, ChainResult chain) =>
        chain.Deliveries.Sum(each => WorthOfCake(level, each.Cell, each.Plate));

    /// <summary>Slices that gather where a cake is wanted are a share of that cake.</summary>
    private static int Promised(LevelManager level, BoardState board) =>
        (
            from cell in board.OccupiedCells
            let plate = board.PlateOn(cell)
            let gathered = plate.Groups.Max(slices => slices.Degrees)
            where !plate.IsFrozen
            select WorthOfCake(level, cell, plate) * gathered / (4 * Plate.WholeCake)
                + (plate.CarriesTarget ? KeptGemWorth : 0)
        ).Sum();

    private static int WorthOfCake(LevelManager level, int cell, Plate plate) =>
        (plate.CarriesTarget ? GemWorth : 0)
        + PopWorth * level.Table.Board.Topology.NeighboursOf(cell).Count(other => level.Bubbles[other] is not null);
}
