namespace Tovik.Game.Data.Holders;

/// <summary>The configured name and price of one cosmetic item.</summary>
public sealed record RootObject(string ItemName, int unlockPrice, bool isRv);

public sealed class CosmeticGeneralSettings : BaseGameData<CosmeticGeneral>
{
    public bool active;
    public List<RootObject> Items = [];
    public List<CosmeticData> cosmetics = [];
    public int OldPlayerCakeCondition = 10;
}
