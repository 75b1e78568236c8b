using Tovik.Game.Look.Dressing;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Rewards.Chests;
using static Tovik.Game.Data.Holders.CosmeticData;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>
/// The tables, floors, plates and effects that the player owns and uses. Choosing one dresses the board at once; trying
/// one only shows it on the cosmetics page.
/// </summary>
public sealed partial class CosmeticManager : Singleton<CosmeticManager>
{
    public const string BuySink = "BuyCosmeticItem";

    /// <summary>The first pieces that every player owns: a floor, a plate, three effects and a table.</summary>
    private static readonly (CosmeticType Type, int Id)[] Defaults =
    [
        (CosmeticType.Floor, 0),
        (CosmeticType.Plate, 0),
        (CosmeticType.Effect, 0),
        (CosmeticType.Effect, 1),
        (CosmeticType.Effect, 2),
        (CosmeticType.Table, CosmeticGeneral.DefaultTableId),
    ];

    private List<CosmeticData> specialItems = [];

    /// <summary>The level whose chest has already brought its step.</summary>
    private int countedLevel;

    /// <summary>Raised when an item is tried on the page, and with the chosen item when the trying is undone.</summary>
    public event Action<CosmeticData>? Tried;

    /// <summary>A chosen item is shown again in place of what was tried.</summary>
    public event Action<CosmeticData>? Restored;

    private static CosmeticGeneralSettings Settings => Saves.Cosmetics;
    private static CosmeticGeneral Selection => Settings.Data;
    public IReadOnlyList<CosmeticData> Catalogue => Settings.cosmetics;

    public int GetActiveId(CosmeticData cosmeticData) => ActiveIdOf(cosmeticData.cosmeticType);

    public CosmeticData? GetActiveFloorItem() => ActiveOf(CosmeticType.Floor);

    public CosmeticData? GetActiveTableItem() => ActiveOf(CosmeticType.Table);

    public CosmeticData? GetActiveEffectItem() => ActiveOf(CosmeticType.Effect);

    public CosmeticData? GetActivePlateItem() => ActiveOf(CosmeticType.Plate);

    public CosmeticData? ActiveOf(CosmeticType type) =>
        Catalogue.FirstOrDefault(item => item.cosmeticType == type && item.id == ActiveIdOf(type));

    public List<CosmeticData> ListOf(CosmeticType type) => [.. Catalogue.Where(item => item.cosmeticType == type)];

    public List<CosmeticData> GetSpecialList() =>
        [.. specialItems.Where(item => item.Data is { isSpecial: true, isUnlock: false })];

    /// <summary>The special item that the next level-up chest advances.</summary>
    public CosmeticData? GetActiveSpecialItem() => GetSpecialList().FirstOrDefault();

    public CosmeticData? GetDefaultTable() => Find(CosmeticType.Table, CosmeticGeneral.DefaultTableId);

    public bool CheckShowProgress() => Settings.active && GetSpecialList().Count > 0;

    public bool IsActive(CosmeticData item) => GetActiveId(item) == item.id;

    /// <summary>Chooses and owns an item without payment: the use button, a video's reward and a claimed special.</summary>
    public void UnlockCosmeticItem(CosmeticData cosmeticData, Action? action = null)
    {
        Choose(cosmeticData);
        cosmeticData.Data.isUnlock = true;
        cosmeticData.SaveData();
        Settings.SaveData();
        action?.Invoke();
    }

    /// <summary>Buys, chooses and owns an item; with too few coins nothing happens.</summary>
    public void BuyCosmeticItem(CosmeticData cosmeticData, Action? action = null)
    {
        if (!Saves.Core.Data.CheckEnoughCoinHave(cosmeticData.unlockPrice))
            return;
        Choose(cosmeticData);
        FeedbackController.Instance.IAPCompleted.PlayFeedbacks();
        cosmeticData.Data.isUnlock = true;
        Saves.Core.SpendCoin(cosmeticData.unlockPrice, BuySink);
        Saves.Core.SaveData();
        cosmeticData.SaveData();
        Settings.SaveData();
        action?.Invoke();
    }

