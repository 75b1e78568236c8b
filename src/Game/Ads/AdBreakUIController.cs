using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Ads;

/// <summary>Announces the endless game's interstitial and pays a few coins for it. The game shows the ad.</summary>
public sealed class AdBreakUIController : PopupScreen
{
    /// <summary>The ad covers it after two seconds and stops the clock, so it is gone as soon as the ad is.</summary>
    private const float ShownSeconds = 2.1f;

    private readonly RewardTile CoinContainer = new(Theme.Icon("coin"), "", 220);

    public AdBreakUIController()
        : base(UIType.AdBreakUI) =>
        Popup(
            "Ad Break",
            onClose: null,
            new Showcase(new Icon("hot-beverage", 300), 340),
            new Paragraph("Time for a short break.\nYour cakes will wait for you!"),
            CoinContainer
        );

    public override bool IsSettled => false;

    /// <summary>Whatever was waiting for play to go on must not find this still open.</summary>
    public override void InitUI() => Channels.Current.onResumeEvent.AddListener(() => Active = false);

    protected override void OnShown()
    {
        int coins = adsManager.PayBreak();
        CoinContainer.Active = coins >= 1;
        CoinContainer.Amount.Text = $"+{coins}";
        After(ShownSeconds, Hide);
    }
}
