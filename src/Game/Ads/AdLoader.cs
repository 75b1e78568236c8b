namespace Tovik.Game.Ads;

/// <summary>Keeps one full-screen unit loaded, retrying failed loads with a growing delay.</summary>
/// <param name="firstBid">The bid that goes before the first load of the run, if any.</param>
/// <param name="loadsWhenReady">Whether a load is asked for even while an ad is at hand, which replaces it.</param>
internal sealed class AdLoader(Behaviour owner, AdUnit unit, BidRequest? firstBid = null, bool loadsWhenReady = false)
{
    private const int MaxDoublings = 6;

    private BidRequest? pendingBid = firstBid;
    private int retryAttempt;

    public bool IsReady => Outside.Mediation.IsReady(unit);

    /// <summary>Hands the bid, or its error, to the mediation and goes on either way.</summary>
    public static void AfterBid(AdUnit unit, BidRequest request, Action next)
    {
        Outside.PreBidding.RequestBid(request, bid => Pass("bid_response", bid), error => Pass("bid_error", error));

        void Pass(string key, string value)
        {
            Outside.Mediation.SetExtraParameter(unit, key, value);
            next();
        }
    }

    public void Load()
    {
        if (IsReady && !loadsWhenReady)
            return;
        BidRequest? bid = pendingBid;
        pendingBid = null;
        if (bid is null)
            Outside.Mediation.Load(unit);
        else
            AfterBid(unit, bid, () => Outside.Mediation.Load(unit));
    }

    public void OnLoaded() => retryAttempt = 0;

    public void OnLoadFailed() => owner.After(1 << Math.Min(++retryAttempt, MaxDoublings), Load);
}
