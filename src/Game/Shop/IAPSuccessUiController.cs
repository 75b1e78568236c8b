using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Look.Packs;
using Tovik.Game.Rewards;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Shop;

/// <summary>
/// Confirms a paid pack. It stands in for the screen that sold it, and gives that back in its place when it closes.
/// </summary>
public sealed class IAPSuccessUiController : PopupScreen
{
    private const float EntranceDelay = 0.15f;

    /// <summary>The popup's pop in, grown and settled, after which the pack's coins leave its picture.</summary>
    private const float EntranceSeconds = EntranceDelay + 0.4f;

    private const float TileSize = 170;

    private static readonly UIType[] ScreensInTheWay =
    [
        UIType.SettingsUI,
        UIType.PausedUI,
        UIType.BoosterBuy,
        UIType.PiggyBank,
    ];

    private readonly Image picture = new(PackPictures.Find("gifts"), 400);
    private readonly Heading ProductName = new("", 68);
    private readonly RewardRow contents = new();
    private readonly List<UIType> toGiveBack = [];

    public IAPSuccessUiController()
        : base(UIType.IAPSuccessUI)
    {
        Popup(
            "Thank You!",
            Close,
            new Showcase(picture, 400).With(new ParticleWidget(Celebrations.Twinkles)),
            ProductName,
            contents,
            new TextButton("Continue", Tone.Green, Close)
        );
        Add(MoneyTextController.OverHeader());
    }

    /// <summary>
    /// The purchase paused nothing of its own: closing gives play back over the board, and holds it again while a
    /// screen that it stood in for, a chest or the offline gate still waits.
    /// </summary>
    public override PlayPause Pauses { get; } = new(null, GiveBackPlay);

    public void SetProductText(string productName) => ProductName.Text = productName.ToUpperInvariant();

    /// <summary>
    /// Shows what the pack gave. The wallet has its coins already: they fly to the counter once the popup is in, and
    /// the counter holds them back until they land. They burst from the pack's picture, above the name, rather than
    /// from their tile below it, whose way up would cross the name.
    /// </summary>
    public void SetContents(IReadOnlyList<ItemWithCount> lines)
    {
        contents.DestroyChildren();
        foreach (ItemWithCount line in lines)
        {
            contents.Add(new RewardTile(line.GetIcon(), line.GetCountForReward(), TileSize));
            if (line.ItemEnumType == ItemType.coin && line.Count > 0)
                MovementUi.Instance.CreateMovementObject(
                    Items.Of(ItemType.coin),
                    line.Count,
                    picture,
                    new(TileSize, TileSize),
                    after: EntranceSeconds
                );
        }
        contents.Active = lines.Count > 0;
    }

    public void ResetUIChecks() => toGiveBack.Clear();

    protected override void PlayEntrance() =>
        UIHelper.ContentAnimation(Backdrop, Content, endAction: OnEntered, delay: EntranceDelay);

    protected override void OnEntered() => ParticleWidget.Spawn(Celebrations.Confetti, Content);

    protected override void OnShown()
    {
        Log.Info("Show IAPSuccessUiController");
        ResetUIChecks();
        foreach (UIType screen in ScreensInTheWay.Where(Ui.IsShown))
        {
            // A piggy bank that was paid for has nothing left to show.
            if (screen != UIType.PiggyBank)
                toGiveBack.Add(screen);
            Ui.Hide(screen);
        }
    }

    private static void GiveBackPlay()
    {
        if (Ui.IsShown(UIType.MainScreenUI))
            return;
        if (gsm.CurrentState is GameState.Paused or GameState.OutOfMoves)
            gsm.MoveNext(GameCommand.Play);
        if (Ui.IsShown(UIType.NoConnection) || Ui.IsShown(UIType.ChestUi) || ScreensInTheWay.Any(Ui.IsShown))
            gsm.MoveNext(GameCommand.Pause);
    }

    private void Close()
    {
        UIType[] screens = [.. toGiveBack];
        Hide();
        foreach (UIType screen in screens)
            Ui.Get(screen).ShowInPlace();
    }
}
