/*
 * Hides the swap behind a wallpaper sheet with a logo card and a tip. OnShown fades the sheet in,
 * while TransitionOut holds it opaque, fades it out and hides it by a delayed call. Both animate
 * the sheet's alpha and the card's scale, so each first stops what the other left running.
 */
using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;

namespace Tovik.Game.App.SceneLoading;

/// <summary>Covers the game while scenes are swapped. It is up when the screens first appear.</summary>
public sealed class TransitionUIController : UIController, ISettles
{
    private const float FadeInSeconds = 0.25f;
    private const float OpaqueSeconds = 1.1f;
    private const float FadeOutSeconds = 0.35f;
    private const float ExitSeconds = 1.7f;

    private readonly Logo card = new();

    public TransitionUIController()
        : base(UIType.TransitionUI, ScreenLayer.Transition)
    {
        Art = WallpaperArt.Berry;
        Active = true;
        BlocksPointer = true;
        Add(card.At(Anchors.Centre, 0, -120));
        Add(new RandomTips().At(Anchors.Bottom, 0, -260));
    }

    public bool IsSettled => !Status;

    public override void InitUI() => Channels.Current.UiSceneLoaded.AddListener(HideTransition);

    public void HideTransition() => GameModeManager.Instance.HideTransitionUI();

    public void TransitionOut()
    {
        // Without this, a call on a hidden screen would schedule a second Hide, with its
        // callbacks.
        if (!Status)
            return;
        StopAnimations();
        Alpha = 1;
        // The card shrinks from 0.8 s to 1.3 s, overlapping the sheet's fade from 1.1 s to 1.45 s.
        // Pointer input passes from then on, though Hide comes only at 1.7 s.
        card.ScaleTo(0, 0.5f).Eased(Ease.InBack).Delayed(OpaqueSeconds - 0.3f);
        this.FadeTo(0, FadeOutSeconds).Eased(Ease.Linear).Delayed(OpaqueSeconds).Then(() => BlocksPointer = false);
        After(ExitSeconds, Hide);
    }

    protected override void OnShown()
    {
        StopAnimations();
        Alpha = 0;
        BlocksPointer = true;
        this.FadeTo(1, FadeInSeconds).Eased(Ease.Linear);
        card.SetScale(0.3f);
        card.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }

    /// <summary>An exit that is still running must not uncover the next switch.</summary>
    private void StopAnimations()
    {
        CancelDelayedCalls();
        this.KillTweens();
        card.KillTweens();
    }
}
