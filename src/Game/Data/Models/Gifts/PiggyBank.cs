/*
 * Keeps the bank's coins beside its level, steps and fired-event flags. Only the coin count
 * declares a bound; the flags must be set by whoever fires the events.
 */
namespace Tovik.Game.Data.Models.Gifts;

public sealed class PiggyBank
{
    public bool isActive;

    /// <summary>The coins inside.</summary>
    [Within(0)]
    public int currentCount;
    public int neededExperience;
    public int rvWatchCount = 1;
    public bool piggyEventFired;
    public int level;
    public bool firstEventFired;
    public bool secondEventFired;
    public int Missionattempt;
    public int step;
    public int lastUIStep;
}
