namespace Tovik.Game.Shop.Offers;

/// <summary>
/// A coin-pack offer that a video brought and the main screen has not shown yet. It is saved in the frame that resets
/// the video count, so a game killed before the player is home still owes the offer.
/// </summary>
public sealed class CoinPackOfferDue
{
    public bool isDue;
}
