using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Events;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>A ticket is torn for the level about to start: it shows for a moment and closes by itself.</summary>
public sealed class SummerEventTicketUIController : PopupScreen
{
    private const float ShownSeconds = 1.8f;

    private readonly Widget ticket = new Image(TicketArt.Picture, 360);
    private Action? then;

    public SummerEventTicketUIController()
        : base(UIType.SummerEventTicketUI)
    {
        Popup("Let's Play!", null, ticket, new Caption("-1", 110), new Heading("Good luck!", 60)).Body.Spacing = 20;
    }

    /// <summary>Shows the ticket, and runs <paramref name="onHidden"/> once it has gone.</summary>
    public void ShowThen(Action onHidden)
    {
        then = onHidden;
        Show();
    }

    public override bool IsSettled => !Status && then is null;

    protected override void OnShown()
    {
        ticket.KillTweens();
        ticket.LocalAngles = Vector3.Zero;
        ticket.ShakeRotation(new Vector3(0, 0, 14), seconds: 0.6f, vibrato: 8);
        After(ShownSeconds, Hide);
    }

    protected override void OnHiding()
    {
        Action? next = then;
        then = null;
        next?.Invoke();
    }
}
