using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Board.Catalogue;

/// <summary>The cake that the celebration screens show. Whoever opens one sets it; the screen holds a view of it.</summary>
public sealed class CakeRenderTextureController
{
    private readonly List<CakePreview> shownViews = [];
    private (CakeRecipe Recipe, bool OnPlate)? current;

    public static CakeRenderTextureController Instance => World.Current.Shared<CakeRenderTextureController>();

    /// <summary>Makes a widget that serves the current cake, slice by slice, whenever it appears.</summary>
    public static CakePreview View(float size) => new CakePreview(size).With(new Follower());

    public void SetCake(CakeScriptableObject cake, bool showPlate)
    {
        current = (cake.Recipe, showPlate);
        shownViews.ForEach(Serve);
    }

    private void Serve(CakePreview view)
    {
        if (current is not var (recipe, onPlate))
            return;
        view.OnPlate = onPlate;
        view.Serve(recipe);
    }

    private sealed class Follower : Component
    {
        private CakePreview View => (CakePreview)Object;

        protected override void OnEnabled()
        {
            Instance.shownViews.Add(View);
            Instance.Serve(View);
        }

        protected override void OnDisabled() => Instance.shownViews.Remove(View);
    }
}
