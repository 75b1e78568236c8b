using Tovik.Game.App.Screens;

namespace Tovik.Game.App.MainScreen;

/// <summary>A page of the main screen and its button in the bottom bar.</summary>
public sealed record PageDefinition(MainPage Page, UIType Screen, string Title, string ButtonText, string Icon)
{
    /// <summary>In the order of the bottom bar.</summary>
    public static readonly PageDefinition[] All =
    [
        new(MainPage.Shop, UIType.ShopUI, "Shop", "Shop", "shopping-bags"),
        new(MainPage.Bakery, UIType.CollectionUI, "Bakery", "Bakery", "shortcake")
        {
            Badge = badges => badges.Collection,
            LastingBadge = badges => badges.SpecialCollection,
        },
        new(MainPage.Missions, UIType.MissionUI, "Missions", "Missions", "bullseye")
        {
            IsOffered = () => Saves.Core.Data.missionsAvailable,
            Badge = badges => badges.Missions,
        },
        new(MainPage.Main, UIType.MainUI, "", "Home", "house") { Placement = OfferPlacement.MainScreenHome },
        new(MainPage.DailyChallenge, UIType.DailyChallengeMainScreen, "Daily Challenge", "Daily", "spiral-calendar")
        {
            IsOffered = () => RemoteSettings.Instance.DailyChallenge.isActive,
            Placement = OfferPlacement.MainScreenDailyChallenge,
            Badge = badges => badges.DailyChallenge,
            LastingBadge = badges => badges.NewDay,
        },
        new(MainPage.Journey, UIType.JourneyUI, "", "Journey", "croissant")
        {
            // An adventure running takes the journey's place in the bar.
            IsOffered = () => Saves.Core.Data.journeyAvailable && !Saves.Adventure.Data.isActive,
            OpenSound = feedback => feedback.JourneyOpen,
            Badge = badges => badges.JourneyFirstGame,
            LastingBadge = badges => badges.Journey,
        },
        new(MainPage.Adventure, UIType.AdventureMap, "", "Adventure", "compass")
        {
            IsOffered = () => Saves.Adventure.Data.isActive,
            IsLocked = () => !Saves.Adventure.Data.isUnlocked,
            Placement = OfferPlacement.MainScreenAdventureTab,
        },
        new(MainPage.LeaderBoard, UIType.LeaderBoardUI, "Leaderboard", "Ranks", "podium"),
        new(MainPage.Decoration, UIType.Decoration, "Decorate", "Decor", "artist-palette"),
        // Reached from the home page's countdown and the bubble over a game, not from the bar.
        new(MainPage.CakeDecoration, UIType.CakeDecorationMap, "", "Areas", "paintbrush") { IsOffered = () => false },
    ];

    /// <summary>What opening the page from the bar sounds like.</summary>
    public Func<FeedbackController, FeedbackPlayer> OpenSound { get; init; } = feedback => feedback.ButtonClick;

    /// <summary>Which offers may show while the page is open; none for no offers.</summary>
    public OfferPlacement? Placement { get; init; }

    /// <summary>The flag behind the button's red dot; opening the page from the bar clears it.</summary>
    public Func<Badges, NotificationScriptableObject>? Badge { get; init; }

    /// <summary>A second flag behind that dot, which only its feature clears.</summary>
    public Func<Badges, NotificationScriptableObject>? LastingBadge { get; init; }

    /// <summary>Whether the button is in the bar; asked on every return to the main page.</summary>
    public Func<bool> IsOffered { get; init; } = () => true;

    /// <summary>A page in the bar whose feature is not open yet: its button wears a lock and a press does nothing.</summary>
    public Func<bool> IsLocked { get; init; } = () => false;
}
