namespace Tovik.Game.Meta.Profiles;

/// <summary>A tile of a picker. Picking the one that is already picked does nothing.</summary>
internal sealed class SelectItemUI : GameButton
{
    private readonly Image mark = new Image(GlyphArt.Check.On(Tone.Green), 70).Pinned(Anchors.BottomRight, -26, -26);

    public SelectItemUI(string name, Widget picture, Action onSelected)
        : base(null, picture)
    {
        Name = name;
        Silent = true;
        Face.Padding = 16;
        Face.Add(mark.Hidden());
        Clicked = () =>
        {
            if (isSelected)
                return;
            onSelected();
            FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        };
    }

    public bool isSelected => mark.Active;

    public void SetSelected(bool selected)
    {
        mark.Active = selected;
        // A light plate, for a coloured frame around an avatar's tile of that colour reads as a second tile.
        Face.Art = selected ? new PanelArt(Tone.Paper, 64) : null;
    }
}
