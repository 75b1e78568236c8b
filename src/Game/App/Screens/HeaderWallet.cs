namespace Tovik.Game.App.Screens;

/// <summary>
/// The headers and wallet pills of the screens under a popup that shows a wallet of its own, which takes their place.
/// </summary>
internal sealed class HeaderWallet(UIController popup)
{
    private readonly List<Widget> concealed = [];

    /// <summary>Hides the headers and pills of every other shown screen, when the popup has pills of its own.</summary>
    public void Conceal()
    {
        Reveal();
        if (!HasOwn())
            return;
        foreach (UIController screen in Ui.All.Where(screen => screen != popup && screen.Status))
            concealed.AddRange(
                screen.FindAll<Widget>().Where(widget => widget is (IWalletPill or HeaderRow) && widget.Alpha > 0)
            );
        concealed.ForEach(pill => pill.Alpha = 0);
    }

    public void Reveal()
    {
        concealed.ForEach(pill => pill.Alpha = 1);
        concealed.Clear();
    }

    private bool HasOwn() => popup.FindAll<Widget>().Any(widget => widget is IWalletPill && widget.IsActiveInWorld);
}
