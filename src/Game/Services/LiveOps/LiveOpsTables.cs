namespace Tovik.Game.Services.LiveOps;

/// <summary>The game's data at the live-operations service. Every list is in data order.</summary>
public sealed class LiveOpsTables
{
    public List<GameItem> GameItems { get; } = [];
    public List<FamilyTree.CakeItem> CakeItems { get; } = [];
    public List<MyStoreItem> StoreItems { get; } = [];

    /// <summary>The pages of the default store.</summary>
    public List<CustomStorePage> StorePages { get; } = [];
    public List<GameOffer> Offers { get; } = [];
    public List<OfferGroup> OfferGroups { get; } = [];
    public List<AbTest> AbTests { get; } = [];
}
