/*
 * Checks how DecorationOrder.Of turns configured entries into an ordered list of areas with a
 * brush price per step. Each test opens a TestWorld, then reads the catalogue from
 * meta/decorations.json and passes it in with hand-made entries. Unknown names and short cost
 * lists fall back to defaults, while a surplus entry is dropped with a warning.
 */
using Tovik.Game.Meta.CakeDecoration;
using Tovik.Game.Modes.Adventure.Progress;
using Entry = Tovik.Game.Data.Models.CakeDecorationRemoteConfig.CakeData;

namespace Tovik.Tests.Game.Meta.CakeDecoration;

/// <summary>The configuration orders the areas and prices their steps; what it gets wrong costs a step one brush.</summary>
public sealed class DecorationOrderTests
{
    [Fact]
    public void EntriesPickTheirAreasAndAShortOrMissingCostListCostsOneBrush()
    {
        using var test = new TestWorld();
        var areas = new AdventureCatalogue(AdventureFile.Read("meta/decorations.json"));

        List<AdventureDefinition> ordered = DecorationOrder.Of(
            areas,
            [
                new Entry { environment = "Wedding", requiredBrush = [4, 5] },
                new Entry { environment = "Birthday" },
                new Entry { environment = "Summer" },
            ]
        );

        // Summer matches no area, so its entry yields Birthday, although the entry before it
        // already took one.
        Assert.Equal(
            [AdventureEnviroments.Wedding, AdventureEnviroments.Birthday, AdventureEnviroments.Birthday],
            ordered.Select(area => area.adventureEnviroment)
        );
        // The two configured costs price the first two steps, and the other eight cost one brush
        // each.
        Assert.Equal([4, 5, 1, 1, 1, 1, 1, 1, 1, 1], ordered[0].So.requiredBrush);
        Assert.All(ordered.Select(area => area.So.requiredBrush.Count), count => Assert.Equal(10, count));
    }

    /// <summary>
    /// Wrong case, a digit and an unknown name each end at Birthday; only the exact spelling
    /// reaches Forest.
    /// </summary>
    [Theory]
    [InlineData("Forest", AdventureEnviroments.Forest)]
    [InlineData("forest", AdventureEnviroments.Birthday)]
    [InlineData("1", AdventureEnviroments.Birthday)]
    [InlineData("Summer", AdventureEnviroments.Birthday)]
    public void AnAreaIsNamedOnlyByItsOwnNameAsWritten(string name, AdventureEnviroments picked)
    {
        using var test = new TestWorld();
        var areas = new AdventureCatalogue(AdventureFile.Read("meta/decorations.json"));

        Assert.Equal(picked, DecorationOrder.Of(areas, [new Entry { environment = name }])[0].adventureEnviroment);
    }

    [Fact]
    public void AnEntryBeyondTheAreasOfItsRoundIsLeftOut()
    {
        using var test = new TestWorld();
        var areas = new AdventureCatalogue(AdventureFile.Read("meta/decorations.json"));
        // One Entry object fills all four places: three yield areas, the fourth only a warning.
        Entry[] entries = [.. Enumerable.Repeat(new Entry { environment = "Forest" }, 4)];

        Assert.Equal(3, DecorationOrder.Of(areas, entries).Count);
        Assert.Contains(test.Warnings, warning => warning.Contains("left out"));
    }
}
