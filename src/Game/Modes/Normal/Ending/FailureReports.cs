namespace Tovik.Game.Modes.Normal.Ending;

/// <summary>Counts the games that were lost, in every mode, and reports the first and a few round numbers of them.</summary>
public static class FailureReports
{
    private static readonly int[] Reported = [1, 5, 10, 20, 30, 40, 50];

    public static void CountFailure()
    {
        Core core = Saves.Core.Data;
        if (!Reported.Contains(++core.FailCount))
            return;
        string name = $"level_fail_{core.FailCount}";
        new VexaCustomGameEvent(name, explicitCall: true).Fire();
        AttributionEventTokens.Track(name);
    }
}
