namespace Tovik.Playtest;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("sixth-slice-").FullName;

    /// <summary>A game may have lost its folder on purpose, to see that it plays on.</summary>
    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
