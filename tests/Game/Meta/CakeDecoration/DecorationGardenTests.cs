using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Tests.Game.Meta.CakeDecoration;

/// <summary>Every written area has a garden whose every step adds something of its own.</summary>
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
}
