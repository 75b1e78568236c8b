using Tovik.Game.App.Screens;
using Tovik.Rendering;

namespace Tovik.Playtest.Galleries;

/// <summary>One picture of the gallery: a game of its own, brought to the moment to be shown.</summary>
public sealed record Exhibit(string Name, Func<Playtester> Start, Action<Playtester>? Open = null)
{
    /// <summary>The seconds that pass after opening, for entrances and reveals.</summary>
    public float Seconds { get; init; } = 1.2f;

    /// <summary>A screen over the main screen; it is simply shown unless <paramref name="open"/> does that.</summary>
    public static Exhibit AtHome(UIType screen, Action<Playtester>? open = null, Action? prepare = null) =>
        new(screen.ToString(), () => Playtester.AtHome(prepare), open ?? (_ => Ui.Show(screen)));

    /// <summary>The same over the endless game.</summary>
    public static Exhibit InGame(UIType screen, Action<Playtester>? open = null, Action? prepare = null) =>
        AtHome(screen, open) with
        {
            Start = () => Playtester.InEndlessGame(prepare),
        };

    public Playtester Stage()
    {
        Playtester game = Start();
        Open?.Invoke(game);
        game.Wait(Seconds);
        return game;
    }
}

/// <summary>A feature's pictures. Every class of this kind is found by itself.</summary>
public interface IGalleryRoom
{
    IEnumerable<Exhibit> Exhibits { get; }
}

public static class Gallery
{
    public static IEnumerable<Exhibit> Exhibits =>
        typeof(Gallery)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryRoom)))
            .Select(Activator.CreateInstance)
            .OfType<IGalleryRoom>()
            .SelectMany(room => room.Exhibits);

    /// <summary>The picture of that name, played up to its moment.</summary>
    public static Playtester Stage(string name) => Exhibits.Single(each => each.Name == name).Stage();

    /// <param name="only">When given, only pictures whose names hold one of these texts are written.</param>
    public static void Write(OffscreenRenderer renderer, string folder, string[] only)
    {
        Exhibit[] wanted = [.. Exhibits.Where(each => only.Length == 0 || only.Any(each.Name.Contains))];
        if (wanted.Length == 0)
            throw new PlaytestException("No picture has such a name.");

        // Playing up to the moment takes longer than drawing it, and only drawing is tied to this thread.
        foreach (Exhibit[] batch in wanted.Chunk(Environment.ProcessorCount))
        {
            foreach (
                (Exhibit exhibit, Task<Playtester> staging) in Array.ConvertAll(batch, each =>
                    (each, Task.Run(each.Stage))
                )
            )
                Photograph(renderer, staging, Path.Combine(folder, $"{exhibit.Name}.png"));
        }
    }

    private static void Photograph(OffscreenRenderer renderer, Task<Playtester> staging, string file)
    {
        try
        {
            using Playtester game = staging.GetAwaiter().GetResult();
            renderer.SavePng(game.World, file);
            game.ThrowOnErrors();
        }
        catch (PlaytestException error)
        {
            throw new PlaytestException($"{file}: {error.Message}");
        }
    }
}
