/*
 * Keeps the progress of 18 levels in parallel arrays that share one index, next to the mode's
 * chests, counters and timers.
 */
using Newtonsoft.Json;

namespace Tovik.Game.Data.Models.LevelModes;

public sealed class HardMode
{
    public const int LevelCount = 18;

    /// <summary>
    /// Stays out of the JSON, so a newly loaded instance starts at index 0.
    /// </summary>
    [JsonIgnore]
    public int LevelIndex;
    public bool active;
    public float FirstTimeShow = 30;
    public float Frequency = 600;
    public float Timer = 600;
    public float localTimer;
    public float nextMileStone;
    public int completeCount;
    public bool[] isLevelsComplete = new bool[LevelCount];
    public bool[] isLevelPlayed = new bool[LevelCount];
    public int[] attempts = new int[LevelCount];
    public bool hardChestGived;
    public bool mediumChestGived;
    public int hardCompleted;
    public int epicCompleted;
    public bool isInit;
    public int installedExp;
    public int[] levelexp = new int[LevelCount];
    public bool DebugMode;
}
