using Tovik.Game.App.Hints;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The how-it-works page of a track, told by the shared how-to-play screen. Its second point is the track's own: how
/// its way of scoring earns points, with the track's picture.
/// </summary>
public static class PassHowItWorks
{
    public static TutorialSO For(BattlePassData track) =>
        new(
            "How it works",
            $"Fill the {track.battlePassNameText} step by step!",
            "Got it!",
            new TutorialArea("Every step holds a free reward and a VIP one.", Theme.Icon("wrapped-gift")),
            new TutorialArea(HowPointsCome(track), track.TutorialIcon),
            new TutorialArea(
                "Fill a step and tap Claim. With the VIP pass, collect the rewards on the right too, and the Bonus Bank.",
                Theme.Icon("crown")
            )
        );

    /// <summary>The track's text for its way of scoring; a track of parts adds how many make a point.</summary>
    public static string HowPointsCome(BattlePassData track) =>
        track.Data.BattlePassType == BattlePassType.CookieTarget
            ? track.CookieTargettutorialText
            : track.CookiePartTargettutorialText + "\n " + track.CookiePartTargetSubText;
}
