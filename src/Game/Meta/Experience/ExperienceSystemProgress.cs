namespace Tovik.Game.Meta.Experience;

/// <summary>The player in a header: the avatar, the level and how far it has come. It opens the statistics.</summary>
public sealed class ExperienceSystemProgress : GameButton
{
    private readonly Badge levelText = new Badge("1", Tone.Gold, 54).Pinned(Anchors.TopRight, -4, 14);
    private readonly ProgressBar slider = new(132, 38, Tone.Green);

    public ExperienceSystemProgress()
        : base(() => Ui.Show(UIType.StaticsUI))
    {
        (Name, Width, Height) = ("Statistics", 120, 120);
        // WIRE(profile): in place of this panel, an AvatarUI of Profile.AvatarId (when it is 0 or more), refreshed on onProfileDataChanged
        var avatar = new Panel(Tone.Teal, new Icon("cook", 80)).Sized(116);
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
        LevelStanding standing = ExperienceSystem.Instance.Standing;
        (levelText.Label.Text, slider.Value) = ($"{standing.Level}", standing.Progress);
        slider.Label.Text = standing.Experience < 1 ? "% 0" : $"%{Maths.RoundToInt(standing.Progress * 100)}";
    }
}
