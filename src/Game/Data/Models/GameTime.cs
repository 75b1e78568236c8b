/*
 * Stores a period as start and end in epoch seconds; isActive is not saved and must be worked out
 * again after loading.
 */
using Newtonsoft.Json;

namespace Tovik.Game.Data.Models;

public sealed class GameTime
{
    public bool eventComplete;

    /// <summary>Below 1 when no period is stored.</summary>
    [Within(-1, ValueRanges.LatestEpochSeconds)]
    public long eventStartSinceEpoch = -1;

    /// <summary>
    /// Starts at 0, not -1, so test the start to tell whether a period is stored.
    /// </summary>
    [Within(-1, ValueRanges.LatestEpochSeconds)]
    public long eventEndSinceEpoch;

    [JsonIgnore]
    public bool isActive;
}
