using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;
using Tovik.Game.Data.Remote;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>The tables, floors, plates and effects: their page, the special items of the level-up chests, and the board's dress.</summary>
public sealed class CosmeticsFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [Screen<DecorationUiManager>(275), Screen<DecoarionUnlockedUI>(276)];

    public override IEnumerable<Placed<Func<Component>>> Managers =>
        [Manager<CosmeticManager>(125), Manager<cosmeticGameController>(126)];

    public override IEnumerable<Placed<Func<Component>>> ScreenManagers => [Manager<cosmeticButton>(95)];

    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [Key(110, "decorationSettings", Record<DecorationSettings>)];
}
