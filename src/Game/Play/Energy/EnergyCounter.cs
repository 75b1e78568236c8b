/*
 * Draws the energy state that EnergySystemSceneUi hands over and keeps no count of its own.
 * ShowCount takes the plates that have landed, and ShowClock follows whether regeneration runs.
 * The plate popup switches AddBadge through the scene component, and PlateFlight borrows PopIn for
 * its plates.
 */
namespace Tovik.Game.Play.Energy;

/// <summary>The header's button with the plates that are left, the time to the next one and a warning when few are.</summary>
public sealed class EnergyCounter : IconButton
{
    public static readonly Art Plate = Theme.Icon("plates");

    private const int WarnsBelow = 5;
    private const int InvitesUpTo = 10;

    private readonly Caption energyCountTmp = new Caption("", 48).Pinned(Anchors.Centre, 0, 6);
    private readonly Badge dot = new Badge("!", Tone.Red, 42).Pinned(Anchors.TopLeft, 6, 6).Hidden();
    private readonly ProgressBar clock = new ProgressBar(108, 40, Tone.Teal).Pinned(Anchors.Bottom, 0, 14).Hidden();
    private Tween? invitation;

    public EnergyCounter(Action onClick)
        : base("Energy", Plate, Tone.Teal, onClick, 100)
    {
        // The popup that it opens clicks as it appears, as it does when the game opens it.
        Silent = true;
        Icon.Sized(88);
        clock.Attach(
            new TimeWriter(clock.Label, TimeWriter.WriteType.MinuteAndSecondsNumber)
            {
                timeData = Timers.Energy,
                progressImage = clock,
                progressDirection = true,
            }
        );
        Face.With(energyCountTmp, clock, dot, AddBadge);
    }

    public Badge AddBadge { get; } = new("+", Tone.Green, 42);

    /// <summary>
    /// Starts from scale zero so that the item grows out of nothing; the tween is returned so that
    /// a caller can delay it.
    /// </summary>
    public static Tween PopIn(Widget item)
    {
        item.SetScale(0);
        return UIHelper.SnapIn(item);
    }

    /// <summary>
    /// Running tweens are completed first, so a punch does not start from a half-scaled widget.
    /// </summary>
    public static void ScalePunch(Widget item)
    {
        item.CompleteTweens();
        UIHelper.Punch(item);
    }

    public void ShowCount(int count)
    {
        energyCountTmp.Text = $"{Math.Max(count, 0)}";
        energyCountTmp.Bump(0.5f, 0.15f);

        // The dot shows for 1 to 4 plates, not for 0, and pops only as it turns from hidden to
        // shown.
        bool isLow = count is > 0 and < WarnsBelow;
        if (isLow && !dot.Active)
            UIHelper.GameObjectScaleAnim(dot, delayTime: 0.2f, size: 0.35f);
        dot.Active = isLow;

        // A killed swing may leave the badge tilted, so its angle is reset before a new one
        // starts, at 0 or at 5 to 10 plates.
        invitation?.Kill();
        AddBadge.LocalAngles = Vector3.Zero;
        if (!isLow && count <= InvitesUpTo)
            invitation = AddBadge.PunchRotation(new(0, 0, 25), 1, vibrato: 4).Looped().ComesToRest();
    }

    public void ShowClock(bool running)
    {
        if (running && !clock.Active)
            PopIn(clock);
        clock.Active = running;
    }
}
