using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Tovik.Game.Data.Encrypted;

/// <summary>
/// Values in the stored settings; texts and objects are encrypted. A damaged entry is moved to its key plus ".bad" and
/// reads as the default.
/// </summary>
public static class SaveDataHelper
{
    public static void Set(string key, string data) => StoredSettings.Set(key, EncryptionUtil.Encrypt(data));

    public static string Get(string key, string defaultValue) => Read(key, text => text, defaultValue);

    public static void Set(string key, bool value) => Set(key, value ? 1 : 0);

    public static bool Get(string key, bool defaultValue) => Get(key, defaultValue ? 1 : 0) != 0;

    public static void Set(string key, int value) => StoredSettings.Set(key, value);

    public static int Get(string key, int defaultValue) => StoredSettings.GetInt(key, defaultValue);

    public static void SetJSONData<T>(string key, T data) => Set(key, SaveJson.Write(data));

    public static T GetJSONData<T>(string key, T defaultData) => Read(key, SaveJson.Read<T>, defaultData);

    private static T Read<T>(string key, Func<string, T?> parse, T fallback)
    {
        string stored = StoredSettings.GetString(key);
        try
        {
            return stored.Length == 0 ? fallback : parse(EncryptionUtil.Decrypt(stored)) ?? fallback;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            // Only the kind of error: a parser's message can quote the decrypted text.
            Log.Warning(
                $"The entry {key} cannot be read ({error.GetType().Name}) and is kept as {key}{DataFiles.DamagedSuffix}."
            );
            StoredSettings.Set(key + DataFiles.DamagedSuffix, stored);
            StoredSettings.Delete(key);
            return fallback;
        }
    }
}
