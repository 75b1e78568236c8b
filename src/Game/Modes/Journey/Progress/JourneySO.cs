using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Journey.Scenery;

namespace Tovik.Game.Modes.Journey.Progress;

/// <summary>One journey as it was written: its map, its words and pictures, its levels and the badges on them.</summary>
public sealed class JourneySO(int number, JourneyFile file, Func<List<LevelSO>> loadLevels)
{
    private List<LevelSO>? levels;

    /// <summary>Counted from 1, in the order that the journeys are played.</summary>
    public int Number => number;
    public JourneyEnvironmentType journeyEnvironmentType => file.Environment;
    public string Title => file.Title;
    public string Description => file.Description;
    public int TargetStar => file.TargetStar;
    public Art Icon { get; } = new JourneyArt(file.Landmark);
    public Art DisableIcon { get; } = new JourneyArt(file.Landmark, Dimmed: true);

    /// <summary>Read when first asked for: play changes a level in memory, so each world reads its own.</summary>
    public List<LevelSO> Levels => levels ??= loadLevels();

    public List<LevelBadges> badges { get; } =
    [.. file.Badges.Select(badge => new LevelBadges(new BadgeSO(badge), badge.Level))];

    public JourneySaveSO LevelGameData => Saves.Of<JourneySaveSO>($"JourneySave{number}");

    /// <summary>The level chosen on the map; a choice past the end plays the last one.</summary>
    public LevelSO ActiveLevel => Levels[Math.Min(LevelGameData.Data.selectedLevelIndex, Levels.Count - 1)];

    public bool StarsCollected => LevelGameData.Data.StarTotal >= TargetStar;

    /// <summary>All levels are won, whatever their stars.</summary>
    public bool AllLevelsWon => LevelGameData.Data.NextLevelIndex >= Levels.Count;

    /// <summary>The badge that stands on a level, if any.</summary>
    public BadgeSO? BadgeOn(int levelIndex) => badges.FirstOrDefault(badge => badge.level == levelIndex)?.BadgeSO;
}

/// <summary>A badge and the level, counted from 0, that carries it.</summary>
public sealed record LevelBadges(BadgeSO BadgeSO, int level);
