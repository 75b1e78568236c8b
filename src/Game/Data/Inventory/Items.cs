using System.Globalization;

namespace Tovik.Game.Data.Inventory;

/// <summary>The current world's item definitions, one for each type, from content/config/items.json.</summary>
public static class Items
{
    private const int FallbackIndex = 8;

    public static IReadOnlyList<ItemSO> All => World.Current.Shared<Table>().Definitions;

    public static ItemSO? Find(ItemType type) => World.Current.Shared<Table>().ByType.GetValueOrDefault(type);

    public static ItemSO Of(ItemType type)
    {
        if (Find(type) is { } item)
            return item;
        Log.Warning("Item Type Not Found in inventory : " + type);
        return All[FallbackIndex];
    }

    /// <summary>
    /// Reads a type written in the configuration: a member's name as it stands, or a number. A number that names no
    /// member is still a type, one that nothing grants. Anything else, such as a name in other letters or two names
    /// joined by a comma, names no type.
    /// </summary>
    public static bool TryRead(string? text, out ItemType type)
    {
        type = default;
        if (text is null)
            return false;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
            type = (ItemType)number;
        else if (Enum.GetNames<ItemType>().Contains(text, StringComparer.Ordinal))
            type = Enum.Parse<ItemType>(text);
        else
            return false;
        return true;
    }

    public static bool IsBooster(this ItemType type) =>
        type
            is ItemType.breakerBooster
                or ItemType.refreshBooster
                or ItemType.replaceBooster
                or ItemType.superBreakerBooster
                or ItemType.rocketBooster;

    private sealed record Row(ItemType Type, string Name, string Icon, string? ShopIcon, string? Use, string? Buy)
    {
        public ItemSO Define(Func<string, Art> picture) =>
            new()
            {
                ItemEnumType = Type,
                Name = Name,
                UseDescription = Use ?? "",
                BuyDescription = Buy ?? "",
                EnabledIcon = picture(Icon),
                DisabledIcon = new GreyedArt(picture(Icon)),
                ShopAlternativeIcon = picture(ShopIcon ?? Icon),
            };
    }

    private sealed class Table
    {
        public Table()
        {
            Row[] rows = SaveJson.Read<Row[]>(Content.ReadText("config/items.json")) ?? [];
            Func<string, Art> picture = World.Current.Shared<ItemPictures>().Of;
            Definitions = [.. rows.Select(row => row.Define(picture))];
            ByType = Definitions.ToDictionary(item => item.ItemEnumType);
        }

        public List<ItemSO> Definitions { get; }
        public Dictionary<ItemType, ItemSO> ByType { get; }
    }
}
