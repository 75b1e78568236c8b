/*
 * Goes through the types of five assemblies, asks TypeReferences which types each one uses, and
 * gives both ends of every such pair a layer by namespace. A pair between two layers is an offence
 * unless MayUse lists the used layer for the using one. The two tables work together: Namespaces
 * says where a type belongs, MayUse what it may reach, and a second test holds a few types to
 * their expected layers.
 */
using Tovik.Desktop;
using Tovik.Game;
using Tovik.Rendering;

namespace Tovik.Tests.Game;

/// <summary>
/// References point one way: each layer uses only those listed for it, so that a feature can be added or taken away
/// without the board, the saves or the frame knowing of it. Judged on the compiled code, for the global usings import
/// upper namespaces everywhere.
/// </summary>
public sealed class LayerTests
{
    /// <summary>
    /// A new layer needs a name here, its prefixes in Namespaces and its own entry in MayUse;
    /// without that entry the lookup throws.
    /// </summary>
    private const string Engine = "Engine";
    private const string Rendering = "Rendering";
    private const string Data = "Data";
    private const string Look = "Look";
    private const string Board = "Board";
    private const string App = "App";
    private const string Features = "Features";
    /// <summary>
    /// Takes what lies under Tovik.Game and matches no longer prefix.
    /// </summary>
    private const string Root = "Game";
    private const string Desktop = "Desktop";
    private const string Playtest = "Playtest";

    /// <summary>Namespaces by layer; the longest prefix wins, so a folder can sit in another layer than its parent.</summary>
    private static readonly (string Prefix, string Layer)[] Namespaces =
    [
        ("Tovik.Engine", Engine),
        ("Tovik.Rendering", Rendering),
        ("Tovik.Game.Data", Data),
        ("Tovik.Game.Services", Data),
        ("Tovik.Game.Services.HouseAds", Features),
        ("Tovik.Game.Look", Look),
        ("Tovik.Game.Board", Board),
        ("Tovik.Game.App", App),
        ("Tovik.Game.Ads", Features),
        ("Tovik.Game.Meta", Features),
        ("Tovik.Game.Modes", Features),
        ("Tovik.Game.Play", Features),
        ("Tovik.Game.Rewards", Features),
        ("Tovik.Game.Shop", Features),
        ("Tovik.Game", Root),
        ("Tovik.Desktop", Desktop),
        ("Tovik.Playtest", Playtest),
    ];

    /// <summary>
    /// Leave isn't passed on, so each list is written out in full: Desktop may use Root, and Root
    /// may use Features, yet Desktop may not use Features.
    /// </summary>
    private static readonly Dictionary<string, string[]> MayUse = new()
    {
        [Engine] = [],
        [Rendering] = [Engine],
        [Data] = [Engine],
        [Look] = [Engine, Data],
        [Board] = [Engine, Data, Look],
        [App] = [Engine, Data, Look, Board],
        [Features] = [Engine, Data, Look, Board, App],
        [Root] = [Engine, Data, Look, Board, App, Features],
        [Desktop] = [Engine, Rendering, Root],
        [Playtest] = [Engine, Rendering, Data, Look, Board, App, Features, Root],
    };

    /// <summary>
    /// One type stands for each assembly; an assembly without one here isn't searched.
    /// </summary>
    private static readonly Type[] Assemblies =
    [
        typeof(World),
        typeof(Renderer),
        typeof(GameApp),
        typeof(Program),
        typeof(Playtester),
    ];

    [Fact]
    public void NoLayerReferencesOneAboveIt()
    {
        // Nested types are named by their outermost type, so several of them using the same type
        // give the same line, which Distinct then drops.
        var offences = Assemblies
            .SelectMany(anchor => anchor.Assembly.GetTypes())
            .SelectMany(type => TypeReferences.Of(type).Select(used => (From: type, To: used)))
            .Where(pair => IsUpward(pair.From, pair.To))
            .Select(pair =>
                $"{LayerOf(pair.From)} → {LayerOf(pair.To)}: {Outermost(pair.From).FullName} uses {pair.To.FullName}"
            )
            .Distinct()
            .Order()
            .ToList();

        Assert.True(offences.Count == 0, string.Join('\n', offences));
    }

    /// <summary>
    /// HouseAds lies under Services yet counts as a feature, having a longer prefix of its own;
    /// LiveOps has none and falls back to Services, thus Data.
    /// </summary>
    [Theory]
    [InlineData(typeof(Renderer), Rendering)]
    [InlineData(typeof(Tovik.Game.Services.Outside), Data)]
    [InlineData(typeof(Tovik.Game.Services.HouseAds.HouseAd), Features)]
    [InlineData(typeof(Tovik.Game.Services.LiveOps.ILiveOps), Data)]
    [InlineData(typeof(Tovik.Game.Look.Cakes.CakeCatalogue), Look)]
    [InlineData(typeof(Tovik.Game.Board.Catalogue.CakeManager), Board)]
    [InlineData(typeof(GameFeatures), Root)]
    public void NamespacesFallInTheirLayers(Type type, string layer) => Assert.Equal(layer, LayerOf(type));

    /// <summary>
    /// A type outside the table, such as one of the platform's, has no layer and is never an
    /// offence at either end.
    /// </summary>
    private static bool IsUpward(Type from, Type to) =>
        LayerOf(from) is { } here && LayerOf(to) is { } there && here != there && !MayUse[here].Contains(there);

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>
    /// Tovik.Game.Services.HouseAds matches three prefixes and takes the longest. The added dot
    /// keeps a namespace such as Tovik.Gamepad from counting as Tovik.Game.
    /// </summary>
    private static string? LayerOf(Type type) =>
        type.Namespace is { } name
            ? Namespaces
                .Where(entry => name == entry.Prefix || name.StartsWith(entry.Prefix + '.'))
                .OrderByDescending(entry => entry.Prefix.Length)
                .Select(entry => entry.Layer)
                .FirstOrDefault()
            : null;
}
