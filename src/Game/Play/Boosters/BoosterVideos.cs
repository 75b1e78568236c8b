using Tovik.Game.Play.Refills;

namespace Tovik.Game.Play.Boosters;

/// <summary>The allowance of videos for boosters, which all boosters and modes share and a countdown refills.</summary>
public static class BoosterVideos
{
    private static BoosterEconomy Economy => Saves.BoosterEconomy.Data;

    public static void Refill()
    {
        Economy.currentCount = Economy.maxRvCount;
        Economy.isFirst = true;
        Saves.BoosterEconomy.SaveData();
    }

    /// <summary>A watched video takes one from the allowance, unless the allowance has no end.</summary>
    public static void Spend()
    {
        if (Economy.maxRvCount != LimitedVideoButton.Unlimited)
            Economy.currentCount = Math.Max(Economy.currentCount - 1, 0);
        Saves.BoosterEconomy.SaveData();
    }
}
