/*
 * Registers the popups for a lost level, for leaving and for restarting, each with its placement
 * number, and one remote config key that goes through Record as FailedPriceSettings.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;
using Tovik.Game.Data.Remote;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Play.LevelPopups;

/// <summary>The popups that end or restart a level.</summary>
public sealed class LevelPopupsFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<OtherModesLevelFailedController>(180),
            Screen<JourneyHomePopUpController>(190),
            Screen<ResetLevelModalController>(200),
        ];

    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [Key(180, "failedPriceEquation", Record<FailedPriceSettings>)];
}
