/*
 * Holds two price lists, each replaced whole when configuration supplies one.
 */
namespace Tovik.Game.Data.Models.Supplies;

public sealed class BoosterPrices
{
    [Within(0)]
    public int[] boosterPrices = [169, 225, 350, 500, 700];

    [Within(0)]
    public int[] superHammerPrices = [500, 1000, 1500];
}
