using Tovik.Game.App.Screens;
using Tovik.Game.Board.Table;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>
/// Keeps the board out of sight while a page with a scene of its own covers it: the camera of a map sees the whole
/// world, so a board paused behind the adventure map would stand in the middle of its garden.
/// </summary>
/// <remarks>
/// The board is shrunk away rather than switched off: a merge paused in the middle goes on where it was once the page
/// closes, and nothing of the board's own state changes.
/// </remarks>
public sealed class cosmeticGameController : Singleton<cosmeticGameController>
{
    /// <summary>The pages that show a scene in place of the board.</summary>
    private static readonly UIType[] ScenePages = [UIType.Decoration, UIType.AdventureMap, UIType.CakeDecorationMap];

    private readonly Dictionary<SceneObject, Vector3> hiddenScales = [];

    /// <summary>The tables of the boards that are loaded, with everything that stands on them.</summary>
    public IEnumerable<SceneObject> checkedObjects =>
        World.Current.Scenes.Loaded.SelectMany(scene => scene.Children.OfType<PlayTable>());

    public void OpenCheckedObjectsHide()
    {
        foreach (SceneObject shown in checkedObjects.Where(table => !hiddenScales.ContainsKey(table)))
        {
            hiddenScales[shown] = shown.LocalScale;
            shown.LocalScale = Vector3.Zero;
        }
    }

    public void OpenCheckedObjectsShow()
    {
        foreach ((SceneObject table, Vector3 scale) in hiddenScales)
            table.LocalScale = scale;
        hiddenScales.Clear();
    }

    protected override void OnFrame()
    {
        if (ScenePages.Any(Ui.IsShown))
            OpenCheckedObjectsHide();
        else if (hiddenScales.Count > 0)
            OpenCheckedObjectsShow();
    }
}
