using Tovik.Game.App.Kit;
using Tovik.Game.Meta.Bakery;
using Tovik.Game.Modes.Journey.Map;

namespace Tovik.Playtest;

/// <summary>
/// What random taps on the interface do not reach by themselves: the buttons that stand in a map's scene, the next of
/// them leant on, and the bakery's cakes, which are held for a moment and then dragged onto a slot.
/// </summary>
public sealed class MonkeyReach(Playtester game, Random random)
{
    private const float HoldSeconds = 0.3f;

    /// <summary>
    /// Taps a scene button in sight, if there is one; a flick of the map brings others into sight. One time in two it is
    /// the one the map rings as next, as a player would, for among the journey's played and locked levels the next is
    /// one of many.
    /// </summary>
    public bool TapInScene()
    {
        List<SceneObject> inSight = SceneButtonsInSight();
        if (inSight.Count == 0)
            return false;
        List<SceneObject> ringed = inSight.FindAll(button => button is RoadDotController { IsCircleShown: true });
        List<SceneObject> choice = ringed.Count > 0 && random.Next(2) == 0 ? ringed : inSight;
        game.Click(game.ScreenPointOf(choice[random.Next(choice.Count)])!.Value);
        return true;
    }

    public bool HasSceneButtonsInSight => SceneButtonsInSight().Count > 0;

    private List<SceneObject> SceneButtonsInSight() =>
        [
            .. game
                .World.Scenes.FindAll<TapButton3D>()
                .Select(button => button.Object)
                .Where(button => game.ScreenPointOf(button) is not null),
        ];

    /// <summary>Holds one of the bakery's cakes and drags it onto a slot, or lets it go anywhere.</summary>
    public bool DragACake()
    {
        List<Vector2> cakes = Uncovered<CollectionItem>();
        if (cakes.Count == 0)
            return false;
        List<Vector2> slots = Uncovered<SlotController>();
        Vector2 to =
            slots.Count > 0 && random.Next(4) != 0
                ? slots[random.Next(slots.Count)]
                : new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
        game.Press(cakes[random.Next(cakes.Count)]);
        game.Wait(HoldSeconds * random.Next(3));
        game.MoveTo(to);
        game.Release();
        return true;
    }

    /// <summary>The centres of the widgets of that kind that a finger would touch first.</summary>
    private List<Vector2> Uncovered<T>()
        where T : Widget =>
        [
            .. game
                .World.Scenes.FindAll<T>()
                .Where(widget => widget.IsVisible)
                .Select(widget => widget.ScreenRect.Centre)
                .Where(point => game.World.Ui.HitTest(point)?.FindAbove<T>() is not null),
        ];
}
