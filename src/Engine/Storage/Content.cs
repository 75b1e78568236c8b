namespace Tovik.Engine.Storage;

/// <summary>The read-only files that ship beside the program.</summary>
public static class Content
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "content", name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));
}
