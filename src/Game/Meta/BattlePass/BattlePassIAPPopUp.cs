using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>The premium offer, a panel over the pass's list; buying it after the track's end leads to the bank.</summary>
public sealed class BattlePassIAPPopUp : Widget
{
    private readonly PurchaseButtonGroup BuyButton = new(420, 130);
    private readonly Paragraph descText = new("", 44);
    private readonly Widget timeWriter = new() { Width = 380, Height = 80 };
    private readonly PopupFrame frame;

    public BattlePassIAPPopUp()
    {
        Stretch = Axes.Both;
        BlocksPointer = true;
        Active = false;
        frame = new PopupFrame(
            "",
            CloseButtonClick,
            new Showcase(new Icon("crown", 300), 380),
            descText,
            timeWriter,
            BuyButton
        );
        this.With(
            new Dimmer(),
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
        BuyButton.SetButton(Track.Data.iapProduct ?? "", EndEvent);
        frame.Title.Text = Track.battlePassNameText.ToUpperInvariant();
        descText.Text = $"You can claim special rewards by activating {Track.descBattlePassText} Pass";
        timeWriter.DestroyChildren();
        timeWriter.Add(PassCountdown.Pill(Track).Pinned(Anchors.Centre));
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
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Active = false;
    }
}
