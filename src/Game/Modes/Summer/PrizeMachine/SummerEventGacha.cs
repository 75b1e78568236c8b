using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Screens;
using Tovik.Game.Data.Pending;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Modes.Summer.PrizeMachine;

/// <summary>
/// The prize machine: every showing spins once for free, and a video spins again. Each spin's prize is drawn and owed
/// before the reels turn, and granted as it is shown, so closing the game meanwhile neither loses it nor pays it twice.
/// </summary>
public sealed class SummerEventGacha : PopupScreen
{
    private const float SpinSeconds = 2;
    private const float ShownSeconds = 2;
    private const float RevealStep = 0.1f;
    private const float RowSize = 220;

    /// <summary>The prize is granted this long after its show is over, as the next spin could begin.</summary>
    private const float GrantDelay = 0.3f;

    private readonly MachineModel machine = new();

    /// <summary>The prize, shown as any reward is; its coins fly to the counter, which rises as the prize is granted, a moment after they land.</summary>
    private readonly ChestUiItem rewardRow = new(RowSize) { IsGrantedAfter = true };
    private readonly MyRVButton _rvBtn;
    private readonly TextButton _closeBtn;
    private PendingReward? prize;

    public SummerEventGacha()
        : base(UIType.SummerGachaUI)
    {
        var view = new ModelView(760, 760);
        view.Frame(from: new Vector3(0, 1.7f, -4.5f), target: new Vector3(0, 0.84f, 0));
        view.Stage.Add(machine);
        _rvBtn = new MyRVButton("Spin Again", "event_ticket", onSuccess: SpinAgain) { Name = "Spin", Width = 560 };
        _closeBtn = new TextButton("Close", Tone.Quiet, Hide) { Width = 400 };
        Popup("Prize Machine", null, view, rewardRow, _rvBtn, _closeBtn).Body.Spacing = 20;
    }

    /// <summary>A spin is on: the prize is owed and not yet granted.</summary>
    public bool IsSpinning => prize is not null;

    public override bool IsSettled => base.IsSettled && !IsSpinning;

    protected override void OnShown() => playSpin(PrizeDraw.TakeOwedOrBook());

    /// <summary>A spin that the player did not see through is granted at once, as it was owed.</summary>
    protected override void OnHiding()
    {
        if (prize is { } owed)
            PrizeDraw.Pay(owed);
        prize = null;
    }

    private void SpinAgain()
    {
        int id = PrizeDraw.Book();
        playSpin(Saves.Pending.Data.Rewards.Find(reward => reward.Id == id)!);
    }

    private void playSpin(PendingReward owed)
    {
        prize = owed;
        _rvBtn.Active = _closeBtn.Active = false;
        rewardRow.Clear();
        StartRoutine(Spin(owed));
    }

    private IEnumerator<Wait> Spin(PendingReward owed)
    {
        machine.Spin(SpinSeconds, fruit: owed.Amount);
        yield return Wait.Seconds(SpinSeconds);
        RewardDistribution.RewardInfo row = RewardDistribution.RewardTable[owed.Amount];
        rewardRow.SetData(Items.Of(row.ItemType), row.Amount);
        yield return Wait.Seconds(RevealStep);
        rewardRow.Activate();
        yield return Wait.Seconds(ShownSeconds);
        yield return Wait.Seconds(GrantDelay);
        PrizeDraw.Pay(owed);
        prize = null;
        _rvBtn.Active = _closeBtn.Active = true;
    }
}
