/*
 * Lets the player choose one of three daily goals on a slider and confirm it. CanvasControl(true)
 * starts each showing afresh, with the slider on the first step, a hand that sways to hint at
 * dragging and a delayed pulse of the button. Each change of the slider goes through
 * SliderValueEvent, which repaints the marks and the goal's text. The owner reads the choice from
 * DiffValue when onNext is called.
 */
namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>The goal's first step: the player picks how ambitious a day should be, and confirms with Next.</summary>
public sealed class ChooseDailyGoalUi : Widget
{
    private const int Steps = 3;
    private const float PulseDelay = 3;
    private const float HandTravel = 180;
    private const float HandSeconds = 0.8f;

    private const float SliderWidth = 640;

    private readonly ProgressBar diffSlider = new(SliderWidth, 56, Tone.Blue);
    private readonly Label selectedGoalTmp = new Heading("", 54);
    private readonly Caption[] marks = [.. Enumerable.Range(0, Steps).Select(_ => new Caption("", 40))];
    private readonly Image handAnim = new(Theme.Icon("backhand-index-pointing-up"), 110);
    private readonly TextButton nextButton;
    private readonly Action onNext;
    private bool isButtonAnim;

    public ChooseDailyGoalUi(Action onNext)
    {
        this.onNext = onNext;
        nextButton = new TextButton("Next", Tone.Green, NextButton) { Name = "Next", Width = 420 };
        diffSlider.BlocksPointer = true;
        // Half a step of room at each end puts every step's mark inside the bar.
        diffSlider.MinValue = -0.5f;
        // The range runs from -0.5 to 2.5, so step 0 lies a sixth of the way along the bar, right
        // where its mark stands. DiffValue rounds and clamps, which keeps both ends within steps 0
        // to 2.
        diffSlider.MaxValue = Steps - 0.5f;
        diffSlider.ValueChanged += _ => SliderValueEvent();
        diffSlider.Label.Active = false;
        this.With(
            new Column(
                new Paragraph("How much will you bake each day?", 46),
                new Widget(diffSlider, handAnim.At(Anchors.BottomLeft, 60, 90)).Sized(SliderWidth, 90),
                new Widget(marks.Select((mark, step) => mark.At(Anchors.Top, MarkOffset(step), 0))).Sized(
                    SliderWidth,
                    50
                ),
                selectedGoalTmp,
                nextButton
            )
            {
                Spacing = 40,
            }
        );
        Active = false;
    }

    /// <summary>The chosen step, a whole number.</summary>
    public int DiffValue => Math.Clamp((int)MathF.Round(diffSlider.Value), 0, Steps - 1);

    /// <summary>
    /// The middle of the step's third of the bar, measured from the bar's centre: about -213, 0 and
    /// 213 for a width of 640.
    /// </summary>
    private static float MarkOffset(int step) => SliderWidth * (step + 0.5f) / Steps - SliderWidth / 2;

    public void CanvasControl(bool stat)
    {
        Active = stat;
        if (!stat)
            return;
        diffSlider.Value = 0;
        handAnim.Active = true;
        handAnim.KillTweens();
        // Back to the start after the old tween is gone, so that each showing sways over the same
        // 180 units.
        handAnim.LocalPosition = Vector3.Zero;
        handAnim.LocalMoveXTo(HandTravel, HandSeconds).Looped(type: LoopType.Yoyo);
        foreach (Caption mark in marks)
            mark.Text = $"{DailyGoalExperience.GetNeededExperience(0)} XP";
        // Called directly so that the marks and text are painted even if the slider already stood
        // at 0.
        SliderValueEvent();
        isButtonAnim = false;
        After(PulseDelay, NextButtonAnim);
    }

    private void NextButton()
    {
        // Ends the pulse and drops the delayed one, which could otherwise start after the player
        // has moved on.
        nextButton.KillTweens();
        CancelDelayedCalls();
        onNext();
    }

    private void NextButtonAnim()
    {
        // The delay and the slider can both ask for the pulse; the flag lets only the first start
        // it in each showing.
        if (isButtonAnim)
            return;
        isButtonAnim = true;
        UIHelper.ButtonScaleAnim(nextButton, delayTime: 0);
    }

    private void SliderValueEvent()
    {
        for (int i = 0; i < Steps; i++)
            marks[i].Color = i == DiffValue ? Theme.Sunshine : Color.White;
        selectedGoalTmp.Text =
            $"Your Goal: <color=#01A4F8> {DailyGoalExperience.GetNeededExperience(DiffValue)} </color=#01A4F8>";
        // Leaving the first step shows that the slider has been understood, so the hand goes and
        // the button pulses without waiting out the 3 s.
        if (DiffValue > 0)
        {
            handAnim.Active = false;
            NextButtonAnim();
        }
    }
}
