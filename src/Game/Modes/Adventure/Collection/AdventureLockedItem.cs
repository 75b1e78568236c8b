/*
 * Card for an adventure not yet reached: a lock and a fixed caption, with the cover and title in
 * their closed look.
 */
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Collection;

/// <summary>An adventure still to come.</summary>
public sealed class AdventureLockedItem : AdventureCard
{
    public AdventureLockedItem()
        : base(Tone.Quiet) =>
        Body.With(new Row(new Icon("locked", 72), new Caption("Comes next", 44)) { Spacing = 12 });

    public void SetItem(AdventureDefinition adventure) => SetCover(adventure, open: false);
}
