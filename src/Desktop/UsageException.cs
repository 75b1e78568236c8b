namespace Tovik.Desktop;

/// <summary>The command line cannot be followed.</summary>
public sealed class UsageException(string problem) : Exception($"{problem} See --help.");
