using Tovik.Game.App.Features;

namespace Tovik.Game.Modes.DailyChallenge;

/// <summary>The daily challenge: what it brings to the frame.</summary>
public sealed class DailyChallengeFeature : Feature
{
    public override ModeProfile Profile => DailyChallengeProfile.Profile;
}
