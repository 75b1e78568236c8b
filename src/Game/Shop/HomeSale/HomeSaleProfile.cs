using Tovik.Game.Data.Encrypted;

namespace Tovik.Game.Shop.HomeSale;

/// <summary>
/// The current hour's picks, kept encrypted in the stored settings so that a restart within the hour shows the same
/// sales. The member names are the stored format.
/// </summary>
public sealed class HomeSaleProfile
{
    public const string ProfileKey = "pf_home_sale_profile";

    /// <summary>The hour whose picks are stored; empty before the first.</summary>
    public string CycleId { get; set; } = "";

    /// <summary>For each daily-sale page, in page order, the index of its picked slot.</summary>
    public List<int> LastIndexDailySales { get; set; } = [];

    public static HomeSaleProfile Load()
    {
        if (!StoredSettings.Has(ProfileKey))
        {
            var fresh = new HomeSaleProfile();
            fresh.Save();
            return fresh;
        }
        return SaveDataHelper.GetJSONData(ProfileKey, new HomeSaleProfile());
    }

    public void Save() => SaveDataHelper.SetJSONData(ProfileKey, this);
}
