using Tovik.Game.Ads.Buttons;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Rewards.GiftCalendar;

/// <summary>
/// The calendar's own reveal of a claimed line, over the calendar: the line pops in, the video for today's repeat
/// fades in beside a "No thanks" that comes a little later and closes the calendar.
/// </summary>
public sealed class GiftRevealPanel : Widget
{
    private const float SlotSize = 340;
    private const float RowDelay = 0.1f;
    private const float RewardButtonDelay = 0.5f;
    private const float RewardButtonFade = 0.5f;
    private const float NoThanksDelay = 1.5f;
    private const float NoThanksFade = 0.2f;
    private const float PanelFade = 0.25f;

    private readonly ChestUiItem chestUiItem = new(SlotSize);
    private readonly TextButton NoThanksButton;

    private readonly Widget calendar;

    /// <param name="calendar">
    /// The calendar's card, which the panel stands over: it goes while the panel shows, so that neither its title nor
    /// its buttons read beside the gift's.
    /// </param>
    public GiftRevealPanel(Widget calendar, Action repeat, Action noThanks)
    {
        this.calendar = calendar;
        Stretch = Axes.Both;
        BlocksPointer = true;
        Active = false;
        RewardButton = new MyRVButton("Claim again", onSuccess: repeat)
        {
            Name = "Claim again",
            Width = 540,
            Silent = false,
        };
        NoThanksButton = new TextButton("NO THANKS", Tone.Quiet, noThanks) { Name = "No thanks", Width = 540 };
        this.With(
            new Dimmer { Alpha = UIHelper.BackdropAlpha },
            new Column(
                new TitleRibbon("You Got"),
                new Widget(chestUiItem).Sized(SlotSize),
                RewardButton,
                NoThanksButton
            )
            {
                Spacing = 50,
            }
        );
    }

    public MyRVButton RewardButton { get; }

    /// <summary>After a claim: the line, then the repeat's video unless this was the repeat, then the way out.</summary>
    /// <param name="isReward">The free claim, after which the repeat is offered.</param>
    public IEnumerator<Wait> ReTurnDelayIe(ChestLoot line, int shown, bool isReward, bool isVersion3)
    {
        NoThanksButton.Alpha = 0;
        NoThanksButton.Interactable = false;
        Show();
        RvButtonAnimate();
        bool offersRepeat = isReward || !isVersion3;
        RewardButton.Active = offersRepeat;
        NoThanksButton.Label.Text = offersRepeat ? "NO THANKS" : "Close";
        yield return Wait.Seconds(RowDelay);
        Reveal(line, shown);
        yield return Wait.Seconds(NoThanksDelay);
        yield return Wait.For(NoThanksButton.FadeTo(1, NoThanksFade));
        NoThanksButton.Interactable = true;
    }

    /// <summary>After the repeat's video: both claims of the day together, and only the way out.</summary>
    public void ShowRepeat(ChestLoot line)
    {
        RewardButton.Active = false;
        NoThanksButton.Label.Text = "CLOSE";
        Show();
        After(RowDelay, () => Reveal(line, line.amount * 2));
    }

    /// <summary>Gives the calendar its card back, for the calendar's next opening.</summary>
    protected override void OnDisabled() => calendar.Alpha = 1;

    /// <summary>Fades away and is ready for the next claim.</summary>
    public void ResetRvScreen() =>
        this.FadeTo(0, PanelFade)
            .Then(() =>
            {
                Active = false;
                Alpha = 1;
                chestUiItem.Clear();
                RewardButton.Active = true;
                NoThanksButton.Label.Text = "NO THANKS";
            });

    private void Show()
    {
        this.KillTweens();
        Alpha = 1;
        Active = true;
        calendar.Alpha = 0;
    }

    private void Reveal(ChestLoot line, int shown)
    {
        chestUiItem.Clear();
        chestUiItem.SetData(line.boosterScriptableObject, shown);
        chestUiItem.Activate();
    }

    private void RvButtonAnimate()
    {
        RewardButton.Interactable = false;
        RewardButton.Alpha = 0;
        RewardButton
            .FadeTo(1, RewardButtonFade)
            .Delayed(RewardButtonDelay)
            .Then(() => RewardButton.Interactable = true);
    }
}
