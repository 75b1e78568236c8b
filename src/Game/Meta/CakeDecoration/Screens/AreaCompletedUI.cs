using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Meta.CakeDecoration.Screens;

/// <summary>
/// Celebrates a finished area: its parts fly in, confetti bursts, and the reward cake is announced; closing that
/// plays the whole area again, which the player may skip.
/// </summary>
public sealed class AreaCompletedUI : PopupScreen
{
    private const float FirstWait = 0.1f;
    private const float FlySeconds = 0.5f;
    private const float PartWait = 0.6f;
    private const float ConfettiWait = 0.2f;
    private const float Away = 1000;

    private readonly Widget animPartOne = new TitleRibbon("Area Completed!");
    private readonly Image areaIcon = new(null, 360);
    private readonly Label areaName = new Caption("", 72);
    private readonly Widget animPartTwo;
    private readonly Widget animPartThree;
    private AdventureDefinition? area;

    public AreaCompletedUI()
        : base(UIType.MetaAreaCompleted)
    {
        // The home page shows through the dim, so the words stand on slabs of their own, and only the area's own
        // showcase shines: a glow over the whole popup would lighten the dim until the page's buttons read around them.
        animPartTwo = new Column(new Showcase(areaIcon, 400), OnSlab(areaName)) { Spacing = 20 };
        animPartThree = OnSlab(new Caption("A new cake is yours!", 56));
        Content.With(
            animPartOne.At(Anchors.Top, 0, 330),
            animPartTwo.At(Anchors.Centre, 0, -40),
            animPartThree.At(Anchors.Centre, 0, 420)
        );
    }

    private static Panel OnSlab(Label words) =>
        new(Tone.Purple, words) { Padding = new Insets(40, 8, 40, 8 + PanelArt.Lip) };

    /// <summary>The area that was finished, whose cake and garden follow.</summary>
    public void SetArea(AdventureDefinition finished)
    {
        area = finished;
        areaIcon.Art = finished.So.EnabledIcon;
        areaName.Text = finished.AdventureName.ToUpperInvariant();
    }

    protected override void OnShown() => StartRoutine(AnimPlay());

    private IEnumerator<Wait> AnimPlay()
    {
        animPartOne.LocalPosition = new(0, -Away, 0);
        animPartTwo.LocalPosition = animPartThree.LocalPosition = new(0, Away, 0);
        yield return Wait.Seconds(FirstWait);
        foreach (Widget part in (Widget[])[animPartOne, animPartTwo, animPartThree])
        {
            part.LocalMoveTo(Vector3.Zero, FlySeconds);
            yield return Wait.Seconds(PartWait);
        }
        ParticleWidget.Spawn(Celebrations.Confetti, Content);
        yield return Wait.Seconds(ConfettiWait);
        Hide();
        OpenCakeRewardUI();
    }

    private void OpenCakeRewardUI()
    {
        if (area is not { } finished)
            return;
        // The garden replays once the popup has brought the menus back, so that it plays with them aside.
        Ui.Get<AdventureCakeUnlocked>()
            .Celebrate(finished.rewardCake, () => DecorationScenery.Existing?.PlayAllAnimWithType(finished));
    }
}
