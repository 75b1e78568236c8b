namespace Tovik.Game.Look.Cakes;

/// <summary>Shows progress as a cake that fills round its plate. Toppings pop in behind the growing edge.</summary>
public sealed class unlockItem : SceneObject
{
    public const float FullAngle = 360;
    private const float FillDelay = 0.2f;
    private const float FillSeconds = 2;
    private const float ShakeSeconds = 0.5f;

    /// <summary>How far into its slice the fill must be for the toppings to have something to stand on.</summary>
    private const float ToppingDegrees = 55;

    private readonly CakeRecipe recipe;
    private readonly Sixth[] sixths;

    public unlockItem(CakeRecipe recipe)
    {
        this.recipe = recipe;
        sixths = [.. Enumerable.Range(0, CakeSlice.PerCake).Select(i => Add(new Sixth(recipe, i)))];
        makeEmpty();
    }

    public event Action? OnCakeFilled;

    public float angle
    {
        get;
        set
        {
            field = value;
            updateInnerAndTopObjects();
        }
    }

    public void unlockIt()
    {
        this.KillTweens();
        makeEmpty();
        Tween.Value(this, 0, FullAngle, FillSeconds, value => angle = value).Delayed(FillDelay).Then(cakeFilled);
    }

    public void makeEmpty()
    {
        angle = 0;
        Cut(joined: false);
    }

    /// <summary>The whole cake, with its cuts closed.</summary>
    public void makeFull()
    {
        angle = FullAngle;
        Cut(joined: true);
    }

    public void cakeFilled()
    {
        makeFull();
        OnCakeFilled?.Invoke();
    }

    private void updateInnerAndTopObjects()
    {
        for (int i = 0; i < sixths.Length; i++)
            sixths[i].Fill(Math.Clamp(angle - i * CakeSlice.Degrees, 0, CakeSlice.Degrees));
    }

    private void Cut(bool joined)
    {
        foreach (Sixth sixth in sixths)
            sixth.Body.Mesh = recipe.Slice(Detail.High, joined, SliceParts.Body);
    }

    /// <summary>A slice that opens like a fan: it is squeezed across its middle line, and turned to keep one edge in place.</summary>
    private sealed class Sixth : SceneObject
    {
        private const float HalfSlice = CakeSlice.Degrees / 2f;

        private readonly SceneObject fan = new("Fan");
        private readonly Model toppings;

        public Sixth(CakeRecipe recipe, int index)
        {
            LocalAngles = CakeSlice.AnglesOf(index);
            Body = Part(SliceParts.Body);
            Body.LocalAngles = new(0, -CakeSlice.Degrees, 0);
            toppings = Part(SliceParts.Toppings);
            this.With(toppings, fan.With(Body));

            Model Part(SliceParts part) =>
                new(recipe.Slice(Detail.High, parts: part)) { LocalScale = SliceMesh.Stretch };
        }

        public Model Body { get; }

        public void Fill(float degrees)
        {
            fan.Active = degrees > 0;
            fan.LocalAngles = new(0, CakeSlice.Degrees + HalfSlice - degrees / 2, 0);
            fan.LocalScale = new(Tan(degrees / 2) / Tan(HalfSlice), 1, 1);
            bool isTopped = degrees > ToppingDegrees;
            if (isTopped && !toppings.Active)
                toppings.ShakeScale(new Vector3(0.1f), ShakeSeconds, vibrato: 10, randomness: 10);
            toppings.Active = isTopped;
        }

        private static float Tan(float degrees) => MathF.Tan(float.DegreesToRadians(degrees));
    }
}
