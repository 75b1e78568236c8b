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
            pass.Draw(drawn, meshChanges.Areas, view, changed[0], target.Surface, inMotion: true);
            roughPart = roughPart.Union(changed[0]);
            return changed;
        }
        changed.Add(roughPart);
        roughPart = default;
        for (int i = 0; i < changed.Count; i++)
            pass.Draw(drawn, meshChanges.Areas, view, changed[i], target.Surface);
        return changed;
    }

    public void Dispose() => target.Dispose();

    /// <summary>Gathers what the camera sees and finds the parts that differ from what it drew.</summary>
    private void Look(in PictureView view)
    {
        camera.Collect(seen);
        if (view != drawnView || Sprite is null)
        {
            changed.Add(view.Whole);
            meshChanges.Measure(seen.Meshes, view);
            spriteChanges.Measure(seen.Sprites, view);
        }
        else
        {
            meshChanges.Between(drawn.Meshes, seen.Meshes, view, changed);
            spriteChanges.Between(drawn.Sprites, seen.Sprites, view, changed);
        }
        (drawn, seen, drawnView) = (seen, drawn, view);
    }

    /// <summary>
    /// Compares what a camera saw with what it sees in the same view. From frame to frame nearly every draw stands where
    /// it stood in the list, or as far from its end, so those are matched by place and keep the area measured before;
    /// only the rest are counted by value, which tells a draw that moved within the list from one that changed.
    /// </summary>
    private sealed class Changes<T>(Func<PictureView, T, Rect> areaOf)
        where T : IEquatable<T>
    {
        /// <summary>For each draw not matched by place, how many more of it there are now than before.</summary>
        private readonly Dictionary<T, int> balance = [];
        private List<Rect> areas = [];
        private List<Rect> areasBefore = [];

        /// <summary>Where each of the latest draws falls in the picture, in their order.</summary>
        public List<Rect> Areas => areas;

        /// <summary>Measures every draw afresh, for a view that has changed.</summary>
        public void Measure(List<T> now, in PictureView view)
        {
            areas.Clear();
            foreach (T draw in now)
                areas.Add(areaOf(view, draw));
        }

        /// <summary>Adds the boxes around everything that has come, gone or moved.</summary>
        public void Between(List<T> before, List<T> now, in PictureView view, Parts changed)
        {
            ReadOnlySpan<T> was = CollectionsMarshal.AsSpan(before);
            ReadOnlySpan<T> isNow = CollectionsMarshal.AsSpan(now);
            int head = was.CommonPrefixLength(isNow);
            if (head == was.Length && head == isNow.Length)
                return;
            // Past the first change, draws are matched from the end, so that one that comes or goes shifts nothing.
            int tail = CommonEnd(was[head..], isNow[head..]);
            (areas, areasBefore) = (areasBefore, areas);
            areas.Clear();
            balance.Clear();
            for (int i = head; i < was.Length - tail; i++)
            {
                if (!InPlace(isNow, was, i, tail))
                    CollectionsMarshal.GetValueRefOrAddDefault(balance, was[i], out _)--;
            }
            int shift = was.Length - isNow.Length;
            for (int i = 0; i < isNow.Length; i++)
            {
                int earlier = i < isNow.Length - tail ? i : i + shift;
                if (i < head || i >= isNow.Length - tail || InPlace(was, isNow, i, tail))
                    areas.Add(areasBefore[earlier]);
                else
                {
                    areas.Add(areaOf(view, isNow[i]));
                    CollectionsMarshal.GetValueRefOrAddDefault(balance, isNow[i], out _)++;
                }
            }
            foreach ((T draw, int difference) in balance)
            {
                if (difference != 0)
                    changed.Add(areaOf(view, draw));
            }
        }

        /// <summary>Whether the draw at this place in the middle of one list is the same in the other.</summary>
        private static bool InPlace(ReadOnlySpan<T> other, ReadOnlySpan<T> draws, int place, int tail) =>
            place < other.Length - tail && other[place].Equals(draws[place]);

        private static int CommonEnd(ReadOnlySpan<T> first, ReadOnlySpan<T> second)
        {
            int length = 0;
            int most = Math.Min(first.Length, second.Length);
            while (length < most && first[^(length + 1)].Equals(second[^(length + 1)]))
                length++;
            return length;
        }
    }
}
