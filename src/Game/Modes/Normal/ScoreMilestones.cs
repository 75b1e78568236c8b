namespace Tovik.Game.Modes.Normal;

/// <summary>Scores that are reported once for each installation.</summary>
internal static class ScoreMilestones
{
    // csharpier-ignore
    private static readonly int[] InOrder =
    [
        30, 50, 70, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900,
        15000, 12500, 10000, 7500, 5000, 2500, 1000,
    ];

    /// <summary>Sends at most one; others that are due wait for later points.</summary>
    public static void ReportNext(int score)
    {
        int milestone = Array.Find(InOrder, each => each <= score && !StoredSettings.Has(KeyOf(each)));
        if (milestone == 0)
            return;
        string name = $"score_{milestone}";
        new VexaCustomGameEvent(name, new() { ["score"] = score }).Fire();
        Outside.Vendor.LogEvent(name, new() { ["score"] = score });
        // WIRE(ads): send the attribution event `name` by its token, with the parameter "score" = $"{milestone}"
        StoredSettings.Set(KeyOf(milestone), 1);
    }

    private static string KeyOf(int milestone) => $"score_{milestone}_event";
}
