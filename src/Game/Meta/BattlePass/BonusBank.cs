using Tovik.Game.App.Screens;
using Tovik.Game.Rewards;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The bank at the end of a track: a fixed list of rewards for a player who completed every level with the premium.
/// It pays once per track, and its mark is saved in the frame that grants it, so a quit before the payout leaves it
/// to be opened again and no path can open it twice.
/// </summary>
public static class BonusBank
{
    public const string Placement = "BonusBank";

    /// <summary>The bank is drawn as the richest of the chests.</summary>
    public static Art SafeIcon => ChestManager.Instance.GetChestSOById(ChestNames.DgGold).Icon;

    public static bool Unlocked(BattlePassData track) => track.LevelsEnded() && track.Data.battlePassTicketUnlocked;

    public static bool CanOpen(BattlePassData track) => Unlocked(track) && !track.Data.hasClaimBonusBankReward;

    /// <summary>Hands the pass screen over to the bank, when it still has something to pay.</summary>
    public static bool Open(BattlePassData track)
    {
        if (!CanOpen(track))
            return false;
        if (Ui.IsShown(UIType.BattlePass))
            Ui.Hide(UIType.BattlePass);
        Ui.Show(UIType.BonusBank);
        return true;
    }

    /// <summary>What the reward screen reveals; granting it marks the bank as paid.</summary>
    public static ILootReveal Opening(BattlePassData track) => new Payout(track);

    /// <summary>After the bank: the levels' rewards still waiting, then the track is over.</summary>
    public static void Finish(BattlePassData track)
    {
        if (track.UnclaimedChecks())
            Ui.Show(UIType.BonusBankUnclaimedRewards);
        BattlePasManager.Instance.BattlePassEnd();
    }

    private sealed class Payout(BattlePassData track) : ILootReveal
    {
        public List<ChestLoot> Loots { get; } =
        [.. track.Data.bonusBankRewards.Select(line => new ChestLoot(line.GetItemSO(), line.Count))];

        public void Grant()
        {
            if (track.Data.hasClaimBonusBankReward)
                return;
            LootManager.GiveChestRewards(Loots, EconomyTop.BattlePass, moneyDelay: 0);
            track.Data.hasClaimBonusBankReward = true;
            track.SaveData();
        }
    }
}
