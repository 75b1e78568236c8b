namespace Tovik.Game.Data.Models.Supplies;

public sealed class BoosterPrices
{
    public int[] boosterPrices = [169, 225, 350, 500, 700];
    public int[] superHammerPrices = [500, 1000, 1500];
}
