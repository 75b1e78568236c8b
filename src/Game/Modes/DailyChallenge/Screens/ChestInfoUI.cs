/*
 * Builds its cards from ChestSlot.Table, the same rows that the track's slots and bar are made
 * from, so a changed day count or chest shows in both places.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Modes.DailyChallenge.Screens;

/// <summary>Explains the month's chests.</summary>
public sealed class ChestInfoUI : PopupScreen
{
    public ChestInfoUI()
        : base(UIType.ChestInfoUI)
    {
        OnBackdropTap(Hide);
        Popup(
            "Monthly Chests",
            Hide,
            new Paragraph("Every challenge you win ticks its day. Win days to open the month's chests!"),
            new Row(ChestSlot.Table.Select(row => Card(row.Chest, row.Days))).Stretched(Axes.X),
            new Paragraph("Missed a day? Pick it on the calendar and catch up.", 40),
            new TextButton("OK", Tone.Green, Hide)
        );
    }

    /// <summary>
    /// Uses the icon of the track's own counter, so that the number reads as days won.
    /// </summary>
    private static Well Card(ChestNames chest, int days) =>
        new Well(
            new Column(
                new Image(ChestManager.Instance.GetChestSOById(chest).Icon, 190),
                new Row(new Icon(ChestSlot.DaysIcon, 64), new Heading($"{days}", 60)) { Spacing = 8 }
            )
            {
                Spacing = 6,
            }
        ).Stretched(Axes.X);
}
