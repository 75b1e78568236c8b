namespace Tovik.Game.Services.LiveOps;

/// <summary>A pack that is on sale for a while.</summary>
public sealed record GameOffer(int Id, string? Name, MyStoreItem StoreItem)
{
    /// <summary>The level-ups after which it first starts.</summary>
    public int FromLevel { get; init; }

    /// <summary>The days a player has been with us before it first starts.</summary>
    public int DaysAfterInstall { get; init; }

    /// <summary>Set for an offer that starts every week on this day, at <see cref="Hour"/> of the player's clock.</summary>
    public DayOfWeek? Weekday { get; init; }
    public int Hour { get; init; }
    public int Hours { get; init; }

    /// <summary>The pause before it comes back; 0 for an offer that never does. A weekly offer comes back each week.</summary>
    public int RestHours { get; init; }
}

/// <param name="StartTime">In seconds since 1970.</param>
/// <param name="Now">The service's clock, in the same unit.</param>
public sealed record ActiveOffer(GameOffer GameOffer, long StartTime, Func<long> Now)
{
    public MyStoreItem StoreItem => GameOffer.StoreItem;
    public long SecondsLeft => Math.Max(0, StartTime + (long)GameOffer.Hours * TimeHelper.SecondsPerHour - Now());
}

public sealed record OfferGroup(IReadOnlyList<MyStoreItem> StoreItems);
