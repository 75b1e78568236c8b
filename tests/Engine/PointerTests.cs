/*
 * Queues pointer, wheel and keyboard input, steps the world and checks which buttons were clicked,
 * how far a list scrolled or what a field holds. Events wait in a queue and are spread over
 * frames, so the number of steps in a test has to cover the events it queued. Buttons log their
 * names in a shared list, and the last test casts a ray from the camera at colliders instead.
 */
namespace Tovik.Tests.Engine;

public sealed class PointerTests : WorldTests
{
    private readonly Canvas canvas;
    private readonly List<string> clicks = [];

    public PointerTests() => canvas = world.Scene.Add(new Canvas(0));

    private InputState Pointer => world.World.Input;

    [Fact]
    public void NoClickIsLostHoweverShort()
    {
        canvas.Add(ButtonCalled("a").Stretched());
        for (int i = 0; i < 20; i++)
            Pointer.PressPointer(Screen.Centre).ReleasePointer();
        // Twenty presses and twenty releases, one event for each frame.
        world.Step(40);
        Assert.Equal(20, clicks.Count);
    }

    [Theory]
    [InlineData("plain", "front")]
    [InlineData("hidden", "back")]
    [InlineData("ignores the pointer", "back")]
    [InlineData("masked", "back")]
    [InlineData("scaled away", "back")]
    [InlineData("not interactable", "")]
    public void AGroupDecidesWhetherItsButtonsAreHit(string groupState, string expected)
    {
        canvas.Add(ButtonCalled("back").Stretched());
        // The front button, 400 wide, sticks out of its group, which is only 100 wide.
        Widget group = canvas.Add(new Widget(new Widget(ButtonCalled("front").Sized(400))).Sized(100));
        group.Active = groupState != "hidden";
        group.IgnoresPointer = groupState == "ignores the pointer";
        group.Clips = groupState == "masked";
        // A group that is not interactable still takes the hit, so neither button is clicked; the
        // other states let the press through to the one behind.
        group.Interactable = groupState != "not interactable";
        group.SetScale(groupState == "scaled away" ? 0 : 1);

        // 150 off the centre each way is inside the front button, which reaches 200, but outside
        // the group, which reaches 50. That is why clipping alone makes the button miss.
        Pointer.PressPointer(Screen.Centre + new Vector2(150)).ReleasePointer();
        world.Step(2);
        Assert.Equal(expected, string.Concat(clicks));
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndStopsAtItsEnd()
    {
        var rows = new Column(Enumerable.Range(0, 10).Select(i => ButtonCalled($"{i}").Sized(800, 400)))
        {
            Spacing = 0,
        };
        ScrollView list = canvas.Add(new ScrollView(rows));

        Pointer.PressPointer(Screen.Centre).MovePointer(Screen.Centre - new Vector2(0, 100)).ReleasePointer();
        world.Wait(3);
        Assert.True(list.Scroll >= 100);
        Assert.Empty(clicks);

        // Far more than the ten rows of 400 can scroll, so the list has to stop at its end, where
        // the press near the bottom finds the last row, "9".
        Pointer.TurnWheel(-100);
        world.Step();
        Pointer.PressPointer(new Vector2(540, 1900)).ReleasePointer();
        world.Step(2);
        Assert.Equal(["9"], clicks);

        // With no rows left there is nothing to scroll, and the list must find its way back to
        // zero by itself.
        rows.DestroyChildren();
        world.Wait(2);
        Assert.Equal(0, list.Scroll);
    }

    [Fact]
    public void TypingGoesToTheClickedFieldUpToItsLength()
    {
        TextField field = canvas.Add(new TextField(Theme.Body()) { MaxLength = 5 }.Stretched());
        Pointer.PressPointer(Screen.Centre).ReleasePointer();
        world.Step(2);
        // Cut at five characters to "<b>ca", and Backspace leaves "<b>c". Enter ends the editing,
        // so the "x" goes nowhere. The tag counts as plain characters.
        Pointer.Type("<b>cakes");
        Pointer.PressKey(Key.Backspace);
        Pointer.PressKey(Key.Enter);
        Pointer.Type("x");
        world.Step(4);
        Assert.Equal("<b>c", field.Text);
    }

    [Fact]
    public void AClickDoesNotOvertakeTheTypingBeforeIt()
    {
        TextField field = canvas.Add(new TextField(Theme.Body()).Sized(100));
        field.BeginEdit();
        foreach (char letter in "Marzipan")
            Pointer.Type($"{letter}");
        // Presses the screen's corner, outside the field, which ends the editing. Eight letters,
        // the press and the release make ten events for the ten steps.
        Pointer.PressPointer(Vector2.Zero).ReleasePointer();
        world.Step(10);
        Assert.Equal(("Marzipan", false), (field.Text, field.IsEditing));
    }

    [Fact]
    public void ARayFromTheScreenFindsTheNearestColliderOfItsLayer()
    {
        Camera camera = world.Scene.Add(new Camera { LocalPosition = new(0, -13, -20), LocalAngles = new(-30, 0, 0) });
        var point = new Vector3(1.2f, 2.3f, 0);
        // Going to the screen and back gives a ray through the point itself, so the expected hit
        // is known exactly.
        Ray ray = camera.ScreenToRay(camera.WorldToScreen(point));
        foreach (
            (string name, string layer, float nearer) in new[]
            {
                ("far", "grids", -2f),
                ("near", "grids", 0),
                ("other", "shape", 2),
            }
        )
            world.Scene.Add(
                new SceneObject(name) { LocalPosition = point - ray.Direction * nearer }.With(
                    new BoxCollider(layer, new(1, 1, 0))
                )
            );

        // The "other" box lies two units nearer to the camera but on another layer, and "far" two
        // units behind the point, so only "near" may answer.
        RayHit hit = Assert.NotNull(ray.Cast("grids"));
        Assert.Equal("near", hit.Object.Name);
        Assert.True(Vector3.Distance(point, hit.Point) < 0.001f);
        Assert.Null(ray.Cast("board"));
    }

    private Button ButtonCalled(string name) => new(() => clicks.Add(name));
}
