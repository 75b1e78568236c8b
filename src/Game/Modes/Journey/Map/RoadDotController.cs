/*
 * Runs one stop on the journey road: its button, number, stars, lock, circle and optional badge.
 * The constructor builds the parts and hides most of them; SetLevelNumber must come next, because
 * level 0 marks the start dot and the looks depend on it. SetBadge then falls back to the locked
 * look, after which LockState, ActiveState or SelectedState picks the look through ApplyLook. A
 * tap goes through Press, which either rattles or sinks the button and opens the summary.
 */
using Tovik.Game.App.Kit;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Journey.Scenery;
using Tovik.Game.Modes.Journey.Screens;

namespace Tovik.Game.Modes.Journey.Map;

/// <summary>
/// One dot of the road: locked, played, or next to play. A played or next dot has a button that sinks as it is
/// tapped and opens the level's summary; a locked one rattles instead. Dot 0 is the start of the road, with no level.
/// </summary>
public sealed class RoadDotController : SceneObject
{
    private const float PressDepth = 0.25f;
    private const float PressSeconds = 0.075f;
    private const float SpringSeconds = 0.25f;
    private const float RiseFrom = 0.375f;
    private const float CircleSeconds = 0.5f;
    private const float BadgeDropHeight = 20;
    private const float BadgeDropSeconds = 0.75f;
    private const float BadgeGrowSeconds = 0.74f;
    private const float BadgeStartScale = 3;
    private const float BadgeSide = 1.05f;

    /// <summary>The badge leans back to show its face to the camera above.</summary>
    private const float BadgeLean = 45;

    /// <summary>
    /// Locked, played and next, in that order. ApplyLook uses a state's position here as its index
    /// into DotMeshes.Buttons, so the two lists must keep the same order.
    /// </summary>
    private static readonly DotState[] States =
    [
        new(isButtonActive: false, Theme.Display(70, Color.Rgb(0xa48ab8))),
        new(isButtonActive: true, Theme.Display(70, Color.Rgb(0xb8701c))),
        new(isButtonActive: true, Theme.Display(76, Color.Rgb(0xa0245a))),
    ];

    private readonly SceneObject dotParent = new("Parts");
    private readonly SceneObject starParent = new("Stars");
    private readonly SceneObject badgeParent = new("Badge");
    private readonly SceneObject dotButton = new("Button");
    private readonly Model buttonModel = new(DotMeshes.Buttons[0]);
    private readonly Model lockSprite = new(DotMeshes.Lock, "Lock");
    private readonly Model circle = new(DotMeshes.Ring, "Circle");
    private readonly Model[] stars = new Model[3];
    private readonly WorldSprite levelNumber = new(new TextArt("", States[0].Number), Vector2.One)
    {
        FacesCamera = true,
    };
    /// <summary>
    /// The circle's full size, kept because the circle itself is scaled to zero while hidden.
    /// </summary>
    private readonly Vector3 _circleLocalScale;
    private Model? badgeObj;
    private DotState state = States[0];

