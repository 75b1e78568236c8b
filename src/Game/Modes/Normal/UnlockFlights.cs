/*
 * Plays one of two entrances as a single tween sequence on widgets added to the header for the
 * occasion. IntoButton dims the screen and sends a booster's icon to its button; FromBoard brings
 * an icon from a board position to the centre. Both end in Finish, which removes the widgets and
 * then calls arrived, so the caller continues only after the flight.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Play.Boosters;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Modes.Normal;

/// <summary>How a feature that has just been unlocked makes its entrance over the board.</summary>
public static class UnlockFlights
{
    private const float IconSize = 100;
    private const float ShownScale = 3;
    private const float AppearSeconds = 0.6f;
    private const float HoldSeconds = 1;
    private const float ShrinkSeconds = 0.3f;
    private const float FlightSeconds = 0.4f;
    private const float DimSeconds = 0.3f;
    /// <summary>
    /// About 0.71, so the board still shows through the dimming.
    /// </summary>
    private const float DimAlpha = 180 / 255f;

    /// <summary>The booster grows in the middle of a dimmed screen, and flies into its button.</summary>
    public static void IntoButton(InGameUIController header, BoosterButtonController button, Action arrived)
    {
        Image overlay = header.Add(UIUtils.CreateUIImageDefault().Pinned(Anchors.Centre));
        overlay.Color = Theme.Night;
        overlay.Alpha = 0;
        // Keeps taps from the board until Finish destroys the overlay.
        overlay.BlocksPointer = true;
        // Order matters: the boosters are raised above the overlay just added, and the icon and
        // words added next come above them.
        header.GameBoosters.SiblingIndex = int.MaxValue;
        GlowItemUI item = header.Add(new GlowItemUI(button.booster.EnabledIcon, IconSize));
        Column words = header.Add(new Column(new TitleRibbon("New Booster!", width: 680), new Widget().Sized(480)));
        words.Add(new Caption(button.booster.Name, 84));
        item.GlowFX.SetScale(0);
        item.ItemImage.SetScale(0);
        UIHelper.PopIn(words, DimSeconds, grow: 0.2f, settle: 0.2f);

        // Grows until 0.6 s, holds until 1.6 s and lands at 2.0 s. The button's position is read
        // while the sequence is built, so the button must already be in its place.
        new Sequence(item)
            .Append(item.ItemImage.ScaleTo(ShownScale, AppearSeconds))
            .Join(overlay.FadeTo(DimAlpha, DimSeconds))
            .AppendCallback(() => item.GlowFX.SetScale(ShownScale))
            .AppendInterval(HoldSeconds)
            .AppendCallback(() => item.GlowFX.Active = words.Active = false)
            .Append(item.ItemImage.MoveTo(button.Icon.Position, FlightSeconds))
            .Join(item.ItemImage.ScaleTo(1, ShrinkSeconds))
            .Join(overlay.FadeTo(0, FlightSeconds))
            .Then(() =>
            {
                button.Bump(0.22f, 0.3f, vibrato: 10);
                // Each widget added above has to be passed on; a forgotten overlay would go on
                // blocking the pointer.
                Finish(arrived, overlay, item, words);
            });
    }

    /// <summary>An icon comes out from under a delivered cake, and flies to the middle of the screen.</summary>
    public static void FromBoard(InGameUIController header, Art picture, Vector2 start, Action arrived)
    {
        Image icon = header.Add(new Image(picture, IconSize));
        icon.Position = new Vector3(start, 0);
        // Scale 0 hides the icon for the first 0.6 s; it then pops up at full size and punches
        // before it moves.
        icon.SetScale(0);
        new Sequence(icon)
            .AppendInterval(AppearSeconds)
            .AppendCallback(() => icon.SetScale(1))
            .Append(icon.PunchScale(0.3f, AppearSeconds, vibrato: 10))
            .Append(icon.MoveTo(new Vector3(Screen.Centre, 0), HoldSeconds))
            .Join(icon.ScaleTo(ShownScale, HoldSeconds))
            .Append(icon.ScaleTo(2, ShrinkSeconds))
            .Then(() => Finish(arrived, icon));
    }

    private static void Finish(Action arrived, params Widget[] props)
    {
        FeedbackController.Instance.NewBoosterUnlock.PlayFeedbacks();
        Array.ForEach(props, prop => prop.Destroy());
        // Called last, so whatever it opens finds the temporary widgets already told to go.
        arrived();
    }
}
