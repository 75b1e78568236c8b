/*
 * Card for a completed adventure: a tick and a fixed caption under the name, with the cover and
 * title in their closed look.
 */
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Collection;

/// <summary>A finished adventure, its cake won.</summary>
public sealed class AdventureCompletedItem : AdventureCard
{
    public AdventureCompletedItem()
        : base(Tone.Paper) => Body.With(new Row(new TickMark(), new Caption("Completed!", 44)) { Spacing = 12 });

    public void SetItem(AdventureDefinition adventure) => SetCover(adventure, open: false);
}
