/*
 * Shows the bank's level and its new benefits in a popup built once and refilled from the save in
 * OnShown. PiggyBankBreakUi opens it after the reward screen when the payout reports a level
 * gained. It changes nothing in the save, and Continue only hides it.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>After a break: the bank's new level, and what it is worth now.</summary>
public sealed class PiggyBankLevelUpUI : PopupScreen
{
    private readonly Caption LevelText = new("", 120);
    private readonly Heading MoreValueText = new("", 46);
    private readonly Heading CoinText = new("", 46);
    private readonly Widget MoreValueArea;
    private readonly Widget CoinArea;
    private readonly PopupFrame frame;

    public PiggyBankLevelUpUI()
        : base(UIType.PiggyBankLevelUp)
    {
        MoreValueArea = new Row(new Icon("coin", 64), MoreValueText) { Spacing = 12 };
        CoinArea = new Row(new Image(PiggyBankUi.FillsFaster, 64), CoinText) { Spacing = 12 };
        var ContinueButton = new TextButton("Continue", Tone.Green, Continue) { Width = 460 };
        frame = Popup(
            "",
            onClose: null,
            // The number stands beside the pig, clear of its face and of the line below.
            new Row(new Image(PiggyArt.Whole, 360), LevelText) { Spacing = 24 },
            MoreValueArea,
            CoinArea,
            ContinueButton
        );
        frame.Body.Spacing = 30;
    }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    protected override void OnShown()
    {
        int level = Saves.PiggyBank.Data.level;
        // The saved level counts from zero, so a saved 2 is shown as 3, here and in the title;
        // PiggyLevelTexts takes the saved number as it is.
        LevelText.Text = $"{level + 1}";
        frame.Title.Text = $"Piggy Bank Level {level + 1}";
        PiggyLevelTexts texts = PiggyLevelTexts.LevelUp(level);
        MoreValueText.Text = texts.MoreValueText;
        CoinText.Text = texts.CoinText ?? "";
        MoreValueArea.Active = true;
        // A level without a coin text hides the whole row, or its picture would stand alone beside
        // an empty heading.
        CoinArea.Active = texts.CoinText is not null;
    }

    private void Continue()
    {
        Hide();
    }
}
