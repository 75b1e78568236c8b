/*
 * Lists adventures with their level ids, milestones and hard levels; the lists start empty, so an
 * entry that omits them can still be walked.
 */
namespace Tovik.Game.Data.Models.LevelModes;

public sealed class AdventureRemoteConfig
{
    public List<AdventureData> adventureDataList = [];
    public string version = "";

    public sealed class AdventureData
    {
        /// <summary>
        /// 259200 seconds is 3 days.
        /// </summary>
        public int eventTotalSeconds = 259200;
        public string? environment;
        public List<string> levelIds = [];
        public List<int> milestones = [];
        public List<int> hardLevels = [];
    }
}
