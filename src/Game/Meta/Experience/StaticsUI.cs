/*
 * Shows the player's level, an animated bar towards the next one and the chest that waits there,
 * with a button to edit the profile. The layout is built once, and each showing reads the standing
 * again and replays the animations.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Meta.Experience;

/// <summary>The player's level and the way to the next level's chest.</summary>
public sealed class StaticsUI : PopupScreen
{
    private readonly LevelBadge level = new(340);
    private readonly ProgressBar progress = new(640, 80);
    /// <summary>
    /// Read while the screen is being constructed, so ChestManager must be ready before then.
    /// </summary>
    private readonly Image chestIcon = new(ChestManager.Instance.GetChestSOById(ChestNames.LevelUp).Icon, 170);

    public StaticsUI()
        : base(UIType.StaticsUI)
    {
        Popup(
            "Your Level",
            Hide,
            new Showcase(level, 380),
            new Row(progress, chestIcon) { Spacing = -40 },
            new Paragraph("Every point you score is experience. Reach the next level to open a chest!"),
            new TextButton(
                "Edit Profile",
                Tone.Blue,
                () => Ui.Show(UIType.EditProfile),
                Theme.Icon("pencil"),
                height: 120
            )
        );
        OnBackdropTap(Hide);
    }

    public override PlayPause Pauses => PlayPause.OverBoard;

    protected override void OnShown()
    {
        // Ends what a quick earlier showing left running, so that two animations do not drive the
        // same icon.
        chestIcon.KillTweens();
        UIHelper.PopIn(chestIcon, delay: 0.3f, grow: 0.2f, settle: 0.2f);

        LevelStanding standing = ExperienceSystem.Instance.Standing;
        level.Show(standing.Level);
        progress.KillTweens();
        // The range is this level's own, without the share the header's bar holds back. Level 2
        // runs from 300 to 1500, so a total of 900 fills half of the bar.
        progress.MinValue = standing.Start;
        progress.MaxValue = standing.End;
        progress.Value = standing.Start;
        progress.ValueTo(standing.Experience, 1);
        // The bar runs over this level alone; its words give the total against the total that opens the next level.
        progress.Label.Text = $"{standing.Experience}/{standing.End}";
    }
}
