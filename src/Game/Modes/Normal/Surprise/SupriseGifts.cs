using Tovik.Game.Rewards;
using Tovik.Game.Rewards.Wheel;

namespace Tovik.Game.Modes.Normal.Surprise;

/// <summary>What the surprise bubble can hold.</summary>
internal static class SupriseGifts
{
    /// <summary>None while the configured table is off or empty.</summary>
    public static ChestLoot? FromTable() =>
        LootTables.Instance.Suprise is { Active: true } table
        && table.Items.GetRandomLoot(out _, Saves.Energy.Data.active, includeCredit: false) is { } loot
            ? Grantable(loot)
            : null;

    /// <summary>The wheel's last prize is kept for the wheel.</summary>
    public static ChestLoot FromWheel()
    {
        IReadOnlyList<ChestLoot> prizes = new SpinWheelRewardSO().spinLoots;
        return Grantable(prizes[Rng.Range(0, prizes.Count - 1)]);
    }

    private static ChestLoot Grantable(ChestLoot loot) =>
        LootManager.CalcLoots([loot.Usable()], reCreate: true, increase: false)[0];
}
