using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.Ads.Tickets;
using Tovik.Game.Rewards;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>The loot under a new cake's card. A video pays it a second time.</summary>
public sealed class CakeUnlockUiReward : Column
{
    private const float FadeSeconds = 0.25f;

    private readonly LootRows rewardParent = new();
    private readonly SkipTicketInfoController skipTickets = new();
    private readonly MyRVButton rvButton;
    private readonly TextButton continueButton;
    private readonly Column buttons;
    private readonly Action finished;
    private bool isGrantDue;
    private int? owed;
    private bool rvWatched;
    private bool awaitsAd;

    public CakeUnlockUiReward(Action finished)
    {
        this.finished = finished;
        Spacing = 44;
        rvButton = new MyRVButton("Claim x2", "daily_reward", Rewarded_OnAdReceivedRewardEvent)
        {
            Width = 520,
            Silent = false,
        };
        continueButton = new TextButton("", Tone.Green, ContinueButtonClicked, height: 120).Named("Continue");
        buttons = new Column(rvButton, continueButton, skipTickets);
        buttons.Add(new SkipTicketTextController().Pinned(Anchors.Top, 410, 68));
        this.With(rewardParent, buttons);
    }

    public bool AwaitsPlayer => buttons is { Active: true, Interactable: true } || awaitsAd;

    /// <summary>The cake is unlocked as the screen opens, so its loot is owed from then on.</summary>
    public void Prepare()
    {
        rvWatched = false;
        isGrantDue = Saves.Core.Data.cakeUnlockReward;
        owed = null;
        CloseAll();
    }

    /// <summary>Books the loot in the frame that earns it: the cake's unlock, or a video's pay.</summary>
    public void Owe()
    {
        if (isGrantDue)
            owed = NewCakeLoot.Book(UnlockCoins.Current);
    }

    public void Activate()
    {
        if (isGrantDue)
            StartRoutine(ShowRewardsIe());
        else
            ActivateRvButton(offersVideo: false);
    }

    protected override void OnAppQuit() => GrantIfDue();

    private static List<ChestLoot> Loots() => NewCakeLoot.Of(UnlockCoins.Current);

    /// <summary>Each grant settles its booking: the opening's, or the video's.</summary>
    private void GrantIfDue()
    {
        if (isGrantDue)
        {
            LootManager.GiveChestRewards(Loots(), EconomyTop.NewCakeUnlocked, RewardOpenController.CounterDelay);
            if (owed is { } booking)
                Saves.Pending.Settle(booking);
            owed = null;
        }
        isGrantDue = false;
    }

    private void CloseAll()
    {
        buttons.Active = false;
        rewardParent.Clear();
    }

    private IEnumerator<Wait> ShowRewardsIe()
    {
        if (rvWatched)
            yield return Wait.Seconds(LootRows.PauseAfterVideo);
        yield return Wait.For(rewardParent.Reveal(Loots()));
        GrantIfDue();
        ActivateRvButton(offersVideo: !rvWatched);
    }

    private void ActivateRvButton(bool offersVideo)
    {
        rvButton.Active = offersVideo;
        continueButton.Label.Text = offersVideo ? "No Thanks" : "Continue";
        continueButton.Tone = offersVideo ? Tone.Quiet : Tone.Green;
        skipTickets.Setup(offersVideo);
        UIHelper.FadeInButtons(buttons, FadeSeconds);
    }

    /// <summary>The video's second helping is owed from the frame that the video pays, before its rows are shown.</summary>
    private void Rewarded_OnAdReceivedRewardEvent()
    {
        rvWatched = isGrantDue = true;
        Owe();
        CloseAll();
        StartRoutine(ShowRewardsIe());
    }

    private void ContinueButtonClicked()
    {
        CloseAll();
        if (rvWatched || !adsManager.Instance.EnableCakeUnlockedAds)
        {
            finished();
            return;
        }
        awaitsAd = true;
        adsManager.Instance.ShowInterWithCallBack("cake_unlocked", _ =>
        {
            awaitsAd = false;
            finished();
        });
    }
}
