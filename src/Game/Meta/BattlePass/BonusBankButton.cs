/*
 * Draws the bank's row at the end of the pass list and turns a click into either the bank's
 * opening or a tooltip. Lock and description are set when the row is enabled, while a click asks
 * BonusBank.Open afresh, so the lock icon itself blocks nothing.
 */
using Tovik.Game.App.Hints;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>The last row of the pass: the bonus bank, locked until every level is done with the premium.</summary>
public sealed class BonusBankButton : Widget
{
    private readonly Icon LockIcon = new("locked", 90);
    private readonly Paragraph descText = new("", 38);
    private readonly ToolTipController Tooltip = new();

    public BonusBankButton()
    {
        (Width, Height) = (920, 300);
        var safe = new Widget(new Image(BonusBank.SafeIcon, 210), LockIcon.Pinned(Anchors.BottomRight))
        {
            Width = 220,
            Height = 220,
        };
        this.With(
            new Panel(
                Tone.Gold,
                new Row(safe, new Column(new Caption("Bonus Bank", 60), descText) { Spacing = 6, Width = 580 })
                {
                    Spacing = 30,
                }
            ).Stretched(),
            new GameButton(Clicked) { Name = "Bonus Bank", Silent = true }.Stretched(),
            Tooltip
        );
    }

    private static BattlePassData Track => BattlePasManager.Instance.activeBattlePassData;

    protected override void OnEnabled()
    {
        LockIcon.Active = !BonusBank.Unlocked(Track);
        descText.Text =
            $"Activate the {Track.descBattlePassText} Pass to unlock the Bonus Bank at the end of the stages!";
    }

    private void Clicked()
    {
        if (BonusBank.Open(Track))
            return;
        // The button is silent, so the click feedback is played here, and only for a refused
        // opening.
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Tooltip.SetText(TooltipText());
        // Switching off first makes the next line a real change even if the tooltip is still up
        // from an earlier click.
        Tooltip.Active = false;
        Tooltip.Active = true;
    }

    /// <summary>
    /// Mirrors the order of BonusBank.CanOpen: with levels ended and premium owned, only an earlier
    /// claim can have refused the opening.
    /// </summary>
    private static string TooltipText() =>
        !Track.LevelsEnded() ? $"Pass through the {Track.Data.battlePassRewards.Count}\n step to unlock bonus bank!"
        : !Track.Data.battlePassTicketUnlocked
            ? $"Activate the {Track.descBattlePassText} Pass to\n collect this reward!"
        : "The Bonus Bank\n has been collected!";
}
