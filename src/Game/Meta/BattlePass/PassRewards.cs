using Tovik.Game.App.Screens;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// Grants what a pass claim names. Coins, chests and cakes are the pass's to pay; the other kinds a pass pays go to the
/// feature that owns their type, so the event's card packs reach the event without the pass knowing of it. A line of
/// any other kind is passed over.
/// </summary>
public static class PassRewards
{
    public const string ChestPlacement = "battle_pass";

    /// <summary>The kinds of line, besides coins, chests and cakes, that a pass pays.</summary>
    public static readonly IReadOnlySet<ItemType> Granted = new HashSet<ItemType>
    {
        ItemType.breakerBooster,
        ItemType.refreshBooster,
        ItemType.replaceBooster,
        ItemType.rocketBooster,
        ItemType.superBreakerBooster,
        ItemType.Credit,
        ItemType.NoAdsTime,
        ItemType.Heart,
        ItemType.EndlessHeartTime,
        ItemType.SummerEventCakePack,
    };

    public static void AddReward(IEnumerable<RemoteItemWithCount> lines)
    {
        List<RemoteItemWithCount> all = [.. lines];
        ItemGrants grants = World.Current.Shared<ItemGrants>();
        foreach (RemoteItemWithCount line in all)
        {
            switch (line.ItemEnumType)
            {
                case ItemType.coin:
                    Saves.Core.EarnCoin(line.Count, EconomyTop.BattlePass);
                    Saves.Core.SaveData();
                    break;
                case ItemType.Chest:
                    OpenChest(line.chestId);
                    break;
                case ItemType.Cake:
                    break;
                case var type when Granted.Contains(type):
                    grants.Give(type, line.Count);
                    break;
            }
        }
        AddCakeReward(
            all.Where(line => line.ItemEnumType == ItemType.Cake).Select(line => CakeCatalogue.Find(line.ObjectId))
        );
    }

    public static void AddCakeReward(IEnumerable<CakeScriptableObject?> cakes)
    {
        foreach (CakeScriptableObject cake in cakes.OfType<CakeScriptableObject>())
            CakeManager.Instance.UnlockIapCake(cake);
    }

    /// <summary>The chest a line names, or the metal chest, the first a reward can name, when it names none we have.</summary>
    public static ChestSO? ChestOf(int chestId) =>
        ChestManager.Instance.Find(chestId) ?? ChestManager.Instance.Find((int)ChestNames.DgMetal);

    /// <summary>
    /// The chest is booked with the claim, so a quit under its screen still pays it; the pass screen steps aside for
    /// the chest and comes back when it closes. A line that names no chest we have opens the metal chest.
    /// </summary>
    private static void OpenChest(int chestId)
    {
        if (ChestOf(chestId) is not { } chest)
            return;
        ChestUi chestUi = Ui.Get<ChestUi>();
        bool passWasShown = Ui.IsShown(UIType.BattlePass);
        if (passWasShown)
        {
            Ui.Hide(UIType.BattlePass);
            chestUi.OnHide += ShowBattlePassUI;
        }
        ChestUi.AfterUIShowSet(false);
        ChestManager.Instance.OpenChest(
            chest,
            ChestPlacement,
            EconomyTop.BattlePass,
            rvWatched: false,
            owed: OwedChest.Book(chest.ChestName, EconomyTop.BattlePass)
        );

        void ShowBattlePassUI()
        {
            chestUi.OnHide -= ShowBattlePassUI;
            Ui.Show(UIType.BattlePass);
        }
    }
}
