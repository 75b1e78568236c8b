using Tovik.Game.App.Hints;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>The how-it-works page of a track, told by the shared how-to-play screen for the track's way of scoring.</summary>
public static class PassHowItWorks
{
    public static TutorialSO For(BattlePassData track) =>
        new(
            "How it works",
            $"Fill the {track.battlePassNameText} step by step!",
            "Got it!",
            new TutorialArea(
                track.Data.BattlePassType == BattlePassType.CookieTarget
                    ? track.CookieTargettutorialText
                    : $"{track.CookiePartTargettutorialText}\n {track.CookiePartTargetSubText}",
                track.TutorialIcon
            ),
            new TutorialArea("A full step opens its free reward: tap Claim to collect it.", Theme.Icon("wrapped-gift")),
            new TutorialArea(
                "With the VIP pass, collect the rewards on the right too, and the Bonus Bank.",
                Theme.Icon("crown")
            )
        );
}
