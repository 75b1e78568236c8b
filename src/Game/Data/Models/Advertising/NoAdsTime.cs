/*
 * Tracks a timed period by its remaining and total seconds, both bounded. The active flag is not
 * in the JSON, so it is false after loading until code sets it.
 */
using Newtonsoft.Json;

namespace Tovik.Game.Data.Models.Advertising;

/// <summary>A timed period without ads.</summary>
public sealed class NoAdsTime
{
    [JsonIgnore]
    public bool NoAdsTimeActive;

    [Within(0, ValueRanges.LongestPeriodSeconds)]
    public float NoAdsRemainingSecond;

    [Within(0, ValueRanges.LongestPeriodSeconds)]
    public float NoAdsTotalSecond;
    public List<string>? productIds;
}
