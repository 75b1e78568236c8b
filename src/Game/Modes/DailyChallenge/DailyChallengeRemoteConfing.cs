namespace Tovik.Game.Modes.DailyChallenge;

/// <summary>Hides an entry to the daily challenge while the mode is switched off.</summary>
public sealed class DailyChallengeRemoteConfing : Component
{
    protected override void OnEnabled() => Object.Active &= DailyChallengeSO.Instance.isActive;
}
