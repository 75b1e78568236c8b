using Tovik.Game.Data.Legacy;

namespace Tovik.Game.Data;

/// <summary>
/// Knows which files in the data folder are the game's. The player chooses that folder, and some holders are opened
/// only in some runs, so the names are noted as the files appear.
/// </summary>
public static class SaveFiles
{
    public const string Extension = ".json";

    private const string IndexKey = "saveFiles";
    private const char Separator = '|';

    private static readonly string[] Suffixes = ["", DataFiles.TemporarySuffix, DataFiles.DamagedSuffix];

    /// <summary>True once the player's data was deleted: nothing is written for the rest of the run.</summary>
    public static bool WereDeleted => Current.WereDeleted;

    private static Index Current => World.Current.Shared<Index>();

    /// <summary>A file named after a holder is the game's even if it was copied in and has never been opened.</summary>
    private static IEnumerable<string> HolderFiles =>
        typeof(SaveHolder)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(SaveHolder)))
            .Select(type => type.Name + Extension);

    /// <summary>Writes a file that counts as the player's data.</summary>
    public static void Write(string name, string text)
    {
        if (WereDeleted)
            return;
        Remember(name);
        DataFiles.Write(name, text);
    }

    public static void Remember(string name)
    {
        if (Current.Names.Add(name))
            StoredSettings.Set(IndexKey, string.Join(Separator, Current.Names));
    }

    /// <summary>The names of all the game's files that exist now, with their damaged and temporary copies.</summary>
    public static List<string> List()
    {
        var owned = Current
            .Names.Concat([StoredSettings.FileName, DataFiles.JournalName, EventLog.FileName, EventLog.OlderFileName])
            .Concat(MigrateData.OldFiles)
            .Concat(HolderFiles)
            .SelectMany(name => Suffixes.Select(suffix => name + suffix))
            .ToHashSet();
        // The folder may have been moved or deleted under the running game.
        var folder = new DirectoryInfo(World.Current.Options.DataFolder);
        IEnumerable<string> existing = folder.Exists ? folder.EnumerateFiles().Select(file => file.Name) : [];
        return [.. existing.Union(DataFiles.Uncommitted).Where(owned.Contains).Where(DataFiles.Exists).Order()];
    }

    /// <param name="keepsWriting">
    /// For the testers' fresh starts: what is saved afterwards is written, where a player's deletion writes nothing
    /// for the rest of the run.
    /// </param>
    public static void DeleteAll(bool keepsWriting = false)
    {
        List().ForEach(DataFiles.Delete);
        StoredSettings.DeleteAll();
        if (keepsWriting)
            Current.Names.Clear();
        else
        {
            StoredSettings.StopSaving();
            Current.WereDeleted = true;
        }
        // The player watches the data go: it must not wait for the end of the frame, nor for a later write.
        DataFiles.CommitAndWait();
        World.Current.Find<EventLog>()?.Close();
    }

    private sealed class Index
    {
        public SortedSet<string> Names { get; } =
            new(
                StoredSettings.GetString(IndexKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries),
                StringComparer.Ordinal
            );

        public bool WereDeleted { get; set; }
    }
}
