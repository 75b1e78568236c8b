/*
 * Runs one long scenario over a small tree of tagged objects, comparing after each change the
 * names found with and without hidden objects. Each step looks up once before its change, so that
 * a remembered result exists which the change must invalidate. Destroy, Load and Unload also step
 * the world, because those changes take effect only with a frame.
 */
namespace Tovik.Tests.Engine;

/// <summary>
/// The world remembers what a look-up by type found; whatever changes in the trees shows in the very next look-up, in
/// the order of the trees, with the hidden objects when they are asked for.
/// </summary>
public sealed class LookupTests : WorldTests
{
    private readonly SceneObject shelf;
    private readonly SceneObject a;
    private readonly SceneObject b;
    private readonly SceneObject hidden;
    private readonly SceneDefinition extra = new("Extra", scene => scene.With(new SceneObject().With(new Tag("s"))));

    public LookupTests()
    {
        shelf = world.Scene.Add(new SceneObject("shelf"));
        a = shelf.Add(new SceneObject("a").With(new Tag("a")));
        b = shelf.Add(new SceneObject("b").With(new Tag("b")));
        // Added after the shelf, so its tag comes last until the steps rearrange the tree.
        hidden = world.Scene.Add(new SceneObject("hidden").With(new Tag("h")).Hidden());
    }

    /// <summary>
    /// Each row works on the tree that the rows before it left, so moving or removing one changes
    /// what later rows must expect. For example, "a new parent" shows "h b" because b now hangs
    /// under the hidden object, shown two rows earlier, while a was switched off one row earlier
    /// and is listed only among all.
    /// </summary>
    [Fact]
    public void EveryChangeOfTheTreesShowsInTheNextLookUp()
    {
        (string Change, Action Make, string Shown, string All)[] steps =
        [
            ("none", () => { }, "a b", "a b h"),
            ("an order", () => b.SiblingIndex = 0, "b a", "b a h"),
            ("a shown object", () => hidden.Active = true, "b a h", "b a h"),
            ("a hidden object", () => a.Active = false, "b h", "b a h"),
            ("a new parent", () => hidden.Add(b), "h b", "a h b"),
            ("a hidden parent", () => hidden.Active = false, "", "a h b"),
            ("a destroyed component", () => Destroy(b.Find<Tag>()!), "", "a h"),
            ("an attached component", () => a.Attach(new Tag("a2")), "", "a a2 h"),
            ("an added object", () => shelf.Add(new SceneObject().With(new Tag("n"))), "n", "a a2 n h"),
            ("a destroyed object", () => Destroy(shelf), "", "h"),
            ("a loaded scene", () => Load(extra), "s", "h s"),
            ("an unloaded scene", () => Unload(extra), "", "h"),
        ];
        foreach ((string change, Action make, string shown, string all) in steps)
        {
            // Asked once before the change, and given a list of its own that it may change.
            Found(includeInactive: false).Clear();
            Found(includeInactive: true).Clear();
            make();

            // The change's name stands on both sides so that a failure tells which row broke.
            Assert.Equal((change, shown, all), (change, Names(includeInactive: false), Names(includeInactive: true)));
            // Find must agree with the first shown entry of FindAll, and give null when nothing is
            // shown.
            Assert.Equal(Found(includeInactive: false).FirstOrDefault(), world.World.Scenes.Find<Tag>());
        }
    }

    private List<Tag> Found(bool includeInactive) => world.World.Scenes.FindAll<Tag>(includeInactive);

    private string Names(bool includeInactive) => string.Join(" ", Found(includeInactive).Select(tag => tag.Name));

    private void Destroy(Behaviour behaviour)
    {
        behaviour.Destroy();
        world.Step();
    }

    private void Load(SceneDefinition definition)
    {
        world.World.Scenes.Load(definition, LoadSceneMode.Additive);
        world.Step();
    }

    private void Unload(SceneDefinition definition)
    {
        world.World.Scenes.Unload(definition.Name);
        world.Step();
    }

    private sealed class Tag(string name) : Component
    {
        public string Name => name;
    }
}
