using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>
/// What one camera sees at one size. Only the part in which something has changed is drawn again: in a merge that is a
/// few plates of a full board, and at rest it is nothing. While most of the picture changes frame after frame, as when
/// a map scrolls, it is drawn with fewer samples, and once it stops it is drawn again at full quality.
/// </summary>
internal sealed class CameraPicture(GL gl, Camera camera, Vector2 pixels) : IDisposable
{
    private readonly RenderTarget target = new(gl, (int)pixels.X, (int)pixels.Y);
    private readonly Changes<MeshDraw> meshChanges = new(static (view, draw) => view.AreaOf(draw));
    private readonly Changes<SpriteDraw> spriteChanges = new(static (view, draw) => view.AreaOf(draw));
    private SceneDrawList seen = new();
    private SceneDrawList drawn = new();
    private PictureView drawnView;
    private readonly Parts changed = new();
    private Rect roughPart;
    private long drawnVersion = -1;
    private bool changedMostly;

    /// <summary>None while the camera sees nothing.</summary>
    public Sprite? Sprite => drawn.Meshes.Count + drawn.Sprites.Count > 0 ? target.Sprite : null;

    /// <summary>Draws what has changed since the last frame, and gives those parts, in the picture's pixels.</summary>
    public Parts Refresh(ScenePass pass)
    {
        var view = new PictureView(camera.ViewProjection(pixels.X / pixels.Y), pixels);
        changed.Clear();
        // Gathering and comparing a whole map's draws costs more than the rest of a frame at rest together.
        long version = World.Current.Scenes.Version;
        if (version != drawnVersion || view != drawnView)
            Look(view);
        drawnVersion = version;
        bool wasMoving = changedMostly;
        changedMostly = changed.Area > view.Pixels.X * view.Pixels.Y / 2;
        if (Sprite is null)
            return changed;
        if (changedMostly && wasMoving)
        {
            changed.Collapse();
            pass.Draw(drawn, view, changed[0], target.Surface, inMotion: true);
            roughPart = roughPart.Union(changed[0]);
            return changed;
        }
        changed.Add(roughPart);
        roughPart = default;
        for (int i = 0; i < changed.Count; i++)
            pass.Draw(drawn, view, changed[i], target.Surface);
        return changed;
    }

    public void Dispose() => target.Dispose();

    /// <summary>Gathers what the camera sees and finds the parts that differ from what it drew.</summary>
    private void Look(in PictureView view)
    {
        camera.Collect(seen);
        if (view != drawnView || Sprite is null)
            changed.Add(view.Whole);
        else
        {
            meshChanges.Between(drawn.Meshes, seen.Meshes, view, changed);
            spriteChanges.Between(drawn.Sprites, seen.Sprites, view, changed);
        }
        (drawn, seen, drawnView) = (seen, drawn, view);
    }

    private sealed class Changes<T>(Func<PictureView, T, Rect> areaOf)
        where T : IEquatable<T>
    {
        /// <summary>For each draw, how many more of it there are now than before.</summary>
        private readonly Dictionary<T, int> balance = [];

        /// <summary>Adds the boxes around everything that has come, gone or moved.</summary>
        public void Between(List<T> before, List<T> now, in PictureView view, Parts changed)
        {
            if (CollectionsMarshal.AsSpan(before).SequenceEqual(CollectionsMarshal.AsSpan(now)))
                return;
            balance.Clear();
            Count(before, -1);
            Count(now, 1);
            foreach ((T draw, int difference) in balance)
            {
                if (difference != 0)
                    changed.Add(areaOf(view, draw));
            }
        }

        private void Count(List<T> draws, int step)
        {
            foreach (T draw in draws)
                CollectionsMarshal.GetValueRefOrAddDefault(balance, draw, out _) += step;
        }
    }
}
