/*
 * Shows the name and picture of the cake kind that was last retired, then hides itself after three
 * seconds. InitUI subscribes to the elimination event, whose handler fetches the cake from
 * CakeManager and passes it to SetElimintaionArea, which fills the widgets and shows the popup.
 * OnShown then counts the mission and starts the timer that closes it.
 */
using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Meta.Missions;

namespace Tovik.Game.Modes.Normal.Elimination;

/// <summary>Says goodbye to a retired kind, and leaves by itself.</summary>
public sealed class EliminationUIController : PopupScreen
{
    private const float ShownSeconds = 3;

    private readonly TitleRibbon Header = new("Cake Retired", Tone.Purple);
    private readonly Image icon = new(null, 520);
    private readonly Caption cakeNameText = new("", 84);
    private readonly Column Contents;

    public EliminationUIController()
        : base(UIType.EliminationUI)
    {
        Contents = new Column(new Showcase(icon, 640), cakeNameText);
        Content.Add(new Column(Header, Contents));
    }

    public override bool IsSettled => false;

    public override void InitUI() =>
        Channels.Current.onCakeEliminationEvent.AddListener(() =>
        {
            // The event carries no cake, so CakeManager must have recorded the retirement before
            // it is raised. With none recorded the popup stays closed.
            if (CakeManager.Instance.GetLastEliminatedCake() is { } cake)
                SetElimintaionArea(cake);
        });

    public void SetElimintaionArea(CakeScriptableObject cake)
    {
        FeedbackController.Instance.CakeEliminated.PlayFeedbacks();
        cakeNameText.Text = cake.PieName.ToUpperInvariant();
        icon.Art = cake.Icon;
        Show();
    }

    protected override void PlayEntrance()
    {
        UIHelper.ContentAnimation(Backdrop, Header, delay: 0.15f, fadeProcess: 0.3f);
        // The header's call has already animated the backdrop, so this one passes null and only
        // brings in the contents, 0.15 seconds after the header.
        UIHelper.ContentAnimation(null, Contents, delay: 0.3f);
    }

    public override PlayPause Pauses => PlayPause.ThenPlay;

    protected override void OnShown()
    {
        // Counted per showing, so calling SetElimintaionArea twice for one cake would count two
        // retirements.
        MissionSystem.Existing?.DOMission(MissionType.Eliminatecake, 1);
        After(ShownSeconds, Hide);
    }

    protected override void OnHiding() => BakeryHint.AfterRetirement(this);
}
