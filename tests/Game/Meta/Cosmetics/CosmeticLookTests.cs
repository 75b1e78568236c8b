using Tovik.Game.Board.Grid;
using Tovik.Game.Look.Dressing;
using Tovik.Game.Meta.Cosmetics;
using static Tovik.Game.Data.Holders.CosmeticData;

namespace Tovik.Tests.Game.Meta.Cosmetics;

public sealed class CosmeticLookTests
{
    /// <summary>
    /// A worked face is coloured by its motif and, but for polished stone, tilted by its relief, on the top and in
    /// every hollow.
    /// </summary>
    [Theory]
    [InlineData("picnic")]
    [InlineData("biscuit")]
    [InlineData("marble")]
    [InlineData("candy")]
    public void AWorkedTableShowsItsMotifInReliefOnItsTopAndInItsHollows(string name)
    {
        TableFinish finish = CosmeticLooks.Tables.Single(table => table.Name == name);
        TableFinish plain = finish with { Name = $"plain {name}", Motif = TableMotif.Plain };

        foreach ((Mesh worked, Mesh flat) in Faces(finish).Zip(Faces(plain)))
        {
            HashSet<Color> plainColours = [.. flat.Vertices.Select(vertex => vertex.Color)];
            int patterned = worked.Vertices.Count(vertex => !plainColours.Contains(vertex.Color));
            Assert.True(patterned > worked.Vertices.Count / 5, $"{name}: {patterned} of {worked.Vertices.Count}");
            if (finish.Motif != TableMotif.Veins)
                Assert.Contains(worked.Vertices, vertex => Tilted(vertex.Normal));
        }
    }

    /// <summary>Painted flat, a translucent shadow would be a black slab under the table on its card.</summary>
    [Fact]
    public void ACardsTableIsPaintedWithoutTheShadowThatOnlyTheSceneCanBlend()
    {
        foreach (int id in Enumerable.Range(0, CosmeticLooks.Tables.Length))
            Assert.All(CosmeticMeshes.PieceOf(CosmeticType.Table, id).Vertices, vertex =>
                Assert.Equal(1, vertex.Color.A)
            );
    }

    private static Mesh[] Faces(TableFinish finish) =>
        [TableMeshes.Rectangle(4, 6, finish).Body, TableMeshes.SquareRecessOf(finish)];

    /// <summary>Leaning off straight up, as neither a flat face nor the slab's rounded edge does.</summary>
    private static bool Tilted(Vector3 normal) => normal.Y is > 0.95f and < 0.9999f;
}
