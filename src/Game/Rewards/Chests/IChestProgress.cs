namespace Tovik.Game.Rewards.Chests;

/// <summary>A prize that level-up chests bring a step at a time, shown on the chest's screen while it waits to open.</summary>
public interface IChestProgress
{
    /// <summary>What to show of this chest's step; none when nothing advances.</summary>
    /// <param name="openAll">Opens the chest, for a prize that holds it until its own popup is closed.</param>
    ChestStep? Step(Action openAll);

    /// <summary>Brings the prize one step on, for a level-up chest that a video opens once more.</summary>
    void Advance();
}

/// <summary>What a chest shows of a prize's step, and whether it waits for the prize to open it.</summary>
public sealed record ChestStep(Widget Area, bool Holds);
