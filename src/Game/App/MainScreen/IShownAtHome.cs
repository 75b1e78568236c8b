namespace Tovik.Game.App.MainScreen;

/// <summary>A home-page entry that looks again each time the page shows, for it may have to come or go.</summary>
public interface IShownAtHome
{
    void HomeShown();

    /// <summary>The page is leaving; what the entry put behind it is taken down.</summary>
    void HomeHidden() { }
}