    /// <param name="position">Where it stands; a dot on the left of the map shows its badge on its left.</param>
    public RoadDotController(Vector3 position)
    {
        LocalPosition = position;
        dotButton.With(buttonModel);
        this.With(
            new Model(DotMeshes.Shadow),
            new Model(DotMeshes.Base),
            dotParent.With(dotButton, starParent, lockSprite, levelNumber),
            circle,
            badgeParent
        );
        // The stars stand at x -0.45, 0 and 0.45, with the middle one 0.12 further along z, which
        // makes a shallow arc.
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i] = starParent.Add(
                new Model(DotMeshes.DimStar)
                {
                    LocalPosition = new(0.45f * (i - 1), 0.35f, 0.75f + (i == 1 ? 0.12f : 0)),
                }
            );
        }
        levelNumber.LocalPosition = new(0, 0.42f, -0.05f);
        lockSprite.LocalPosition = new(0, DotMeshes.ButtonHeight + 0.05f, -0.1f);
        dotButton.LocalPosition = new(0, DotMeshes.PlateTop, 0);
        // The collider belongs to the whole dot and not to the button, so a locked dot still
        // receives the tap that makes it rattle.
        Attach(new BoxCollider(DragCamera.DotLayer, new(1.5f, 1.4f, 1.5f), new(0, 0.5f, 0)));
        Attach(new TapButton3D(Press));
        // Must be read before the next line sets the scale to zero, or the circle would have no
        // size to grow back to.
        _circleLocalScale = circle.LocalScale;
        circle.LocalScale = Vector3.Zero;
        circle.Active = false;
        // The start dot relies on this: ApplyLook returns before it touches the button there, so
        // its button stays hidden and can't be pressed.
        dotParent.Active = badgeParent.Active = dotButton.Active = lockSprite.Active = false;
        badgeParent.LocalPosition = new(position.X < 0 ? -BadgeSide : BadgeSide, 0, 0.35f);
    }

    public int dotLevel { get; private set; }
    public int starCount { get; private set; }
    public bool IsStartDot => dotLevel == 0;
    public DotType dotType { get; private set; }
    public BadgeSO? Badge { get; private set; }
    /// <summary>
    /// While this is null, a press still sinks the button but opens no summary.
    /// </summary>
    public JourneySO? journeySO { get; set; }
    public bool IsButtonShown => dotButton.Active;
    public bool HasBadgeObject => badgeObj is not null;
    public bool IsCircleShown => circle.Active;

    /// <summary>Stars lit, in order; the others stay pale.</summary>
    public int LitStars => stars.Count(star => star.Mesh == DotMeshes.LitStar);

    public void SetLevelNumber(int value)
    {
        dotLevel = value;
        Name = $"Level {value}";
        ShowNumber();
    }

    /// <summary>
    /// Ends in the locked look whether or not there is a badge, so call it before ActiveState or
    /// SelectedState. The badge's model isn't made yet; only its parent is switched on.
    /// </summary>
    public void SetBadge(BadgeSO? badge)
    {
        Badge = badge;
        if (badge is not null)
        {
            dotType = DotType.Badge;
            badgeParent.Active = true;
        }
        LockState();
    }

    public void LockState()
    {
        circle.Active = false;
        dotParent.Active = true;
        ApplyLook(States[0], animate: false);
        lockSprite.Active = !IsStartDot;
    }

    /// <summary>
    /// Turns the dot to its played look and, the first time, brings in its badge: dropped from
    /// above when animated, otherwise set straight on its stand. The badgeObj check keeps later
    /// calls from making a second one.
    /// </summary>
    public void ActiveState(bool anim)
    {
        dotParent.Active = true;
        ApplyLook(States[1], anim);
        if (Badge is not null && badgeObj is null)
        {
            MakeBadge();
            if (anim)
                DropBadge();
            else
                badgeObj!.LocalPosition = Vector3.Zero;
        }
        lockSprite.Active = false;
    }

    /// <summary>
    /// Hides the circle, so CircleControl(true, ...) has to come after this call for the circle to
    /// show.
    /// </summary>
    public void SelectedState()
    {
        circle.Active = false;
        dotParent.Active = true;
        ApplyLook(States[2], animate: false);
        lockSprite.Active = false;
    }

    /// <summary>
    /// Lights stars from the left and dims none. A count of 2 lights the first two; one above 3
    /// lights all three, while starCount keeps the number as given.
    /// </summary>
    public void SetStarCompleteCount(int count)
    {
        for (int i = 0; i < Math.Min(count, stars.Length); i++)
            stars[i].Mesh = DotMeshes.LitStar;
        starCount = count;
    }

    public void CircleControl(bool stat, bool feedBacks)
    {
        // Ends a running grow or shrink, so that two tweens don't fight over the scale.
        circle.KillTweens();
        if (stat)
        {
            circle.Active = true;
            circle
                .ScaleTo(_circleLocalScale, CircleSeconds)
                .Eased(Ease.InOutBack)
                .Then(() =>
                {
                    if (feedBacks)
                        FeedbackController.Instance.JourneyDashedCircleActive.PlayFeedbacks();
                });
            return;
        }
        // The circle is switched off only once it has shrunk, so IsCircleShown stays true for that
        // half second.
        circle.ScaleTo(0, CircleSeconds).Eased(Ease.InOutBack).Then(() => circle.Active = false);
    }

    /// <summary>The badge drops onto its stand from high above; nothing for a dot without one, or once it is there.</summary>
    public void ActivateBadge()
    {
        if (Badge is null || badgeObj is not null)
            return;
        MakeBadge();
        DropBadge();
    }

    /// <summary>
    /// More than a test: when the button is hidden it also plays the locked feedback, so call it
    /// once for each tap.
    /// </summary>
    public bool CheckButtonClickable()
    {
        if (IsButtonShown)
            return true;
        FeedbackController.Instance.JourneyButtonLock.PlayFeedbacks();
        return false;
    }

    /// <summary>Down opens the level's summary; up springs the button back.</summary>
    public void ButtonClickAnim(bool stat)
    {
        if (!IsButtonShown)
        {
            if (!stat)
                FeedbackController.Instance.JourneyButtonLock.PlayFeedbacks();
            return;
        }
        dotButton.KillTweens();
        if (stat)
        {
            dotButton.LocalMoveYTo(DotMeshes.PlateTop, SpringSeconds).Eased(Ease.OutBack);
            return;
        }
        // Dot 0 has no level, so dot 1 opens level index 0, and dot 5 opens index 4.
        if (journeySO is { } journey)
            Ui.Show<JourneyLevelSummaryUIController>().SetUI(journey, starCount, dotLevel - 1);
        dotButton.LocalMoveYTo(DotMeshes.PlateTop - PressDepth, PressSeconds);
    }

    public void FakeAnim()
    {
        if (IsButtonShown)
            dotButton.LocalMoveYTo(DotMeshes.PlateTop, SpringSeconds).Eased(Ease.OutBack);
    }

    private void Press()
    {
        if (CheckButtonClickable())
            ButtonClickAnim(stat: false);
    }

    /// <summary>
    /// Sets the button's mesh, the number's style and what is visible. The state is stored first
    /// because ShowNumber reads its style from there.
    /// </summary>
    private void ApplyLook(DotState look, bool animate)
    {
        state = look;
        buttonModel.Mesh = DotMeshes.Buttons[Array.IndexOf(States, look)];
        ShowNumber();
        // The start dot shows neither stars nor number, whatever its state.
        if (IsStartDot)
        {
            starParent.Active = false;
            levelNumber.Active = false;
            return;
        }
        dotButton.Active = look.isButtonActive;
        starParent.Active = look.isButtonActive;
        // A won dot was already pressable as the next one; it still rises anew, with its sparkle, as it turns played.
        if (animate && look.isButtonActive)
            RiseIn();
    }

    /// <summary>
    /// Starts the button 0.375 below its resting height and lets it overshoot slightly as it
    /// settles. The tweens are ended first, so a press still sinking the button can't drag it down
    /// again.
    /// </summary>
    private void RiseIn()
    {
        dotButton.KillTweens();
        dotButton.LocalPosition = new(0, DotMeshes.PlateTop - RiseFrom, 0);
        dotButton.LocalMoveYTo(DotMeshes.PlateTop, SpringSeconds).Eased(Ease.OutBack);
        Add(
            new ParticleEffect(Celebrations.SparkleBurst)
            {
                LocalPosition = new(0, 0.4f, 0),
                Emitter = { OneShot = true },
            }
        );
    }

    /// <summary>
    /// Runs on a change of level or of state, as the text depends on both. The size follows the new
    /// text, so that "12" isn't squeezed into the width of "1".
    /// </summary>
    private void ShowNumber()
    {
        var words = new TextArt($"{dotLevel}", state.Number);
        levelNumber.Art = words;
        levelNumber.Size = words.Size / WorldSprite.ArtUnitsPerWorldUnit;
    }

    /// <summary>
    /// Needs a Badge and no model made so far. The model is left 20 units up, so the caller must
    /// drop it or set it down; its shadow is a separate child and stays at the stand throughout.
    /// </summary>
    private void MakeBadge()
    {
        badgeObj = badgeParent.Add(new Model(Badge!.Model, "BadgeModel") { LocalAngles = new(BadgeLean, 0, 0) });
        badgeParent.Add(new Model(MapModels.ShadowOf(Badge.Model)) { LocalPosition = MapModels.ShadowLift });
        badgeObj.LocalPosition = new(0, BadgeDropHeight, 0);
    }

    /// <summary>
    /// Needs MakeBadge to have run. The badge shrinks from three times its size to normal in 0.74
    /// seconds and lands at 0.75, so it is full size just before the sound and confetti of the
    /// landing.
    /// </summary>
    private void DropBadge()
    {
        Model badge = badgeObj!;
        badge.LocalScale = new Vector3(BadgeStartScale);
        badge.ScaleTo(1, BadgeGrowSeconds);
        badge
            .LocalMoveTo(Vector3.Zero, BadgeDropSeconds)
            .Then(() =>
            {
                FeedbackController.Instance.BadgeDrop.PlayFeedbacks();
                FeedbackController.Instance.JourneyConfettiActive.PlayFeedbacks();
                badgeParent.Add(
                    new ParticleEffect(Celebrations.Confetti)
                    {
                        LocalPosition = new(0, 0.8f, 0),
                        Emitter = { OneShot = true },
                    }
                );
            });
    }

    /// <summary>One look of a dot: whether its button is there, and the colour of its number.</summary>
    private sealed record DotState(bool isButtonActive, TextStyle Number);
}

/// <summary>
/// Default is the zero value, so a dot has it until SetBadge is given a badge.
/// </summary>
public enum DotType
{
    Default,
    Badge,
}
