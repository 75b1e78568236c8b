namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>One part of the adventure's cake in the row of parts: built, the one to build now, or still to come.</summary>
public sealed class PartsItem : Widget
{
    private const float ShakeSeconds = 0.25f;

    // The one to build now stands out; every other cell has one width, so that the row sits evenly about it.
    private const float CellSide = 96;
    private const float ActiveCellSide = 150;

    public enum Look
    {
        Empty,
        Completed,
        Locked,
        Active,
    }

    private static readonly Dictionary<Look, (Tone Tone, float Side, float Alpha)> Looks = new()
    {
        [Look.Empty] = (Tone.Cream, CellSide, 0),
        [Look.Completed] = (Tone.Green, CellSide, 1),
        [Look.Locked] = (Tone.Quiet, CellSide, 0.75f),
        [Look.Active] = (Tone.Gold, ActiveCellSide, 1),
    };

    public PartsItem(Look look, Art? picture)
    {
        (Tone tone, float side, float alpha) = Looks[look];
        (Width, Height) = (side, side);
        Kind = look;
        Alpha = alpha;
        animParent = Add(
            new Panel(tone, icon.Stretched())
            {
                Padding = new Insets(side * 0.14f, side * 0.14f, side * 0.14f, side * 0.14f),
            }.Stretched()
        );
        SetIcon(look == Look.Locked ? (picture is null ? null : new Progress.DimmedArt(picture)) : picture);
        if (look == Look.Locked)
            Add(new Icon("locked", side * 0.42f).Pinned(Anchors.BottomRight, -side * 0.04f, -side * 0.04f));
    }

    public Look Kind { get; }
    public Image icon { get; } = new(null, 100);
    public Widget animParent { get; }

    public void SetIcon(Art? picture) => icon.Art = picture;

    public void Shake()
    {
        animParent.KillTweens();
        animParent.LocalScale = Vector3.One;
        animParent.PunchScale(1 / 3f, ShakeSeconds, vibrato: 10).Then(() => animParent.LocalScale = Vector3.One);
    }
}
