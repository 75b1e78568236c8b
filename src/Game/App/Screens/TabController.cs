/*
 * Keeps a tab bar and its pages in step. Taps on the bar, the Open methods and enabling the column
 * all go through OpenPageIndex, which closes every page, selects the tab and opens the one asked
 * for.
 */
using Tovik.Game.App.Events;

namespace Tovik.Game.App.Screens;

/// <summary>A row of tabs over pages of which one is open. It returns to its start page whenever it is enabled.</summary>
public sealed class TabController : Column
{
    private readonly Page[] pages;
    private readonly TabBar tab;

    public TabController(params Page[] pages)
    {
        this.pages = pages;
        Stretch = Axes.Both;
        Justify = 0;
        tab = Add(new TabBar(OpenPageIndex, [.. pages.Select(page => page.Title)]));
        // A page without a widget still gets a tab, so tab and page indexes stay equal; opening it
        // only runs its callbacks.
        this.With(pages.Select(page => page.pageObject).OfType<Widget>());
    }

    public int startPage { get; init; }

    public void OpenFirst() => OpenPageIndex(0);

    public void OpenOneIndex() => OpenPageIndex(1);

    /// <summary>An index outside the pages leaves them all closed.</summary>
    public void OpenPageIndex(int value)
    {
        foreach (Page page in pages)
            page.pageObject?.Active = false;
        tab.Select(value);
        if (pages.ElementAtOrDefault(value) is not { } opened)
            return;
        opened.pageObject?.Active = true;
        // Runs after the page is active, and again when the open page is chosen anew.
        opened.customEvent?.TriggerEvent();
        opened.gameEvent?.Invoke();
    }

    /// <summary>
    /// Needs at least one page, or the index throws.
    /// </summary>
    public void FirstButtonInteractable(bool status) => tab.Tabs[0].Interactable = status;

    public void TabControl(bool stat) => tab.Active = stat;

    protected override void OnEnabled()
    {
        OpenPageIndex(startPage);
        TabControl(true);
    }

    protected override void OnDisabled() => TabControl(false);

    public sealed record Page(
        string Title,
        Widget? pageObject,
        Action? gameEvent = null,
        GameEvent? customEvent = null
    );
}
