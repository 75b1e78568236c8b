using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tovik.Game.Services;

public sealed record LoggedEvent(DateTime At, string Service, string Name, JObject Data);

/// <summary>
/// Where the stand-ins write what a real service would send: one JSON line for each call. Keys, tokens and ids never go
/// in. A full file becomes the older one, so the two never pass twice the cap.
/// </summary>
public sealed class EventLog
{
    public const string FileName = "events.log";
    public const string OlderFileName = "events.older.log";
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerSettings Format = new() { NullValueHandling = NullValueHandling.Ignore };

    private long bytes = new FileInfo(DataFiles.PathOf(FileName)) is { Exists: true } file ? file.Length : 0;
    private bool hasFailed;

    /// <param name="data">Anything that reads as a JSON object.</param>
    public void Write(string service, string name, object? data = null)
    {
        if (hasFailed || SaveFiles.WereDeleted)
            return;
        var entry = new
        {
            At = Clock.UtcNow,
            Service = service,
            Name = name,
            Data = data ?? new object(),
        };
        try
        {
            Append(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(entry, Format) + "\n"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            hasFailed = true;
            Log.Warning($"{FileName} cannot be written: {error.Message}");
        }
    }

    /// <summary>The entries on disk, earlier runs included, oldest first.</summary>
    public List<LoggedEvent> Read() =>
        [.. (DataFiles.Read(OlderFileName) + DataFiles.Read(FileName)).Split('\n').Select(Parse).OfType<LoggedEvent>()];

    public List<LoggedEvent> Named(string name) => Read().FindAll(entry => entry.Name == name);

    private static LoggedEvent? Parse(string line)
    {
        try
        {
            return JsonConvert.DeserializeObject<LoggedEvent>(line);
        }
        catch (JsonException)
        {
            // A killed run can leave half a line.
            return null;
        }
    }

    private void Append(byte[] line)
    {
        string path = DataFiles.PathOf(FileName);
        if (bytes + line.Length > MaxBytes && File.Exists(path))
        {
            File.Move(path, DataFiles.PathOf(OlderFileName), overwrite: true);
            bytes = 0;
        }

        File.AppendAllBytes(path, line);
        bytes += line.Length;
    }
}
