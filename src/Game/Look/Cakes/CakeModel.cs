/*
 * Builds a whole cake once, as child slices each turned to its own place, and afterwards shows
 * more or less of it by switching slices on and off.
 */
namespace Tovik.Game.Look.Cakes;

/// <summary>A cake in fine detail, without its plate.</summary>
public sealed class CakeModel : SceneObject
{
    private readonly CakeSlice[] slices;

    public CakeModel(CakeRecipe recipe) =>
        slices = [
            .. Enumerable
                .Range(0, CakeSlice.PerCake)
                .Select(i =>
                    Add(
                        new CakeSlice(recipe, Detail.High)
                        {
                            LocalAngles = CakeSlice.AnglesOf(i),
                            LocalScale = SliceMesh.Stretch,
                        }
                    )
                ),
        ];

    /// <summary>
    /// Setting 3 shows slices 0 to 2 and hides the rest; zero or less hides all, and a number above
    /// the slice count shows the whole cake.
    /// </summary>
    public int Slices
    {
        get => slices.Count(slice => slice.Active);
        set
        {
            for (int i = 0; i < slices.Length; i++)
                slices[i].Active = i < value;
        }
    }
}
