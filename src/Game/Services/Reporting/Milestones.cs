namespace Tovik.Game.Services.Reporting;

/// <summary>Amounts of one measure that are reported once for each installation, as "score_30" and so on.</summary>
/// <param name="TokenPrefix">What the names of their attribution tokens begin with.</param>
public sealed record Milestones(string Measure, string TokenPrefix, params int[] InOrder)
{
    /// <summary>Sends at most one; others that are due wait for later calls.</summary>
    public void ReportNext(int amount)
    {
        int milestone = Array.Find(InOrder, each => each <= amount && !StoredSettings.Has(KeyOf(each)));
        if (milestone == 0)
            return;
        string name = $"{Measure}_{milestone}";
        new VexaCustomGameEvent(name, new() { [Measure] = amount }).FireWithVendor();
        AttributionEventTokens.Track($"{TokenPrefix}_{milestone}", new() { [Measure] = $"{milestone}" });
        StoredSettings.Set(KeyOf(milestone), 1);
    }

    private string KeyOf(int milestone) => $"{Measure}_{milestone}_event";
}
