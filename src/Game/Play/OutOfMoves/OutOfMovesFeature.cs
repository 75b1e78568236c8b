using Tovik.Game.App.Features;

namespace Tovik.Game.Play.OutOfMoves;

/// <summary>The offer to go on when nothing fits.</summary>
public sealed class OutOfMovesFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<OutOfMovesUI>(110)];
}
