/*
 * Builds a tree with a model and a sprite under two tinted parents, and particles under a third,
 * then compares what the camera gathers with what the tree should show. The constructor gathers
 * once so that lists and tints are already kept when a test makes its change. Seen gathers afresh,
 * and Recomputed multiplies the tints up the parents without using a kept result.
 */
namespace Tovik.Tests.Engine;

/// <summary>
/// A scene keeps the list of what it shows until its tree changes, and each object its tint times those above it until
/// one of them changes, so every change of the tree and every new tint must reach what a camera gathers.
/// </summary>
public sealed class SceneDrawTests : WorldTests
{
    private readonly Camera camera = new();
    private readonly SceneObject top = new("top") { Tint = new Color(1, 0.5f, 1, 1) };
    /// <summary>
    /// Together with the top's tint this makes (0.5, 0.5, 1, 0.8); under "elsewhere" it makes (0.5,
    /// 1, 0.25, 0.8). The parents differ in their channels, so a factor missed or kept from the old
    /// parent shows.
    /// </summary>
    private readonly SceneObject middle = new("middle") { Tint = new Color(0.5f, 1, 1, 0.8f) };
    private readonly Model model = new(new Mesh());
    private readonly WorldSprite sprite = new(SolidArt.Instance, Vector2.One);
    private readonly SceneObject elsewhere = new("elsewhere") { Tint = new Color(1, 1, 0.25f, 1) };
    private readonly ParticleEffect glints = new(new ParticleStyle(SolidArt.Instance) { Burst = 3, Rate = 0 });
    private readonly Marker marker = new();

    public SceneDrawTests()
    {
        world.Scene.With(camera, top.With(middle.With(model, sprite)), elsewhere.With(glints));
        // Without this the burst of three would join the sprite in the list, and the tests expect
        // exactly one there.
        glints.Emitter.Enabled = false;
        world.Step();
        // Fills what the scene keeps. Without it the first look in a test would build everything
        // anew and could not catch a stale entry.
        _ = Seen();
    }

    public static TheoryData<string> Tintings => [.. TintingsByName.Keys];

    /// <summary>
    /// The actions take the test as an argument because the dictionary is static, while each case
    /// runs on an instance of its own.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneDrawTests>> TintingsByName = new()
    {
        ["the top is tinted"] = test => test.top.Tint = new Color(0.2f, 0.3f, 0.4f, 1),
        ["the middle fades"] = test => test.middle.Alpha = 0.5f,
        ["the model is tinted"] = test => test.model.Tint = new Color(0.9f, 0.9f, 0.9f, 1),
        ["the middle joins another parent"] = test => test.elsewhere.Add(test.middle),
        ["the model joins another parent"] = test => test.elsewhere.Add(test.model),
        ["the top is tinted after the model joined another parent"] = test =>
        {
            test.elsewhere.Add(test.model);
            // Makes the model keep a tint worked out under its new parent, which the following
            // change to its former ancestor must leave alone.
            _ = test.Seen();
            test.top.Tint = new Color(0.1f, 0.1f, 0.1f, 1);
        },
    };

    [Theory]
    [MemberData(nameof(Tintings))]
    public void EveryDrawTakesTheTintsAboveIt(string tinting)
    {
        TintingsByName[tinting](this);

        SceneDrawList seen = Seen();

        Assert.Equal(Recomputed(model), Assert.Single(seen.Meshes).Tint);
        Assert.Equal(Recomputed(sprite), Assert.Single(seen.Sprites).Tint);
    }

    [Fact]
    public void WhatTheSceneShowsFollowsEveryChangeOfItsTree()
    {
        sprite.Active = false;
        Assert.Empty(Seen().Sprites);

        sprite.Active = true;
        var added = new Model(new Mesh());
        middle.Add(added);
        Assert.Equal([model.Mesh, added.Mesh], Seen().Meshes.Select(draw => draw.Mesh));

        added.SiblingIndex = 0;
        Assert.Equal([added.Mesh, model.Mesh], Seen().Meshes.Select(draw => draw.Mesh));

        glints.Emitter.Enabled = true;
        world.Step();
        // The sprite and the burst of three.
        Assert.Equal(4, Seen().Sprites.Count);

        middle.Attach(marker);
        // The marker's mesh joins those of the two models; switching the marker off must take it
        // out again although no object was added or removed.
        Assert.Equal(3, Seen().Meshes.Count);
        marker.Enabled = false;
        Assert.Equal(2, Seen().Meshes.Count);

        model.Destroy();
        // Add returns the object it was given, so this hides the added model and not its new
        // parent.
        elsewhere.Add(added).Active = false;
        world.Step();
        Assert.Empty(Seen().Meshes);
    }

    /// <summary>Each scene keeps a list of its own: one that an object leaves must forget it as the other learns it.</summary>
    [Fact]
    public void AnObjectMovedToAnotherSceneIsDrawnOnceAndGoesWithIt()
    {
        world.World.Scenes.Load(new SceneDefinition("Elsewhere", _ => { }), LoadSceneMode.Additive);
        world.Step();
        // The scene that the tests start with is not listed among the loaded ones, so the first
        // entry is "Elsewhere".
        Scene other = world.World.Scenes.Loaded[0];
        _ = Seen();

        other.Add(middle);
        SceneDrawList seen = Seen();
        // Fails with two entries if the scene that was left still lists the model.
        Assert.Equal(model.Mesh, Assert.Single(seen.Meshes).Mesh);
        Assert.Equal(Recomputed(model), seen.Meshes[0].Tint);

        world.World.Scenes.Unload("Elsewhere");
        world.Step();
        Assert.Empty(Seen().Meshes);
    }

    private SceneDrawList Seen()
    {
        var list = new SceneDrawList();
        camera.Collect(list);
        return list;
    }

    /// <summary>
    /// Climbs to the root, where a missing parent counts as white and so leaves the product
    /// unchanged.
    /// </summary>
    private static Color Recomputed(SceneObject item) =>
        item.Tint * (item.Parent is { } parent ? Recomputed(parent) : Color.White);

    /// <summary>A component that shows a mesh of its own while it is on.</summary>
    private sealed class Marker : Component, IDrawnInScene
    {
        /// <summary>
        /// A new mesh at each draw, so a test can count the marker's mesh but not compare it.
        /// </summary>
        public void Draw(SceneDrawList list, in Matrix4x4 worldMatrix, Color tint) =>
            list.Meshes.Add(new MeshDraw(new Mesh(), worldMatrix, tint));
    }
}
