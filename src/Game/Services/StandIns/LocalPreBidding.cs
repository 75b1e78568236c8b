/*
 * Answers a bid request with a fixed outcome: the bid "house" or, while Fails is set, the error
 * "no bid".
 */
namespace Tovik.Game.Services.StandIns;

public sealed class LocalPreBidding : IPreBidding
{
    private const string Service = "pre-bidding";

    public bool Fails { get; set; }

    public void Initialize(PreBiddingOptions options) => Outside.Events.Write(Service, "pre_bidding_initialize");

    public void RequestBid(BidRequest request, Action<string> onBid, Action<string> onError)
    {
        Outside.Events.Write(
            Service,
            "bid_request",
            new
            {
                request.Width,
                request.Height,
                request.IsVideo,
            }
        );
        // Fails is read here, as the request is made, so changing it later does not alter an
        // answer already on its way.
        Tween.Call(0, Fails ? () => onError("no bid") : () => onBid("house"));
    }
}
