namespace Tovik.Game.Modes.Journey.Progress;

/// <summary>Every badge of every journey, in the order that they are met, and the earning of one.</summary>
public sealed class BadgeManager : Singleton<BadgeManager>
{
    public IReadOnlyList<BadgeSO> badges =>
        field ??= [.. JourneySystem.Instance.journeySOs.SelectMany(journey => journey.badges.Select(b => b.BadgeSO))];

    /// <summary>An earned badge stays earned; earning it again changes nothing.</summary>
    public void UnlockBadge(BadgeSO badge)
    {
        if (badge.IsUnlocked)
            return;
        badge.Save.Data.Unlocked = true;
        badge.Save.SaveData();
        JourneyNotices.Badge.ToggleBadge(true);
    }

    public BadgeSO? GetNextBadge() => badges.FirstOrDefault(badge => !badge.IsUnlocked);
}
