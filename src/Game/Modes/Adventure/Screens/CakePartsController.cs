namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// The parts of the adventure's cake in a row that keeps the part to build in its middle: the built ones to its left,
/// those to come to its right, padded with empty slots.
/// </summary>
public sealed class CakePartsController : Widget
{
    /// <summary>The row of a long adventure is wider than the screen: it shows through a window as wide.</summary>
    private const float WindowWidth = 1080;

    /// <summary>Cells fade out over this much of the window's ends, so that the row trails off rather than ends cut.</summary>
    private const float SoftEnd = 180;

    private const float Spacing = 18;

    private readonly Row createParent = new() { Spacing = Spacing };

    public CakePartsController()
    {
        Add(new Column(TitleText, new Widget(createParent) { Width = WindowWidth, Clips = true }) { Spacing = 12 });
    }

    public Label TitleText { get; } = new Heading("", 52);
    public IReadOnlyList<PartsItem> Parts => [.. createParent.Children.OfType<PartsItem>()];

    /// <param name="title">The title of the step to build now.</param>
    public void CreateSteps(IReadOnlyList<AdventureStepData> steps, int currentStep, string title)
    {
        ClearDesign();
        // The old cells go at the end of the frame, so the new ones are counted apart.
        List<PartsItem> cells = [.. Slots(steps.Count - currentStep - 1)];
        foreach ((int index, AdventureStepData step) in steps.Index())
        {
            if (index == currentStep)
                cells.Add(new PartsItem(PartsItem.Look.Active, step.Icon));
            else if (index > currentStep)
                cells.Add(new PartsItem(PartsItem.Look.Locked, step.Icon));
            else if (step.Data.isCompleted)
                cells.Add(new PartsItem(PartsItem.Look.Completed, step.Icon));
        }
        cells.AddRange(Slots(currentStep));
        foreach (PartsItem cell in cells)
            createParent.Add(cell);
        foreach (PartsItem built in cells.Where(cell => cell.Kind == PartsItem.Look.Completed))
            built.Shake();
        TitleText.Text = title;
        CentreOnActive(cells);
    }

    public void ClearDesign()
    {
        foreach (SceneObject child in createParent.Children.ToList())
            child.Destroy();
    }

    public void SetTitle(string value) => TitleText.Text = value;

    private static IEnumerable<PartsItem> Slots(int count) =>
        Enumerable.Range(0, Math.Max(count, 0)).Select(_ => new PartsItem(PartsItem.Look.Empty, null));

    /// <summary>
    /// Moves the row so that the part to build stands in the window's middle, even where an earlier part left no cell,
    /// and fades the cells towards the window's ends.
    /// </summary>
    private void CentreOnActive(List<PartsItem> cells)
    {
        float[] centres = new float[cells.Count];
        float along = 0;
        for (int i = 0; i < cells.Count; i++)
        {
            float width = cells[i].Width ?? 0;
            centres[i] = along + width / 2;
            along += width + Spacing;
        }
        float length = Math.Max(along - Spacing, 0);
        int active = cells.FindIndex(cell => cell.Kind == PartsItem.Look.Active);
        float middle = active < 0 ? length / 2 : centres[active];
        createParent.Offset = new Vector2(length / 2 - middle, 0);
        for (int i = 0; i < cells.Count; i++)
        {
            float outerEdge = Math.Abs(centres[i] - middle) + (cells[i].Width ?? 0) / 2;
            cells[i].Alpha *= Maths.Clamp01((WindowWidth / 2 - outerEdge) / SoftEnd);
        }
    }
}
