namespace Tovik.Game.Data;

/// <summary>The offline gate: after some days, players who see ads need a connection to play.</summary>
public static class AirPlaneMode
{
    /// <summary>True when play must wait for a connection. The first day is always free.</summary>
    public static bool CheckAirplaneMode() =>
        !Saves.Core.Data.NoAds
        && Saves.AirPlaneMode.Data is { active: true } gate
        && Saves.Core.Data.TotalDateFromStarts().TotalDays >= Math.Max(1, gate.activateDaysAfter)
        && !Outside.Network.IsOnline;
}
