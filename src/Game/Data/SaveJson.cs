using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Tovik.Game.Data;

/// <summary>
/// A model whose lists may hold a null entry: its reader makes a default entry of it, so one lost entry costs that entry
/// and not the whole file.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GapsAreEntriesAttribute : Attribute;

/// <summary>The format of save files: compact JSON of a model's public members under their own names.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerSettings Reading = new()
    {
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        NullValueHandling = NullValueHandling.Ignore,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        // The game reckons in UTC: a moment that another build wrote with its zone offset, or with none, must compare
        // with the clock as the moment it is, whatever the zone of the machine that reads it.
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
    };

    /// <summary>Made once, not for each write: one move writes several saves.</summary>
    private static readonly JsonSerializer Writer = JsonSerializer.CreateDefault();

    public static string Write(object? model) => Write(Writer, model);

    /// <summary>What <see cref="JsonConvert.SerializeObject(object)"/> writes, with a serializer made beforehand.</summary>
    public static string Write(JsonSerializer serializer, object? model)
    {
        var text = new StringWriter(new StringBuilder(256), CultureInfo.InvariantCulture);
        using (var json = new JsonTextWriter(text) { Formatting = serializer.Formatting })
            serializer.Serialize(json, model);
        return text.ToString();
    }

    /// <summary>A member that is missing or null keeps its default. None for an empty text or "null".</summary>
    /// <exception cref="JsonException">The text is not a usable <typeparamref name="T"/>, or a value is out of its range.</exception>
    public static T? Read<T>(string text)
    {
        T? model = ReadChecked<T>(text);
        return ValueRanges.FindFault(model) is { } fault ? throw new JsonException(fault) : model;
    }

    /// <summary>The same for a save, whose values out of range are brought into it, each with a warning.</summary>
    public static T? ReadSave<T>(string text, string file)
    {
        T? model = ReadChecked<T>(text);
        ValueRanges.Clamp(model, file);
        return model;
    }

    private static T? ReadChecked<T>(string text)
    {
        if (!typeof(T).IsDefined(typeof(GapsAreEntriesAttribute), inherit: false))
            RejectGapsInLists(text);
        T? model = Parse<T>(text);
        return (model as ICheckedModel)?.FindFault() is { } fault ? throw new JsonException(fault) : model;
    }

    private static T? Parse<T>(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text, Reading);
        }
        catch (Exception error) when (error is OverflowException or InvalidCastException or FormatException)
        {
            throw new JsonException(error.Message, error);
        }
    }

    private static void RejectGapsInLists(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text));
        while (reader.Read())
        {
            if (
                reader.TokenType is JsonToken.Null or JsonToken.Undefined
                && reader.Path is [.., >= '0' and <= '9', ']']
            )
                throw new JsonException($"{reader.Path} is null.");
        }
    }
}
