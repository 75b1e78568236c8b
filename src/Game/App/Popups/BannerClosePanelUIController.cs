using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.App.Popups;

/// <summary>A small button over the banner's corner that leads to the shop's offers for removing ads.</summary>
public sealed class BannerClosePanelUIController : UIController
{
    private const float ButtonRoom = CloseButton.LeastSize - 14;

    private readonly Widget strip = new Widget().Stretched(Axes.X).At(Anchors.Bottom);

    public BannerClosePanelUIController()
        : base(UIType.BannerCloseArea, ScreenLayer.Board)
    {
        // The shop clicks as it opens.
        var close = new CloseButton(OpenShop, "Remove Banner", CloseButton.LeastSize) { Silent = true };
        Add(strip).Add(close.At(Anchors.TopRight, -8, -16));
        SetSizeOfBanner(0);
    }

    public void SetSizeOfBanner(float height) => strip.Height = height + ButtonRoom;

    private static void OpenShop()
    {
        Log.Info("BannerClose");
        gsm.MoveNext(GameCommand.Pause);
        Ui.Get<MainScreenUiManager>().ShowShopPage(isInGame: true);
    }
}
