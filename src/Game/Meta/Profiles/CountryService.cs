namespace Tovik.Game.Meta.Profiles;

/// <summary>The countries with their flags, and made-up player names.</summary>
public static class CountryService
{
    private const string FallbackCode = "US";

    private static readonly string[] Names = File.ReadAllLines(Content.PathOf("meta/names.txt"));

    public static IReadOnlyList<Country> Countries { get; } =
        SaveJson.Read<Country[]>(Content.ReadText("meta/countries.json")) ?? [];

    public static Country GetCountry(string? code) =>
        Countries.FirstOrDefault(country => country.Code.Equals(code, StringComparison.OrdinalIgnoreCase))
        ?? Countries.First(country => country.Code == FallbackCode);

    public static Country GetRandomCountry() => Rng.Pick(Countries);

    public static string GetRandomName() => Rng.Pick(Names).Trim();
}
