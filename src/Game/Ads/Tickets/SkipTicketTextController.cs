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

    /// <summary>The reward screens set aside for the shop, each with its hide handler.</summary>
    private readonly Dictionary<UIController, Action> setAside = [];
    private bool inShop;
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
        ForgetAll();
        foreach (UIController screen in ScreensOverTheShop.Where(Ui.IsShown).Select(Ui.Get))
        {
            screen.Active = false;
            setAside[screen] = () => onMainPopupHide(screen);
            screen.OnHide += setAside[screen];
        }
        inShop = setAside.Count > 0;
        if (inShop)
            Menu.OnHide += onShopHide;
    }

    private void onShopHide()
    {
        Menu.OnHide -= onShopHide;
        inShop = false;
        foreach (UIController screen in setAside.Keys)
            screen.Active = true;
        // Leaving the shop has resumed the game, which the returning screen still covers.
        gsm.MoveNext(GameCommand.Pause);
        if (!Ui.IsShown(UIType.InGameUI))
            return;
        _hasShowInGameUI = true;
        Ui.Hide(UIType.InGameUI);
    }

    /// <summary>
    /// The first screen to close after the shop brings the header back. One that was shown again and closed while the
    /// shop was up has had its end there, and stays closed when the shop closes.
    /// </summary>
    private void onMainPopupHide(UIController hidden)
    {
        if (inShop)
        {
            Forget(hidden);
            if (setAside.Count == 0)
                Menu.OnHide -= onShopHide;
            return;
        }
        if (_hasShowInGameUI)
            Ui.Show(UIType.InGameUI);
        _hasShowInGameUI = false;
        ForgetAll();
    }

    private void ForgetAll()
    {
        foreach (UIController screen in setAside.Keys.ToList())
            Forget(screen);
    }

    private void Forget(UIController screen)
    {
        screen.OnHide -= setAside[screen];
        setAside.Remove(screen);
    }
}
