using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Rules;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Board.Plates;

/// <summary>The slices of one cake kind on a plate. It shows as many of its six as the plate's contents say.</summary>
public sealed class Pie : SceneObject
{
    public const int totalPieCount = Plate.WholeCake / Plate.Slice;

    private readonly Plate contents;
    private readonly CakeSlice[] slices;

    public Pie(Plate contents, int kind)
        : base($"cake_{kind}")
    {
        this.contents = contents;
        Kind = kind;
        CakeAsset = CakeManager.Instance.AllCakes[kind];
        price = CakeManager.Instance.GetPrice(CakeAsset);
        slices =
        [
            .. Enumerable.Range(0, totalPieCount).Select(i => Add(NewSlice(-Plate.Slice * i)).Named($"pie_{kind}_{i}")),
        ];
        foreach (CakeSlice slice in slices)
            slice.Add(new Model(SliceMesh.Shadow));
    }

    public int Kind { get; }
    public CakeScriptableObject CakeAsset { get; }
    public int pieTotalDegree => contents.DegreesOf(Kind);
    public int pieNum => pieTotalDegree / Plate.Slice;

    /// <summary>What a whole cake of this group pays: the kind's price when the group came onto its plate.</summary>
    public int price { get; }

    /// <summary>One slice of this kind, turned about the plate's axis.</summary>
    public CakeSlice NewSlice(float angle)
    {
        CakeSlice slice = CakeAsset.Pie();
        slice.LocalScale = Cake.scaleFactor;
        slice.LocalAngles = new Vector3(0, angle, 0);
        return slice;
    }

    public void AddValueToPieTotalDegreee(int value) => contents.Add(Kind, value);

    public void SetValueToPieTotalDegreee(int value) => contents.Add(Kind, value - pieTotalDegree);

    public void setupPie()
    {
        for (int i = 0; i < slices.Length; i++)
            slices[i].Active = i < pieNum;
    }

    /// <summary>The six slices close up into one cake.</summary>
    public void makeFull() => Array.ForEach(slices, slice => slice.Join());
}
