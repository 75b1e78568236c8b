/*
 * Gives an offer its default pack and display threshold beside the saved data.
 */
namespace Tovik.Game.Data.Holders;

public sealed class CoinPackOfferData : BaseGameData<CoinPackOffer>
{
    public int showsAfterXRv = 2;
    public string iapPack = "coinpack4";
}
