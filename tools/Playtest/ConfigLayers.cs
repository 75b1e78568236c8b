using Newtonsoft.Json.Linq;

namespace Tovik.Playtest;

/// <summary>Configurations laid one over another into a single file, as the game reads only one of its own.</summary>
public static class ConfigLayers
{
    /// <summary>
    /// The keys of each later file replace those of the files before it; a null is kept, for the game to take the key
    /// away.
    /// </summary>
    public static string Write(string first, IEnumerable<string> laidOver, string folder)
    {
        JObject keys = JObject.Parse(File.ReadAllText(first));
        foreach (string file in laidOver)
        foreach (JProperty key in JObject.Parse(File.ReadAllText(file)).Properties())
            keys[key.Name] = key.Value;
        string path = Path.Combine(folder, "config.json");
        File.WriteAllText(path, keys.ToString());
        return path;
    }
}