    /// <summary>Shows an item on the page's scene without saving anything.</summary>
    public void TryItem(CosmeticData cosmeticData) => Tried?.Invoke(cosmeticData);

    /// <summary>The page's scene shows the chosen table, floor and plate again.</summary>
    public void ResetActive()
    {
        foreach (CosmeticType type in (CosmeticType[])[CosmeticType.Table, CosmeticType.Floor, CosmeticType.Plate])
        {
            if (ActiveOf(type) is { } chosen)
                Restored?.Invoke(chosen);
        }
    }

    public static string PlacementOf(CosmeticData cosmeticData) => $"new_decoration_{cosmeticData.cosmeticType}";

    protected override void OnCreated()
    {
        specialItems = CosmeticCatalogue.Open(Settings);
        DefaultUnlock();
        World.Current.Provide<IChestProgress>(new CosmeticProgressSettings());
    }

    protected override void OnStarted()
    {
        RemoteSettingsInit();
        NewOldPlayerCheck();
        Dress();
        if (ExperienceSystem.Existing is not { } experience)
            return;
        countedLevel = experience.Standing.Level;
        experience.OnExperienceChanged += CountLevelUps;
    }

    protected override void OnDestroyed()
    {
        if (ExperienceSystem.Existing is { } experience)
            experience.OnExperienceChanged -= CountLevelUps;
    }

    /// <summary>
    /// The first pieces are owned at every start, in memory until their next save; the first table is chosen only at the
    /// first set-up, so that a table the player chose stays chosen.
    /// </summary>
    private void DefaultUnlock()
    {
        foreach ((CosmeticType type, int id) in Defaults)
            Find(type, id)?.Data.isUnlock = true;
        if (!Selection.isInit && GetDefaultTable() is { } table)
            Selection.ActiveTableId = table.id;
    }

    /// <summary>The configured names, prices and videos apply only when there is a row for every item.</summary>
    private void RemoteSettingsInit()
    {
        if (Settings.Items.Count != Catalogue.Count)
            return;
        foreach ((CosmeticData item, RootObject row) in Catalogue.Zip(Settings.Items))
            item.SetItem(row.ItemName, row.unlockPrice, row.isRv);
    }

    private void Choose(CosmeticData cosmeticData)
    {
        SetActiveId(cosmeticData.cosmeticType, cosmeticData.id);
        if (cosmeticData.cosmeticType != CosmeticType.Effect)
            Tried?.Invoke(cosmeticData);
        Dress();
    }

    /// <summary>The board wears the chosen table, floor, plate and effect.</summary>
    private void Dress() =>
        BoardDressing.Current.Wear(
            CosmeticLooks.Tables.ElementAtOrDefault(Selection.ActiveTableId) ?? TableFinish.Biscuit,
            CosmeticLooks.Floors.ElementAtOrDefault(Selection.ActiveFloorId) ?? FloorFinish.Mint,
            CosmeticLooks.Plates.ElementAtOrDefault(Selection.ActivePlateId) ?? PlateFinish.Porcelain,
            CosmeticLooks.OnTheBoard(ActiveOf(CosmeticType.Effect))
        );

    private CosmeticData? Find(CosmeticType type, int id) =>
        Catalogue.FirstOrDefault(item => item.cosmeticType == type && item.id == id);

    private static int ActiveIdOf(CosmeticType type) =>
        type switch
        {
            CosmeticType.Table => Selection.ActiveTableId,
            CosmeticType.Effect => Selection.ActiveEffectId,
            CosmeticType.Floor => Selection.ActiveFloorId,
            CosmeticType.Plate => Selection.ActivePlateId,
            _ => 0,
        };

    private static void SetActiveId(CosmeticType type, int id)
    {
        switch (type)
        {
            case CosmeticType.Table:
                Selection.ActiveTableId = id;
                break;
            case CosmeticType.Effect:
                Selection.ActiveEffectId = id;
                break;
            case CosmeticType.Floor:
                Selection.ActiveFloorId = id;
                break;
            case CosmeticType.Plate:
                Selection.ActivePlateId = id;
                break;
        }
    }

    private static int Level => ExperienceSystem.Existing?.Level ?? 1;
    private static int Experience => Saves.Core.Data.ExpeirencePoint;
}
