namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>Three stars in an arch, lit or pale, that can punch and light one at a time.</summary>
public sealed class StarRow : Row
{
    public const float PunchSeconds = 0.2f;

    /// <summary>The picture of the stars that a level gives, and of nothing else.</summary>
    public const string Picture = "star";

    public StarRow(float size)
    {
        Spacing = 10;
        Stars =
        [
            .. Enumerable.Range(0, 3).Select(i => Add(new Icon(Picture, i == 1 ? size * 1.2f : size) { Greyness = 1 })),
        ];
        Stars[1].LocalPosition = new(0, -size * 0.2f, 0);
    }

    public Image[] Stars { get; }
    public int Lit => Stars.Count(star => star.Greyness == 0);

    public void DimAll()
    {
        foreach (Image star in Stars)
        {
            star.KillTweens();
            star.SetScale(1);
            star.Greyness = 1;
        }
    }

    public void LightAt(int count)
    {
        for (int i = 0; i < Stars.Length; i++)
            Stars[i].Greyness = i < count ? 0 : 1;
    }

    /// <summary>Punches a star after a delay, and lights it as the punch ends.</summary>
    public Tween Punch(int index, float delay, Action? lit = null) =>
        Stars[index]
            .PunchScale(1, PunchSeconds, vibrato: 10)
            .Delayed(delay)
            .Then(() =>
            {
                Stars[index].Greyness = 0;
                FeedbackController.Instance.StarUnlockFeedback.PlayFeedbacks();
                lit?.Invoke();
            });
}
