namespace Tovik.Game.Rewards.Chests;

/// <summary>A kind of chest: its colours, one pool of loot for each of its levels, and perhaps a weighted table.</summary>
public sealed class ChestSO(ChestNames chestName, Tone chestMaterial, RemoteConfigChestSO? remoteConfigChestSO)
{
    public ChestNames ChestName => chestName;
    public int chestId => (int)chestName;
    public Tone ChestMaterial => chestMaterial;
    public Art Icon { get; } = new ChestArt(chestMaterial);
    public RemoteConfigChestSO? Table => remoteConfigChestSO;
    public required IReadOnlyList<IReadOnlyList<ChestLoot>> levelLoots { get; set; }

    /// <summary>Reads content/rewards/chests.json, which is in the order of <see cref="ChestNames"/>.</summary>
    internal static ChestSO[] LoadAll() =>
        [
            .. (SaveJson.Read<Entry[]>(Content.ReadText("rewards/chests.json")) ?? []).Select(entry => new ChestSO(
                entry.Name,
                Tone.Called(entry.Tone),
                LootTables.Instance.All.FirstOrDefault(table => table.VariableKey == entry.Table)
            )
            {
                levelLoots = [.. entry.Pools.Select(pool => pool.Select(ChestLoot.Parse).ToList())],
            }),
        ];

    private sealed record Entry(ChestNames Name, string Tone, string? Table, string[][] Pools);
}
