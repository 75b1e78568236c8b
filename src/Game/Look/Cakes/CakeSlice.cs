namespace Tovik.Game.Look.Cakes;

/// <summary>One slice in a scene. Its owner scales it by <see cref="SliceMesh.Stretch"/>.</summary>
public sealed class CakeSlice(CakeRecipe recipe, Detail detail = Detail.Low) : Model(recipe.Slice(detail))
{
    public const int PerCake = 6;
    public const int Degrees = 360 / PerCake;

    /// <summary>The local angles of a group's slice.</summary>
    public static Vector3 AnglesOf(int index) => new(0, -Degrees * index, 0);

    /// <summary>Closes the cuts to the neighbouring slices. </summary>
    public void Join() => Mesh = recipe.Slice(detail, joined: true);
}
