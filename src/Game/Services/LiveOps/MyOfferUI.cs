/*
 * Carries the presentation of a pack sold as an offer: its texts, pictures, window and up to two
 * floating buttons. MyStoreItem.OfferUI holds it.
 */
namespace Tovik.Game.Services.LiveOps;

/// <summary>How and where an offer is shown.</summary>
public sealed record MyOfferUI
{
    public string Title { get; init; } = "";
    public string SubTitle { get; init; } = "";
    public string? Image { get; init; }
    public string? Full_Background { get; init; }
    public bool ShowTimer { get; init; }
    public int Discount { get; init; }

    /// <summary>Smaller comes first.</summary>
    public int Priority { get; init; }
    public bool DisplayOfferWindow { get; init; }
    /// <summary>
    /// Left unset, this reads as MainScreenHome, the member with value 0.
    /// </summary>
    public OfferPlacement Placement { get; init; }
    public IapPopUpType OfferUIType { get; init; }
    public string? FloatingButtonImage { get; init; }
    public bool DisplayFloatingButton { get; init; }
    public FloatingButtonPlacement FloatingButtonPlacement { get; init; }
    public bool DisplayFloatingButton2 { get; init; }
    public FloatingButtonPlacement FloatingButtonPlacement2 { get; init; }
}

/// <summary>The numbers are part of the live-ops data, as are those of <see cref="FloatingButtonPlacement"/>.</summary>
public enum IapPopUpType
{
    A1 = 0,
    A2 = 1,
    A3 = 2,
    SpecialOffer = 3,
    Halloween = 4,
    NoAds = 5,
    /// <summary>
    /// The values jump from 5 to 8, so keep them written out; implicit numbering would make this 6.
    /// </summary>
    NoAdsB = 8,
    B1 = 9,
    B2 = 10,
}

/// <summary>
/// Values follow from the order, from 0 for MainScreenMainTab to 6 for MainScreenAdventureTab. Add
/// new members at the end, since inserting one renumbers those after it.
/// </summary>
public enum FloatingButtonPlacement
{
    MainScreenMainTab,
    InGameNormalMode,
    InGameAdventureMode,
    InGameDailyChallengeMode,
    InGameChallengingLevelsMode,
    MainScrenDailyChallengeTab,
    MainScreenAdventureTab,
}
