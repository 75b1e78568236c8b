/*
 * Shows the remaining steps of the weekly chain in the slots of a layout and animates each claim.
 * Showing the screen rebuilds the items from the manager's list through SetUI. A claim in an item
 * goes to the manager, whose Advanced event starts PlayAnim while the screen is shown. PlayAnim
 * works on the items already on screen and reads the list only for the step that comes in. Both
 * paths end in RefreshStates, which leaves just the first active item unlocked.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.Rewards.ChefTreasure;

/// <summary>
/// The week's chain: the steps that remain, first on top, only the first claimable. After a claim the claimed step
/// leaves, the others move one place along, and the next hidden step comes in.
/// </summary>
public abstract class ChefTreasureScreen : PopupScreen
{
    // The chef stands between the title's ribbon and the first step, whose top on screen B is a little below 480.
    private const float TitleTop = 170;
    private const float ChefTop = 326;
    private const float ChefSize = 150;

    private static readonly Tone[] Backgrounds = [Tone.Pink, Tone.Blue, Tone.Purple];

    private readonly ChefLayout layout;
    private readonly Widget ItemParent = new Widget().At(Anchors.Centre, 0, 100);
    private int backgroundIndex;
    private bool isAnimating;

    protected ChefTreasureScreen(ChefLayout layout)
        : base(layout.Screen)
    {
        this.layout = layout;
        Content.With(
            new TitleRibbon("Chef's Treasure").At(Anchors.Top, 0, TitleTop),
            new CloseButton(Close).At(Anchors.TopRight, -40, 150),
            new Image(Theme.Icon("cook"), ChefSize).At(Anchors.Top, 0, ChefTop),
            ItemParent,
            new Row(
                new Caption("New treasure in", 46),
                new CountdownPill(ChefsTreasureManager.timeData, 300, 76, TimeWriter.WriteType.DayTimeNumber)
            )
            {
                Spacing = 20,
            }.At(Anchors.Bottom, 0, -196)
        );
    }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    public override bool IsSettled => base.IsSettled && !isAnimating;

    private static Data.Models.Gifts.ChefTreasure Data => Saves.ChefTreasure.Data;
    private static List<TreasureItem> Steps => ChefsTreasureManager.Instance.items;
    /// <summary>
    /// In the order they were added, which is the order of the steps; a claimed item drops out as
    /// soon as it is inactive.
    /// </summary>
    private IReadOnlyList<ChefStepItem> Items =>
        [.. ItemParent.Children.OfType<ChefStepItem>().Where(item => item.Active)];

    /// <summary>Once right after the unlock, when the unlock popup has not announced it already.</summary>
    public override bool CanOpen() =>
        Data.isUnlocked && !Data.unlockedUIShowed && ChefsTreasureManager.Screen == layout.Screen;

    /// <summary>
    /// The subscription outlasts a showing, so Status keeps a hidden screen from animating; its
    /// next showing rebuilds the list anyway.
    /// </summary>
    public override void InitUI() =>
        ChefsTreasureManager.Instance.Advanced += () =>
        {
            if (Status)
                StartRoutine(PlayAnim());
        };

    protected override void OnShown()
    {
        if (!Data.unlockedUIShowed)
            ChefsTreasureManager.Announce();
        SetUI();
    }

    protected virtual void Close()
    {
        Hide();
    }

    private void SetUI()
    {
        // A routine still running would go on moving items that are destroyed below, and its end
        // would never clear the flag for the new ones.
        StopRoutines();
        isAnimating = false;
        ItemParent.DestroyChildren();
        backgroundIndex = 0;
        int count = Math.Min(Steps.Count, layout.Slots.Count);
        foreach (int index in Enumerable.Range(0, count))
            AddItem(Steps[index], layout.Slots[index]);
        RefreshStates();
    }

    private ChefStepItem AddItem(TreasureItem step, Vector2 at)
    {
        // The index runs on after SetUI, so colours keep their cycle: after three rows, the
        // entering fourth takes 3 % 3 = 0, pink again.
        var item = ItemParent.Add(new ChefStepItem(layout, step, Backgrounds[backgroundIndex++ % Backgrounds.Length]));
        item.LocalPosition = new(at, 0);
        return item;
    }

    private void RefreshStates()
    {
        foreach ((ChefStepItem item, int index) in Items.Select((item, index) => (item, index)))
            item.SetLockState(index != 0);
    }

    private IEnumerator<Wait> PlayAnim()
    {
        isAnimating = true;
        FeedbackController.Instance.CheftItemUnlocked.PlayFeedbacks();
        IReadOnlyList<ChefStepItem> items = Items;
        if (items.Count == 0)
            yield break;
        // Taken before anything moves, because on screen B the claimed tile leaves its slot before
        // the next one heads there.
        Vector3[] places = [.. items.Select(item => item.LocalPosition)];
        ChefStepItem claimed = items[0];
        claimed.UnlockIconStatus(true);
        claimed.RewardAnimFeedback(this);
        foreach (Wait wait in Leave(claimed))
            yield return wait;
        for (int i = 1; i < items.Count; i++)
        {
            items[i].LocalMoveTo(places[i - 1], 0.1f);
            yield return Wait.Seconds(ShiftWait);
        }
        yield return Wait.Seconds(AfterShift);
        // The list has already lost the claimed step. With three slots and four steps left,
        // Steps[2] is the one not yet on screen; with two left, nothing enters.
        if (Steps.Count >= layout.Slots.Count)
        {
            ChefStepItem entering = AddItem(Steps[layout.Slots.Count - 1], layout.Entering);
            entering.LocalMoveTo(new(layout.Slots[^1], 0), layout.EnterSeconds).Delayed(layout.EnterDelay);
        }
        // Must precede RefreshStates: while active, the claimed item would still count as first
        // and the next step would stay locked.
        claimed.Active = false;
        claimed.Destroy();
        yield return Wait.EndOfFrame;
        RefreshStates();
        isAnimating = false;
    }

    private float ShiftWait => layout.IsFullRow ? 0.1f : 0.2f;
    private float AfterShift => layout.IsFullRow ? 0.1f : 0.4f;

    private IEnumerable<Wait> Leave(ChefStepItem claimed)
    {
        if (layout.Leaving is { } away)
        {
            // As long as the rewards' flight, a delay of 0.5 and a move of 1 second, so the tile
            // leaves when they have landed.
            yield return Wait.Seconds(1.5f);
            claimed.LocalMoveTo(new(away, 0), 0.5f);
            yield return Wait.Seconds(0.5f);
        }
        else
        {
            yield return Wait.Seconds(0.35f);
            claimed.ScaleTo(0, 0.2f);
            yield return Wait.Seconds(0.35f);
        }
    }
}
