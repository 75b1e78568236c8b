namespace Tovik.Game.Ads.Tickets;

/// <summary>A reward screen's offer of skip tickets to a player who has none. It is hidden until set up.</summary>
public sealed class SkipTicketInfoController : Row
{
    private readonly SkipTicketButtonController SkipTicketBtn = new();

    public SkipTicketInfoController()
    {
        Art = new PanelArt(Tone.Paper);
        Padding = new Insets(28, 16, 20, 16 + PanelArt.Lip);
        Active = false;
        this.With(new Icon("ticket", 96), new Heading("Skip videos\nwith tickets!", 38), SkipTicketBtn);
        SkipTicketBtn.onPackPurchased = () =>
        {
            Active = false;
            onPackPurchased?.Invoke();
        };
    }

    public Action? onPackPurchased { get; set; }

    public void Setup(bool isEnable) => Active = isEnable && !SkipTicketChangeScript.Instance.CanUseSkipTicket();
}
