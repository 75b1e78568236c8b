using Tovik.Game.App.MainScreen;
using Tovik.Game.Look.Meshes;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Meta.CakeDecoration.Scenery.Gardens;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Scenery;

namespace Tovik.Tests.Game.Meta.CakeDecoration;

/// <summary>Every written area has a garden whose every step adds something of its own, and shows it.</summary>
public sealed class DecorationGardenTests
{
    [Fact]
    public void EachAreaHasOneGroupOfThingsForEveryStep()
    {
        using var test = new TestWorld();
        foreach (AdventureFile area in AdventureFile.Read("meta/decorations.json"))
        {
            var garden = DecorationLooks.All.Single(look => look.Type == area.Environment);
            Assert.Equal(area.Steps.Count, garden.Steps.Length);
            Assert.All(garden.Steps, things => Assert.NotEmpty(things));
        }
    }

    /// <summary>
    /// The aisle's carpet reads as one runner: its lengths meet end to end in their whole section, so that no groove
    /// shows between them, and only the carpet's two ends are rounded off.
    /// </summary>
    [Fact]
    public void TheWeddingCarpetsLengthsMeetWithoutAGroove()
    {
        using var test = new TestWorld();
        // The first step lays the carpet's lengths, then strews confetti over them.
        Piece[] lengths = [.. WeddingGarden.Look.Steps[0].SkipLast(1).OrderBy(piece => piece.At.Z)];
        Assert.True(lengths.Length > 1);
        float halfWidth = (lengths[0].Mesh.Bounds.Max.X - lengths[0].Mesh.Bounds.Min.X) / 2;
        foreach ((Piece near, Piece far) in lengths.Zip(lengths.Skip(1)))
        {
            Assert.Equal(near.At.Z + near.Mesh.Bounds.Max.Z, far.At.Z + far.Mesh.Bounds.Min.Z, 0.001);
            Assert.Equal(halfWidth, HalfWidthAt(near.Mesh, near.Mesh.Bounds.Max.Z), 0.001);
            Assert.Equal(halfWidth, HalfWidthAt(far.Mesh, far.Mesh.Bounds.Min.Z), 0.001);
        }
        Assert.True(HalfWidthAt(lengths[0].Mesh, lengths[0].Mesh.Bounds.Min.Z) < halfWidth / 2);
        Assert.True(HalfWidthAt(lengths[^1].Mesh, lengths[^1].Mesh.Bounds.Max.Z) < halfWidth / 2);
    }

    private static float HalfWidthAt(Mesh mesh, float z) =>
        mesh
            .Vertices.Where(vertex => MathF.Abs(vertex.Position.Z - z) < 0.0005f)
            .Max(vertex => MathF.Abs(vertex.Position.X));

    /// <summary>
    /// Each step of an area wears a modelled picture of its own, neither a neighbour's nor the area's, and none that
    /// means something else: a page's, or an item's such as the score's star or the premium pass's crown. A cake may
    /// stand for a cake.
    /// </summary>
    [Fact]
    public void EachStepOfAnAreaWearsItsOwnPicture()
    {
        using var test = new TestWorld();
        string[] cakes = [Items.Of(ItemType.Cake).Name, Items.Of(ItemType.SpecialCake).Name];
        Art?[] taken =
        [
            .. Items.All.Where(item => !cakes.Contains(item.Name)).Select(item => item.EnabledIcon),
            .. PageDefinition
                .All.Select(page => Theme.Icon(page.Icon))
                .Except(Items.All.Select(item => item.EnabledIcon)),
        ];
        foreach (AdventureFile area in AdventureFile.Read("meta/decorations.json"))
        {
            string[] pictures = [.. area.Steps.Select(step => step.Icon)];
            Assert.All(pictures, picture =>
                Assert.True(IconModels.All.ContainsKey(picture), $"{picture} is not modelled")
            );
            Assert.Equal(pictures.Length, pictures.Distinct().Count());
            Assert.DoesNotContain(area.Icon, pictures);
            Assert.All(area.Steps, step =>
                Assert.False(taken.Contains(Theme.Icon(step.Icon)), $"\"{step.Title}\" wears {step.Icon}")
            );
        }
    }
}
