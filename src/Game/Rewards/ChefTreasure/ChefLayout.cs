using Tovik.Game.App.Screens;

namespace Tovik.Game.Rewards.ChefTreasure;

/// <summary>
/// What sets the chain's two screens apart, for their items and their animations: screen A is a column of full-width
/// rows, screen B a winding path of tiles.
/// </summary>
/// <param name="Slots">Where each item stands, first step first, in interface units from the middle of the list.</param>
/// <param name="Entering">Where a step comes in from when it becomes visible.</param>
/// <param name="Leaving">Where the claimed step goes; none for a step that shrinks away where it stands.</param>
/// <param name="Text">The height at which the locked-step text starts, and where it rises to.</param>
/// <param name="ThirdStepText">The same for the third step while more wait behind it, where it differs.</param>
/// <param name="ReportsReward">Whether a claim's report names what was granted.</param>
/// <param name="ReportsStep">Whether a claim is also reported as a step of the week's mission.</param>
public sealed record ChefLayout(
    UIType Screen,
    Vector2 ItemSize,
    IReadOnlyList<Vector2> Slots,
    Vector2 Entering,
    Vector2? Leaving,
    (float From, float To) Text,
    (float From, float To)? ThirdStepText,
    float FlightTo,
    float EnterSeconds,
    float EnterDelay,
    bool ReportsReward,
    bool ReportsStep
)
{
    /// <summary>The rows that screen A shows at once.</summary>
    public const int VisibleRows = 3;

    private const float RowGap = 300;
    private const float TileGap = 390;

    public static readonly ChefLayout A = new(
        UIType.ChefTreasureA,
        new(900, 270),
        [new(0, -RowGap), new(0, 0), new(0, RowGap)],
        Entering: new(0, 1200),
        Leaving: null,
        Text: (90, 10),
        ThirdStepText: (350, 300),
        FlightTo: -800,
        EnterSeconds: 0.2f,
        EnterDelay: 0,
        ReportsReward: true,
        ReportsStep: true
    );

    public static readonly ChefLayout B = new(
        UIType.ChefTreasureB,
        new(370, 370),
        [
            new(-TileGap / 2, -TileGap),
            new(TileGap / 2, -TileGap),
            new(TileGap / 2, 0),
            new(-TileGap / 2, 0),
            new(-TileGap / 2, TileGap),
            new(TileGap / 2, TileGap),
        ],
        Entering: new(TileGap * 2.5f, TileGap),
        Leaving: new(-TileGap * 2.5f, -TileGap),
        Text: (90, 0),
        ThirdStepText: null,
        FlightTo: -850,
        EnterSeconds: 0.4f,
        EnterDelay: 0.2f,
        ReportsReward: false,
        ReportsStep: false
    );

    public bool IsFullRow => this == A;
}
