using System.Globalization;

namespace Tovik.Game.Data.Models.Endless;

/// <summary>The price of going on after a lost game.</summary>
public sealed class FailedPrice
{
    public float basePrice = 9;
    public float friction = 1;
    public float offset = 20;

    /// <summary>Rows of lowest score, highest score and multiplier.</summary>
    public string[] scoreMultipliers =
    [
        "0,100,1",
        "101,250,1.2",
        "251,500,1.6",
        "501,750,1.8",
        "751,1000,2",
        "1001,1500,2.5",
        "1501,2500,3",
        "2501,9999999,4",
    ];

    /// <summary>1 when no row matches; a row that cannot be read ends the search.</summary>
    public double GetScoreMultiply(int score)
    {
        foreach (string row in scoreMultipliers)
        {
            if (
                row.Split(',') is not [var first, var second, var third, ..]
                || !int.TryParse(first, out int lowest)
                || !int.TryParse(second, out int highest)
                || !double.TryParse(third, CultureInfo.InvariantCulture, out double multiplier)
            )
                break;
            if (lowest <= score && score <= highest)
                return multiplier;
        }

        return 1;
    }
}
