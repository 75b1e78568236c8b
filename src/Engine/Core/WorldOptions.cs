using System.Security.Cryptography;

namespace Tovik.Engine.Core;

/// <summary>What a host (the desktop program, the playtest driver, a test) gives to a world.</summary>
public sealed record WorldOptions(string DataFolder)
{
    public int Seed { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };
    public Action<string> OpenLink { get; init; } = _ => { };
    public Action<string> CopyToClipboard { get; init; } = _ => { };

    /// <summary>Gives that many bytes for an id or a cipher. Only a run that must be repeatable replaces it.</summary>
    public Func<int, byte[]> Entropy { get; init; } = RandomNumberGenerator.GetBytes;

    /// <summary>A file whose keys replace those of the shipped configuration.</summary>
    public string? ConfigFile { get; init; }

    /// <summary>Switches the developers' test keys on.</summary>
    public bool Debug { get; init; }

    /// <summary>
    /// Told of each file that reaches the data folder, in order: its name and its text, or none for a removal. It lets
    /// a test rebuild the folder as a kill could have left it at any moment. It is called from the background write,
    /// not from a frame.
    /// </summary>
    public Action<string, string?>? FileWritten { get; init; }
}
