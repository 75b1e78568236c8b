using static Tovik.Game.Data.Holders.CosmeticData;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>
/// Every cosmetic of every kind in the order of the cosmetics page, and the order in which the level-up chests bring
/// the special ones. Each item keeps its own save, named after its kind and id; the configuration's rows follow this
/// order.
/// </summary>
public static class CosmeticCatalogue
{
    private const string File = "cosmetics/catalogue.json";

    /// <summary>Fills the settings' catalogue once for this world, and returns the special items in their order.</summary>
    public static List<CosmeticData> Open(CosmeticGeneralSettings settings)
    {
        Listing listing = SaveJson.Read<Listing>(Content.ReadText(File)) ?? new();
        if (settings.cosmetics.Count == 0)
            settings.cosmetics = [.. listing.items.Where(Shown).Select(Define)];
        return
        [
            .. listing.special.Select(key => settings.cosmetics.Find(item => Is(item, key))).OfType<CosmeticData>(),
        ];
    }

    public static string FileNameOf(CosmeticType type, int id) => $"Cosmetic{type}{id}";

    private static bool Shown(Row row) => CosmeticLooks.Exists(row.type, row.id);

    private static CosmeticData Define(Row row)
    {
        CosmeticData item = Saves.Of<CosmeticData>(FileNameOf(row.type, row.id));
        item.cosmeticType = row.type;
        item.id = row.id;
        item.SetItem(row.name, row.price, row.isRv);
        (item.EffectRotation, item.Offset) = (row.rotation, row.offset);
        return item;
    }

    private static bool Is(CosmeticData item, Key key) => item.cosmeticType == key.type && item.id == key.id;

    private sealed class Listing
    {
        public List<Row> items = [];
        public List<Key> special = [];
    }

    private sealed record Key(CosmeticType type, int id);

    /// <param name="rotation">An effect's turn on the board, in degrees; the burst turns by its roll.</param>
    /// <param name="offset">Where an effect's preview bursts, from its usual place over the preview plate.</param>
    private sealed record Row(
        CosmeticType type,
        int id,
        string name,
        int price,
        bool isRv,
        Vector3 rotation = default,
        Vector3 offset = default
    );
}
