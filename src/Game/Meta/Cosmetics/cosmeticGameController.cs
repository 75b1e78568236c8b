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

    private static readonly Predicate<UIType> PageIsShown = Ui.IsShown;

    private readonly Dictionary<SceneObject, Vector3> hiddenScales = [];

    /// <summary>Hides the tables of the boards that are loaded, with everything that stands on them.</summary>
    /// <remarks>Run in every frame a page covers the board, so it walks the scenes without allocating.</remarks>
    public void OpenCheckedObjectsHide()
    {
        IReadOnlyList<Scene> scenes = World.Current.Scenes.Loaded;
        for (int i = 0; i < scenes.Count; i++)
        {
            IReadOnlyList<SceneObject> children = scenes[i].Children;
            for (int j = 0; j < children.Count; j++)
            {
                if (children[j] is PlayTable table && !hiddenScales.ContainsKey(table))
                {
                    hiddenScales[table] = table.LocalScale;
                    table.LocalScale = Vector3.Zero;
                }
            }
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
        if (Array.Exists(ScenePages, PageIsShown))
            OpenCheckedObjectsHide();
        else if (hiddenScales.Count > 0)
            OpenCheckedObjectsShow();
    }
}
