using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Hints;

/// <summary>Reveals a how-to-play page: its title, its points one after another, and its button.</summary>
public sealed class TutorialUi : PopupScreen
{
    private const int Slots = 3;

    /// <summary>
    /// The points stand on their own cards with no card around them, so the page behind is all but hidden: a new
    /// player's first screen must not read the home page's buttons between the cards and the button.
    /// </summary>
    private const float CoverAlpha = 0.93f;

    private readonly TitleRibbon title = new("", width: 760);
    private readonly Label titleInfo = new("", Theme.Display(50)) { Wraps = true };
    private readonly TutorialUiItem[] items = [.. Enumerable.Range(0, Slots).Select(_ => new TutorialUiItem())];
    private readonly Column titleBlock;
    private readonly TextButton nextButton;
    private readonly List<Routine> reveals = [];

    public TutorialUi()
        : base(UIType.TutorialUI)
    {
        titleBlock = new Column(title, titleInfo);
        nextButton = new TextButton("", Tone.Green, TutorialButton).Named("Next");
        Content.Add(new Column([titleBlock, .. items, nextButton]) { Width = 900, Spacing = 90 });
    }

    public event Action? IsTutorialButtonClicked;

    public override bool IsSettled => reveals.TrueForAll(reveal => !reveal.IsRunning);

    public override void InitUI() => UIHelper.ButtonScaleAnim(nextButton, delayTime: 1);

    /// <summary>
    /// Call it after showing the screen. Points beyond the last slot are not shown. A reveal still under way goes on
    /// beside the new one.
    /// </summary>
    public void OpenTutorial(TutorialSO page)
    {
        reveals.RemoveAll(reveal => !reveal.IsRunning);
        titleBlock.Alpha = nextButton.Alpha = 0;
        title.Label.Text = page.tutorialTitle;
        titleInfo.Text = page.tutorialInfo;
        nextButton.Label.Text = page.buttonText;
        for (int i = 0; i < Slots; i++)
            items[i].SetData(page.tutorialAreas.ElementAtOrDefault(i));
        reveals.Add(StartRoutine(Reveal()));
    }

    public void CloseTutorial()
    {
        Array.ForEach(items, item => item.SetData(null));
        Hide();
    }

    protected override void PlayEntrance() => Backdrop.Alpha = CoverAlpha;

    private void TutorialButton()
    {
        IsTutorialButtonClicked?.Invoke();
        CloseTutorial();
    }

    private IEnumerator<Wait> Reveal()
    {
        titleBlock.Bump(0.1f, 0.3f, vibrato: 10).Delayed(0.45f);
        titleBlock.FadeTo(1, 0.75f);
        yield return Wait.Seconds(0.5f);
        foreach (TutorialUiItem item in items)
        {
            item.Activate();
            yield return Wait.Seconds(0.51f);
            if (item != items[^1])
                item.ActivateArrow();
        }
        yield return Wait.Seconds(0.25f);
        yield return Wait.For(nextButton.FadeTo(1, 0.5f));
    }
}
