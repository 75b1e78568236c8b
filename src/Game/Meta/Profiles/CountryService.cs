namespace Tovik.Game.Meta.Profiles;

/// <summary>The countries with their flags, and made-up player names.</summary>
public static class CountryService
{
    private const string FallbackCode = "US";

    /// <summary>Names are drawn from this many; a draw past the end of the list makes up a "Player" name.</summary>
    private const int NameDraws = 3000;

    private const int FirstMadeUpNumber = 1000;

    private static readonly string[] Names = File.ReadAllLines(Content.PathOf("meta/names.txt"));

    public static IReadOnlyList<Country> Countries { get; } =
        SaveJson.Read<Country[]>(Content.ReadText("meta/countries.json")) ?? [];

    public static Country GetCountry(string? code) =>
        Countries.FirstOrDefault(country => country.Code.Equals(code, StringComparison.OrdinalIgnoreCase))
        ?? Countries.First(country => country.Code == FallbackCode);

    public static Country GetRandomCountry() => Rng.Pick(Countries);

    public static string GetRandomName()
    {
        int draw = Rng.Range(0, NameDraws);
        return draw < Names.Length ? Names[draw].Trim() : $"Player{draw + FirstMadeUpNumber}";
    }
}
