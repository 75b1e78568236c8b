using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Levels.Props;

namespace Tovik.Game.Modes.Normal.Surprise;

/// <summary>A gift in a soap bubble, which drifts once across the top of the board.</summary>
public sealed class SupriseBubleController : GameButton
{
    private const float speed = 80;

    /// <summary>Low enough that the bubble keeps inside the frame's top edge, over the top row.</summary>
    private static readonly Vector2 Start = new(-80, 450);

    private static readonly Vector2[] animPos = [new(240, 500), new(640, 450), new(1170, 510)];

    private readonly Image RewardIcon = new(null, 110);
    private ChestLoot? selectedLoot;

    public SupriseBubleController()
        : base(null)
    {
        Name = "Surprise";
        Active = false;
        Clicked = Pop;
        this.Sized(180).Pinned(Anchors.TopLeft);
        Face.With(new Image(new GlowArt(), 180), new Image(new SoapBubbleArt(1), 180), RewardIcon);
    }

    protected override void OnEnabled()
    {
        LocalPosition = new Vector3(Start, 0);
        selectedLoot = SupriseGifts.FromTable() ?? SupriseGifts.FromWheel();
        RewardIcon.Art = selectedLoot.boosterScriptableObject.EnabledIcon;
        UIHelper.GameObjectScaleAnim(this, delayTime: 3);
    }

    /// <summary>Ends a flight under way, so that the next bubble starts afresh from the edge with a gift of its own.</summary>
    public void SequenceKill()
    {
        if (Active)
            Active = false;
    }

    protected override void OnDisabled() => this.KillTweens();

    protected override void OnFrame()
    {
        foreach (Vector2 waypoint in animPos)
        {
            if (LocalPosition.X >= waypoint.X)
                continue;
            LocalPosition += Vector3.Normalize(new Vector3(waypoint, 0) - LocalPosition) * speed * Time.Delta;
            return;
        }
        Active = false;
    }

    private void Pop()
    {
        SupriseBubleManager.CountGift();
        Active = false;
        if (selectedLoot is { } loot)
            Ui.Show<SupriseCoinUIController>().InitializeUI(loot);
    }
}
