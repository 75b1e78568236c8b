/*
 * Builds a level's pad once, then restyles it in place whenever the map is refreshed. The
 * constructor decides which children hang on the pad, and UpdateState picks their look from the
 * level's standing and hands the ring to Pulse. SummerMapView makes one pad per place and calls
 * UpdateState on each from its Refresh.
 */
using Tovik.Game.Look.Meshes;
using Tovik.Game.Modes.Journey.Scenery;

namespace Tovik.Game.Modes.Summer.Map;

/// <summary>
/// One level on the summer map: a plate on the boardwalk with its number on a round button, pink and ringed on the
/// level to play next, gold once won, a gift on the levels that spin the prize machine, and the cup on the last.
/// </summary>
public sealed class SummerMapPad : SceneObject
{
    private const float NumberHeight = 0.42f;
    /// <summary>
    /// Sizes both the model and the mesh its shadow is made from, so the two stay matched; CupScale
    /// does the same.
    /// </summary>
    private const float GiftScale = 0.8f;
    private const float CupScale = 2.2f;

    /// <summary>The ring round the level to play breathes: this much wider, and back, in this time.</summary>
    private const float PulseScale = 1.12f;

    private const float PulseSeconds = 0.7f;

    private static readonly Mesh Gift = ThingModels.All["wrapped-gift"]();
    private static readonly Mesh GiftShadow = MapModels.ShadowOf(Gift, GiftScale);
    private static readonly Mesh Cup = IconModels.All["trophy"]();
    private static readonly Mesh CupShadow = MapModels.ShadowOf(Cup, CupScale);

    /// <summary>
    /// Indexed by the look that UpdateState picks, in step with DotMeshes.Buttons: 0 neither, 1
    /// won, 2 current.
    /// </summary>
    private static readonly TextStyle[] Numbers =
    [
        Theme.Display(70, Color.Rgb(0xa48ab8)),
        Theme.Display(70, Color.Rgb(0xb8701c)),
        Theme.Display(76, Color.Rgb(0xa0245a)),
    ];

    private readonly Model button = new(DotMeshes.Buttons[0]);
    private readonly WorldSprite number = new(new TextArt("", Numbers[0]), Vector2.One) { FacesCamera = true };
    /// <summary>
    /// Starts hidden to agree with IsPulsing being false, since Pulse skips a call that changes
    /// nothing.
    /// </summary>
    private readonly Model ring = new Model(DotMeshes.Ring).Hidden();
    private readonly SceneObject gift = new("Gift");
    private readonly Model star = new(DotMeshes.LitStar) { LocalPosition = new(0, 0.3f, -0.62f) };
    private readonly Vector3 ringScale;

    public SummerMapPad(int level, bool isCup, Vector3 at)
        : base($"Point {level}")
    {
        Level = level;
        LocalPosition = at;
        gift.With(
            new Model(Gift) { LocalPosition = new(0.5f, DotMeshes.PlateTop, 0.35f), LocalScale = new(GiftScale) },
            new Model(GiftShadow) { LocalPosition = new Vector3(0.5f, 0, 0.35f) + MapModels.ShadowLift }
        );
        // The cup's pad leaves button, number, gift and star unattached, so UpdateState still sets
        // them but only the ring changes there.
        if (isCup)
            this.With(
                new Model(CupShadow) { LocalPosition = MapModels.ShadowLift },
                new Model(Cup) { LocalScale = new(CupScale) },
                ring
            );
        else
            this.With(new Model(DotMeshes.Shadow), new Model(DotMeshes.Base), button, number, ring, gift, star);
        number.LocalPosition = new(0, NumberHeight, 0);
        ringScale = ring.LocalScale;
    }

    public int Level { get; }
    public bool IsCurrent { get; private set; }
    public bool IsWon { get; private set; }

    public void UpdateState(bool isCurrent, bool isWon, bool isPrize)
    {
        (IsCurrent, IsWon) = (isCurrent, isWon);
        // Current outranks won. With level 5 current, pad 4 gets 1, pad 5 gets 2 and pad 6 gets 0.
        int look =
            isCurrent ? 2
            : isWon ? 1
            : 0;
        button.Mesh = DotMeshes.Buttons[look];
        var words = new TextArt($"{Level}", Numbers[look]);
        number.Art = words;
        number.Size = words.Size / WorldSprite.ArtUnitsPerWorldUnit;
        gift.Active = isPrize;
        // Gift and star exclude each other: a won prize level keeps its gift.
        star.Active = isWon && !isPrize;
        Pulse(isCurrent);
    }

    public bool IsPulsing { get; private set; }

    private void Pulse(bool on)
    {
        // A refresh that leaves the pad current must not restart the ring mid-breath.
        if (on == IsPulsing)
            return;
        IsPulsing = ring.Active = on;
        // The endless tween is stopped before the scale is reset, or it would go on changing it.
        ring.KillTweens();
        ring.LocalScale = ringScale;
        if (on)
            ring.ScaleTo(ringScale * PulseScale, PulseSeconds)
                .Eased(Ease.InOutSine)
                .Looped(type: LoopType.Yoyo)
                .ComesToRest();
    }
}
