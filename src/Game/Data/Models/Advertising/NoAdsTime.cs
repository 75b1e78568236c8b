using Newtonsoft.Json;

namespace Tovik.Game.Data.Models.Advertising;

/// <summary>A timed period without ads.</summary>
public sealed class NoAdsTime
{
    [JsonIgnore]
    public bool NoAdsTimeActive;
    public float NoAdsRemainingSecond;
    public float NoAdsTotalSecond;
    public List<string>? productIds;
}
