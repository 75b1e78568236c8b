namespace Tovik.Game.Services;

public sealed record PreBiddingOptions(string AppKey, string AdNetwork)
{
    public bool TestMode { get; init; }
    public bool Logging { get; init; }
    public bool GeoLocation { get; init; }

    /// <summary>Given versions replace the network's own rich-media policy.</summary>
    public string[] RichMediaVersions { get; init; } = [];
}

public sealed record BidRequest(string SlotId, int Width, int Height, bool IsVideo);

/// <summary>Collects a bid that the mediation can then weigh against its own networks.</summary>
public interface IPreBidding
{
    void Initialize(PreBiddingOptions options);

    /// <summary>Answers once, in a later frame: with the bid's payload or with an error.</summary>
    void RequestBid(BidRequest request, Action<string> onBid, Action<string> onError);
}
