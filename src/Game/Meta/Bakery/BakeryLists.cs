using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;
using static Tovik.Game.Look.Cakes.CakeScriptableObject;

namespace Tovik.Game.Meta.Bakery;

/// <summary>
/// The cakes of the collection by list, owned first and then by their use order. Once the bakery is open, the kinds in
/// play stand in its slots and leave the lists.
/// </summary>
public sealed class BakeryLists
{
    /// <summary>The lists in the order that a save numbers them, each with the kinds that it holds.</summary>
    public static readonly CakeType[][] Kinds =
    [
        [CakeType.Normal],
        [CakeType.Special],
        [CakeType.RvCake, CakeType.OnlyIAPCake],
        [CakeType.AdventureCake],
    ];

    public const int Classic = 0;
    public const int Special = 1;
    public const int Iap = 2;
    public const int Adventure = 3;

    public List<CakeScriptableObject>[] Lists { get; } = [.. Kinds.Select(_ => new List<CakeScriptableObject>())];

    /// <summary>Read afresh from the saves.</summary>
    public static BakeryLists FromSaves()
    {
        var lists = new BakeryLists();
        CakeScriptableObject[] inPlay = [.. CakeManager.Instance.GetUsableCakes().Select(pair => pair.Cake)];
        foreach ((int list, CakeType[] kinds) in Kinds.Index())
        {
            IEnumerable<CakeScriptableObject> cakes = CakeManager
                .Instance.AllCakes.Where(cake => kinds.Contains(cake.cakeType))
                .OrderBy(cake => !cake.IsUnlocked)
                .ThenBy(cake => cake.SaveData.Data.useOrder);
            if (Saves.Core.Data.bakeryUnlocked)
                cakes = cakes.Where(cake => !inPlay.Contains(cake));
            lists.Lists[list].AddRange(cakes);
        }
        return lists;
    }

    /// <summary>The list that a kind of cake belongs to; none for the endless-only kind.</summary>
    public static int? ListOf(CakeScriptableObject cake)
    {
        int list = Array.FindIndex(Kinds, kinds => kinds.Contains(cake.cakeType));
        return list >= 0 ? list : null;
    }

    /// <summary>
    /// The cake taken out of a slot goes into its own list: in the place of the cake that went into the slot when both
    /// belong to it, else first.
    /// </summary>
    public void Return(CakeScriptableObject taken, CakeScriptableObject put)
    {
        if (ListOf(taken) is not { } list)
            return;
        int place = Lists[list].IndexOf(put);
        foreach (List<CakeScriptableObject> each in Lists)
            each.Remove(put);
        Lists[list].Insert(Math.Max(place, 0), taken);
    }

    /// <summary>The first cake that the tutorial lets the player pick: the first of the classic, special or shop list.</summary>
    public CakeScriptableObject? GetFirstCake() =>
        Lists.Take(Adventure).SelectMany(list => list.Take(1)).FirstOrDefault();

    public IEnumerable<CakeScriptableObject> Owned => Lists.SelectMany(list => list.Where(cake => cake.IsUnlocked));
}
