using Tovik.Game.Services.LiveOps;

namespace Tovik.Game.Shop.Offers;

/// <summary>
/// An offer's showings as "live_ops" missions: started when it opens, abandoned when closed untaken, completed when
/// bought. A new run of the offer counts as a new mission; each showing of one run as a new attempt.
/// </summary>
public sealed class OfferReports(ActiveOffer offer, string source)
{
    private const string Type = "live_ops";

    private readonly string contentGroup = "default";
    private readonly string? priceGroup = offer.StoreItem.Price?.Product?.ProductId;
    private int missionAttempt;
    private int missionId;

    public bool IsBought { get; private set; }

    private string Key => $"offer_{offer.GameOffer.Id}";

    /// <summary>Missions are named after the offer; an offer without a name of its own goes by its pack's.</summary>
    private PlayReport Report =>
        new(Type, offer.GameOffer.Name ?? offer.StoreItem.Name)
        {
            MissionId = $"{missionId}",
            Attempt = missionAttempt,
        };

    public void Opened()
    {
        long lastStart = StoredSettings.GetLong(Key + "_lastStartTime");
        (missionAttempt, missionId) = (StoredSettings.GetInt(Key + "_attempt"), StoredSettings.GetInt(Key));
        if (lastStart == offer.StartTime)
            missionAttempt++;
        else
            (missionAttempt, missionId) = (1, missionId + 1);
        Outside.Analytics.Mission(PlayEvent.Start, Report with { Extra = Data(null) });
        StoredSettings.Set(Key + "_lastStartTime", offer.StartTime);
        StoredSettings.Set(Key + "_attempt", missionAttempt);
        StoredSettings.Set(Key, missionId);
    }

    public void Closed()
    {
        if (!IsBought)
            Outside.Analytics.Mission(
                PlayEvent.Abandon,
                Report with
                {
                    Score = Saves.Score.Data.score,
                    Extra = Data(null),
                }
            );
    }

    public void Completed(string transaction, IEnumerable<ItemWithCount> items)
    {
        IsBought = true;
        Outside.Analytics.Mission(
            PlayEvent.Complete,
            Report with
            {
                Score = Saves.Score.Data.score,
                Extra = Data(transaction),
                Reward = IAPManagerV2.Instance.GetRewardsForVA(items),
            }
        );
    }

    private EventData Data(string? transaction)
    {
        var data = new Dictionary<string, object?> { ["source"] = source };
        if (transaction is not null)
            data["transaction_id"] = transaction;
        data["content_group"] = contentGroup;
        data["price_group"] = priceGroup;
        return new EventData { ["live_ops_data"] = data };
    }
}
