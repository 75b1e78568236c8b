using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Events;

namespace Tovik.Game.Modes.Patrick.Screens;

/// <summary>How the clover event works. It greets the player once after joining; the map and the level open it again.</summary>
public sealed class PatrickEventTutorial() : EventTutorial(UIType.PatrickEventTutorial, "Clover Event", Steps)
{
    private static readonly (Art Icon, string Text)[] Steps =
    [
        (TicketArt.Picture, "A level costs a ticket. You get 3 free tickets every day."),
        (Theme.Icon(PatrickArt.Clover), "Every cake on a shaped board brings 6 clovers for the Clover Pass."),
        (Theme.Icon("coin"), "Win levels for coins, and watch a video to multiply them."),
        (Theme.Icon("wrapped-gift"), "Every tenth level brings boosters and tickets."),
    ];

    protected override IEventSystem Event => PatrickEventSystem.Instance;
}
