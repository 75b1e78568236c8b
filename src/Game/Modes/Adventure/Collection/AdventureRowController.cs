/*
 * Holds four cards for one adventure and shows one at a time. SetRow fills all four, works out the
 * state from the adventure's saved data and its place relative to the active one, then switches
 * the matching card on. StateOf is static and changes nothing, so it can be asked without a row.
 */
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Collection;

/// <summary>One adventure in the list of cards, in the one of its four looks that its state calls for.</summary>
public sealed class AdventureRowController : Widget
{
    public AdventureRowController(AdventureData adventureData)
    {
        Stretch = Axes.X;
        Height = AdventureCard.CardHeight;
        adventureNormalItem = new AdventureNormalItem(adventureData);
        this.With(adventureNormalItem, adventureLockedItem, adventureFailedItem, adventureCompletedItem);
    }

    public enum State
    {
        Active,
        Locked,
        Failed,
        Completed,
    }

    public AdventureNormalItem adventureNormalItem { get; }
    public AdventureLockedItem adventureLockedItem { get; } = new();
    public AdventureFailedItem adventureFailedItem { get; } = new();
    public AdventureCompletedItem adventureCompletedItem { get; } = new();
    public State Shown { get; private set; }
    public AdventureDefinition? Adventure { get; private set; }

    public void SetRow(AdventureDefinition adventure)
    {
        Adventure = adventure;
        Name = adventure.AdventureName;
        // All four cards are filled before one is shown, so Show can later switch the look without
        // loading data again.
        SetCards(adventure);
        Show(StateOf(adventure));
    }

    /// <summary>The look of an adventure: one ahead of the one under way is to come, or waits for its retry.</summary>
    public static State StateOf(AdventureDefinition adventure)
    {
        AdventureSystem adventures = AdventureSystem.Instance;
        AdventureSettings data = adventure.Data;
        if (adventure != adventures.GetActiveAdventureSO())
        {
            // Place is compared with the saved active index: with 2 active, an adventure at 3 is
            // Locked, or Failed if it was played. One at 1 is Completed if won and Failed
            // otherwise.
            if (adventures.GetAdventureSOIndex(adventure) > Saves.Adventure.Data.activeAdventure)
                return data.isPlayed ? State.Failed : State.Locked;
            return adventure.IsCompleted ? State.Completed : State.Failed;
        }
        // The played mark is checked before the status, so a played active adventure shows as
        // Failed even if its status says Completed.
        if (data.isPlayed)
            return State.Failed;
        return data.adventureStatus switch
        {
            AdventureStatus.Completed => State.Completed,
            AdventureStatus.Failed => State.Failed,
            _ => State.Active,
        };
    }

    public void Show(State state)
    {
        Shown = state;
        adventureNormalItem.Active = state == State.Active;
        adventureLockedItem.Active = state == State.Locked;
        adventureFailedItem.Active = state == State.Failed;
        adventureCompletedItem.Active = state == State.Completed;
    }

    private void SetCards(AdventureDefinition adventure)
    {
        adventureNormalItem.SetUI(adventure);
        adventureLockedItem.SetItem(adventure);
        adventureFailedItem.SetItem(adventure);
        adventureCompletedItem.SetItem(adventure);
    }
}
