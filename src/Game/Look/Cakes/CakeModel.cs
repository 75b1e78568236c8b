namespace Tovik.Game.Look.Cakes;

/// <summary>A cake in fine detail, without its plate.</summary>
public sealed class CakeModel : SceneObject
{
    private const float FillDelay = 0.2f;
    private const float FillSeconds = 2;
    private const float LandSeconds = 0.3f;
    private const float DropHeight = 0.25f;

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

    public int Slices
    {
        get => slices.Count(slice => slice.Active);
        set
        {
            for (int i = 0; i < slices.Length; i++)
                slices[i].Active = i < value;
        }
    }

    /// <summary>Empties the cake and lets its slices land one after another, quickly at first.</summary>
    public void unlockIt()
    {
        this.KillTweens();
        Slices = 0;
        Tween.Value(this, 0, slices.Length, FillSeconds - LandSeconds, LandUpTo).Delayed(FillDelay);
    }

    private void LandUpTo(float count)
    {
        for (int i = Slices; i < Math.Min(count, slices.Length); i++)
        {
            CakeSlice slice = slices[i];
            (slice.Active, slice.LocalScale, slice.LocalPosition) = (true, Vector3.Zero, new(0, DropHeight, 0));
            slice.ScaleTo(SliceMesh.Stretch, LandSeconds).Eased(Ease.OutBack);
            slice.LocalMoveYTo(0, LandSeconds).Eased(Ease.InQuad);
        }
    }
}
