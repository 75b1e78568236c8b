using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// The adventure's time ran out before it was finished: five more hours for a video, or give it up, which sends it to
/// the end of the round to be tried again later.
/// </summary>
public sealed class AdventureEndedUIController() : TimeUpPopup(App.Screens.UIType.AdventureEnded, ExtraSeconds)
{
    /// <summary>Five hours.</summary>
    public const int ExtraSeconds = 18_000;

    private static AdventureSystem Adventures => AdventureSystem.Instance;

    /// <summary>A fresh countdown of five hours from now, whatever the adventure's own length.</summary>
    protected override void Reward()
    {
        Adventures.CloseToastr();
        if (Adventures.GetActiveAdventureSO() is { } adventure)
            Adventures.RestartCountdown(adventure, ExtraSeconds);
    }

    protected override void BeforeGivingUp() => Adventures.TimeOutEvent();

    protected override void GiveUp() => Adventures.GiveUp();
}
