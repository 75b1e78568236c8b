/*
 * Runs the game from the command line and turns the outcome into an exit code. Main hands the
 * console to Run, which parses the options and either prints the help or calls Play. Play sets up
 * the data folder, window, world and sound in that order, then stays in the game loop until the
 * player quits.
 */
using Tovik.Game;
using Tovik.Rendering;

namespace Tovik.Desktop;

public static class Program
{
    private const int FailureExitCode = 1;
    private const int UsageExitCode = 2;

    /// <summary>Runs the program and returns its exit code. What keeps it from starting is told in one line.</summary>
    public static int Run(string[] arguments, TextWriter output, TextWriter errors)
    {
        try
        {
            var options = LaunchOptions.Parse(arguments);
            if (options.ShowsHelp)
                output.WriteLine(LaunchOptions.Help);
            else
                Play(options, errors);
            return 0;
        }
        catch (Exception error) when (error is UsageException or DataFolderException or PlatformException)
        {
            // Only these expected failures become one line and a code, 2 for a bad command line
            // and 1 otherwise; other exceptions pass through.
            errors.WriteLine(error.Message);
            return error is UsageException ? UsageExitCode : FailureExitCode;
        }
    }

    private static int Main(string[] arguments) => Run(arguments, Console.Out, Console.Error);

    private static void Play(LaunchOptions options, TextWriter log)
    {
        // The using declarations are disposed in reverse, so the window saves its size while the
        // data folder is still claimed.
        using var data = DataFolder.Claim(options.DataFolder);
        GameApp.Prepare();
        FlagPreloader.Start();
        // Before the window shows, so that a signal that comes as soon as it is seen still lets the game save.
        using var signals = new QuitSignals();
        using var window = new GameWindow(GameApp.Title, data.FullName);
        var world = new World(
            new WorldOptions(data.FullName)
            {
                Seed = Random.Shared.Next(),
                ConfigFile = options.ConfigFile,
                Debug = options.Debug,
                OpenLink = DesktopServices.OpenLink,
                CopyToClipboard = DesktopServices.CopyToClipboard,
                Log = (level, message) =>
                {
                    if (level > LogLevel.Info || options.Debug)
                        log.WriteLine($"{level}: {message}");
                },
            }
        );
        // Comes after the world because its constructor may log, and Log writes through
        // World.Current.
        using var sound = new SoundDevice();
        world.Audio.Played += sound.Play;
        GameApp.Launch(world);
        new GameLoop(world, window).Run();
    }
}
