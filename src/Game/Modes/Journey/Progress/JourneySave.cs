using Newtonsoft.Json;

namespace Tovik.Game.Modes.Journey.Progress;

/// <summary>The player's progress through one journey. Its members are the file's format.</summary>
public sealed class JourneySave
{
    /// <summary>The level chosen on the map. It lives only as long as the run: every start begins at 0.</summary>
    [JsonIgnore]
    public int selectedLevelIndex;

    /// <summary>One entry per won level, in level order.</summary>
    public List<CompletedLevel> completedLevels = [];

    /// <summary>The starts of each level since it was last won, the current one included.</summary>
    public List<int> attempts = [];

    /// <summary>An end screen of this journey has been shown.</summary>
    public bool journeyCompletePopup;
    public bool isJourneyStart;
    public bool isJourneyCompleted;

    /// <summary>A first win waits to be walked on the map.</summary>
    public bool levelCompleted;

    /// <summary>The figure has made its first walk to level 1.</summary>
    public bool isFirstTime;

    /// <summary>The next level to play, which is also how many are won.</summary>
    [JsonIgnore]
    public int NextLevelIndex => completedLevels.Count;

    [JsonIgnore]
    public int StarTotal => completedLevels.Sum(level => level.starCount);

    /// <summary>The stars of a level won with the most moves to spare.</summary>
    public const int MostStars = 3;

    public sealed class CompletedLevel
    {
        [Within(0, MostStars)]
        public int starCount;
    }
}
