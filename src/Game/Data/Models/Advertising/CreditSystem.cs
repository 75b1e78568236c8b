/*
 * Saves a credit count declared to be at least 0; the switch stays out of the JSON.
 */
using Newtonsoft.Json;

namespace Tovik.Game.Data.Models.Advertising;

public sealed class CreditSystem
{
    [JsonIgnore]
    public bool CreditSystemActive;

    [Within(0)]
    public int CreditCount;
}
