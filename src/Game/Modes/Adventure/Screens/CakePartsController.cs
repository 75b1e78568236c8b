namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// The parts of the adventure's cake in a row that keeps the part to build in its middle: the built ones to its left,
/// those to come to its right, padded with empty slots.
/// </summary>
public sealed class CakePartsController : Widget
{
    private readonly Row createParent = new() { Spacing = 18 };

    public CakePartsController()
    {
        Add(new Column(TitleText, createParent) { Spacing = 12 });
    }

    public Label TitleText { get; } = new Heading("", 52);
    public IReadOnlyList<PartsItem> Parts => [.. createParent.Children.OfType<PartsItem>()];

    /// <param name="title">The title of the step to build now.</param>
    public void CreateSteps(IReadOnlyList<AdventureStepData> steps, int currentStep, string title)
    {
        ClearDesign();
        Slots(steps.Count - currentStep - 1);
        foreach ((int index, AdventureStepData step) in steps.Index())
        {
            if (index == currentStep)
                createParent.Add(new PartsItem(PartsItem.Look.Active, step.Icon));
            else if (index > currentStep)
                createParent.Add(new PartsItem(PartsItem.Look.Locked, step.Icon));
            else if (step.Data.isCompleted)
                createParent.Add(new PartsItem(PartsItem.Look.Completed, step.Icon)).Shake();
        }
        Slots(currentStep);
        TitleText.Text = title;
    }

    public void ClearDesign()
    {
        foreach (SceneObject child in createParent.Children.ToList())
            child.Destroy();
    }

    public void SetTitle(string value) => TitleText.Text = value;

    private void Slots(int count)
    {
        for (int i = 0; i < count; i++)
            createParent.Add(new PartsItem(PartsItem.Look.Empty, null));
    }
}
