/*
 * Shows one mission as a row and lets the player collect its reward. The constructor only lays the
 * row out; the progress, the button and the colours are filled in by Refresh, which the page calls
 * once the row has been added. A press on the button runs Collect, which pays through
 * MissionSystem first, then plays the effects and fades the row. When the fade is over, the
 * callback tells the page to move up the rows that are left.
 */
using Tovik.Game.App.Flights;
using Tovik.Game.Meta.Experience;

namespace Tovik.Game.Meta.Missions;

/// <summary>One mission on the page: its task, how far it has come, and its coins.</summary>
internal sealed class MissionItemController : Panel
{
    public const float RowHeight = 330;
    private const int FlyingCoins = 5;
    private const float FlightSeconds = 1;

    /// <summary>
    /// The constructor looks the type up directly, so a mission type without an entry here throws
    /// as its row is built.
    /// </summary>
    private static readonly Dictionary<MissionType, string> Icons = new()
    {
        [MissionType.MergeCake] = "birthday-cake",
        [MissionType.PlaceCake] = "fork-and-knife-with-plate",
        [MissionType.BuyBooster] = "shopping-bags",
        [MissionType.UseBooster] = "hammer",
        [MissionType.Combo] = "chain-links",
        [MissionType.Eliminatecake] = "waving-hand",
        [MissionType.Score] = "trophy",
        [MissionType.Level] = ExperienceSystem.Picture,
    };

    private readonly ProgressBar slider = new(440, 64);
    private readonly Icon coin = new("coin", 76);
    private readonly Badge notif = new();
    private readonly TextButton collectButton;
    private readonly Action OnCollected;

    public MissionItemController(MissionScriptableController mission, Action onCollected)
        : base(Tone.Cream)
    {
        Mission = mission;
        OnCollected = onCollected;
        Width = 1000;
        Height = RowHeight;
        collectButton = new TextButton("Collect", Tone.Green, Collect, height: 104) { Width = 240, Silent = true };
        Add(
            new Row(
                new Well(new Icon(Icons[mission.missionType], 150)),
                new Column(new Paragraph(mission.Text, 48), slider).Sized(450, null),
                new Column(
                    new Row(coin, new Caption($"{mission.Reward}", 60)) { Spacing = 8 },
                    collectButton.With(notif)
                )
            )
        );
    }

    public MissionScriptableController Mission { get; }

    public void Refresh()
    {
        bool isReady = Mission.CurrentStatus == MissionStatus.Ready;
        // MissionSystem sets the count back to zero when a mission becomes ready, so a mission
        // that is not active shows its full count: 5/5, not 0/5.
        int count = Mission.CurrentStatus == MissionStatus.Active ? Mission.CurrentCount : Mission.Count;
        // The cast keeps the fraction: 2 of 5 gives 0.4, where whole numbers would give 0.
        slider.Value = count / (float)Mission.Count;
        slider.Label.Text = $"{count}/{Mission.Count}";
        collectButton.Available = collectButton.Face.Shines = notif.Active = isReady;
        Art = new PanelArt(isReady ? Tone.Cream with { Bottom = Tone.Gold.Top, Edge = Tone.Gold.Edge } : Tone.Cream);
    }

    private void Collect()
    {
        // The reward is paid and saved before the animation starts, so leaving during the fade
        // does not lose it.
        MissionSystem.Instance.Collect(Mission, counterDelay: FlightSeconds);
        collectButton.Available = notif.Active = false;
        FeedbackController.Instance.MissionCollect.PlayFeedbacks();
        MovementUi.Instance.CreateMovementObject(Items.Of(ItemType.coin), FlyingCoins, coin);
        // The fade starts after 1.5 seconds and lasts 0.5, so the page hears of it about two
        // seconds after the press.
        this.FadeTo(0, 0.5f)
            .Delayed(1.5f)
            .Then(() =>
            {
                Active = false;
                OnCollected();
            });
    }
}
