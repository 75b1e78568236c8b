namespace Tovik.Game.Meta.BattlePass;

/// <summary>The premium offer, a panel over the pass's list; buying it after the track's end leads to the bank.</summary>
public sealed class BattlePassIAPPopUp : Widget
{
    private readonly PremiumOffer offer = new(new Showcase(new Icon("crown", 300), 380));
    private readonly PopupFrame frame;

    public BattlePassIAPPopUp()
    {
        Stretch = Axes.Both;
        BlocksPointer = true;
        Active = false;
        frame = new PopupFrame("", CloseButtonClick, offer);
        this.With(
            new Dimmer { Alpha = UIHelper.BackdropAlpha },
            new GameButton(CloseButtonClick) { Name = "Backdrop" }.Stretched(),
            frame.At(Anchors.Centre)
        );
    }

    private static BattlePassData Track => BattlePasManager.Instance.activeBattlePassData;

    /// <summary>The offer was taken and the premium ticket granted.</summary>
    public void EndEvent()
    {
        Active = false;
        if (Track.Data.battlePassEnded)
            BonusBank.Open(Track);
    }

    protected override void OnEnabled()
    {
        frame.Title.Text = Track.battlePassNameText.ToUpperInvariant();
        offer.Bind(Track, $"You can claim special rewards by activating {Track.descBattlePassText} Pass", EndEvent);
        UIHelper.ContentAnimation(null, frame);
    }

    /// <summary>Closed during the onboarding, the offer plays the pass's completion and ends the onboarding.</summary>
    protected override void OnDisabled()
    {
        if (!Track.isTutorial)
            return;
        FindAbove<BattlePassUIController>()?.CompleteAnim();
        PassOnboarding.Instance.EndTutorial();
    }

    private void CloseButtonClick()
    {
        Active = false;
    }
}
