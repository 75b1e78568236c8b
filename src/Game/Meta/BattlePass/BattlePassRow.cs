using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// One level of the pass screen: the free rewards on the left, the premium ones on the right, the level's milestone
/// and bar between them, and one claim button that takes both sides that can be claimed.
/// </summary>
public sealed class BattlePassRow : Widget
{
    public const float RowHeight = 250;
    private const float FlyUp = 50;
    private const float FlyFrom = 200;
    private const float CopySize = 64;
    private const float HeadingClearance = MoveObject.ScatterRadius + CopySize / 2;
    private const float FlyDelay = 0.5f;
    private const float LinkSeconds = 0.5f;
    private const float ReminderDelay = 0.5f;
    private const string AlreadyClaimed = "This reward has been\n already claimed!";

    private readonly RewardSide normalReward;
    private readonly RewardSide premiumReward;
    private readonly TextButton claimButton;
    private readonly Label levelText = new Caption("", 50);
    private readonly Image fillBar = new(new RoundedArt(20), 34, RowHeight) { Color = Theme.Sunshine };
    private readonly Image topBar = new(new RoundedArt(20), 34, RowHeight / 2) { Color = Color.White };
    private readonly Image BottomBar = new(new RoundedArt(20), 34, RowHeight / 2) { Color = Color.White };

    public BattlePassRow(int levelNum)
    {
        this.levelNum = levelNum;
        (Width, Height) = (920, RowHeight);
        normalReward = new RewardSide($"Free {levelNum + 1}", Tone.Blue, FreeTapped);
        premiumReward = new RewardSide($"VIP {levelNum + 1}", Tone.Purple, PremiumTapped);
        premiumReward.Add(premiumReward.lockIcon);
        claimButton = new TextButton("Claim", Tone.Green, ClaimTapped, height: 96) { Width = 200, Name = "Claim" };
        var node = new Widget(new Icon(PassTracks.PassIcon, 150), levelText.Pinned(Anchors.Centre, 0, 6))
        {
            Width = 150,
            Height = 150,
        };
        var track = new Image(new RoundedArt(20), 34, RowHeight) { Color = Theme.Night.WithAlpha(0.35f) };
        this.With(
            track.Pinned(Anchors.Centre),
            fillBar.Pinned(Anchors.Centre),
            topBar.Pinned(Anchors.Top),
            BottomBar.Pinned(Anchors.Bottom),
            normalReward.At(Anchors.Left, 10),
            premiumReward.At(Anchors.Right, -10),
            node.Pinned(Anchors.Centre, 0, -30),
            claimButton.Pinned(Anchors.Centre, 0, 70)
        );
        topBar.Active = BottomBar.Active = false;
    }

    /// <summary>The level's index in the track, from 0.</summary>
    public int levelNum { get; }

    private static BattlePassData Track => BattlePasManager.Instance.activeBattlePassData;
    private BattlePassDataSettings Progress => Track.Data.battlePassDataSettings[levelNum];
    private BattlePassReward Reward => Track.Data.battlePassRewards[levelNum];

    public void SetTarget(int target) => levelText.Text = $"{target}";

    /// <summary>Everything of the level: bar, rewards, claimed looks and lock.</summary>
    public void SetRow()
    {
        normalReward.SetRewards(Reward.normalRewards);
        premiumReward.SetRewards(Reward.premiumRewards);
        normalReward.ActiveCheckMask(Progress.normalRewardGived);
        premiumReward.ActiveCheckMask(Progress.premiumRewardGived);
        RefreshRowData();
    }

    /// <summary>Only what a claim or a won level can change.</summary>
    public void RefreshRowData()
    {
        // Full exactly at the target: the screen sets every past level to its target before it refreshes.
        fillBar.Active = Progress.starCount == Reward.targetStarCount;
        normalReward.ActiveCheckMask(Progress.normalRewardGived);
        premiumReward.ActiveCheckMask(Progress.premiumRewardGived);
        premiumReward.lockIcon.Active = !Track.Data.battlePassTicketUnlocked;
        updateStateForClaimBtn();
    }

