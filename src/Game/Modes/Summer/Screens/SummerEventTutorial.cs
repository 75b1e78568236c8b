using Tovik.Game.App.Screens;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Events;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>How the summer event works. It greets the player once after joining, and the map's button opens it again.</summary>
public sealed class SummerEventTutorial() : EventTutorial(UIType.SummerEventTutorial, "Summer Event", Steps)
{
    private static readonly (Art Icon, string Text)[] Steps =
    [
        (TicketArt.Picture, "A level costs a ticket. You get 3 free tickets every day."),
        (Theme.Icon(PassTracks.PassIcon), "Win levels to earn summer pass points and climb the pass."),
        (
            Theme.Icon("soft-ice-cream"),
            "Open card packs to fill the six cake packs. A full pack unlocks its summer cake."
        ),
        (Theme.Icon("wrapped-gift"), "Gift levels spin the prize machine for coins and boosters."),
    ];

    protected override IEventSystem Event => SummerEventSystem.Instance;
}
