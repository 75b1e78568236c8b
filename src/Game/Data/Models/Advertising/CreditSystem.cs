using Newtonsoft.Json;

namespace Tovik.Game.Data.Models.Advertising;

public sealed class CreditSystem
{
    [JsonIgnore]
    public bool CreditSystemActive;
    public int CreditCount;
}
