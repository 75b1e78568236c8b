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
    private Rect roughPart;
    private bool changedMostly;

    /// <summary>None while the camera sees nothing.</summary>
    public Sprite? Sprite => drawn.Meshes.Count + drawn.Sprites.Count > 0 ? target.Sprite : null;

    /// <summary>Draws what has changed since the last frame, and gives that part, in the picture's pixels.</summary>
    public Rect Refresh(ScenePass pass)
    {
        camera.Collect(seen);
        var view = new PictureView(camera.ViewProjection(pixels.X / pixels.Y), pixels);
        Rect changed =
            view != drawnView || Sprite is null
                ? view.Whole
                : meshChanges
                    .Between(drawn.Meshes, seen.Meshes, view)
                    .Union(spriteChanges.Between(drawn.Sprites, seen.Sprites, view));
        (drawn, seen, drawnView) = (seen, drawn, view);
        bool wasMoving = changedMostly;
        changedMostly = IsMost(changed, view);
        if (Sprite is null)
            return changed;
        if (changedMostly && wasMoving)
        {
            pass.Draw(drawn, view, changed, target.Surface, inMotion: true);
            roughPart = roughPart.Union(changed);
            return changed;
        }
        Rect redrawn = changed.Union(roughPart);
        if (!redrawn.IsEmpty)
            pass.Draw(drawn, view, redrawn, target.Surface);
        roughPart = default;
        return redrawn;
    }

    private static bool IsMost(Rect part, in PictureView view) =>
        part.Size.X * part.Size.Y > view.Pixels.X * view.Pixels.Y / 2;

    public void Dispose() => target.Dispose();

    private sealed class Changes<T>(Func<PictureView, T, Rect> areaOf)
        where T : IEquatable<T>
    {
        /// <summary>For each draw, how many more of it there are now than before.</summary>
        private readonly Dictionary<T, int> balance = [];

        /// <summary>The box around everything that has come, gone or moved.</summary>
        public Rect Between(List<T> before, List<T> now, in PictureView view)
        {
            Rect changed = default;
            if (CollectionsMarshal.AsSpan(before).SequenceEqual(CollectionsMarshal.AsSpan(now)))
                return changed;
            balance.Clear();
            Count(before, -1);
            Count(now, 1);
            foreach ((T draw, int difference) in balance)
                changed = difference == 0 ? changed : changed.Union(areaOf(view, draw));
            return changed;
        }

        private void Count(List<T> draws, int step)
        {
            foreach (T draw in draws)
                CollectionsMarshal.GetValueRefOrAddDefault(balance, draw, out _) += step;
        }
    }
}
