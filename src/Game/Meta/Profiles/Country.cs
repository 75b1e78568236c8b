/*
 * Pairs a country's code with its name, and derives the flag's path from the code.
 */
namespace Tovik.Game.Meta.Profiles;

public sealed record Country(string Code, string Name)
{
    public Art Icon => new SvgArt($"flags/{Code.ToLowerInvariant()}.svg");
}
