using Tovik.Game.Ads;
using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;
using Tovik.Game.Board.Catalogue;

namespace Tovik.Game.Meta.Bakery;

/// <summary>
/// The bakery's header: a slot for each kind that the endless board deals, with save and reset; or, until enough cakes
/// are unlocked, a bar of how many there are.
/// </summary>
public sealed class HeaderStickyController : Panel
{
    public const string SavePlacement = "save_bakery";
    private const float DimmedAlpha = 0.33f;

    private static readonly TutorialSO HowToPlay = new(
        "The Bakery",
        "Choose the cakes that come to your board.",
        "Got it",
        new TutorialArea("Hold a cake for a moment to pick it up.", Theme.Icon("backhand-index-pointing-up")),
        new TutorialArea("Drop it on a slot to bake it instead.", Theme.Icon("shortcake")),
        new TutorialArea("Save, and the new cakes come to your board and tray.", Theme.Icon("sparkles"))
    );

    private readonly Row parent = new() { Spacing = 12 };
    private readonly TextButton saveButton;
    private readonly TextButton resetButton;
    private readonly InfoButton tutorialButton;
    private readonly Column lockObject;
    private readonly ProgressBar lockSlider = new(640, 70);
    private readonly Paragraph infoText = new("", 42);
    private readonly Paragraph tooltip = new("Save this change before you make another!", 38);
    private readonly Widget headerArea;
    private readonly Action onSaved;

    public HeaderStickyController(Action onSaved)
        : base(Tone.Cream)
    {
        this.onSaved = onSaved;
        Width = 1040;
        saveButton = new TextButton("Save", Tone.Green, Save, height: 110) { Silent = true };
        resetButton = new TextButton("Reset", Tone.Blue, () => Reset?.Invoke(), height: 110) { Silent = true };
        tutorialButton = new InfoButton(() => Ui.Show<TutorialUi>().OpenTutorial(HowToPlay));
        headerArea = new Column(
            parent,
            new Row(tutorialButton, resetButton, saveButton) { Spacing = 30 },
            tooltip.Hidden()
        )
        {
            Spacing = 20,
        };
        lockObject = new Column(new Icon("locked", 110), lockSlider, infoText) { Spacing = 16 };
        Add(new Widget(headerArea, lockObject));
    }

    /// <summary>The page's own reset: it reads the lists and the slots again.</summary>
    public Action? Reset { get; set; }

    public BakeryTutorial? Tutorial { get; init; }

    /// <summary>What the tutorial's save and reset pages point at.</summary>
    public Widget? ButtonFor(int page) =>
        page == 2 ? saveButton
        : page == 3 ? resetButton
        : null;

    /// <summary>The how-to-play button, dimmed while it cannot be pressed.</summary>
    public void TutorialInteractable(bool status)
    {
        tutorialButton.Interactable = status;
        tutorialButton.Alpha = status ? 1 : DimmedAlpha;
    }

    public BakeryEdit? Edit { get; private set; }
    public IReadOnlyList<SlotController> Slots => parent.FindAll<SlotController>();

    private static int SlotCount => BakeryProgress.Needed - 1;

    /// <summary>The header opens once enough kinds are unlocked, and stays locked behind a bar until then.</summary>
    public void CheckUnlocked()
    {
        int target = BakeryProgress.Needed;
        bool locked = !BakeryProgress.CanOpen;
        lockObject.Active = locked;
        headerArea.Active = !locked;
        lockSlider.ShowCount(CakeManager.Instance.GetUnlockedCakeCount(), target);
        infoText.Text = $"You should have {target} cakes available to unlock the cake selection!";
        FirstOpened = BakeryProgress.Open();
    }

    /// <summary>The last check opened the bakery for the first time.</summary>
    public bool FirstOpened { get; private set; }

    /// <summary>Starts a clean edit: the kinds in play in their slots, no swap, nothing to save.</summary>
    public void UpdateSticky(BakeryLists lists)
    {
        parent.DestroyChildren();
        var usable = CakeManager.Instance.GetUsableCakes();
        SlotController[] slots = [.. Enumerable.Range(0, SlotCount).Select(i => new SlotController(i))];
        parent.With(slots);
        foreach ((int i, SlotController slot) in slots.Index())
            slot.SetCakeSO(i < usable.Count ? usable[i].Cake : null);
        Edit = new BakeryEdit(lists, slots.Select(slot => slot.CakeSO));
        SaveButtonInteractableToogle(false);
        Toggle(resetButton, false);
    }

    public void Swapped(SlotController slot)
    {
        slot.SetCakeSO(Edit?.Slots[slot.Index], punch: true);
        SaveButtonInteractableToogle(true);
        Toggle(resetButton, true);
        resetButton.Bump(0.3f, 0.25f);
        // The swap is told to the tutorial after this: its first swap is there to be saved, its second to be reset.
        if (Tutorial is { IsOn: true, Step: 0 })
            Toggle(resetButton, false);
        if (Tutorial is { IsOn: true, Step: 2 })
            SaveButtonInteractableToogle(false);
    }

    /// <summary>With a video asked for every save, a swap must be saved before the next one.</summary>
    public bool CanUpdateOrder()
    {
        if (!Saves.Bakery.Data.WatchRvForSaveEachCombination || !saveButton.Interactable)
            return true;
        saveButton.ShakePosition(new Vector3(10, 0, 0), 0.5f, vibrato: 10, randomness: 30);
        FeedbackController.Instance.SaveErrorFeedback.PlayFeedbacks();
        tooltip.Active = true;
        return false;
    }

    /// <summary>The first save is free; each later one costs a video.</summary>
    private void Save()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        if (Tutorial is { IsOn: true })
        {
            SaveCakes(free: false);
            Tutorial.StepChange();
        }
        else if (Saves.Core.Data.freeSaveBakery)
            adsManager.Instance.showRewarded(SavePlacement, 1, () => SaveCakes(free: false));
        else
            SaveCakes(free: true);
    }

    private void SaveCakes(bool free)
    {
        if (Edit is not null)
            BakeryProgress.Save(Edit, free);
        SaveButtonInteractableToogle(false);
        Toggle(resetButton, false);
        onSaved();
    }

    private void SaveButtonInteractableToogle(bool status)
    {
        tooltip.Active &= status;
        Toggle(saveButton, status);
    }

    /// <summary>A button of the bar that cannot be pressed keeps its colour, its shine off and its face faded.</summary>
    private static void Toggle(TextButton button, bool status)
    {
        button.Interactable = button.Face.Shines = status;
        button.Content.Alpha = status ? 1 : DimmedAlpha;
    }
}
