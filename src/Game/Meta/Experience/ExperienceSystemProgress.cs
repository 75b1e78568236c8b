using Tovik.Game.Meta.Profiles;

namespace Tovik.Game.Meta.Experience;

/// <summary>The player in a header: the avatar, the level and how far it has come. It opens the statistics.</summary>
public sealed class ExperienceSystemProgress : GameButton
{
    private readonly AvatarUI avatar = new(116);
    private readonly Badge levelText = new Badge("1", Tone.Gold, 54).Pinned(Anchors.TopRight, -4, 14);
    private readonly ProgressBar slider = new(132, 38, Tone.Green);

    public ExperienceSystemProgress()
        : base(() => Ui.Show(UIType.StaticsUI))
    {
        (Name, Width, Height) = ("Statistics", 120, 120);
        this.Listen(Channels.Current.onProfileDataChanged, Redraw);
        Face.With(avatar, slider.Pinned(Anchors.Bottom, 0, -4), levelText);
    }

    protected override void OnEnabled()
    {
        ExperienceSystem.Instance.OnExperienceChanged += Redraw;
        Redraw();
    }

    protected override void OnDisabled() => ExperienceSystem.Instance.OnExperienceChanged -= Redraw;

    private void Redraw()
    {
        avatar.SetAvatar(Saves.Profile.Data.AvatarId);
        LevelStanding standing = ExperienceSystem.Instance.Standing;
        (levelText.Label.Text, slider.Value) = ($"{standing.Level}", standing.Progress);
        slider.Label.Text = standing.Experience < 1 ? "% 0" : $"%{Maths.RoundToInt(standing.Progress * 100)}";
    }
}
