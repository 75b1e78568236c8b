namespace Tovik.Game.Rewards.Reveal;

/// <summary>What the reward screen reveals, and grants once as the reveal ends.</summary>
public interface ILootReveal
{
    List<ChestLoot> Loots { get; }

    void Grant();
}
