using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The pass taught step by step: five pages over the pass, each with a hand on the control to use next. The player's
/// own taps on the pass's button, its progress and a free claim turn the pages.
/// </summary>
public sealed class PassOnboarding : Widget
{
    public const int PageCount = 5;
    private const float FadeSeconds = 0.5f;
    private static readonly Vector3 HandOffset = new(150, -200, 0);

    private readonly Paragraph descText = new("", 46);
    private readonly Icon HandClick = new("backhand-index-pointing-up", 160);
    private readonly Widget page;
    private BattlePassData? tutorialData;

    public PassOnboarding()
    {
        Stretch = Axes.Both;
        Active = false;
        Floats = true;
        page = new Panel(Tone.Paper, descText) { Padding = new Insets(40, 30, 40, 36) }.Sized(860, null);
        this.With(page.At(Anchors.Bottom, 0, -360), HandClick);
    }

    public static PassOnboarding Instance => Ui.Get<BattlePassUIController>().Onboarding;

    public int tutorialStep => tutorialData?.tutorialStep ?? 0;

    /// <summary>What each page says; the middle three are the track's own.</summary>
    private string[] Captions(BattlePassData track) =>
        [
            $"Welcome to the {track.battlePassNameText}!",
            .. track.onboardingDescs.Take(3),
            "Tap the bar any time to see your progress.",
        ];

    /// <summary>Starts the onboarding on the active track.</summary>
    public void OpenTutorial()
    {
        tutorialData = BattlePasManager.Instance.activeBattlePassData;
        tutorialData.isTutorial = true;
        Active = true;
        OpenPage(0);
    }

    public void NextStep()
    {
        if (tutorialData is not { } track)
            return;
        track.tutorialStep++;
        if (track.tutorialStep < PageCount)
            OpenPage(track.tutorialStep);
        else
            EndTutorial();
    }

    public void EndTutorial()
    {
        (Ui.Find(UIType.InGameUI) as InGameUIController)?.ObjectInteractableStatus(true);
        this.FadeTo(0, FadeSeconds).Then(() => Active = false);
        tutorialData?.isTutorial = false;
        FindAbove<BattlePassUIController>()?.UnlockAllStepButton();
    }

    public void OpenTutorialCanvasGroup() => Alpha = 1;

    public void CloseTutorialCanvasGroup() => Alpha = 0;

    private void OpenPage(int index)
    {
        bool first = index == 0;
        (Ui.Find(UIType.InGameUI) as InGameUIController)?.ObjectInteractableStatus(!first);
        gsm.MoveNext(first ? GameCommand.Stop : GameCommand.Pause);
        descText.Text = Captions(tutorialData!).ElementAtOrDefault(index) ?? "";
        page.Alpha = 0;
        page.FadeTo(1, FadeSeconds);
        Alpha = 1;
        if (Target(index) is { } target)
            HandClick.Position = target.Position + HandOffset;
    }

    /// <summary>The control each page points at: the progress, the first row, its claim, its premium side, close.</summary>
    private Widget? Target(int index)
    {
        if (FindAbove<BattlePassUIController>() is not { } screen)
            return null;
        BattlePassRow? row = screen.Rows.FirstOrDefault();
        return index switch
        {
            0 or 4 => screen.battlePassProgressController,
            _ => row,
        };
    }
}
