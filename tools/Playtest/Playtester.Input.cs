/*
 * Drives the game's pointer and keyboard as a player would, and finds buttons by name or label.
 * Each gesture hands its input to World.Input and then steps the game, so a press, a move and a
 * release fall in separate steps and the game can react between them. Tapping by name goes from
 * the matching buttons to the first that can be pressed, then to a point on it that the
 * interface's hit test confirms. Checking whether a button can be pressed may scroll the views
 * around it, but puts them back; only a tap leaves them scrolled.
 */
namespace Tovik.Playtest;

public sealed partial class Playtester
{
    private const int DragFrames = 12;

    /// <summary>Where on a button the finger tries to land, in shares of its size from its centre.</summary>
    private static readonly Vector2[] TouchPoints =
    [
        new(0, 0),
        new(0, 0.35f),
        new(0, -0.35f),
        new(-0.35f, 0),
        new(0.35f, 0),
    ];

    /// <summary>The buttons that a finger could press now, after scrolling to them if need be.</summary>
    public List<Button> PressableButtons() => World.Scenes.FindAll<Button>().FindAll(CanPress);

    public bool CanPressAnything => World.Scenes.FindAll<Button>().Exists(CanPress);

    public bool CanTap(string name) => ButtonsCalled(name).Exists(CanPress);

    /// <summary>Presses the visible button with that object name or label.</summary>
    public void Tap(string name)
    {
        List<Button> called = ButtonsCalled(name);
        // Scene buttons count only when no interface button matches: a covered or disabled match
        // throws below rather than letting the tap fall through to the scene.
        if (called.Count == 0 && SceneButtonsCalled(name) is [var inScene, ..])
        {
            TapInScene(inScene);
            return;
        }
        string fault = called.Count == 0 ? "There is no button" : "Covered or disabled: the button";
        Tap(
            called.Find(CanPress)
                ?? throw new PlaytestException(
                    $"{fault} \"{name}\". Pressable: {string.Join(", ", PressableButtons().Select(NameOf))}"
                )
        );
    }

    /// <summary>Waits until the button can be pressed, then presses it.</summary>
    public void TapWhenReady(string name)
    {
        WaitUntil(() => CanTap(name), $"the button \"{name}\"");
        Tap(name);
    }

    public void Tap(Button button)
    {
        if (TouchPoint(button) is null)
            ScrollViewsAbove(button).ForEach(view => view.ScrollTo(button));
        Press(TouchPoint(button) ?? throw new PlaytestException($"The button \"{NameOf(button)}\" is covered."));

        // A popup that is still growing moves its buttons; the finger follows.
        World.Input.ReleasePointer(TouchPoint(button));
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to);
        Release();
    }

    public void Press(Vector2 point)
    {
        World.Input.PressPointer(point);
        Step();
    }

    public void MoveTo(Vector2 point, int frames = DragFrames)
    {
        Vector2 from = World.Input.Position;
        // Counting from 1 makes the last share exactly 1, so the pointer ends on the point itself;
        // with 12 frames the first move covers a twelfth of the way.
        for (int frame = 1; frame <= frames; frame++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, point, frame / (float)frames));
            Step();
        }
    }

    public void Release()
    {
        World.Input.ReleasePointer();
        Step();
    }

    public void PressKey(Key key)
    {
        World.Input.PressKey(key);
        Step();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    /// <summary>A button's object name, or its label when it has none.</summary>
    public static string NameOf(Button button) => button.Name ?? LabelsOf(button).FirstOrDefault() ?? button.ToString();

    /// <summary>
    /// Line breaks become spaces, so a label broken over two lines as "Give" and "Up" is found as
    /// "Give Up".
    /// </summary>
    private static IEnumerable<string> LabelsOf(Button button) =>
        button
            .FindAll<Label>()
            .Select(label => label.PlainText.ReplaceLineEndings(" ").Trim())
            .Where(text => text != "");

    /// <summary>Those of that name first, then those with that label.</summary>
    private List<Button> ButtonsCalled(string name)
    {
        // A button whose name and label both match is listed twice, so the list's length is no
        // count of buttons.
        List<Button> buttons = World.Scenes.FindAll<Button>();
        StringComparer anyCase = StringComparer.OrdinalIgnoreCase;
        return
        [
            .. buttons.Where(b => anyCase.Equals(b.Name, name)),
            .. buttons.Where(b => LabelsOf(b).Contains(name, anyCase)),
        ];
    }

    private bool CanPress(Button button)
    {
        if (!button.IsInteractable)
            return false;
        if (TouchPoint(button) is not null)
            return true;

        // Tries the scrolling without stepping the game, and restores each view's saved position
        // before returning, so that asking does not move what the player sees.
        List<(ScrollView View, float Scroll)> before = ScrollViewsAbove(button).ConvertAll(view => (view, view.Scroll));
        before.ForEach(each => each.View.Scroll = each.View.ScrollFor(button));
        bool reachable = before.Count > 0 && TouchPoint(button) is not null;
        before.ForEach(each => each.View.Scroll = each.Scroll);
        return reachable;
    }

    private Vector2? TouchPoint(Button button)
    {
        if (!button.IsVisible)
            return null;
        // Cutting the box to the screen keeps the points on the part in sight. A box 100 wide and
        // 40 high is tried at its centre, then 14 above and below it, then 35 to either side.
        Rect box = button.ScreenRect.Intersect(Screen.Bounds);
        foreach (Vector2 point in TouchPoints.Select(share => box.Centre + share * box.Size))
        {
            // The hit may be a label or picture inside the button, so its nearest pressable
            // ancestor is compared, which also rules out another button lying on top.
            if (World.Ui.HitTest(point) is { IsInteractable: true } hit && hit.FindAbove<IPressable>() == button)
                return point;
        }
        return null;
    }

    /// <summary>
    /// Innermost view first; starting from the parent keeps a view from finding itself again in the
    /// recursion.
    /// </summary>
    private static List<ScrollView> ScrollViewsAbove(SceneObject target) =>
        target.Parent?.FindAbove<ScrollView>() is { } view ? [view, .. ScrollViewsAbove(view)] : [];
}
