namespace Tovik.Game.Data.Models.Advertising;

/// <summary>First-week milestones: a running count for each, and whether it was reported.</summary>
public sealed class CustomMetrics
{
    public int Count65INT_shown_7d;
    public bool Fired65INT_shown_7d;
    public int Count12powerups_7d;
    public bool Fired12powerups_7d;
    public int Count3500_coins_7d;
    public bool Fired3500_coins_7d;
    public int Count700m_sessions_7d;
    public bool Fired700m_sessions_7d;
}
