namespace Tovik.Game.App.Flights;

/// <summary>The layer on which rewards fly to their counters. It only shows them: the caller grants them.</summary>
public sealed class MovementUi : Widget
{
    private const float SpawnInterval = 0.01f;

    private static readonly (int From, int Icons)[] IconCounts =
    [
        (0, 6),
        (500, 10),
        (1000, 20),
        (5000, 40),
        (7000, 50),
    ];

    /// <summary>Where coins go while no counter is on the screen.</summary>
    private readonly Widget corner = new Widget().Sized(100).At(Anchors.TopLeft, 40, 30);

    public MovementUi()
    {
        Stretch = Axes.Both;
        IgnoresPointer = true;
        this.With(corner, brushTarget);
    }

    public static MovementUi Instance => World.Current.Get<MovementUi>();

    /// <summary>The parent for anything that flies over the screens.</summary>
    public Widget moveParent => this;

    /// <summary>The coin of the frontmost counter.</summary>
    public Widget coinTarget =>
        World
            .Current.Scenes.FindAll<MoneyTextController>()
            .Where(counter => counter.IsVisible)
            .OrderBy(counter => counter.FindAbove<Canvas>()?.Order)
            .LastOrDefault()
            ?.Icon
        ?? corner;

    public Widget brushTarget { get; } = new Widget().Sized(100).At(Anchors.TopRight, -40, 30);

    /// <summary>
    /// Coins already in the wallet whose flight has not reached a counter yet. The counters leave them out, so that
    /// the total rises as the first coin of a flight lands, whoever paid them and however soon.
    /// </summary>
    public int CoinsInFlight { get; private set; }

    public static int CreateAmount(int rewardAmount) =>
        IconCounts.Last(row => Math.Max(rewardAmount, 0) >= row.From).Icons;

    /// <summary>Flies coins or brushes to where they are counted.</summary>
    /// <param name="isBooked">
    /// Whether the wallet holds the coins already. Only those are held back from the counters until they land: coins
    /// booked once the flight is on its way reach the counters with their booking.
    /// </param>
    /// <param name="after">
    /// Seconds before the icons set off from where <paramref name="spawnPos"/> is by then, as for a popup still on
    /// its way in. Booked coins are held back from the counters from this call on.
    /// </param>
    public void CreateMovementObject(
        ItemSO rewardItem,
        int rewardAmount,
        Widget spawnPos,
        Vector2? size = null,
        bool isBooked = true,
        float after = 0
    ) =>
        StartRoutine(
            Create(rewardItem, rewardAmount, spawnPos, GetTarget(rewardItem.ItemEnumType), size, isBooked, after)
        );

    /// <param name="endAction">Runs <paramref name="actionDelay"/> seconds after this call, landed or not.</param>
    public void CreateMovementOtherPos(
        ItemSO rewardItem,
        int rewardAmount,
        Widget spawnPos,
        Widget targetPos,
        Action? endAction = null,
        float actionDelay = 0
    )
    {
        StartRoutine(Create(rewardItem, rewardAmount, spawnPos, targetPos, null, isBooked: true, after: 0));
        if (endAction is not null)
            After(actionDelay, endAction);
    }

    protected override void OnEnteredWorld() => World.Current.Provide(this);

    private Widget GetTarget(ItemType itemType) => itemType == ItemType.Brush ? brushTarget : coinTarget;

    private IEnumerator<Wait> Create(
        ItemSO item,
        int amount,
        Widget source,
        Widget target,
        Vector2? size,
        bool isBooked,
        float after
    )
    {
        Action? landed = isBooked && item.ItemEnumType == ItemType.coin ? HoldCoins(Math.Max(amount, 0)) : null;
        if (after > 0)
            yield return Wait.Seconds(after);
        int icons = CreateAmount(amount);
        int share = (int)MathF.Ceiling(amount / (float)icons);
        Vector3 start = source.Position;
        Vector2 iconSize = size ?? source.Size;
        for (int i = 0; i < icons && (i == 0 || amount > 0); i++, amount -= share)
        {
            MoveObject icon = Add(new MoveObject(item, Math.Clamp(Math.Min(iconSize.X, iconSize.Y), 70, 150) / 1.1f));
            icon.Position = start;
            icon.MoveToTargetWithCircleAnim(target, landed);
            yield return Wait.Seconds(SpawnInterval);
        }
        FeedbackController.Instance.MoveObjectSpawn.PlayFeedbacks();
    }

    /// <returns>
    /// What each coin does as it lands: the first of them, whichever its scatter brings in soonest, gives the counters
    /// the whole flight's coins at once.
    /// </returns>
    private Action HoldCoins(int coins)
    {
        CoinsInFlight += coins;
        bool held = true;
        return () =>
        {
            if (!held)
                return;
            held = false;
            CoinsInFlight -= coins;
            Saves.Core.MoneyChanged(Saves.Core.Data.TotalCoin, delay: 0);
        };
    }
}
