namespace Tovik.Engine.Storage;

/// <summary>The data folder cannot be used. The message is one line, meant for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);

/// <summary>
/// A writable data folder that no other running copy can claim until this is disposed of. The operating system holds
/// the lock, so it ends with the process, however that dies.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockFileName = ".lock";

    private readonly FileStream lockFile;

    private DataFolder(string fullName, FileStream lockFile) => (FullName, this.lockFile) = (fullName, lockFile);

    public string FullName { get; }

    /// <summary>Creates the folder if need be, and locks it.</summary>
    /// <exception cref="DataFolderException">It cannot be written, or another copy holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            string folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(folder, Lock(folder));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException($"The data folder {path} cannot be written: {error.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();

    private static FileStream Lock(string folder)
    {
        try
        {
            return File.Open(
                Path.Combine(folder, LockFileName),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException)
        {
            throw new DataFolderException($"The data folder {folder} is in use by another running copy of the game.");
        }
    }
}
