/*
 * Plugs the offer to go on into the game: its popup, the payer for a super hammer still owed, and
 * three remote config keys.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;
using Tovik.Game.Data.Pending;
using Tovik.Game.Data.Remote;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Play.OutOfMoves;

/// <summary>The offer to go on when nothing fits.</summary>
public sealed class OutOfMovesFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<OutOfMovesUI>(110)];

    /// <summary>
    /// Paying an owed hammer adds its amount to the stock; it does not start the booster.
    /// </summary>
    public override IEnumerable<RewardPayer> Payers => [OwedSuperHammer.Payer];

    /// <summary>
    /// Two switches are written straight into the core save, the settings go through Record.
    /// </summary>
    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [
            Key(240, "outOfMovesIsActive", value => Saves.Core.Data.outOfMovesIsActive = value.Bool),
            Key(310, "outOfMoveSettings", Record<OutOfMoveConfig>),
            Key(510, "outOfMovesFirstRvOffer", value => Saves.Core.Data.outOfMovesFirstRvOffer = value.Bool),
        ];
}
