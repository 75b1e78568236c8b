using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Rules;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Board.Tray;

/// <summary>What a game mode asks of the plates that it deals.</summary>
/// <param name="DragNum">The pieces placed so far; the first deal of a game is made to match.</param>
/// <param name="MaxDifferentCake">The most kinds that one plate may mix.</param>
public sealed record DealOrder(PlateDealer Dealer, int DragNum, int MaxDifferentCake)
{
    /// <summary>The goals whose gems a plate may carry.</summary>
    public IReadOnlyList<LevelSO.LevelTarget> Targets { get; init; } = [];

    /// <summary>Out of 10: a plate hides one of its kinds.</summary>
    public float GhostChance { get; init; }

    /// <summary>The endless game deals more of the usable kinds as its score and the best score rise.</summary>
    public static DealOrder ForEndless()
    {
        DifficultyAdjustments tables = Saves.Difficulty.Data;
        Score scores = Saves.Score.Data;
        Core core = Saves.Core.Data;
        int byScore = tables.CakeCountsByScore.RowFor(scores.score)?.Count
            ?? tables.CakeCountsByScore.Select(row => row.Count).DefaultIfEmpty().Max();
        int count = Math.Max(byScore, tables.CakeCountsByHighScore.RowFor(scores.AllTimeHighScore)?.Count ?? 0);
        return new DealOrder(
            PlateDealer.Even(Kinds(CakeManager.Instance.GetUsableCakes()), Math.Min(count, core.UnlockedCake)),
            core.TotalDrag,
            CakeManager.Instance.GetMaxDifferentCakes(scores.score)
        );
    }

    /// <summary>A level deals from the catalogue, starting at a kind of its choice.</summary>
    public static DealOrder ForLevel(int dragNum, int maxDifferentCake, int startIndex, float progress) =>
        new(
            PlateDealer.ForLevel(Kinds(CakeManager.Instance.GetAllCakes())[startIndex..], progress),
            dragNum,
            maxDifferentCake
        );

    public static DealOrder ForSummer(int dragNum, int maxDifferentCake) =>
        new(
            PlateDealer.ForSummer(Kinds(CakeManager.Instance.GetSummerCakes()), maxDifferentCake),
            dragNum,
            maxDifferentCake
        );

    private static int[] Kinds(IEnumerable<(int Kind, CakeScriptableObject Cake)> cakes) =>
        [.. cakes.Select(cake => cake.Kind)];
}
