using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Meta.CakeDecoration.Screens;

/// <summary>
/// The step under way and the next one, with what each costs. Paying builds the step at once; the screen then lets
/// the brushes fly and gets out of the way for the scenery to show it.
/// </summary>
public sealed class MetaTasksUI : PopupScreen
{
    private const float FlightSeconds = 1.2f;
    private const float ButtonGoneSeconds = 0.6f;

    private readonly Label titleText = new Heading("", 64);
    private readonly ProgressBar progressionSlider = new(560, 56);
    private readonly Label SliderText = new Caption("", 40);
    private readonly Image cakeIcon = new(null, 130);
    private readonly TaskRow rowOne;
    private readonly TaskRow rowTwo;
    private readonly Widget endPos = new Widget().Sized(80);

    public MetaTasksUI()
        : base(UIType.MetaTaskUI)
    {
        rowOne = new TaskRow(Use);
        rowTwo = new TaskRow(Use);
        closeButton = new CloseButton(Hide);
        Popup(
            "Decorate",
            Hide,
            titleText,
            new Row(new Widget(progressionSlider, SliderText).Sized(560, 56), cakeIcon) { Spacing = 20 },
            rowOne,
            rowTwo,
            new Row(new Icon("paintbrush", 80), BrushModule.Of()) { Spacing = 10 }.With(endPos)
        );
    }

    public CloseButton closeButton { get; }

    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;

    protected override void OnShown()
    {
        SetUIInfos();
        Create();
        Interactable = true;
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

    /// <summary>The step under way, greyed next one below it while there is one.</summary>
    private void Create()
    {
        AdventureDefinition area = Decoration.GetActiveAdventure();
        int step = area.Data.cakePartStep;
        int steps = area.adventureSteps.Count;
        rowOne.SetRow(area.adventureSteps[step], area.So.requiredBrush[step], isActive: true);
        rowTwo.Active = steps - step > 1;
        if (rowTwo.Active)
            rowTwo.SetRow(area.adventureSteps[step + 1], area.So.requiredBrush[step + 1], isActive: false);
    }

    private void Use(TaskRow row)
    {
        if (!Decoration.PayStep())
        {
            Hide();
            Ui.Show<NotEnoughBrush>();
            return;
        }
        Interactable = false;
        MovementUi.Instance.CreateMovementOtherPos(Items.Of(ItemType.Brush), row.useCount, endPos, row.useButton);
        StartRoutine(AfterSpend(row));
    }

    private IEnumerator<Wait> AfterSpend(TaskRow row)
    {
        yield return Wait.Seconds(FlightSeconds);
        row.useButton.Active = false;
        yield return Wait.Seconds(ButtonGoneSeconds);
        Hide();
        Scenery.DecorationScenery.Existing?.PlayBuiltStep();
    }
}
