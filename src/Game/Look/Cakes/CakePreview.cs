namespace Tovik.Game.Look.Cakes;

/// <summary>A live cake in the interface. For one that never moves, <see cref="CakeArt"/> is cheaper.</summary>
public sealed class CakePreview : ModelView
{
    /// <summary>A served cake comes to rest, so that a screen left open costs no more drawing.</summary>
    private const float ServeSeconds = 5;

    private readonly SceneObject turntable = new("Turntable") { LocalAngles = new(0, CakeArt.ServingTurn, 0) };
    private readonly Model plate = new(PlateMesh.High, "Plate") { LocalScale = PlateMesh.ServingScale };
    private CakeModel? cake;

    public CakePreview(float size, CakeRecipe? recipe = null)
        : base(size, size)
    {
        Frame(from: new(0, 1.85f, -2.3f), target: new(0, 0.17f, 0));
        Stage.With(plate.With(new Model(PlateMesh.Shadow) { LocalPosition = new(0, -0.03f, 0) }), turntable);
        if (recipe is not null)
            Show(recipe);
    }

    public int Slices
    {
        get;
        set
        {
            field = value;
            cake?.Slices = value;
        }
    } = CakeSlice.PerCake;

    public bool OnPlate
    {
        get => plate.Active;
        set => plate.Active = value;
    }

    /// <summary>Degrees a second; 0 keeps it still. Cakes of one speed turn in step, from screen to screen.</summary>
    public float TurnSpeed { get; set; }

    public void Show(CakeRecipe recipe)
    {
        turntable.DestroyChildren();
        cake = turntable.Add(new CakeModel(recipe) { Slices = Slices });
    }

    public unlockItem ShowEmpty(CakeRecipe recipe)
    {
        turntable.DestroyChildren();
        return turntable.Add(new unlockItem(recipe));
    }

    /// <summary>Fills the cake from empty to whole while it makes one turn.</summary>
    public void Serve(CakeRecipe recipe)
    {
        ShowEmpty(recipe).unlockIt();
        turntable.KillTweens();
        turntable.RotateBy(new(0, 360, 0), ServeSeconds);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (TurnSpeed != 0)
            turntable.LocalAngles = new(0, (CakeArt.ServingTurn + TurnSpeed * Calm.Seconds) % 360, 0);
    }
}
