/*
 * Holds four counters for running out of moves, all starting at zero.
 */
namespace Tovik.Game.Data.Models.Supplies;

public sealed class OutOfMove
{
    public int coinBuyCounter;
    public int otherModecoinBuyCounter;
    public int remainingRvCount;
    public int useCountInRound;
}
