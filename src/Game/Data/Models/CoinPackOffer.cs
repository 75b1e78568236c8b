/*
 * Holds one count that starts at 1; Gifts has a type of the same name.
 */
namespace Tovik.Game.Data.Models;

public sealed class CoinPackOffer
{
    public int currentRvCount = 1;
}
