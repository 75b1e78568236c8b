/*
 * Loads pictures and raises an event when a tracked batch has no load left open.
 */
namespace Tovik.Game.Shop.LiveOps;

/// <summary>Counts remote pictures out and in again. Each is asked for once in a run.</summary>
public sealed class LiveOpsSpritesPreload
{
    /// <summary>
    /// Names stay here after loading, so a repeated picture is neither fetched nor counted.
    /// </summary>
    private readonly HashSet<string> requested = [];
    private int loadInProgress;
    private bool trackSpritesLoaded;

    public event Action? OnAllSpritesLoaded;

    public bool IsAllSpritesLoaded => loadInProgress == 0;

    public void PreloadAndTrack(params IEnumerable<string?> pictures)
    {
        // Tracking is off while the batch is queued; otherwise a picture answered at once could
        // bring the count to zero and report too early. Turning it on again reports immediately if
        // nothing is open.
        Reset();
        foreach (string? picture in pictures)
            PreloadSprite(picture);
        TrackSpritesLoaded();
    }

    public void PreloadSprite(string? picture)
    {
        if (picture is null || !requested.Add(picture))
            return;
        loadInProgress++;
        Outside.LiveOps.LoadPicture(picture, _ =>
        {
            loadInProgress--;
            ReportWhenDone();
        });
    }

    public void Reset() => trackSpritesLoaded = false;

    public void TrackSpritesLoaded()
    {
        trackSpritesLoaded = true;
        ReportWhenDone();
    }

    private void ReportWhenDone()
    {
        if (trackSpritesLoaded && IsAllSpritesLoaded)
            OnAllSpritesLoaded?.Invoke();
    }
}
