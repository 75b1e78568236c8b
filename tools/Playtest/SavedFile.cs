using Newtonsoft.Json;

namespace Tovik.Playtest;

/// <summary>
/// Reads a save straight from a folder's file, as a start would take it: values out of range brought into it, and a
/// file that cannot be read taken as none.
/// </summary>
internal static class SavedFile
{
    public static T Read<T>(string folder, string name)
        where T : new()
    {
        string path = Path.Combine(folder, name + SaveFiles.Extension);
        try
        {
            return File.Exists(path) ? SaveJson.ReadSave<T>(File.ReadAllText(path), path) ?? new T() : new T();
        }
        catch (JsonException)
        {
            return new T();
        }
    }
}
