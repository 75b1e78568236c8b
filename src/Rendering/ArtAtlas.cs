using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tovik.Rendering;

/// <summary>
/// Paints each art once for each size and keeps it on a page. Over its budget it drops the pages that were used longest
/// ago, and whatever is still wanted from them is painted again. A page that no frame has used for half a minute goes
/// too, as a left scene's meshes do: the pages that only a screen seen once held would otherwise stay until the budget
/// of twenty screens is full.
/// </summary>
internal sealed class ArtAtlas(GL gl)
{
    private const int PageSide = 1024;
    private const int TallestOnSharedPage = PageSide / 4;
    private const int BudgetInScreens = 20;
    private const int SmallestBudget = 8 * PageSide * PageSide;
    private const int UnusedLifetimeFrames = 1800;

    private readonly Dictionary<ArtRaster, (Sprite Sprite, AtlasPage Page)> painted = [];
    private readonly List<AtlasPage> pages = [];
    private readonly HashSet<(Type, string)> reportedFaults = [];
    private AtlasPage? openPage;
    private Vector2 scale;
    private long storedPixels;
    private long frame;
    private long framesShown;

    /// <summary>What this frame has painted so far.</summary>
    public FrameCounts Counts { get; private set; }

    /// <summary>How many pages there are now, and the pixels they hold together.</summary>
    public (int Pages, long Pixels) Held => (pages.Count, storedPixels);

    /// <summary>Goes up whenever a page is dropped, which takes the sprites on it away.</summary>
    public long Drops { get; private set; }

    /// <summary>Pages are freed only here, while no batched sprite points into them.</summary>
    public void BeginFrame(Surface screen)
    {
        long budget = Math.Max((long)screen.Width * screen.Height * BudgetInScreens, SmallestBudget);
        if (scale != screen.Scale)
            (scale, budget) = (screen.Scale, 0);
        while (storedPixels > budget && pages.MinBy(page => page.LastUsed) is { } stalest)
            Drop(stalest);
        DropUnused();
        frame++;
        framesShown++;
        Counts = default;
    }

    /// <summary>
    /// This frame shows the sprites of the last one without asking for them: it counts as the same moment, so that
    /// the pages they lie on stay as recently used as they were.
    /// </summary>
    public void ShowsLastFrameAgain() => frame--;

    /// <summary>The art, painted for a box of this size in screen units.</summary>
    public Sprite Get(Art art, Vector2 size) => Get(art, size, out _);

    /// <param name="isNew">Whether it was painted just now.</param>
    public Sprite Get(Art art, Vector2 size, out bool isNew) => Find(art, size, out isNew).Sprite;

    /// <summary>The art's sprite and its page, for a caller that keeps the sprite while no page is dropped.</summary>
    public (Sprite Sprite, AtlasPage Page) GetKept(Art art, Vector2 size) => Find(art, size, out _);

    /// <summary>A kept sprite is used again this frame, so its page is not the first to go.</summary>
    public void Reuse(AtlasPage page) => Use(page);

    private (Sprite Sprite, AtlasPage Page) Find(Art art, Vector2 size, out bool isNew)
    {
        var raster = ArtRaster.Of(art, size, scale);
        isNew = !painted.TryGetValue(raster, out var entry);
        if (isNew)
            painted[raster] = entry = Paint(raster, size);
        Use(entry.Page);
        return entry;
    }

    private (Sprite, AtlasPage) Paint(ArtRaster raster, Vector2 size)
    {
        using SKBitmap bitmap = raster.CreateBitmap();
        Counts = Counts.Painted(new Vector2(bitmap.Width, bitmap.Height));
        try
        {
            raster.Paint(bitmap, size);
        }
        catch (Exception error)
        {
            if (reportedFaults.Add((raster.Art.GetType(), error.Message)))
                Log.Error(error);
        }

        bool shares = bitmap.Width <= PageSide && bitmap.Height <= TallestOnSharedPage;
        if (shares && openPage?.TryAdd(bitmap) is { } corner)
            return (raster.SpriteOn(openPage, corner), openPage);

        AtlasPage page = shares ? openPage = AddPage(PageSide, PageSide) : AddPage(bitmap.Width, bitmap.Height);
        return (raster.SpriteOn(page, page.TryAdd(bitmap).GetValueOrDefault()), page);
    }

    private void Use(AtlasPage page) => (page.LastUsed, page.LastShown) = (frame, framesShown);

    /// <summary>
    /// The pages of the last frame shown stay, however long it is shown again unchanged: such a frame asks for none.
    /// </summary>
    private void DropUnused()
    {
        for (int i = pages.Count - 1; i >= 0; i--)
        {
            AtlasPage page = pages[i];
            if (page.LastUsed < frame && framesShown - page.LastShown > UnusedLifetimeFrames)
                Drop(page);
        }
    }

    private AtlasPage AddPage(int width, int height)
    {
        var page = new AtlasPage(gl, width, height);
        pages.Add(page);
        storedPixels += page.Pixels;
        return page;
    }

    private void Drop(AtlasPage page)
    {
        foreach ((ArtRaster raster, var entry) in painted)
        {
            if (entry.Page == page)
                painted.Remove(raster);
        }
        if (openPage == page)
            openPage = null;
        pages.Remove(page);
        storedPixels -= page.Pixels;
        Drops++;
        page.Dispose();
    }
}
