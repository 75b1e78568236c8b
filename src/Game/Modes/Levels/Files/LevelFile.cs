using Newtonsoft.Json;
using Tovik.Game.Board.Levels;

namespace Tovik.Game.Modes.Levels.Files;

/// <summary>A level as it is written down; content/levels/README.md explains the notation.</summary>
public sealed record LevelFile
{
    [JsonRequired]
    public string Name { get; init; } = "";

    [JsonRequired]
    public JourneyModeType Goal { get; init; }

    public string[] Targets { get; init; } = [];
    public string? Tutorial { get; init; }
    public int Moves { get; init; }

    /// <summary>The moves that must be left for one, two and three stars.</summary>
    public int[] Stars { get; init; } = [];

    public DealSettings Deal { get; init; } = new();

    /// <summary>What a bonus level's card pays for a win; other levels leave it out.</summary>
    public int Coins { get; init; }

    /// <summary>The experience beyond the player's first visit at which a bonus level's card opens.</summary>
    public int UnlockXp { get; init; }

    /// <summary>Above 0 on a summer level that spins the prize machine; 1 also ends it with the machine.</summary>
    public int Prize { get; init; }

    /// <summary>A shaped board by name; none for a rectangle, which the rows of the board measure.</summary>
    public string? Layout { get; init; }

    /// <summary>Rows of cells, the far one first; on a shaped board, its cells in the order of their numbers.</summary>
    public string[] Board { get; init; } = [];

    public sealed record DealSettings
    {
        public int FirstCake { get; init; }
        public float Progress { get; init; }
        public float Step { get; init; } = 0.1f;
        public float PairsAbove { get; init; } = 0.3f;
        public int Cross { get; init; }
        public float Ghost { get; init; }
        public bool ExtraHard { get; init; }
        public string FirstTray { get; init; } = "";

        /// <summary>The summer levels' kinds: how many a plate may mix at first, at most, and the pieces between steps.</summary>
        public int[] Kinds { get; init; } = [];
    }
}
