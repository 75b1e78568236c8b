using Tovik.Game.Meta.Experience;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>
/// Holds a way into the bonus levels hidden while the player is short of the experience that first offers them, and
/// stands it again as soon as that experience is reached, wherever the player is.
/// </summary>
public sealed class FirstShowLock
{
    private Widget? heldBack;

    private static HardMode Data => Saves.HardMode.Data;
    private static float Experience => ExperienceSystem.Instance.experiencePoint;

    /// <summary>Hides the button when the bonus levels are on and the player is still short of them.</summary>
    /// <returns>Whether the button is held back.</returns>
    public bool HoldsBack(Widget button)
    {
        if (!Data.active || Experience >= Data.FirstTimeShow)
            return false;
        if (heldBack is null)
            ExperienceSystem.Instance.OnExperienceChanged += UnlockCheck;
        heldBack = button;
        button.Active = false;
        return true;
    }

    /// <summary>Stops waiting, as the button goes.</summary>
    public void Release()
    {
        if (heldBack is not null && ExperienceSystem.Existing is { } experience)
            experience.OnExperienceChanged -= UnlockCheck;
    }

    private void UnlockCheck()
    {
        if (heldBack is not { } button || Experience < Data.FirstTimeShow)
            return;
        heldBack = null;
        ExperienceSystem.Instance.OnExperienceChanged -= UnlockCheck;
        button.Active = true;
    }
}
