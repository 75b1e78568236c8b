/*
 * Saves a count that, unlike its Advertising namesake's, declares no lower bound.
 */
using Newtonsoft.Json;

namespace Tovik.Game.Data.Models;

public sealed class CreditSystem
{
    [JsonIgnore]
    public bool CreditSystemActive;
    public int CreditCount;
}
