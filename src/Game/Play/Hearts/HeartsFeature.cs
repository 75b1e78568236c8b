/*
 * Registers the hearts with the app: their popups, the manager, the item grants, the remote
 * settings and the debug switches. The grants are where items received elsewhere turn into calls
 * on HeartSystemManager.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Remote;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Play.Hearts;

/// <summary>The hearts that a lost level costs, and the endless time that stops the count.</summary>
public sealed class HeartsFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<MoreLivesUIController>(130),
            Screen<OutOfLivesUIController>(140),
            Screen<HeartQuitUI>(150),
            Screen<AreYouSureHeartOutOfMoves>(160),
        ];

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<HeartSystemManager>(220)];

    /// <summary>
    /// Granted hearts ignore the cap, so 3 on top of a full 5 make 8. For endless time the count is
    /// in seconds: 3600 adds an hour.
    /// </summary>
    public override IEnumerable<ItemGrant> Grants =>
        [
            new(ItemType.Heart, count => HeartSystemManager.Instance.AddHeartNoLimit(count, 0)),
            new(ItemType.EndlessHeartTime, count => HeartSystemManager.Instance.AddEndlessHeartTime(count)),
        ];

    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [Key(200, "heartSystemSettings", Record<HeartSystemDataSettings>)];

    public override IEnumerable<DebugOption> DebugOptions => HeartDebugOptions.All;
}
