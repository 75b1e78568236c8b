using static SDL.SDL3;

namespace Tovik.Desktop;

/// <summary>What the game asks of the desktop around it.</summary>
public static class DesktopServices
{
    /// <summary>Links can come from configuration, and any other kind could start a program.</summary>
    public static Uri? WebOrMailAddress(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" or "mailto"
            ? address
            : null;

    public static void OpenLink(string link)
    {
        if (WebOrMailAddress(link) is not { } address)
            Log.Warning($"Only web and mail links are opened, not {link}");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"A link could not be opened: {SDL_GetError()}");
    }

    public static void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"The clipboard could not be set: {SDL_GetError()}");
    }
}
