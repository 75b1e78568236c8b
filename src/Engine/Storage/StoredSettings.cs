/*
 * Keeps settings as text by key in memory and mirrors the whole dictionary to one JSON file. Typed
 * getters parse that text and setters format into it, so both meet in the same strings. The file
 * is read when the store is constructed; later changes go to memory first, then to disk through
 * Save unless saving has been stopped.
 */
using Newtonsoft.Json;

namespace Tovik.Engine.Storage;

/// <summary>Small values by key, kept in one file that is rewritten on every change.</summary>
public static class StoredSettings
{
    public const string FileName = "stored-settings.json";

    private static Dictionary<string, string?> Values => World.Current.Shared<Store>().Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static long GetLong(string key, long fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void Set(string key, string value)
    {
        // An unchanged value returns early, because each save rewrites the whole file.
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        Save();
    }

    public static void Set(string key, long value) => Set(key, $"{value}");

    public static void Set(string key, float value) => Set(key, $"{value}");

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        DataFiles.Delete(FileName);
    }

    /// <summary>From now on changes last only as long as the run.</summary>
    public static void StopSaving() => World.Current.Shared<Store>().IsSaved = false;

    /// <summary>
    /// TryParse fails on the null of a missing key as it does on text that is no T, so both give
    /// the fallback: "2.5" read as an int with fallback 7 gives 7.
    /// </summary>
    private static T Get<T>(string key, T fallback)
        where T : struct, IParsable<T> =>
        T.TryParse(Values.GetValueOrDefault(key), null, out T value) ? value : fallback;

    private static void Save()
    {
        if (World.Current.Shared<Store>().IsSaved)
            DataFiles.Write(FileName, JsonConvert.SerializeObject(Values));
    }

    private sealed class Store
    {
        public Dictionary<string, string?> Values { get; } = Load() ?? [];
        public bool IsSaved { get; set; } = true;

        private static Dictionary<string, string?>? Load()
        {
            if (DataFiles.Read(FileName) is not { } text)
                return null;
            try
            {
                // Blank text is thrown so that it shares the path of broken JSON: the file is set
                // aside and the store starts empty.
                return string.IsNullOrWhiteSpace(text)
                    ? throw new JsonException("It is empty.")
                    : JsonConvert.DeserializeObject<Dictionary<string, string?>>(text);
            }
            catch (JsonException error)
            {
                DataFiles.SetAside(FileName, error.Message);
                return null;
            }
        }
    }
}
