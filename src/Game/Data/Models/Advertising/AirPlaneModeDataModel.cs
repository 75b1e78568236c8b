namespace Tovik.Game.Data.Models.Advertising;

/// <summary>Whether, and from which day after the install, play needs a connection.</summary>
public sealed class AirPlaneModeDataModel
{
    public bool active;
    public int activateDaysAfter = 3;
}
