using Tovik.Game.Data.Pending;

namespace Tovik.Game.Rewards.Chests;

/// <summary>
/// A chest that its cause has already marked as given, owed until its screens grant it, or granted unseen at the next
/// start when they never ran.
/// </summary>
public static class OwedChest
{
    public const string Kind = "chest";

    public static RewardPayer Payer =>
        new(Kind, reward =>
            ChestManager.Instance.GrantUnseen(
                (ChestNames)reward.Amount,
                Enum.TryParse(reward.Source, out EconomyTop top) ? top : EconomyTop.Debug
            )
        );

    public static int Book(ChestNames chest, EconomyTop source) =>
        Saves.Pending.Book(Kind, (int)chest, source.ToString());
}
