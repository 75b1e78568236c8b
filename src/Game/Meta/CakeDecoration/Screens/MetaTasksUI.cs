using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Meta.CakeDecoration.Screens;

/// <summary>
/// The step under way and the next one, with what each costs. Paying builds the step at once; the screen then lets
/// the brushes fly and gets out of the way for the scenery to show it. Opened after a built step, it first shows that
/// step ticked off, and the next moves up into its place.
/// </summary>
public sealed class MetaTasksUI : PopupScreen
{
    private const float FlightSeconds = 1.2f;
    private const float ButtonGoneSeconds = 0.6f;
    private const float TickedSeconds = 1;
    private const float RowChangeSeconds = 0.5f;
    private const float RowChangeWait = 0.6f;

    private readonly Label titleText = new Heading("", 64);
    private readonly ProgressBar progressionSlider = new(560, 56);
    private readonly Label SliderText = new Caption("", 40);
    private readonly Image cakeIcon = new(null, 130);
    private readonly TaskRow rowOne;
    private readonly TaskRow rowTwo;
    private readonly TaskRow rowThree;
    private readonly Widget endPos = new Widget().Sized(80);

    public MetaTasksUI()
        : base(UIType.MetaTaskUI)
    {
        rowOne = new TaskRow(Use);
        rowTwo = new TaskRow(Use);
        rowThree = new TaskRow(Use);
        closeButton = new CloseButton(Hide);
        Popup(
            "Decorate",
            Hide,
            new Row(new InfoButton(DecorationHowTo.Open), titleText) { Spacing = 20 },
            new Row(new Widget(progressionSlider, SliderText).Sized(560, 56), cakeIcon) { Spacing = 20 },
            new Widget(
                rowOne.At(Anchors.Top),
                rowTwo.At(Anchors.Top, 0, TaskRow.Pitch),
                rowThree.At(Anchors.Top, 0, TaskRow.Pitch)
            ).Sized(TaskRow.RowWidth, TaskRow.Pitch + TaskRow.RowHeight),
            new Row(
                new Icon("paintbrush", 80),
                BrushModule.Of(),
                new TextButton("Areas", Tone.Blue, OpenAreas, height: 100) { Name = "Areas" }
            )
            {
                Spacing = 10,
            }.With(endPos)
        );
    }

    public CloseButton closeButton { get; }

    /// <summary>Whether the built step is still making way for the next.</summary>
    public bool IsChangingRows { get; private set; }

    /// <summary>Whether a paid step's brushes are still flying, before the screen makes way for the garden.</summary>
    private bool isSpending;

    public override bool IsSettled => base.IsSettled && !IsChangingRows && !isSpending;

    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;

    protected override void OnShown()
    {
        SetUIInfos();
        Check();
        if (CakeDecorationSystem.Holder.Data.animateTaskUI)
        {
            Refresh();
            StartRoutine(PlayAnim());
        }
        else
            Create();
        Interactable = true;
    }

    /// <summary>The testers' key plays the change of rows again, where a built step stands before the one under way.</summary>
    protected override void OnFrame()
    {
        if (Input.TestKey(Key.T) && Decoration.GetActiveAdventure().Data.cakePartStep > 0)
            StartRoutine(PlayAnim());
    }

    private void SetUIInfos()
    {
        AdventureDefinition area = Decoration.GetActiveAdventure();
        int steps = area.adventureSteps.Count;
        int built = area.adventureSteps.Count(step => step.Data.isCompleted);
        progressionSlider.Value = steps == 0 ? 0 : (float)built / steps;
        SliderText.Text = $"{built}/{steps}";
        cakeIcon.Art = area.rewardCake.Icon;
        titleText.Text = area.AdventureName.ToUpperInvariant();
    }

    /// <summary>At the first step and at the last there is no row to move up.</summary>
    private static void Check()
    {
        AdventureDefinition area = Decoration.GetActiveAdventure();
        int step = area.Data.cakePartStep;
        if (step == 0 || step == area.adventureSteps.Count - 1)
            Decoration.TaskRowsChanged();
    }

