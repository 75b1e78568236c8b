namespace Tovik.Game.Ads.Shield;

/// <summary>What ads earn at one point of a player's day: after so many interstitials and so many videos.</summary>
public sealed record RvInterRatio(
    int DAYS_SINCE_INSTALL,
    int INTER_NUMBER,
    float AVG_INTER_REVENUE,
    int REWARD_NUMBER,
    float AVG_REWARD_REVENUE,
    float REVENUE_RATIO
)
{
    private const int CountryField = 6;

    /// <summary>The rows of one country. A line that cannot be read ends the table.</summary>
    public static List<RvInterRatio> PopulateList(string table, string country)
    {
        List<RvInterRatio> rows = [];
        foreach ((int number, string line) in table.Split("\r\n").Index().Skip(1))
        {
            string[] fields = line.Split(',');
            if (fields[0] == "" || fields.Length > CountryField && fields[CountryField] != country)
                continue;
            if (Parse(fields) is not { } row)
            {
                Log.Warning($"Ad shield resource error: line {number}");
                return rows;
            }
            rows.Add(row);
        }
        Log.Info($"Ad shield data parsed : count {rows.Count}");
        return rows;
    }

    private static RvInterRatio? Parse(string[] fields) =>
        fields.Length > CountryField
        && int.TryParse(fields[0], out int day)
        && int.TryParse(fields[1], out int interstitials)
        && float.TryParse(fields[2], out float interstitialRevenue)
        && int.TryParse(fields[3], out int videos)
        && float.TryParse(fields[4], out float videoRevenue)
        && float.TryParse(fields[5], out float ratio)
            ? new(day, interstitials, interstitialRevenue, videos, videoRevenue, ratio)
            : null;
}
