namespace Tovik.Game.Look.Widgets;

/// <summary>The entrances and attention pulses that all screens share.</summary>
public static class UIHelper
{
    /// <summary>Dark enough to lift the card, light enough that the board or page behind still shows.</summary>
    public const float BackdropAlpha = 0.68f;
    public const float SnapSeconds = 0.1f;
    public const float PunchSeconds = 0.15f;
    private const float Overshoot = 1.2f;
    private const float PulseSize = 0.07f;

    public static void ContentAnimation(
        Widget? panel,
        Widget content,
        float alpha = BackdropAlpha,
        Action? endAction = null,
        float delay = 0.35f,
        float fadeProcess = 0.4f
    )
    {
        FadeIn(panel, alpha, fadeProcess);
        content.KillTweens();
        PopIn(content, delay, grow: 0.2f, settle: 0.2f, endAction);
    }

    public static void ContentAnimationFast(
        Widget? panel,
        Widget content,
        float alpha = BackdropAlpha,
        Action? endAction = null
    )
    {
        FadeIn(panel, alpha, 0.175f);
        PopIn(content, delay: 0.085f, grow: 0.1f, settle: 0.125f, endAction);
    }

    public static void SettingsContentAnimation(Widget panel, Widget contents, Widget? header = null)
    {
        FadeIn(panel, BackdropAlpha, 0.25f);
        foreach (Widget part in new[] { contents, header }.OfType<Widget>())
            PopIn(part, delay: 0.15f, grow: 0.15f, settle: 0.15f);
    }

    /// <summary>The entrance of news that leaves by itself: a light backdrop, and a cheer at the top of the pop.</summary>
    public static void AnnouncementAnimation(Widget panel, Widget content, Action cheer)
    {
        FadeIn(panel, 0.4f, 0.3f);
        content.KillTweens();
        PopIn(content, delay: 0.15f, grow: 0.2f, settle: 0.2f).Then(cheer);
    }

    /// <summary>Grows from nothing past its size and settles back. Returns the growing.</summary>
    public static Tween PopIn(Widget content, float delay, float grow, float settle, Action? endAction = null)
    {
        content.SetScale(0);
        return content.ScaleTo(Overshoot, grow).Delayed(delay).Then(() => content.ScaleTo(1, settle).Then(endAction));
    }

    /// <summary>Pulses until the button's tweens are killed or a cycle finds it not interactable.</summary>
    public static void ButtonScaleAnim(Button button, float delayTime, float size = PulseSize) =>
        Pulse(button, delayTime, size, () => button.Interactable);

    /// <summary>Pulses until the object's tweens are killed.</summary>
    public static void GameObjectScaleAnim(SceneObject target, float delayTime, float size = PulseSize) =>
        Pulse(target, delayTime, size, () => true);

    public static void ToggleButtonInteractable(Button button, bool isInteractable, float alpha = 0.33f)
    {
        button.Interactable = isInteractable;
        button.Alpha = isInteractable ? 1 : alpha;
    }

    /// <summary>Draws the eye: stops the object's tweens, puts it at rest and punches its scale once.</summary>
    public static Tween Bump(this Behaviour target, float size, float seconds, int vibrato = 1)
    {
        target.KillTweens();
        target.SetScale(1);
        return target.PunchScale(size, seconds, vibrato);
    }

    /// <summary>The quick entrance of a prize, from the scale that it has. Returns the growing.</summary>
    public static Tween SnapIn(Widget prize) =>
        prize.ScaleTo(1, SnapSeconds).Eased(Ease.InCubic).Then(() => Punch(prize));

    public static void Punch(Widget prize) => prize.PunchScale(1 / 3f, PunchSeconds).Eased(Ease.InOutCubic);

    /// <summary>Shows buttons that take no press until they are fully there.</summary>
    public static Tween FadeInButtons(Widget buttons, float seconds)
    {
        buttons.Active = true;
        buttons.Alpha = 0;
        buttons.Interactable = false;
        return buttons.FadeTo(1, seconds).Then(() => buttons.Interactable = true);
    }

    /// <summary>Lets a gain such as "+20" drift up and vanish for good.</summary>
    public static void FloatAway(Widget gain, float rise)
    {
        gain.LocalMoveYTo(-rise, 0.5f);
        gain.FadeTo(0, 0.3f).Delayed(0.4f).Then(() => gain.Destroy(0.1f));
    }

    private static void FadeIn(Widget? panel, float alpha, float seconds)
    {
        panel?.Alpha = 0;
        panel?.FadeTo(alpha, seconds);
    }

    private static void Pulse(SceneObject target, float delay, float size, Func<bool> goesOn)
    {
        target.KillTweens();
        target.SetScale(1);
        var cycle = new Sequence(target);
        cycle.AppendCallback(EndIfOver).Append(target.PunchScale(size, 0.5f).Delayed(delay)).Looped().ComesToRest();

        void EndIfOver()
        {
            if (!goesOn())
                cycle.Kill();
        }
    }
}
