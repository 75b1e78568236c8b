using Tovik.Game.App.Screens;
using Tovik.Game.Data.Pending;
using Tovik.Game.Rewards;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The bank at the end of a track: a fixed list of rewards for a player who completed every level with the premium.
/// Opening it marks it as claimed and books its payout in the same frame, so it opens once per track, and a quit
/// before its reveal pays it at the next start.
/// </summary>
public static class BonusBank
{
    public const string Placement = "BonusBank";

    /// <summary>A booked payout: its amount is the track's place as shipped, which names it in a booking.</summary>
    public const string Kind = "bonus bank";

    /// <summary>The bank is drawn as the richest of the chests.</summary>
    public static Art SafeIcon => ChestManager.Instance.GetChestSOById(ChestNames.DgGold).Icon;

    public static bool Unlocked(BattlePassData track) => track.LevelsEnded() && track.Data.battlePassTicketUnlocked;

    public static bool CanOpen(BattlePassData track) => Unlocked(track) && !track.Data.hasClaimBonusBankReward;

    /// <summary>Pays a bank that was opened and never revealed, at the next start.</summary>
    public static RewardPayer Payer => new(Kind, reward =>
        {
            if (PassTracks.At(reward.Amount) is { } track)
                Pay(track);
        });

    /// <summary>Hands the pass screen over to the bank, when it still has something to pay.</summary>
    public static bool Open(BattlePassData track)
    {
        if (!CanOpen(track))
            return false;
        if (Ui.IsShown(UIType.BattlePass))
            Ui.Hide(UIType.BattlePass);
        track.Data.hasClaimBonusBankReward = true;
        track.SaveData();
        Saves.Pending.Book(Kind, PassTracks.IndexOf(track), EconomyTop.BattlePass.ToString());
        Ui.Show(UIType.BonusBank);
        return true;
    }

    /// <summary>What the reward screen reveals; granting it pays the booking.</summary>
    public static ILootReveal Opening(BattlePassData track) => new Payout(track);

    /// <summary>After the bank: the levels' rewards still waiting, then the track is over.</summary>
    public static void Finish(BattlePassData track)
    {
        if (track.UnclaimedChecks())
            Ui.Show(UIType.BonusBankUnclaimedRewards);
        BattlePasManager.Instance.BattlePassEnd();
    }

    private static List<ChestLoot> Loots(BattlePassData track) =>
        [.. track.Data.bonusBankRewards.Select(line => new ChestLoot(line.GetItemSO(), line.Count))];

    private static void Pay(BattlePassData track) =>
        LootManager.GiveChestRewards(Loots(track), EconomyTop.BattlePass, moneyDelay: 0);

    private sealed class Payout(BattlePassData track) : ILootReveal
    {
        public List<ChestLoot> Loots { get; } = BonusBank.Loots(track);

        public void Grant()
        {
            int index = PassTracks.IndexOf(track);
            if (
                Saves.Pending.Data.Rewards.Find(reward => reward.Kind == Kind && reward.Amount == index) is not { } owed
            )
                return;
            Pay(track);
            Saves.Pending.Settle(owed.Id);
        }
    }
}
