namespace Tovik.Playtest;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("sixth-slice-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
