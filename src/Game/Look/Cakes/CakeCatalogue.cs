using static Tovik.Game.Look.Cakes.CakeScriptableObject;

namespace Tovik.Game.Look.Cakes;

/// <summary>
/// The cake kinds of content/cakes/catalogue.json. Saved boards name a kind by its position there, and save files by
/// its id: add new cakes at the end, and never reorder or rename the others.
/// </summary>
public static class CakeCatalogue
{
    public static IReadOnlyList<CakeScriptableObject> All { get; } =
    [.. (SaveJson.Read<Row[]>(Content.ReadText("cakes/catalogue.json")) ?? []).Select(row => row.Define())];

    public static CakeScriptableObject? Find(string? id) => All.FirstOrDefault(cake => cake.cakeId == id);

    public static CakeScriptableObject Get(string id) =>
        Find(id) ?? throw new ArgumentException($"There is no cake called {id}.", nameof(id));

    public static int KindOf(CakeScriptableObject cake) => All.TakeWhile(other => other != cake).Count();

    public static List<CakeScriptableObject> OfType(CakeType type) => [.. All.Where(cake => cake.cakeType == type)];

    private sealed record Row(
        string Id,
        string Name,
        CakeType Type,
        CakeBody Body,
        string Glaze,
        string Layers,
        string[] Toppings
    )
    {
        public CakeScriptableObject Define() => new(Id, Name, Type, new CakeRecipe(Body, Glaze, Layers, Toppings));
    }
}