    /// <summary>The level-complete animation: the links to the neighbours fill down, with a rising note as they
    /// start.</summary>
    public void CloseBarAnim(float delay)
    {
        FillDown(topBar, delay).OnStart(FeedbackPlay);
        FillDown(BottomBar, delay);
    }

    public static void FeedbackPlay() => FeedbackController.Instance.BattlePassLineFills.PlayFeedbacks();

    public void OpenLines() => topBar.Active = BottomBar.Active = true;

    private static Tween FillDown(Image link, float delay)
    {
        link.Active = true;
        link.SetScale(1);
        return link.ScaleTo(new Vector3(1, 0, 1), LinkSeconds).Delayed(delay);
    }

    public void updateStateForClaimBtn() =>
        claimButton.Active = claimButton.Interactable = PassClaims.CanClaim(Track, levelNum);

    private void FreeTapped()
    {
        if (Progress.normalRewardGived)
            normalReward.ShowTooltip(AlreadyClaimed);
        else if (!PassClaims.Due(Track, levelNum) || !PassClaims.Filled(Track, levelNum))
            normalReward.ShowTooltip(CollectMore);
    }

    private void PremiumTapped()
    {
        if (!Track.Data.battlePassTicketUnlocked)
        {
            if (Track.isTutorial)
                FindAbove<BattlePassUIController>()?.OpenIAPPopUp();
            premiumReward.ShowTooltip($"Activate the {Track.descBattlePassText} Pass\n to collect this reward!");
        }
        else if (Progress.premiumRewardGived)
            premiumReward.ShowTooltip(AlreadyClaimed);
        else if (!PassClaims.Due(Track, levelNum) || !PassClaims.Filled(Track, levelNum))
            premiumReward.ShowTooltip(CollectMore);
    }

    private string CollectMore => $"Collect more {Track.colletItemName}\n to unlock this reward!";

    private void ClaimTapped()
    {
        if (Track.isTutorial && PassClaims.FreeClaimable(Track, levelNum))
            PassOnboarding.Instance.NextStep();
        PassClaims.Claimed claimed = PassClaims.Claim(Track, levelNum);
        if (claimed.Free)
            ShowClaimed(normalReward, Reward.normalRewards);
        if (claimed.Premium)
            ShowClaimed(premiumReward, Reward.premiumRewards);
        updateStateForClaimBtn();
        if (claimed.Reminds)
            BattlePasManager.Instance.After(ReminderDelay, () => Ui.Show(UIType.BattlePassReminderIAP));
    }

    /// <summary>
    /// Each claimed reward lifts off its tile. Coins fly on to the coin counter, which holds them back until they
    /// land, though the claim has already paid them.
    /// </summary>
    private void ShowClaimed(RewardSide side, IEnumerable<RemoteItemWithCount> lines)
    {
        side.ActiveCheckMask(true);
        FeedbackController.Instance.BattlePassItemClaim.PlayFeedbacks();
        if (FindAbove<BattlePassUIController>() is not { } screen)
            return;
        foreach ((RewardTile tile, RemoteItemWithCount line) in side.Tiles.Zip(lines))
        {
            Widget copy = screen.Add(new Image(tile.Icon.Art, CopySize));
            copy.Position = FlightStart(screen, tile);
            if (line.ItemEnumType == ItemType.coin)
            {
                MovementUi.Instance.CreateMovementObject(Items.Of(ItemType.coin), line.Count, copy);
                copy.Destroy();
                continue;
            }
            copy.SetScale(0.8f);
            copy.PunchScale(0.25f, 0.2f, vibrato: 10);
            copy.LocalMoveYTo(copy.LocalPosition.Y - FlyUp, 1).Delayed(FlyDelay).Then(copy.Destroy);
        }
    }

    /// <summary>
    /// Above the tile, but far enough below the list's head, which stands over the first row, that nothing of the
    /// flight, scattered as coins are, hides its words.
    /// </summary>
    private static Vector3 FlightStart(BattlePassUIController screen, Widget tile) =>
        new(tile.Position.X, Math.Max(tile.Position.Y - FlyFrom, screen.HeadingBottom + HeadingClearance), 0);
}
