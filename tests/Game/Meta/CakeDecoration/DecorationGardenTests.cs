using Tovik.Game.App.MainScreen;
using Tovik.Game.Look.Meshes;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Modes.Adventure.Progress;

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
