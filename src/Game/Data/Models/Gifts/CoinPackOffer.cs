/*
 * Holds one count that starts at 1, separate from its Models namesake.
 */
namespace Tovik.Game.Data.Models.Gifts;

public sealed class CoinPackOffer
{
    public int currentRvCount = 1;
}
