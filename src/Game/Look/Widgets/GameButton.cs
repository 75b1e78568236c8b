namespace Tovik.Game.Look.Widgets;

/// <summary>Any content as a button that sinks under the finger and plays the click sound.</summary>
public class GameButton : Button
{
    private const float PressedScale = 0.93f;

    public GameButton(Action? onClick, params IEnumerable<SceneObject> content)
        : base(onClick) => Face = Add(new Widget(content).Stretched());

    /// <summary>What sinks; the button's own scale stays free for pulses and entrances.</summary>
    public Widget Face { get; }

    /// <summary>Set where the handler plays a sound of its own.</summary>
    public bool Silent { get; set; }

    /// <summary>Off makes the button grey and deaf.</summary>
    public bool Available
    {
        get => Interactable;
        set
        {
            Interactable = value;
            Greyness = value ? 0 : 1;
        }
    }

    public override void OnPress(Vector2 point)
    {
        Face.KillTweens();
        Face.SetScale(PressedScale);
    }

    public override void OnRelease(bool clicked)
    {
        Face.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        if (clicked && !Silent)
            FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        base.OnRelease(clicked);
    }
}