    /// <summary>The step under way, greyed next one below it while there is one.</summary>
    private void Create()
    {
        HideRowTemps();
        int step = Decoration.GetActiveAdventure().Data.cakePartStep;
        Fill(rowOne, step, isActive: true);
        rowTwo.Active = Steps - step > 1;
        if (rowTwo.Active)
            Fill(rowTwo, step + 1, isActive: false);
    }

    /// <summary>The screen as it was before the step last built: that step under way, this one greyed below it.</summary>
    private void Refresh()
    {
        HideRowTemps();
        int step = Decoration.GetActiveAdventure().Data.cakePartStep;
        Fill(rowOne, step - 1, isActive: true);
        Fill(rowTwo, step, isActive: false);
        rowTwo.Active = true;
    }

    /// <summary>The built step is ticked off and shrinks away, the next moves up, and the one after appears.</summary>
    private IEnumerator<Wait> PlayAnim()
    {
        IsChangingRows = true;
        Decoration.TaskRowsChanged();
        int step = Decoration.GetActiveAdventure().Data.cakePartStep;
        Fill(rowOne, step - 1, isActive: false);
        rowOne.CanvasState(true);
        rowOne.DoneState();
        yield return Wait.Seconds(TickedSeconds);

        rowOne.ScaleTo(0, RowChangeSeconds).Then(() => MoveUp(step));
        yield return Wait.Seconds(RowChangeWait);

        if (Steps - step > 1)
        {
            rowThree.LocalScale = Vector3.Zero;
            rowThree.Active = true;
            rowThree.ScaleTo(1, RowChangeSeconds);
            Fill(rowThree, step + 1, isActive: false);
            yield return Wait.Seconds(RowChangeSeconds);
        }
        IsChangingRows = false;
    }

    /// <summary>The ticked row has shrunk away: the next one rises into its place as the step under way.</summary>
    private void MoveUp(int step)
    {
        rowOne.Active = false;
        Fill(rowTwo, step, isActive: true);
        rowTwo.NormalState();
        rowTwo.LocalPosition = Vector3.Zero;
        rowTwo.LocalMoveTo(new Vector3(0, -TaskRow.Pitch, 0), RowChangeSeconds);
    }

    private static int Steps => Decoration.GetActiveAdventure().adventureSteps.Count;

    /// <summary>
    /// A row for a step, ticked once built. An area given up and begun again starts from its first step while the
    /// steps of its first try keep their built marks: the step under way and those after it are still to pay.
    /// </summary>
    private static void Fill(TaskRow row, int step, bool isActive)
    {
        AdventureDefinition area = Decoration.GetActiveAdventure();
        row.SetRow(area.adventureSteps[step], area.So.requiredBrush[step], isActive);
        if (step >= area.Data.cakePartStep && !Decoration.AdvFinishCheck(area))
            row.NormalState();
    }

    /// <summary>Every row back in its place at full size, and hidden.</summary>
    private void HideRowTemps()
    {
        foreach (TaskRow row in (TaskRow[])[rowOne, rowTwo, rowThree])
        {
            row.KillTweens();
            row.LocalScale = Vector3.One;
            row.LocalPosition = Vector3.Zero;
            row.Active = false;
        }
        rowOne.Active = true;
    }

    private void Use(TaskRow row)
    {
        if (Decoration.CheckActiveAdventureFinish())
        {
            Hide();
            return;
        }
        if (!Decoration.PayStep())
        {
            Hide();
            Ui.Show<NotEnoughBrush>();
            return;
        }
        Interactable = false;
        isSpending = true;
        MovementUi.Instance.CreateMovementOtherPos(Items.Of(ItemType.Brush), row.useCount, endPos, row.useButton);
        StartRoutine(AfterSpend(row));
    }

    private IEnumerator<Wait> AfterSpend(TaskRow row)
    {
        yield return Wait.Seconds(FlightSeconds);
        row.useButton.Active = false;
        yield return Wait.Seconds(ButtonGoneSeconds);
        isSpending = false;
        Hide();
        Scenery.DecorationScenery.Existing?.PlayBuiltStep();
    }

    private static void OpenAreas()
    {
        Ui.Show<AreasUIController>();
    }
}
