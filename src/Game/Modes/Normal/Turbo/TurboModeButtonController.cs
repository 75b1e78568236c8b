/*
 * Draws the saved turbo data as a rail button. OnFrame reads the seconds that TurboModeController
 * counts down and touches the label or the animation only when they change. The lock is drawn by
 * ShowLock alone, in the constructor and again after Unlock. A tap explains the lock, bumps the
 * button during a run, or opens the turbo popup.
 */
using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.App.Toasts;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal.Turbo;

/// <summary>The way into turbo mode. During a run it burns, and shows the time that is left.</summary>
public sealed class TurboModeButtonController : IconButton
{
    private static readonly ToastrScriptableObject turboModeUnlocked = new(
        "Turbo mode unlocked!",
        TurboModeController.Picture,
        2
    );

    private readonly Badge InfoText = new Badge("", Tone.Red, 44).Pinned(Anchors.Bottom, 0, 6).Hidden();
    private readonly Icon padlock = new Icon("locked", 52).Pinned(Anchors.BottomRight, -12, -20);
    private readonly ParticleWidget particle = new(
        Celebrations.Twinkles with
        {
            Area = new Vector2(100),
            Size = (16, 32),
        }
    );
    private readonly ToolTipController ToolTip = new($"unlock\nat {Turbo.experience}");
    /// <summary>
    /// No running clock shows -1, so the first frame writes the label.
    /// </summary>
    private int shownSeconds = -1;
    private bool isAnimPlaying;

    public TurboModeButtonController()
        : base("Turbo", TurboModeController.Picture, Tone.Gold, null, InGameUIController.RailButton)
    {
        Clicked = OnTap;
        Face.With(particle.Hidden(), padlock, InfoText);
        Add(ToolTip).Offset -= new Vector2(20, 0);
        ShowLock();
    }

    private static TurboMode Turbo => Saves.TurboMode.Data;

    public static bool CanUnlock(int Score) => Turbo is { active: true, IsLock: true } && Score >= Turbo.experience;

    public void Unlock()
    {
        Ui.Get<ToastrUIController>().SetAndShow(turboModeUnlocked);
        TurboModeController.Unlock();
        // Must follow TurboModeController.Unlock, since ShowLock reads the flag that call clears.
        ShowLock();
    }

    protected override void OnFrame()
    {
        InfoText.Active = Turbo.Second > 0;
        tryPlayTurboAnim(InfoText.Active);
        // Whole seconds are compared, so the text is rebuilt about once a second: 125.7 and 125.2
        // both show 02:05.
        if (shownSeconds == (int)Turbo.Second)
            return;
        shownSeconds = (int)Turbo.Second;
        InfoText.Label.Show(
            new TimeLine(
                "{0:00}:{1:00}",
                shownSeconds / TimeHelper.SecondsPerMinute,
                shownSeconds % TimeHelper.SecondsPerMinute
            )
        );
    }

    private void ShowLock()
    {
        padlock.Active = Turbo.IsLock;
        Icon.Greyness = Turbo.IsLock ? 1 : 0;
        Face.Art = new PanelArt(Turbo.IsLock ? Tone.Muted : Tone.Gold, 32);
    }

    private void OnTap()
    {
        // The lock is tested first, then a run in progress; the popup opens only in the Playing
        // state.
        if (Turbo.IsLock)
            ToolTip.Active = true;
        else if (Turbo.Second > 0)
            this.Bump(0.2f, 0.2f, vibrato: 10);
        else if (gsm.CurrentState == GameState.Playing)
            Ui.Show(UIType.TurboModeModal);
    }

    private void tryPlayTurboAnim(bool shouldPlay)
    {
        // Called every frame, so it acts only on a change; otherwise the flicker would restart
        // each time.
        if (shouldPlay == isAnimPlaying)
            return;
        isAnimPlaying = particle.Active = shouldPlay;
        Icon.KillTweens();
        // Killed tweens leave the icon wherever they were, so its scale is reset here and its
        // position eased back below.
        Icon.SetScale(1);
        if (shouldPlay)
            Flicker();
        else
            Icon.LocalMoveTo(Vector3.Zero, 0.2f).Eased(Ease.InOutSine);
    }

    private void Flicker()
    {
        float sway = Rng.Range(0.8f, 1f);
        // The easing is a full sine wave, 0 at both ends, so the icon swings to either side of its
        // place and the loop closes without a jump.
        new Sequence(Icon)
            .Append(Icon.LocalMoveYTo(-5, 0.5f).Eased(t => sway * float.SinPi(2 * t)))
            .Join(Icon.PunchScale(new Vector3(0, 0.05f, 0), 0.4f))
            .Looped()
            .ComesToRest();
    }
}
