using Tovik.Game.App.Screens;

namespace Tovik.Game.App.MainScreen;

/// <summary>A page of the main screen that has a title. Its children fill the room below that title.</summary>
public abstract class PageScreen : UIController
{
    private readonly MainPage page;

    protected PageScreen(MainPage page)
        : base(PageDefinition.All.First(definition => definition.Page == page).Screen, ScreenLayer.Page)
    {
        this.page = page;
        Padding = new Insets(0, MainUISubHeaderController.StripHeight, 0, 0);
    }

    /// <summary>The page's button in the bottom bar, with its sub-header. Not there yet during construction.</summary>
    protected MainScreenButton PageButton =>
        FindAbove<MainScreenUiManager>()?.ButtonOf(page)
        ?? throw new InvalidOperationException($"{this} has no place yet.");
}
