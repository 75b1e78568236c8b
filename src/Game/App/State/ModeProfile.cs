using Tovik.Game.App.SceneLoading;
using Tovik.Game.Services.LiveOps.Data;
using static Tovik.Game.App.State.Instance;
using LiveOpsProfile = Tovik.Game.Services.LiveOps.Data.Profile;

namespace Tovik.Game.App.State;

/// <summary>
/// Everything that the shared code needs to know about a mode, in one place. Each mode's folder holds its own profile
/// and brings it with its feature, so the revive offers, prices, hearts and scenes ask the profile and name no mode.
/// </summary>
/// <remarks>The defaults are those of a level mode without hearts; a profile sets only what differs.</remarks>
public sealed record ModeProfile(GameMode Mode, ModeScenes Scenes)
{
    /// <summary>The profile of the mode being played now.</summary>
    public static ModeProfile Current => Of(gameMode);

    /// <summary>Whether the hearts' settings switch hearts on for this mode.</summary>
    public Func<HeartSystem, bool> UsesHearts { get; init; } = _ => false;

    /// <summary>Giving up costs a heart, when hearts are at stake, so the player is warned first.</summary>
    public bool GivingUpCostsAHeart { get; init; }

    /// <summary>
    /// The game is played for a score rather than a level's goals: running out of moves shows the score, giving up can
    /// set a high score and ends the run of rising revive prices, and a revive offers the hammer packs.
    /// </summary>
    public bool PlaysForScore { get; init; }

    /// <summary>The endless game's prices rise on counters of their own; the other modes share one set.</summary>
    public bool HasOwnPriceCounters { get; init; }

    /// <summary>A revive's video is not held to the daily number of videos.</summary>
    public bool FreeReviveVideos { get; init; } = true;

    /// <summary>The energy counter is on the board, so won energy flies into it.</summary>
    public bool ShowsEnergyCounter { get; init; }

    /// <summary>The ad shield's offer waits until a change of screens has ended.</summary>
    public bool ShieldWaitsForScreenChange { get; init; } = true;

    /// <summary>Toasts about timers may show over the board.</summary>
    public bool ShowsTimerToasts { get; init; } = true;

    /// <summary>A plate that leaves the board bursts its gem.</summary>
    public bool PlatesBurstGems { get; init; }

    /// <summary>The first game is the tutorial, which loads without the transition.</summary>
    public bool TutorialComesFirst { get; init; }

    /// <summary>The home page's Play button starts this mode.</summary>
    public bool StartsFromPlay { get; init; }

    /// <summary>Where the live operations count this mode's wins, losses and boosters; none for a mode counted nowhere.</summary>
    public Func<LiveOpsProfile, Progression?> LiveOpsCounter { get; init; } = _ => null;

    /// <summary>
    /// Whether the mode's boosters are counted where its wins are: the seasonal events keep their wins with the hard
    /// levels but count none of their boosters.
    /// </summary>
    public bool CountsBoosterUses { get; init; } = true;

    /// <summary>Live offers show their small buttons while this mode is on.</summary>
    public bool ShowsOfferButtons { get; init; } = true;

    /// <summary>When a break may carry an interstitial; the default is never held back by time.</summary>
    public InterstitialGate Interstitials { get; init; } = InterstitialGate.NeverWaits;

    /// <summary>A mode's name as ad placements and reports spell it.</summary>
    public string Name => Mode.ToString();

    public static ModeProfile Of(GameMode mode) => World.Current.Shared<ModeProfiles>().Of(mode);

    /// <summary>The mode that the home page's Play button starts.</summary>
    public static ModeProfile OfPlay => World.Current.Shared<ModeProfiles>().OfPlay();
}
