namespace Tovik.Game.Meta.Bakery;

/// <summary>
/// The walk through the bakery's first edit: drag the first cake onto the first slot, save, drag again, reset, and a
/// word of praise. A hand and a line of text stand under what to touch; the rest of the page waits meanwhile.
/// </summary>
public sealed class BakeryTutorial : Widget
{
    private const float OverlayDelay = 1;
    private const float OverlayFadeSeconds = 1;
    private const float OverlayAlpha = 0.35f;
    private const float PageDelay = 0.5f;
    private const float PageFadeSeconds = 0.3f;
    private const float CompletionSeconds = 2;
    private static readonly Vector2 HandDrop = new(0, 135);
    private const float TextDrop = 190;
    private const float RingMargin = 50;

    /// <summary>Half the text's width and a margin: it stays on the screen beside a target at its edge.</summary>
    private const float TextReach = 350;

    public const int DragPage = 0;
    public const int DropPage = 1;
    private const int SavePage = 2;
    private const int ResetPage = 3;
    private const int CompletionPage = 4;

    private static readonly string[] Texts =
    [
        "Hold this cake for a moment, then drag it onto the first slot.",
        "Drop it here to bake it on your board!",
        "Now save it. Your first save is free!",
        "Changed your mind? Reset puts back what you saved.",
    ];

    private readonly Image overlay = new(SolidArt.Instance) { Color = Theme.Night, BlocksPointer = false };
    private readonly Image hand = new Icon("backhand-index-pointing-up", 150);
    private readonly Image circleMask = new(new RingArt(14), 250)
    {
        Name = "CircleMask",
        Color = Theme.Sunshine,
        BlocksPointer = false,
    };
    private readonly Panel textArea;
    private readonly Paragraph text = new("", 44);
    private readonly Panel completion;
    private readonly TextButton skipButton;
    private readonly Func<int, Widget?> targetOf;
    private readonly Action<bool> lockAreas;

    /// <param name="targetOf">What each page points at: the first cake, the first slot, save and reset.</param>
    /// <param name="lockAreas">Off locks the main screen's bars, the list's scrolling and the how-to button.</param>
    public BakeryTutorial(Func<int, Widget?> targetOf, Action<bool> lockAreas)
    {
        this.targetOf = targetOf;
        this.lockAreas = lockAreas;
        BlocksPointer = false;
        textArea = new Panel(Tone.Cream, text)
        {
            Name = "TutorialText",
            Width = 620,
            BlocksPointer = false,
        };
        completion = new Panel(
            Tone.Cream,
            new Column(
                new TitleRibbon("Well done!", width: 620),
                new Icon("birthday-cake", 240),
                new Paragraph("Choose the cakes of your board here whenever you like.", 46)
            )
        )
        {
            Width = 760,
        };
        skipButton = new TextButton("Skip", Tone.Quiet, Skip, height: 100);
        this.Stretched()
            .With(
                overlay.Stretched(),
                circleMask,
                hand,
                textArea,
                completion.At(Anchors.Centre),
                skipButton.At(Anchors.BottomRight, -40, -240)
            );
        Active = false;
    }

    public bool IsOn => BakeryProgress.TutorialActive;
    public int Step => BakeryProgress.TutorialStep;

    /// <summary>Starts the tutorial the first time the bakery opens, or again when it was left before its end.</summary>
    public void Check(bool firstOpened)
    {
        if (firstOpened)
            BakeryProgress.StartTutorial();
        else
            BakeryProgress.ResumeTutorial();
        if (!IsOn)
        {
            Hide();
            lockAreas(true);
            return;
        }
        Active = true;
        skipButton.Active = true;
        overlay.KillTweens();
        overlay.Alpha = 0;
        overlay.FadeTo(OverlayAlpha, OverlayFadeSeconds).Delayed(OverlayDelay);
        OpenPage(DragPage);
        lockAreas(false);
    }

    /// <summary>One step on: after a swap, the tutorial's save and reset.</summary>
    public void StepChange()
    {
        switch (BakeryProgress.AdvanceTutorial())
        {
            case 1:
                OpenPage(SavePage);
                break;
            case 2:
                OpenPage(DragPage);
                break;
            case 3:
                skipButton.Active = false;
                OpenPage(ResetPage);
                break;
            case CompletionPage:
                OpenPage(CompletionPage);
                break;
        }
    }

    /// <summary>Shows a page half a second on; of several asked for, each shows when its own wait is over.</summary>
    public void OpenPage(int page) => After(PageDelay, () => ShowPage(page));

    /// <summary>Hides the overlay as the page closes; what is saved stays for the next opening.</summary>
    public void Hide()
    {
        CancelDelayedCalls();
        Active = false;
    }

    private void ShowPage(int page)
    {
        if (!IsOn || !Active)
            return;
        // Only the pages that lead the hand to a cake or a slot chime as they come; the save and reset pages and the
        // word of praise come quietly.
        if (page is DragPage or DropPage)
            FeedbackController.Instance.BakeryPageOpen.PlayFeedbacks();
        bool isCompletion = page == CompletionPage;
        completion.Active = isCompletion;
        hand.Active = textArea.Active = circleMask.Active = !isCompletion;
        skipButton.Active &= !isCompletion;
        if (isCompletion)
        {
            Complete();
            return;
        }
        text.Text = Texts[page];
        textArea.Alpha = hand.Alpha = 0;
        textArea.FadeTo(1, PageFadeSeconds);
        hand.FadeTo(1, PageFadeSeconds);
        if (targetOf(page) is { } target)
        {
            circleMask.Sized(Math.Max(target.ScreenRect.Size.X, target.ScreenRect.Size.Y) + RingMargin);
            circleMask.Position = new Vector3(target.ScreenRect.Centre, 0);
            circleMask.KillTweens();
            UIHelper.GameObjectScaleAnim(circleMask, delayTime: 0);
            Vector2 spot = target.ScreenRect.Centre + HandDrop;
            hand.Position = new Vector3(spot, 0);
            float middle = Math.Clamp(spot.X, TextReach, Screen.Width - TextReach);
            textArea.Position = new Vector3(middle, spot.Y + TextDrop, 0);
        }
    }

    private void Complete()
    {
        FeedbackController.Instance.BakeryTutorialComplete.PlayFeedbacks();
        UIHelper.ContentAnimation(null, completion);
        After(CompletionSeconds, () => Finish(skipped: false));
    }

    private void Skip()
    {
        Finish(skipped: true);
    }

    private void Finish(bool skipped)
    {
        BakeryProgress.FinishTutorial(skipped);
        Hide();
        lockAreas(true);
    }
}
