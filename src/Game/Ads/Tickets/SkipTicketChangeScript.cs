/*
 * Fronts the saved ticket count for code that tests, spends or refunds tickets, and shows the
 * ticket popup whenever the save reports one used.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.Ads.Tickets;

/// <summary>Skip tickets: each pays for one rewarded video.</summary>
public sealed class SkipTicketChangeScript : Singleton<SkipTicketChangeScript>
{
    public int SkipTicket => Saves.Core.Data.TotalSkipTicket;

    public bool CanUseSkipTicket() => SkipTicket > 0;

    public void UseSkipTicket() => Saves.Core.UseSkipTicket();

    /// <summary>
    /// Saves at once, because adsManager also refunds while the game quits.
    /// </summary>
    public void RefundSkipTicket()
    {
        Saves.Core.EarnSkipTicket(1);
        Saves.Core.SaveData();
    }

    protected override void OnCreated() => Saves.Core.onSkipTicketUsed += () => Ui.Find(UIType.SkipTicketUseUI)?.Show();
}
