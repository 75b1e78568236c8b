using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tovik.Desktop;

/// <summary>
/// Turns Ctrl+C and a shutdown into the close button's event, so that the game saves. A second signal ends the process.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations;
    private bool wasSignalled;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private unsafe void OnSignal(PosixSignalContext context)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = !Interlocked.Exchange(ref wasSignalled, true) && SDL_PushEvent(&quit);
    }
}
