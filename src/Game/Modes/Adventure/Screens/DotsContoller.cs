namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// A row of dots for the levels of the stretch that holds the next level. The levels won since the dots were last
/// drawn light up one by one; the last dot of a stretch lights up with a shake when its step is due.
/// </summary>
/// <param name="_adventureData">Counts the levels won since the dots were last drawn.</param>
public sealed class DotsContoller(AdventureData _adventureData, Color activeColor, Color passiveColor) : Row
{
    public const float LightSeconds = 0.15f;

    public List<DotItem> dotItems { get; } = [];
    public List<DotItem> completedDots { get; } = [];

    /// <summary>Of the completed dots, those that were completed before the last drawing.</summary>
    private int OldCount => Math.Max(0, completedDots.Count - _adventureData.levelTest);

    public void CreateDots(int dotsCount)
    {
        foreach (DotItem dot in dotItems)
            dot.Destroy();
        dotItems.Clear();
        for (int i = 0; i < dotsCount; i++)
            dotItems.Add(Add(new DotItem()));
    }

    public void InitDots(int currentStep)
    {
        completedDots.Clear();
        foreach ((int index, DotItem dot) in dotItems.Index())
        {
            if (index < currentStep)
            {
                dot.SetDotColor(activeColor);
                dot.Shake();
                completedDots.Add(dot);
            }
            else
                dot.SetDotColor(passiveColor);
        }
    }

    /// <summary>The newly completed dots go grey again, ready to light up.</summary>
    public void CompleteSetColorGrey()
    {
        foreach ((int index, DotItem dot) in completedDots.Index())
            dot.SetDotColor(index < OldCount ? activeColor : passiveColor);
    }

    public IEnumerator<Wait> CompletedAnimateIE()
    {
        int old = OldCount;
        foreach ((int index, DotItem dot) in completedDots.Index())
        {
            dot.SetDotColor(activeColor);
            if (index < old)
                continue;
            dot.Shake();
            yield return Wait.Seconds(LightSeconds);
        }
    }

    /// <summary>Every dot but the last lit, the last waiting for its shake.</summary>
    public void TestCompleteSetColorGrey()
    {
        foreach ((int index, DotItem dot) in dotItems.Index())
            dot.SetDotColor(index < dotItems.Count - 1 ? activeColor : passiveColor);
    }

    public IEnumerator<Wait> CompletedAllIe()
    {
        if (dotItems.Count == 0)
            yield break;
        foreach (DotItem dot in dotItems)
            dot.SetDotColor(activeColor);
        dotItems[^1].Shake();
        yield return Wait.Seconds(LightSeconds);
    }
}
