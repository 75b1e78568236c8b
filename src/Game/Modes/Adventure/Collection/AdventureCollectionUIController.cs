/*
 * Fills a scrolling column with adventure cards, rebuilt from nothing on each InitUI call. The
 * ordered adventures are split by step into a first and a second half, and how much of each is
 * completed decides which cards appear. RecordEach keeps to one card per environment through a
 * list that lasts for one rebuild; the other paths add their rows directly. Each row then picks
 * its own look in SetRow.
 */
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Collection;

/// <summary>
/// The cards of the adventures: those of the round under way, one for each environment, the given-up ones waiting
/// for their retry, and a card that promises more. Once every adventure is done, one card for each environment whose
/// two adventures were both won.
/// </summary>
public sealed class AdventureCollectionUIController : Widget
{
    private static readonly AdventureEnviroments[] Environments =
    [
        AdventureEnviroments.Birthday,
        AdventureEnviroments.Wedding,
        AdventureEnviroments.Forest,
    ];

    private readonly Column rowContentParent = new() { Spacing = 30, Padding = new Insets(40, 30, 40, 60) };
    private readonly List<AdventureDefinition> adventureSOs = [];

    public AdventureCollectionUIController()
    {
        Art = new PanelArt(Tone.Cream, 0);
        Add(new ScrollView(rowContentParent).Stretched());
    }

    public IReadOnlyList<AdventureRowController> Rows => rowContentParent.FindAll<AdventureRowController>();

    private static AdventureSystem Adventures => AdventureSystem.Instance;

    public void InitUI()
    {
        rowContentParent.DestroyChildren();
        // Left uncleared, the environments recorded last time would count as shown, and their
        // cards would be missing after a rebuild.
        adventureSOs.Clear();
        List<AdventureDefinition> ordered = Adventures.adventureSOsOrderedList;
        List<AdventureDefinition> first = [.. ordered.Where(adventure => adventure.step == 0)];
        List<AdventureDefinition> second = [.. ordered.Where(adventure => adventure.step == 1)];
        // TrueForAll is true for an empty list, so with no adventures at all both halves count as
        // done; the count check below then keeps the round from being worked out.
        bool firstDone = first.TrueForAll(adventure => adventure.IsCompleted);
        bool secondDone = second.TrueForAll(adventure => adventure.IsCompleted);
        if (firstDone && secondDone)
            EveryEnvironmentWon(ordered);
        if (ordered.Count > 0)
            RoundUnderWay(first, second, firstDone, secondDone);
        // Drawn from adventureSOs, not the ordered list, and added without the environment check,
        // so a waiting adventure can stand beside another card of its environment.
        foreach (AdventureDefinition waiting in Adventures.adventureSOs.Where(IsWaiting))
            AddRow(waiting);
        rowContentParent.Add(new ComingSoonCard());
    }

    private static bool IsWaiting(AdventureDefinition adventure) =>
        adventure.Data is { adventureStatus: AdventureStatus.Default, isPlayed: true };

    private void EveryEnvironmentWon(List<AdventureDefinition> ordered)
    {
        foreach (AdventureEnviroments place in Environments)
        {
            List<AdventureDefinition> there = ordered.FindAll(adventure => adventure.adventureEnviroment == place);
            // Both adventures of the place must be completed: with one of two won the place gets
            // no card, with two won it gets one, for the first in order.
            if (there.Count(adventure => adventure.IsCompleted) == 2)
                AddRow(there[0]);
        }
    }

    private void RoundUnderWay(
        List<AdventureDefinition> first,
        List<AdventureDefinition> second,
        bool firstDone,
        bool secondDone
    )
    {
        AdventureDefinition active = Adventures.GetActiveAdventure();
        if (firstDone)
        {
            // With the first half done, cards come from the second half only while the active
            // adventure belongs to it. Played ones are left out here, as those waiting for a retry
            // are added by InitUI.
            if (active.step == 1 && !secondDone)
                RecordEach(second.Where(adventure => !adventure.Data.isPlayed));
            return;
        }
        if (active.step != 0)
            return;
        int fresh = first.Count(adventure =>
            adventure.Data is { adventureStatus: AdventureStatus.Default, isPlayed: false }
        );
        int touched = first.Count(adventure => adventure.Data.isPlayed || adventure.IsCompleted);
        int secondTouched = second.Count(adventure => adventure.Data.isPlayed || adventure.IsCompleted);
        // The active card stands alone when one adventure of the first half is still fresh, the
        // rest are touched, and as many of the second half are touched as the first half holds.
        // With three in the first half, that means two touched, one fresh, and three touched in
        // the second.
        if (first.Count == touched + 1 && fresh == 1 && secondTouched == first.Count)
            AddRow(active);
        else
            RecordEach(first.Where(adventure => !adventure.Data.isPlayed));
    }

    /// <summary>One card for each environment, the first adventure of it that comes.</summary>
    private void RecordEach(IEnumerable<AdventureDefinition> adventures)
    {
        foreach (AdventureDefinition adventure in adventures)
        {
            // The order of the input decides which adventure stands for its environment; later
            // ones are skipped.
            if (adventureSOs.Exists(shown => shown.adventureEnviroment == adventure.adventureEnviroment))
                continue;
            adventureSOs.Add(adventure);
            AddRow(adventure);
        }
    }

    private void AddRow(AdventureDefinition adventure) =>
        rowContentParent.Add(new AdventureRowController(AdventureSystem.Holder)).SetRow(adventure);
}
