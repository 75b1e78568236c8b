namespace Tovik.Game.App.Screens;

/// <summary>
/// What the screens under a popup show that the popup shows a part of its own for, and so give up while it is up: the
/// headers and wallet pills under a popup with a wallet, which takes their place, and the titles under a popup with a
/// title, so that the popup's is the only one read.
/// </summary>
internal sealed class CoveredParts(UIController popup, Func<Widget, bool> isPart, Func<Widget, bool> isCovered)
{
    private readonly List<Widget> concealed = [];

    public static CoveredParts Wallet(UIController popup) =>
        new(popup, widget => widget is IWalletPill, widget => widget is IWalletPill or HeaderRow);

    public static CoveredParts Title(UIController popup) =>
        new(popup, widget => widget is TitleRibbon, widget => widget is TitleRibbon);

    /// <summary>Hides the covered parts of every screen shown under the popup, when the popup has a part of its own.</summary>
    public void Conceal()
    {
        Reveal();
        if (!popup.FindAll<Widget>().Any(widget => isPart(widget) && widget.IsActiveInWorld))
            return;
        foreach (UIController screen in Ui.All.Where(IsUnder))
            concealed.AddRange(screen.FindAll<Widget>().Where(widget => isCovered(widget) && widget.Alpha > 0));
        concealed.ForEach(part => part.Alpha = 0);
    }

    /// <summary>Shows again what it hid of a screen that has come up in front of the popup.</summary>
    public void GiveBack(UIController screen)
    {
        foreach (Widget part in concealed.Where(part => part.IsWithin(screen)))
            part.Alpha = 1;
        concealed.RemoveAll(part => part.IsWithin(screen));
    }

    public void Reveal()
    {
        concealed.ForEach(part => part.Alpha = 1);
        concealed.Clear();
    }

    /// <summary>
    /// Whether a shown screen is drawn under the popup: on a lower layer, or shown before it on its own, whose screens
    /// are drawn in the order they were last shown.
    /// </summary>
    public bool IsUnder(UIController screen) =>
        screen != popup
        && screen.Status
        && (screen.Layer < popup.Layer || screen.Layer == popup.Layer && screen.SiblingIndex < popup.SiblingIndex);
}
