using Tovik.Game.Board.Levels;

namespace Tovik.Game.Modes.Adventure.Progress;

/// <summary>A level of an adventure, with the marks that the configuration may move.</summary>
public sealed class AdventureLevels(LevelSO level)
{
    public LevelSO levelSO { get; set; } = level;

    /// <summary>Winning it earns the next step of the cake.</summary>
    public bool milestone { get; set; }

    /// <summary>It shows its goals before play, and its header carries the hard mark.</summary>
    public bool isHardLevel { get; set; }
}
