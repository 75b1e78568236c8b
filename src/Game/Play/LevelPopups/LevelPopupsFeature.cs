using Tovik.Game.App.Features;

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
}
