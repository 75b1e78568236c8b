using Newtonsoft.Json;

namespace Tovik.Game.Data;

/// <summary>Reads a list that the game ships in its content, such as its journeys or its adventures.</summary>
public static class ContentList
{
    /// <exception cref="InvalidDataException">The file holds nothing: a fault of the content, not of the player.</exception>
    public static IReadOnlyList<T> Read<T>(string path) =>
        JsonConvert.DeserializeObject<List<T>>(Content.ReadText(path))
        ?? throw new InvalidDataException($"There is nothing in {path}.");
}
