using System.Text;
using Microsoft.Win32.SafeHandles;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tovik.Game.Services;

public sealed record LoggedEvent(DateTime At, string Service, string Name, JObject Data);

/// <summary>
/// Where the stand-ins write what a real service would send: one JSON line for each call. Keys, tokens and ids never go
/// in. A full file becomes the older one, so the two never pass twice the cap.
/// </summary>
/// <remarks>
/// The file stays open while the game runs: a call comes with most events, and opening the file for each cost more than
/// the event. Each line goes straight to the system in one write, with nothing held back, so a kill loses at most the
/// line being written.
/// </remarks>
public sealed class EventLog
{
    public const string FileName = "events.log";
    public const string OlderFileName = "events.older.log";
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializer Format = JsonSerializer.Create(
        new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore }
    );

    /// <summary>The open file, or none until the next line is written.</summary>
    private SafeFileHandle? file;

    /// <summary>How long the open file is, which is where the next line goes.</summary>
    private long bytes;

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
            Append(Encoding.UTF8.GetBytes(SaveJson.Write(Format, entry) + "\n"));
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

    /// <summary>Lets the file go, as when the data was deleted under it: the next line starts a new one.</summary>
    public void Close()
    {
        file?.Dispose();
        file = null;
    }

    private void Append(byte[] line)
    {
        SafeFileHandle open = file ??= Open();
        if (bytes + line.Length > MaxBytes && bytes > 0)
        {
            Close();
            File.Move(DataFiles.PathOf(FileName), DataFiles.PathOf(OlderFileName), overwrite: true);
            open = file = Open();
        }
        RandomAccess.Write(open, line, bytes);
        bytes += line.Length;
    }

    /// <summary>Others may read the file, and move or delete it, while it is open.</summary>
    private SafeFileHandle Open()
    {
        SafeFileHandle opened = File.OpenHandle(
            DataFiles.PathOf(FileName),
            FileMode.Append,
            FileAccess.Write,
            FileShare.ReadWrite | FileShare.Delete
        );
        bytes = RandomAccess.GetLength(opened);
        return opened;
    }
}
