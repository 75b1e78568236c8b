namespace Tovik.Game.Rewards.ChefTreasure;

/// <summary>The chain as a column of three full-width rows; its openings and closings are reported.</summary>
public sealed class ChefTreausereAController : ChefTreasureScreen
{
    private bool isAnimate;

    public ChefTreausereAController()
        : base(ChefLayout.A) { }

    /// <summary>
    /// The opening that announces the unlock comes in with the popups' entrance; later openings do not. It is decided as
    /// the screen opens, for the popup order also asks before it opens anything.
    /// </summary>
    public override void Show()
    {
        isAnimate = CanOpen();
        base.Show();
    }

    protected override void PlayEntrance()
    {
        if (isAnimate)
            base.PlayEntrance();
        else
            Backdrop.Alpha = UIHelper.BackdropAlpha;
        isAnimate = false;
    }

    protected override void OnShown()
    {
        base.OnShown();
        ChefReports.Opened();
    }

    protected override void Close()
    {
        base.Close();
        ChefReports.Closed();
    }
}
