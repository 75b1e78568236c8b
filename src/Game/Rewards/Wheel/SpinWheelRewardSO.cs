namespace Tovik.Game.Rewards.Wheel;

/// <summary>The wheel's prizes: by weight from the configured table when that is on, else in a preset order.</summary>
public sealed class SpinWheelRewardSO
{
    public const int Slots = 8;

    private readonly int[] rewardSlots;

    public SpinWheelRewardSO()
    {
        Preset preset = SaveJson.Read<Preset>(Content.ReadText("rewards/wheel.json"))
            ?? throw new InvalidDataException("The wheel has no slots.");
        spinLoots = [.. preset.Slots.Select(ChestLoot.Parse)];
        rewardSlots = preset.Order;
    }

    public IReadOnlyList<ChestLoot> spinLoots { get; }

    private static bool EnergyIsOn => Saves.Energy.Data.active;

    private static List<RemoteConfigChestSO.WeightedChestLoot> RemoteItems =>
        LootTables.Instance.SpinWheel is { Active: true } table
            ? [.. table.GetItems(EnergyIsOn, includeCredit: false).Take(Slots)]
            : [];

    private int PresetSlot => rewardSlots[Math.Clamp(Saves.ChestReward.Data.spinWheel, 0, rewardSlots.Length - 1)];

    /// <summary>What each slot pays, as it is shown.</summary>
    public List<ChestLoot>[] Prizes()
    {
        var remote = RemoteItems;
        return [.. spinLoots.Select((preset, slot) => GetLoot(slot < remote.Count ? remote[slot] : preset))];
    }

    /// <summary>Decides a spin. Ask once, and use the answer both for the stop and for the prize.</summary>
    /// <remarks>The preset order passes over an energy or super hammer slot while energy is off, also while the
    /// weighted table decides.</remarks>
    public int GetRewardSlot()
    {
        if (!EnergyIsOn && spinLoots[PresetSlot].Type is ItemType.Energy or ItemType.superBreakerBooster)
            AddSpinLevel();
        return RemoteItems.GetRandomLoot(out int index, EnergyIsOn, includeCredit: false) is not null
            ? index
            : PresetSlot;
    }

    public void AddSpinLevel()
    {
        ref int next = ref Saves.ChestReward.Data.spinWheel;
        next = next >= 0 && next < rewardSlots.Length - 1 ? next + 1 : 0;
    }

    private static List<ChestLoot> GetLoot(ChestLoot line) =>
        line.Type == ItemType.Energy && !EnergyIsOn
            ? [new ChestLoot(Items.Of(ItemType.superBreakerBooster), 1)]
            : LootManager.CalcLoots([line.Usable()], reCreate: true, increase: true);

    private sealed record Preset(string[] Slots, int[] Order);
}
