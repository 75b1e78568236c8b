/*
 * Gives a device id, made at random on first use and kept in the stored settings, and a region
 * read once from the environment's locale variables.
 */
using System.Text.RegularExpressions;

namespace Tovik.Game.Services.StandIns;

public sealed partial class LocalDevice : IDevice
{
    private const string IdKey = "deviceId";
    private const int IdBytes = 16;
    private const string DefaultRegion = "US";

    /// <summary>
    /// Tried in this order; the first that names a region wins, not the first that is set.
    /// </summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public string Id
    {
        get
        {
            if (!StoredSettings.Has(IdKey))
                StoredSettings.Set(IdKey, Convert.ToHexStringLower(Rng.UniqueBytes(IdBytes)));
            return StoredSettings.GetString(IdKey);
        }
    }

    // The game runs with the invariant culture, which knows no regions, so the locale's name is read instead.
    public string Region { get; } =
        LocaleVariables
            .Select(name => RegionInLocale().Match(Environment.GetEnvironmentVariable(name) ?? ""))
            .FirstOrDefault(match => match.Success)
            ?.Value
        ?? DefaultRegion;

    /// <summary>
    /// Matches two capitals after a lower-case language and its separator: "de_AT.UTF-8" gives
    /// "AT", while "C" gives nothing.
    /// </summary>
    [GeneratedRegex("(?<=^[a-z]{2,3}[_-])[A-Z]{2}")]
    private static partial Regex RegionInLocale();
}
