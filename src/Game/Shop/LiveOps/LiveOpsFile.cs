/*
 * Turns the JSON text into typed tables, resolving ids into the objects they name. Parse makes a
 * fresh reader, and Read fills its tables one after another through Fill, which turns each array
 * entry into a row with the reader it is given. Store items look up the game and cake items read
 * before them, and pages, offers and groups look up store items, so the order of the tables
 * matters. A reader rejects its entry by throwing a JsonException, which Fill catches and logs
 * before going on to the next.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Services.LiveOps;

namespace Tovik.Game.Shop.LiveOps;

/// <summary>Reads content/config/live-ops.json. An unusable entry is named in the log and left out; the rest stands.</summary>
public sealed class LiveOpsFile
{
    public const string Name = "config/live-ops.json";
    private const int HoursPerDay = 24;
    private const int HoursPerWeek = 7 * HoursPerDay;

    private readonly LiveOpsTables tables = new();

    private LiveOpsFile() { }

    /// <exception cref="JsonException">The text is not a JSON object at all.</exception>
    public static LiveOpsTables Parse(string text) => new LiveOpsFile().Read(JObject.Parse(text));

    private LiveOpsTables Read(JObject root)
    {
        // Items must come before store items, whose costs and rewards name them, and store items
        // before pages, offers and groups. Moved earlier, a table would find its ids unknown and
        // lose rows or slots. The property names double as the JSON keys, so renaming a table
        // changes the file format.
        Fill(root, nameof(tables.GameItems), tables.GameItems, As<GameItem>);
        Fill(root, nameof(tables.CakeItems), tables.CakeItems, ReadCake);
        Fill(root, nameof(tables.StoreItems), tables.StoreItems, ReadStoreItem);
        Fill(root, nameof(tables.StorePages), tables.StorePages, entry =>
            As<CustomStorePage>(entry) with
            {
                ActiveSlots = Slots(entry),
            }
        );
        Fill(root, nameof(tables.Offers), tables.Offers, ReadOffer);
        Fill(root, nameof(tables.OfferGroups), tables.OfferGroups, entry => new OfferGroup(Slots(entry)));
        Fill(root, nameof(tables.AbTests), tables.AbTests, As<AbTest>);
        return tables;
    }

    private static void Fill<T>(JObject root, string table, List<T> rows, Func<JObject, T> read)
    {
        // A missing table leaves its list empty and does not stop the others.
        if (root[table] is not JArray entries)
        {
            Log.Warning($"{Name}: {table} is missing or is not a list.");
            return;
        }
        foreach (JToken entry in entries)
        {
            try
            {
                // The row is added only after its reader succeeds, so a rejected entry leaves
                // nothing behind. Only JsonException is caught: a reader that throws another type
                // ends the whole parse.
                rows.Add(read(entry as JObject ?? throw new JsonException("It is not an object.")));
            }
            catch (JsonException error)
            {
                Log.Warning($"{Name}: {Describe(entry)} is left out. {error.Message}");
            }
        }
    }

    /// <summary>
    /// Gives the entry's path in the file and, for an object, the first of ProductId, Id and Name
    /// that it has, so that the log line can be traced.
    /// </summary>
    private static string Describe(JToken entry) =>
        entry is JObject named ? $"{entry.Path} ({named["ProductId"] ?? named["Id"] ?? named["Name"]})" : entry.Path;

    private static T As<T>(JObject entry) =>
        SaveJson.Read<T>(entry.ToString()) ?? throw new JsonException("It is empty.");

    private static FamilyTree.CakeItem ReadCake(JObject entry)
    {
        var cake = As<FamilyTree.CakeItem>(entry);
        return CakeCatalogue.Find(cake.CakeId) is null
            ? throw new JsonException($"There is no cake \"{cake.CakeId}\".")
            : cake;
    }

    private MyStoreItem ReadStoreItem(JObject entry)
    {
        // The same entry is read twice: once for the item's own fields, once for the price and
        // reward terms, which are converted and laid over the item below.
        MyStoreItem item = As<MyStoreItem>(entry);
        Terms terms = As<Terms>(entry);
        // The item is not in the table yet, so a match can only be an earlier row: of two entries
        // with the same ProductId, the first stays and the second is left out.
        if (item.ProductId == "" || FindStoreItem(item.ProductId) is not null)
            throw new JsonException("It needs a ProductId of its own.");
        // The first match wins: ads, then soft costs, then a price or IsFree. An entry with Ads 2
        // and Price 3 is typed Ads, though it still gets a product below because its price is
        // above 0.
        PriceType type = terms switch
        {
            { Ads: > 0 } => PriceType.Ads,
            { Costs.Count: > 0 } => PriceType.Soft,
            _ when terms.Price > 0 || item.IsFree => PriceType.Hard,
            _ => throw new JsonException("It needs a Price, Ads, Costs or IsFree."),
        };
        // A free item is typed Hard but has no product, as its price is not above 0.
        LiveOpsProduct? product = terms.Price > 0 ? new(item.ProductId, terms.Price, !terms.Once) : null;
        return item with
        {
            Price = new(type, product, Amounts(terms.Costs), terms.Ads),
            Reward = Amounts(terms.Reward),
        };
    }

    private GameOffer ReadOffer(JObject entry)
    {
        var row = As<OfferRow>(entry);
        // An unknown pack, or one without an OfferUI, costs the whole offer, whereas an unknown
        // slot id costs only that slot.
        if (FindStoreItem(row.Pack) is not { OfferUI: not null } item)
            throw new JsonException($"There is no store item \"{row.Pack}\" with an OfferUI.");
        // Zero is allowed for RestHours and DaysAfterInstall but not for Hours; Hour runs from 0
        // to 23.
        if (row is not { Hours: > 0, RestHours: >= 0, DaysAfterInstall: >= 0, Hour: >= 0 and < HoursPerDay })
            throw new JsonException(
                "Its Hours must be above 0, its RestHours and DaysAfterInstall not below, its Hour of a day."
            );
        // A longer run would still be going when its weekday came round again: 168 hours pass, 169
        // do not. Offers without a weekday have no such limit.
        if (row.Weekday is not null && row.Hours > HoursPerWeek)
            throw new JsonException("A weekly offer runs a week at most.");
        return new(row.Id, row.Name, item)
        {
            FromLevel = row.FromLevel,
            DaysAfterInstall = row.DaysAfterInstall,
            Weekday = row.Weekday,
            Hour = row.Hour,
            Hours = row.Hours,
            RestHours = row.RestHours,
        };
    }

    private List<MyStoreItem> Slots(JObject entry)
    {
        string[] ids = As<SlotList>(entry).Slots ?? [];
        foreach (string id in ids.Where(id => FindStoreItem(id) is null))
            Log.Warning($"{Name}: {Describe(entry)} goes without \"{id}\". There is no such store item.");
        // Known ids keep their order and repeats. A missing list gives no slots, and the page or
        // group is still added.
        return [.. ids.Select(FindStoreItem).OfType<MyStoreItem>()];
    }

    private List<ItemWithAmount> Amounts(OrderedDictionary<string, int>? counts) =>
        [.. (counts ?? []).Select(line => Amount(line.Key, line.Value))];

    /// <summary>
    /// Game items are searched before cakes, so an id in both means the game item. An unknown id or
    /// a count of 0 or less throws, which leaves out the whole store item rather than this one
    /// line.
    /// </summary>
    private ItemWithAmount Amount(string id, int count) =>
        new(
            tables.GameItems.Concat(tables.CakeItems).FirstOrDefault(item => item.Id == id)
                ?? throw new JsonException($"There is no item \"{id}\"."),
            count > 0 ? count : throw new JsonException($"The amount of \"{id}\" must be above 0.")
        );

    private MyStoreItem? FindStoreItem(string? productId) =>
        tables.StoreItems.Find(item => item.ProductId == productId);

    /// <param name="Once">The pack can be bought only once.</param>
    private sealed record Terms(
        decimal Price,
        bool Once,
        int Ads,
        OrderedDictionary<string, int>? Costs,
        OrderedDictionary<string, int>? Reward
    );

    private sealed record OfferRow(
        int Id,
        string? Name,
        string? Pack,
        int FromLevel,
        int DaysAfterInstall,
        DayOfWeek? Weekday,
        int Hour,
        int Hours,
        int RestHours
    );

    private sealed record SlotList(string[]? Slots);
}
