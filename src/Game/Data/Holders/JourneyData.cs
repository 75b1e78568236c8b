namespace Tovik.Game.Data.Holders;

/// <summary>The journeys' settings and the marks of what was done once for them.</summary>
public sealed class JourneyData : BaseGameData<JourneySettings>
{
    /// <summary>
    /// Kept when the file cannot be read. The journeys' levels were converted at the first start after they could
    /// grow, and converting them again would set back the journey under way and open completed ones again.
    /// </summary>
    public JourneyData() => Data = new() { journeyLevelMigrate = true };
}
