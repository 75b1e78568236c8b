using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Shop;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Ads.Tickets;

/// <summary>The skip-ticket counter. It leads to the shop's tickets, setting reward screens aside until the shop closes.</summary>
public sealed class SkipTicketTextController : GameButton
{
    private static readonly UIType[] ScreensOverTheShop =
    [
        UIType.CakeUnlockedUIV2,
        UIType.RewardUi,
        UIType.SummerEventMap,
        UIType.SummerGachaUI,
    ];

    private readonly CounterPill pill = new(Theme.Icon("ticket"), width: 170, height: 76);
    private List<UIController> setAside = [];
    private bool _hasShowInGameUI;

    public SkipTicketTextController()
        : base(null)
    {
        Name = "SkipTickets";
        Clicked = OpenShop;
        // The shop clicks as it opens.
        Silent = true;
        Face.Add(pill);
    }

    private static MainScreenUiManager Menu => Ui.Get<MainScreenUiManager>();

    protected override void OnEnabled()
    {
        Saves.Core.onSkipTicketChanged += OnChanged;
        pill.Label.Text = $"{Saves.Core.Data.TotalSkipTicket}";
    }

    protected override void OnDisabled() => Saves.Core.onSkipTicketChanged -= OnChanged;

    private void OnChanged(int total)
    {
        pill.Label.Text = $"{total}";
        pill.Label.Bump(0.3f, 0.2f);
    }

    private void OpenShop()
    {
        if (Menu.Status)
            Menu.ShowShopPage(isInGame: Ui.IsShown(UIType.SummerEventMap));
        else
            Menu.ShowShopPage(isInGame: true, isSpecial: Ui.IsShown(UIType.SummerEventLevelComplete));
        ShopUI.Instance.ScrollMoveToSkipTicket();
        setAside = [.. ScreensOverTheShop.Where(Ui.IsShown).Select(Ui.Get)];
        foreach (UIController screen in setAside)
        {
            screen.Active = false;
            screen.OnHide += onMainPopupHide;
        }
        if (setAside.Count > 0)
            Menu.OnHide += onShopHide;
    }

    private void onShopHide()
    {
        Menu.OnHide -= onShopHide;
        setAside.ForEach(screen => screen.Active = true);
        // Leaving the shop has resumed the game, which the returning screen still covers.
        gsm.MoveNext(GameCommand.Pause);
        if (!Ui.IsShown(UIType.InGameUI))
            return;
        _hasShowInGameUI = true;
        Ui.Hide(UIType.InGameUI);
    }

    private void onMainPopupHide()
    {
        if (_hasShowInGameUI)
            Ui.Show(UIType.InGameUI);
        _hasShowInGameUI = false;
        setAside.ForEach(screen => screen.OnHide -= onMainPopupHide);
    }
}
