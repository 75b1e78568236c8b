/*
 * Shows a grant as at most ten plate images that pop up in turn, then fly to the counter in the
 * same order. It only animates: the plates are credited before Play is called, and the callback
 * tells the caller how many have landed. The returned tween ends once the label has shrunk and the
 * heap is destroyed.
 */
using Tovik.Game.App.Flights;

namespace Tovik.Game.Play.Energy;

/// <summary>Granted plates appear in a heap over the board, and fly into the counter one after another.</summary>
public static class PlateFlight
{
    private const int MostPlates = 10;
    private const float PlateSize = 190;
    private const float StepSeconds = 0.025f;
    private const float RestSeconds = 0.35f;
    private const float FlightSeconds = 0.25f;
    private const float LabelAwaySeconds = 0.15f;

    private static readonly Vector2 Spread = new(300, 100);

    /// <param name="landed">Gets each plate's share of the amount; the last plate also carries the remainder.</param>
    public static Tween Play(Widget counter, int amount, Action<int> landed)
    {
        Widget heap = MovementUi.Instance.moveParent.Add(new Widget().At(Anchors.Centre, 0, -200));
        int plates = Math.Min(amount, MostPlates);
        var flight = new Sequence(heap);
        for (int i = 0; i < plates; i++)
        {
            Vector2 place = Rng.InsideCircle() * Spread;
            Image plate = heap.Add(new Image(EnergyCounter.Plate, PlateSize).Pinned(Anchors.Centre, place.X, place.Y));
            // The shares must add up to the amount, or the caller's count of plates in flight
            // would not return to zero. For 23 plates, nine images carry 2 and the last carries 2
            // + 3 = 5.
            int share = amount / plates + (i == plates - 1 ? amount % plates : 0);
            EnergyCounter.PopIn(plate).Delayed(StepSeconds * i);
            // With ten plates the last pops up at 0.225 seconds, the first leaves at 0.6 and the
            // last lands at 1.075, so the heap is complete before it empties.
            flight.Insert(StepSeconds * (plates + i) + RestSeconds, Fly(plate, counter, () => landed(share)));
        }

        Caption label = heap.Add(new Caption($"+{amount}", 150).Pinned(Anchors.Centre));
        EnergyCounter.PopIn(label);
        return flight.Append(label.ScaleTo(0, LabelAwaySeconds)).Then(heap.Destroy);
    }

    private static Tween Fly(Widget plate, Widget counter, Action landed) =>
        new Sequence(plate)
            .Append(plate.MoveTo(counter.Position, FlightSeconds))
            .Join(plate.ScaleTo(1 / 3f, FlightSeconds))
            .AppendCallback(() =>
            {
                plate.Active = false;
                landed();
            });
}
