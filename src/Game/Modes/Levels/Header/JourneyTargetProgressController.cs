using Tovik.Game.Board.Levels;

namespace Tovik.Game.Modes.Levels.Header;

/// <summary>The bar of a level that is played for points.</summary>
public sealed class JourneyTargetProgressController : Widget
{
    private const float BarWidth = 350;
    private const float StaticStart = 0.22f;
    private const float StaticDelay = 0.91f;
    private const float StaticSeconds = 0.3f;

    private readonly ProgressBar slider = new(BarWidth, 66);

    /// <summary>The score's own picture, as the level's end and every best score wear it.</summary>
    private readonly Image cake = new Image(ScoreParentController.Picture, 96).Pinned(Anchors.Left, -14, -6);

    /// <summary>A glint on the end of the fill.</summary>
    private readonly Image EndLine = new Image(new GlowArt(), 70).Pinned(Anchors.Left);

    public JourneyTargetProgressController()
    {
        Add(slider.With(EndLine, cake).At(Anchors.Centre, 28));
        EndLine.SiblingIndex = slider.Label.SiblingIndex;
    }

    public bool isEndlineStatic { get; private set; }

    /// <summary>The one header serves every level, so each level says which bar it has.</summary>
    public void SetEndlineStatic(bool isStatic = true)
    {
        isEndlineStatic = isStatic;
        PlaceEndLine(0);
    }

    public void SetSlider(LevelSO level)
    {
        int goal = level.levelTargets[0].Value;
        int reached = level.levelTargets[0].CurrentValue;
        int progress = Math.Min(reached, goal);
        slider.Label.Text = $"{progress} / {goal}";
        slider.MaxValue = isEndlineStatic ? 1 : goal;
        if (isEndlineStatic)
            slider.ValueTo(float.Lerp(StaticStart, 1, progress / (float)goal), StaticSeconds).Delayed(StaticDelay);
        else
        {
            slider.Value = progress;
            PlaceEndLine(slider.Progress);
        }
        if (progress > 0)
            cake.Bump(0.35f, 0.3f);
    }

    private void PlaceEndLine(float share) => EndLine.Offset = EndLine.Offset with { X = share * BarWidth };
}
