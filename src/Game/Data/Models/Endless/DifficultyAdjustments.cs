namespace Tovik.Game.Data.Models.Endless;

public enum ScoreSystem
{
    /// <summary>Cakes unlock at absolute scores.</summary>
    NormalMode,

    /// <summary>Each step is added to the score of the previous unlock.</summary>
    CumulativeMode,
}

/// <summary>The balance of the endless game's cake flow. Row tables ascend by score.</summary>
public sealed class DifficultyAdjustments : ICheckedModel
{
    /// <summary>Only this many of the newest kinds are dealt.</summary>
    public int MaxDifferentCakeCount = 6;
    public ScoreSystem ScoreSystem;
    public bool CakesLoop;

    /// <summary>The score step of each unlock; 0 marks a cake that is there from the start.</summary>
    public int[] CakeUnlocks = [0, 0, 200, 400, 700, 1100, 2000, 3000, 4200, 5500, 7000, 8500, 10500];

    /// <summary>What a whole cake pays, by unlock order.</summary>
    public int[] CakePriceValues =
    [
        20,
        20,
        21,
        21,
        21,
        21,
        22,
        22,
        22,
        22,
        22,
        22,
        23,
        23,
        23,
        23,
        23,
        24,
        24,
        24,
        24,
        24,
    ];
    public CountsByScore[] CakeCountsByScore = [new(0, 2), new(50, 3), new(130, 4), new(240, 5), new(500, 6)];
    public CountsByScore[] CakeCountsByHighScore = [new(300, 3), new(1000, 4)];
    public ProbabilityByScore[] DoubleProbabilityByScore =
    [
        new(0, 0, 0, 1, false),
        new(50, 25, 1, 1, false),
        new(500, 30, 1, 1, false),
    ];
    public ProbabilityByScore[] DoubleProbabilityByHighScore = [];
    public MaxDifferentCakeSetting[] MaxDifferentCakeSettings =
    [
        new() { Score = 0, WeightedProbability = ["1,25", "2,50", "3,25"] },
        new() { Score = 3000, WeightedProbability = ["1,10", "2,45", "3,45"] },
    ];

    public int LastCakeUnlockScore => CakeUnlocks[^1];

    public string? FindFault()
    {
        if (CakeUnlocks is [] || DoubleProbabilityByScore is [] || MaxDifferentCakeSettings is [])
            return "A difficulty table is empty.";
        // Plates are drawn from this many kinds: none would leave the tray empty for good.
        if (MaxDifferentCakeCount < 1 || CakeCountsByScore.Concat(CakeCountsByHighScore).Any(row => row.Count < 1))
            return "A cake count is 0 or below.";
        return MaxDifferentCakeSettings.All(row => row.IsReadable()) ? null : "A weight is not two whole numbers.";
    }
}
