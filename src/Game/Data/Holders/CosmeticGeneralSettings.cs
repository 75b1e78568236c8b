namespace Tovik.Game.Data.Holders;

/// <summary>The configured name and price of one cosmetic item.</summary>
public sealed record RootObject(string ItemName, int unlockPrice, bool isRv);

public sealed class CosmeticGeneralSettings : BaseGameData<CosmeticGeneral>
{
    public bool active;
    public List<RootObject> Items = [];
    public List<CosmeticData> cosmetics = [];
    public int OldPlayerCakeCondition = 10;

    /// <summary>
    /// Kept when the file cannot be read: the special items were set out in their own files at the first start, and
    /// setting them out again would take back every step they have made since. The pieces in use go back to the first
    /// ones, which every player owns.
    /// </summary>
    public CosmeticGeneralSettings() => Data = new() { ActiveTableId = CosmeticGeneral.DefaultTableId, isInit = true };
}
