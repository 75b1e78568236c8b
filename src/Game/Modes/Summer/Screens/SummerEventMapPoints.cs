namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>One level on the summer map: its number on a pad, gold once won, a glowing ring on the one to play next, a
/// gift on the levels that spin the prize machine, and the cup on the last.</summary>
public sealed class SummerEventMapPoints : Widget
{
    public const float Side = 138;

    private const float PulseSeconds = 0.7f;

    private readonly Widget highlight = new Image(new RingArt(14), Side + 46) { Color = Color.Rgb(0xfff27a) }.Pinned(
        Anchors.Centre
    );
    private readonly Widget pad = new Widget().Sized(Side);
    private readonly Caption levelNum = new("", 60);
    private readonly Widget starObject = new Icon("star", 62).Pinned(Anchors.Bottom, 0, 6);
    private readonly Widget prize = new Icon("wrapped-gift", 78).Pinned(Anchors.TopRight, -8, 10);
    private readonly bool isCup;

    public SummerEventMapPoints(int level, bool isCup, SummerEventLineSilder? line)
    {
        this.isCup = isCup;
        Level = level;
        Line = line;
        Name = $"Point {level}";
        this.Sized(Side);
        levelNum.Text = $"{level}";
        pad.Add(levelNum);
        Add(highlight);
        Add(pad);
        if (isCup)
            Add(new Icon("trophy", 190).Pinned(Anchors.Centre, 0, -40));
        Add(starObject);
        Add(prize);
    }

    public int Level { get; }

    /// <summary>The line towards the next point; the cup has none.</summary>
    public SummerEventLineSilder? Line { get; }

    public bool IsCurrent { get; private set; }
    public bool IsWon { get; private set; }

    public void UpdateState(bool isCurrentLevel, bool isUnlock, bool isGacha)
    {
        (IsCurrent, IsWon) = (isCurrentLevel, isUnlock);
        pad.Art = new PanelArt(
            isUnlock ? Tone.Gold
                : isCurrentLevel ? Tone.Pink
                : Tone.Cream,
            Side / 2
        );
        levelNum.Color = isUnlock || isCurrentLevel ? Color.White : Color.Rgb(0xb07a52);
        pad.Active = !isCup;
        starObject.Active = isUnlock && !isGacha && !isCup;
        prize.Active = isGacha && !isCup;
        highlight.Active = isCurrentLevel;
        highlight.KillTweens();
        highlight.LocalScale = Vector3.One;
        if (isCurrentLevel)
            highlight.ScaleTo(1.12f, PulseSeconds).Eased(Ease.InOutSine).Looped(type: LoopType.Yoyo);
    }
}
