using Tovik.Game.Rewards;

namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>The loot under a new cake's card. A video pays it a second time.</summary>
public sealed class CakeUnlockUiReward : Column
{
    private const float SecondsPerLine = 0.5f;
    private const float FadeSeconds = 0.25f;

    private readonly LootRows rewardParent = new();
    private readonly SkipTicketInfoController skipTickets = new();
    private readonly MyRVButton rvButton;
    private readonly TextButton continueButton;
    private readonly Column buttons;
    private readonly Action finished;
    private List<ChestLoot> loots = [];
    private bool rvWatched;
    private bool awaitsAd;
    private bool isGrantDue;

    public CakeUnlockUiReward(Action finished)
    {
        (this.finished, Spacing) = (finished, 44);
        rvButton = new MyRVButton("Claim x2", "daily_reward", Rewarded_OnAdReceivedRewardEvent) { Width = 520 };
        continueButton = new TextButton("", Tone.Green, ContinueButtonClicked, height: 120).Named("Continue");
        buttons = new Column(rvButton, continueButton, skipTickets);
        buttons.Add(new SkipTicketTextController().Pinned(Anchors.Top, 410, 68));
        this.With(rewardParent, buttons);
    }

    public bool AwaitsPlayer => buttons is { Active: true, Interactable: true } || awaitsAd;

    public void Activate(bool withReward)
    {
        rvWatched = false;
        if (!withReward)
        {
            ShowButtons(offersVideo: false);
            return;
        }
        string[] extras = SaveJson.Read<string[]>(Content.ReadText("rewards/new-cake.json")) ?? [];
        loots = [new ChestLoot(Items.Of(ItemType.coin), UnlockCoins.Current), .. extras.Select(ChestLoot.Parse)];
        StartRoutine(ShowRewardsIe());
    }

    public void CloseAll()
    {
        buttons.Active = false;
        rewardParent.Clear();
    }

    /// <summary>Closing the window during the reveal must not lose what is being revealed.</summary>
    protected override void OnAppQuit() => GrantIfDue();

    private void GrantIfDue()
    {
        if (isGrantDue)
            LootManager.GiveChestRewards(loots, EconomyTop.NewCakeUnlocked, RewardOpenController.CounterDelay);
        isGrantDue = false;
    }

    private IEnumerator<Wait> ShowRewardsIe()
    {
        isGrantDue = true;
        if (rvWatched)
            yield return Wait.Seconds(0.15f);
        yield return Wait.For(rewardParent.Reveal(loots, SecondsPerLine));
        GrantIfDue();
        ShowButtons(offersVideo: !rvWatched);
    }

    private void ShowButtons(bool offersVideo)
    {
        (rvButton.Active, continueButton.Label.Text) = (offersVideo, offersVideo ? "No Thanks" : "Continue");
        skipTickets.Setup(offersVideo);
        (buttons.Active, buttons.Interactable, buttons.Alpha) = (true, false, 0);
        buttons.FadeTo(1, FadeSeconds).Then(() => buttons.Interactable = true);
    }

    private void Rewarded_OnAdReceivedRewardEvent()
    {
        rvWatched = true;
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
