namespace Tovik.Game.Look.Cakes;

/// <summary>One kind of cake. It never changes; a player's progress with it is in <see cref="SaveData"/>.</summary>
public sealed class CakeScriptableObject(string id, string name, CakeScriptableObject.CakeType type, CakeRecipe recipe)
{
    public enum PieTypeEnum
    {
        Normal,
        Donut,
        Roll,
        Flower,
    }

    public enum CakeType
    {
        /// <summary>Unlocked by score.</summary>
        Normal,

        /// <summary>Collected in pieces.</summary>
        Special,
        RvCake,
        OnlyIAPCake,

        /// <summary>The target shown when nothing is left to unlock. It is never dealt.</summary>
        EndlessCake,
        AdventureCake,
    }

    public string cakeId => id;
    public string PieName => name;
    public CakeType cakeType => type;
    public CakeRecipe Recipe => recipe;

    public PieTypeEnum PieType =>
        recipe.Body switch
        {
            CakeBody.Donut => PieTypeEnum.Donut,
            CakeBody.Roll => PieTypeEnum.Roll,
            CakeBody.Petal => PieTypeEnum.Flower,
            _ => PieTypeEnum.Normal,
        };

    public Art Icon { get; } = new CakeArt(recipe);
    public Art DisabledIcon { get; } = new CakeArt(recipe, IsLocked: true);

    /// <summary>A special cake's pictures by pieces owned, from one to six.</summary>
    public IReadOnlyList<Art> specialCakeSprites { get; } =
        type == CakeType.Special ? [.. Enumerable.Range(1, CakeSlice.PerCake).Select(n => new CakeArt(recipe, n))] : [];

    /// <summary>The item that loot names for a special cake's pieces.</summary>
    public ItemSO? specialCakeSo => World.Current.Shared<SpecialItems>().GetValueOrDefault(this);

    public CakeItemData SaveData => Saves.Cake(id);
    public bool IsUnlocked => SaveData.Data.Unlocked;

    /// <summary>Makes one slice for the board.</summary>
    public CakeSlice Pie() => new(recipe);

    /// <summary>Makes the whole cake for a preview.</summary>
    public CakeModel Loading() => new(recipe);

    public Art GetIcon() => type == CakeType.Special ? specialCakeSprites[^1] : Icon;

    public override string ToString() => id;

    private sealed class SpecialItems : Dictionary<CakeScriptableObject, ItemSO>
    {
        public SpecialItems()
        {
            foreach (CakeScriptableObject cake in CakeCatalogue.OfType(CakeType.Special))
            {
                this[cake] = new ItemSO
                {
                    ItemEnumType = ItemType.SpecialCake,
                    Name = cake.PieName,
                    EnabledIcon = cake.GetIcon(),
                    DisabledIcon = cake.DisabledIcon,
                    ShopAlternativeIcon = cake.GetIcon(),
                };
            }
        }
    }
}
