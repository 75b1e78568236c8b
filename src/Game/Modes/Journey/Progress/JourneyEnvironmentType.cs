namespace Tovik.Game.Modes.Journey.Progress;

/// <summary>The scenery that a journey's map is drawn in. Saved by number in the journeys' content.</summary>
public enum JourneyEnvironmentType
{
    France,
    MeetChefs,
    Italy,
    PrestigiousKitchens,
    Japanese,
}
