/*
 * Shows the player's avatar, name, flag, level and progress in a header, with buttons to the
 * profile and the statistics. Redraw fills in everything from the saved profile and the current
 * standing. It runs when the widget is enabled, when experience changes and when the profile
 * changes.
 */
using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.Profiles;

namespace Tovik.Game.Meta.Experience;

/// <summary>The player in a header. The avatar opens the profile; the level and its bar open the statistics.</summary>
public sealed class ExperienceSystemProgress : Widget
{
    private const float Side = 120;

    private readonly AvatarUI avatar = new(116);
    private readonly Badge levelText = new("1", Tone.Gold, 54);
    private readonly ProgressBar slider = new(132, 38, Tone.Green);

    private readonly Image flag = new(null, 36);
    private readonly Label playerName = new("", Theme.Display(32) with { Align = 0, Rich = false }) { Width = 230 };

    public ExperienceSystemProgress()
    {
        (Width, Height) = (Side, Side);
        this.Listen(Channels.Current.onProfileDataChanged, Redraw);
        this.With(
            new Row(flag, playerName)
            {
                Spacing = 10,
                Floats = true,
                Pivot = Anchors.Left,
            }.At(Anchors.BottomRight, 30, 6),
            new GameButton(() => Ui.Show(UIType.EditProfile), avatar).Named("Profile"),
            new GameButton(ShowStatistics, slider).Named("Statistics").Sized(150, 76).Pinned(Anchors.Bottom, 0, -4),
            new GameButton(ShowStatistics, levelText.At(Anchors.Centre))
                .Named("Level")
                .Sized(70)
                .Pinned(Anchors.TopRight, -4, 14)
        );
    }

    protected override void OnEnabled()
    {
        // Paired with the removal in OnDisabled. Experience gained while the widget was disabled
        // is not reported to it, so it redraws at once.
        ExperienceSystem.Instance.OnExperienceChanged += Redraw;
        Redraw();
    }

    protected override void OnDisabled() => ExperienceSystem.Instance.OnExperienceChanged -= Redraw;

    private static void ShowStatistics() => Ui.Show(UIType.StaticsUI);

    private void Redraw()
    {
        Profile profile = Saves.Profile.Data;
        avatar.SetAvatar(profile.AvatarId);
        playerName.Text = profile.Username ?? "";
        // Without a name there is no flag either, which leaves the row blank.
        flag.Art = playerName.Text == "" ? null : CountryService.GetCountry(profile.GetCountryCode()).Icon;
        // Taken from the total, not from the announced Level, so the header moves on even while a
        // level-up is held back.
        LevelStanding standing = ExperienceSystem.Instance.Standing;
        levelText.Label.Text = $"{standing.Level}";
        slider.Value = standing.Progress;
        // Progress tops out at 0.91, so the text never passes %91. At 240 of the 300 that level 1
        // needs, 0.8 * 0.91 = 0.728 gives %73.
        slider.Label.Text = standing.Experience < 1 ? "% 0" : $"%{Maths.RoundToInt(standing.Progress * 100)}";
    }
}
