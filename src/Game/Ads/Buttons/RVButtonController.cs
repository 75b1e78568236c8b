using Tovik.Game.Ads.Tickets;

namespace Tovik.Game.Ads.Buttons;

/// <summary>Keeps a button's icon on what a press would do now: wait for a video, play one, or spend a skip ticket.</summary>
/// <param name="RVText">Reads "Use" while a ticket would be spent.</param>
public sealed class RVButtonController(Image MainIcon, Label? RVText = null) : Component
{
    private const float DegreesPerSecond = 300;

    /// <summary>By <see cref="RewardedState"/>.</summary>
    private static readonly Art[] Icons = [GlyphArt.Restart, Theme.Icon("video"), Theme.Icon("ticket")];

    private readonly string videoText = RVText?.Text ?? "";
    private RewardedState shown;

    public event Action? Refreshed;

    public static RewardedState State
    {
        get
        {
            if (SkipTicketChangeScript.Instance.CanUseSkipTicket())
                return RewardedState.Ticket;
            return adsManager.Instance.isRewardedReady() ? RewardedState.Video : RewardedState.Loading;
        }
    }

    /// <summary>Takes over a button's icon, and writes "Use" under it while it is a ticket.</summary>
    public static RVButtonController AttachTo(TextButton button, float height)
    {
        Label use = button.Icon.Add(
            new Caption("", Math.Max(Theme.SmallestText, height * 0.22f)).Pinned(Anchors.Bottom, 0, -height * 0.04f)
        );
        return button.Attach(new RVButtonController(button.Icon, use));
    }

    /// <summary>The look follows the state by itself; this only spares it the wait for the next frame.</summary>
    public void CheckIfSkipTicketAvailable()
    {
        shown = State;
        MainIcon.Art = Icons[(int)shown];
        MainIcon.LocalAngles = Vector3.Zero;
        RVText?.Text = shown == RewardedState.Ticket ? "Use" : videoText;
        Refreshed?.Invoke();
    }

    protected override void OnEnabled() => CheckIfSkipTicketAvailable();

    protected override void OnFrame()
    {
        if (shown != State)
            CheckIfSkipTicketAvailable();
        if (shown == RewardedState.Loading)
            MainIcon.LocalAngles = new Vector3(0, 0, Time.Now * DegreesPerSecond % 360);
    }
}
