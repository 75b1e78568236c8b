namespace Tovik.Game.Meta.CakeDecoration.Screens;

/// <summary>One step of the area: its picture and title, and the button that pays its brushes, or a tick once built.</summary>
public sealed class TaskRow : Widget
{
    public const float RowWidth = 740;
    public const float RowHeight = 190;

    /// <summary>From the top of one row to the top of the next.</summary>
    public const float Pitch = RowHeight + 24;

    private const float GreyedAlpha = 0.5f;

    private readonly Image icon = new(null, 130);
    private readonly Label descText = new Heading("", 42) { Width = 300 };

    public TaskRow(Action<TaskRow> use)
    {
        Width = RowWidth;
        Height = RowHeight;
        Art = new PanelArt(Tone.Cream, RowHeight);
        useButton = new TextButton("", Tone.Green, () => use(this), Theme.Icon("paintbrush"), height: 120)
        {
            Name = "UseBrushes",
        };
        doneState = new TickMark();
        this.With(
            new Row(icon, descText, new Widget(useButton, doneState).Sized(230, 120)) { Spacing = 20 }.At(
                Anchors.Centre
            )
        );
    }

    public TextButton useButton { get; }
    public Widget doneState { get; }

    /// <summary>The cost that this row's button pays.</summary>
    public int useCount { get; private set; }

    public void SetRow(AdventureStepData step, int cost, bool isActive)
    {
        icon.Art = step.Icon;
        descText.Text = step.ButtonTitle;
        useCount = cost;
        useButton.Label.Text = $"{cost}";
        if (step.Data.isCompleted)
            DoneState();
        else
            NormalState();
        CanvasState(isActive);
    }

    public void NormalState()
    {
        useButton.Active = true;
        doneState.Active = false;
    }

    public void DoneState()
    {
        useButton.Active = false;
        doneState.Active = true;
    }

    /// <summary>Full and pressable, or faded with its button grey and still.</summary>
    public void CanvasState(bool status)
    {
        Alpha = status ? 1 : GreyedAlpha;
        useButton.Available = status;
    }
}
