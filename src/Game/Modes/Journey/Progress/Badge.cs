namespace Tovik.Game.Modes.Journey.Progress;

/// <summary>Whether the player has earned one badge, and whether the list has celebrated it yet.</summary>
public sealed class Badge
{
    public bool Unlocked;
    public bool Animated;
}

public sealed class BadgeData : BaseGameData<Badge>;
