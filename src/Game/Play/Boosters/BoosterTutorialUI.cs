/*
 * Holds play while it presents one booster, then leads into a trial or back to the game. SetType
 * must run before the player can try anything, since it fills the texts and binds the try button
 * to that booster. Trying hands over to BoosterManager.Activate and the booster mode's panel,
 * while continuing moves the game state to Play.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Play.Boosters;

/// <summary>Presents a booster, and lets the player try it or play on.</summary>
public sealed class BoosterTutorialUI : PopupScreen
{
    private readonly Image iconImage = new(null, 300);
    private readonly Paragraph descriptionText = new("");
    private readonly TextButton tryButton = new("Try it", Tone.Blue, null);
    private readonly TextButton useButton;
    private readonly PopupFrame frame;

    public BoosterTutorialUI()
        : base(UIType.BoosterTutorialUI)
    {
        useButton = new TextButton("Continue", Tone.Green, Resume);
        frame = Popup("", null, new Showcase(iconImage, 400), descriptionText, new Row(tryButton, useButton));
    }

    public override void InitUI() => UIHelper.ButtonScaleAnim(useButton, delayTime: 1);

    public void SetType(ItemSO booster, BoosterData boosterData)
    {
        frame.Title.Text = booster.Name;
        descriptionText.Text = booster.BuyDescription;
        iconImage.Art = booster.EnabledIcon;
        tryButton.Clicked = () => useTut(booster, boosterData);
        Outside.Analytics.FeatureUnlocked(booster.Name, FeatureType.Booster);
    }

    public void useTut(ItemSO booster, BoosterData boosterData)
    {
        BoosterManager.Activate(booster, boosterData);
        // The tutorial flag takes away the panel's close button, and the help button with it, so
        // the trial can't be cancelled or lead back here.
        Ui.Get<BoosterModeUIController>().SetType(booster, isTutorial: true);
        Hide();
    }

    public override PlayPause Pauses => PlayPause.Hold;

    protected override void OnShown()
    {
        FeedbackController.Instance.NewBoosterUnlock.PlayFeedbacks();
    }

    private void Resume()
    {
        gsm.MoveNext(GameCommand.Play);
        Hide();
    }
}
