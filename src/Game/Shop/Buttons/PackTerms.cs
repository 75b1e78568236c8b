namespace Tovik.Game.Shop.Buttons;

/// <summary>
/// What a seller asks for a pack, from which the price block takes its form. A shop pack asks what its catalogue entry
/// says. The others differ only in the members they set: a live offer may ask coins, counts its videos with the live
/// operations and gives its own lines; a chef's step gives its own lines and grants a free or video claim itself.
/// </summary>
public sealed record PackTerms
{
    /// <summary>The catalogue entry sold, which also keys the refill wait of its free and video claims.</summary>
    public string ProductId { get; init; } = "";

    /// <summary>The store's product behind a price.</summary>
    public string BundleId { get; init; } = "";

    public bool IsFree { get; init; }

    /// <summary>Videos to watch for the pack; none means it is not sold for videos.</summary>
    public int Videos { get; init; }

    /// <summary>Coins to pay for the pack: only live offers ask them.</summary>
    public int Coins { get; init; }

    /// <summary>In percent; a price with a discount shows as a sale.</summary>
    public int Discount { get; init; }

    /// <summary>Minutes before a free or video claim can be made again; none means at once.</summary>
    public int RefillMinutes { get; init; }

    /// <summary>With at least one line, what the pack gives this time in place of its catalogue contents.</summary>
    public IReadOnlyList<ItemWithCount>? Rewards { get; init; }

    /// <summary>Where the videos watched so far are kept.</summary>
    public IVideoTally? Tally { get; init; }

    /// <summary>The video's placement, by default the pack's own.</summary>
    public string? VideoPlacement { get; init; }

    /// <summary>What the video button says.</summary>
    public string VideoText { get; init; } = "FREE";

    /// <summary>Whether the video button clicks before its video, as a live offer's does.</summary>
    public bool VideoClicks { get; init; }

    /// <summary>What a coin payment is booked as.</summary>
    public string CoinReason { get; init; } = "";

    /// <summary>
    /// A free or video claim that the seller grants itself, handing the lines to the callback; by default the catalogue
    /// grants the pack and flies its coins to the counter.
    /// </summary>
    public Action<IAPManagerV2.Obtained>? GrantsItself { get; init; }

    public string Placement => VideoPlacement ?? $"rv_for_{ProductId}";

    public IVideoTally VideoTally => Tally ?? new StoredVideoTally(ProductId);

    /// <summary>What the catalogue says of one of its packs.</summary>
    public static PackTerms Of(IAPManagerV2.LocalProduct pack, IReadOnlyList<ItemWithCount>? rewards) =>
        new()
        {
            ProductId = pack.productId,
            BundleId = pack.bundleId,
            IsFree = pack.isFree,
            Videos = pack.adsCount,
            Discount = pack.discount,
            RefillMinutes = pack.refill,
            Rewards = rewards,
        };
}
