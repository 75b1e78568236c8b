/*
 * Registers what experience and levels bring to the game: two screens, a header entry, the manager
 * that keeps the total, the testers' tools and a payer for chests.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Pending;

namespace Tovik.Game.Meta.Experience;

/// <summary>The player's experience and levels.</summary>
public sealed class ExperienceFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [Screen<StaticsUI>(250), Screen<LevelUPV2Controller>(260)];

    public override IEnumerable<Placed<Func<Widget>>> HeaderEntries => [new(10, () => new ExperienceSystemProgress())];

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<ExperienceSystem>(120)];

    /// <summary>
    /// Pays a level-up chest that was booked but whose screens never ran.
    /// </summary>
    public override IEnumerable<RewardPayer> Payers => [LevelUpChest.Payer];

    public override IEnumerable<DebugOption> DebugOptions => ExperienceDebugOptions.All;

    public override IEnumerable<TestKey> TestKeys => ExperienceDebugOptions.Keys;
}
