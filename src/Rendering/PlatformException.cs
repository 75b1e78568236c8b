using static SDL.SDL3;

namespace Tovik.Rendering;

/// <summary>This machine cannot show the game. The message is one line, meant for the player.</summary>
public sealed class PlatformException(string step, string? reason)
    : Exception($"Could not {step}: {reason?.ReplaceLineEndings(" ").Trim()}")
{
    internal static PlatformException FromSdl(string step) => new(step, SDL_GetError());
}
