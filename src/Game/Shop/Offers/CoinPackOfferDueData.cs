namespace Tovik.Game.Shop.Offers;

/// <summary>The saved flag of a coin-pack offer that is owed; see <see cref="CoinPackOfferDue"/>.</summary>
public sealed class CoinPackOfferDueData : BaseGameData<CoinPackOfferDue>
{
    public bool IsDue => Data.isDue;

    public void Mark(bool due)
    {
        Data.isDue = due;
        SaveData();
    }
}
