namespace Tovik.Game.Play.LevelPopups;

/// <summary>What a level mode sets on the shared level-complete panel.</summary>
/// <param name="CoinSource">Where the coins are booked, for the economy reports.</param>
/// <param name="VideoPlacement">The rewarded video that multiplies the coins; a skip ticket stands in for it.</param>
/// <param name="NeedleSpeeds">The needle's speed over each segment of the multiplier bar.</param>
/// <param name="Picture">The icon over the title.</param>
/// <param name="NeedlePause">Set where the video button stops the needle on its segment's middle and shows it this
/// many seconds before the video; without it the needle runs on until the reward arrives.</param>
/// <param name="Extra">What a mode shows under the goals beside the coins, such as the points of its reward track.</param>
/// <param name="LeaveText">The way on without the video.</param>
/// <param name="LeaveDelay">How long the way on waits before it shows, so that the video is seen first.</param>
/// <param name="LeaveLabelWaits">Only the way on's label waits: the button is there, and may be pressed, at once.</param>
/// <param name="OffersSkipTickets">A player without skip tickets is offered a pack of them under the video.</param>
/// <param name="ShowsStarGoals">The mode plays the star types, whose goals are listed as items.</param>
public sealed record LevelCompleteSetup(
    EconomyTop CoinSource,
    string VideoPlacement,
    float[] NeedleSpeeds,
    string Picture = "trophy",
    float? NeedlePause = null,
    Func<Widget>? Extra = null,
    string LeaveText = "No thanks",
    float LeaveDelay = 0,
    bool LeaveLabelWaits = false,
    bool OffersSkipTickets = false,
    bool ShowsStarGoals = false
);
