/*
 * Draws the saved shield on a button that decides for itself whether it is visible. Checks sets
 * the visibility and then calls SetTextMode, which picks what to draw. When a shield is used up,
 * SetAnimMode holds the button up and SetBubleStatus(false) shrinks it; StopShrinking ends both by
 * clearing isAnim and checking again.
 */
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Ads.Shield;

/// <summary>Shows the running shield's count or time, or how far an offer of several videos has come.</summary>
public sealed class AdShieldButton : GameButton, IShownAtHome
{
    private const float Side = 130;
    private const float ShrinkSeconds = 0.3f;
    private const int SliderSteps = 3;

    private readonly Image icon = new(ShieldArt.Whole, Side);
    private readonly Badge count = new Badge("", Tone.Green, 52).Pinned(Anchors.Bottom);
    private readonly Badge time = new Badge("", Tone.Green, 52).Pinned(Anchors.Bottom);
    private readonly ProgressBar watchSlider = new ProgressBar(Side, 48) { MaxValue = SliderSteps }.Pinned(
        Anchors.Bottom
    );

    /// <summary>The used-up shield stays while it shrinks away.</summary>
    private bool isAnim;

    public AdShieldButton()
        : base(ShowInfo)
    {
        Name = "AdShield";
        Width = Side;
        Height = Side;
        Face.With(icon, count, time, watchSlider);
        time.Attach(
            new TimeWriter(time.Label, TimeWriter.WriteType.MinuteAndSecondsNumber) { timeData = Timers.AdShield }
        );
    }

    private static AdShield Shield => Saves.AdShield.Data;
    private static bool IsShielded => Saves.AdShield.adShieldActive();
    private static bool IsCollecting => Shield.wathcedRv > 0 && Shield.wathcedRv < Shield.maxWatchRv;

    /// <summary>Shows or hides the button as the shield stands.</summary>
    public void Checks()
    {
        // With maxWatchRv at 3, one or two watched videos keep the button up before a shield is
        // won. Otherwise it needs a claimed shield that still runs, or a shrink in progress.
        Active = AdShieldManager.IsOn && (IsCollecting || isAnim || Shield.isFirstRewardClaimed && IsShielded);
        SetTextMode();
    }

    /// <summary>
    /// A hidden button does not shrink, so a caller who wants the used-up shield seen again calls
    /// SetAnimMode first.
    /// </summary>
    public void SetBubleStatus(bool status)
    {
        if (status)
            StopShrinking();
        else if (Active)
            CloseBuble();
    }

    public void SetAnimMode()
    {
        isAnim = true;
        Checks();
    }

    public void SetTextMode()
    {
        bool isTimed = Shield.activeSkipType == AdShield.SkipType.timeBased;
        icon.Greyness = IsShielded ? 0 : 1;
        watchSlider.Active = IsCollecting;
        watchSlider.Value = Shield.wathcedRv;
        watchSlider.Label.Text = $"{Shield.wathcedRv}/{Shield.maxWatchRv}";
        // Slider, count and time share the bottom edge, so these conditions leave just one of them
        // active.
        count.Active = !IsCollecting && !isTimed;
        count.Label.Text = $"x{Shield.ShieldCount}";
        time.Active = !IsCollecting && isTimed;
        if (time.Label.Text == "")
            time.Label.Text = "--:--";
    }

    public void HomeShown() => Checks();

    protected override void OnEnabled() => Checks();

    private void CloseBuble()
    {
        // Set before the tween, so that a Checks during the wait and the shrink, 0.3 seconds each,
        // does not hide the button.
        isAnim = true;
        SetTextMode();
        this.ScaleTo(0, ShrinkSeconds).Delayed(ShrinkSeconds).Then(StopShrinking);
    }

    private void StopShrinking()
    {
        this.KillTweens();
        // Without the full scale a button shown again later would still be shrunk to nothing.
        this.SetScale(1);
        isAnim = false;
        Checks();
    }

    private static void ShowInfo()
    {
        if (IsShielded)
            Ui.Show(UIType.AdShieldInfo);
    }
}
