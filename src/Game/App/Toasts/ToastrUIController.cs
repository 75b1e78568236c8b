using SkiaSharp;
using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.App.Toasts;

/// <summary>
/// Short banners over the game, one at a time and only during play. They rise into the strip below the boosters, the
/// one place in play where they hide neither the wallet, the score nor the board.
/// </summary>
public sealed class ToastrUIController : UIController
{
    private const float FadeSeconds = 0.35f;
    private const float SlideSeconds = 0.5f;

    private readonly List<(ToastrScriptableObject Toast, string Text)> queue = [];
    private readonly Image fade = new Image(new ShadeArt(), Screen.Width, 300).At(Anchors.Bottom);
    private readonly Image icon = new(null, 76);
    private readonly Label description = new("", Theme.Heading(40)) { Wraps = true, Stretch = Axes.Both };
    private readonly Panel content;
    private DelayedCall? hold;
    private bool hasActiveItem;
    private bool isLeaving;

    public ToastrUIController()
        : base(UIType.ToastrUI, ScreenLayer.Overlay)
    {
        content = new Panel(Tone.Cream, new Row(icon, description).Stretched())
            .Sized(940, 100)
            .At(Anchors.Bottom, 0, -8);
        this.With(fade.Hidden(), content.Hidden());

        // Anything that interrupts play ends the toast early.
        Channels channels = Channels.Current;
        foreach (
            GameEvent closeEvent in new[]
            {
                channels.onPauseEvent,
                channels.onStopEvent,
                channels.onFailEvent,
                channels.onOutOfMovesEvent,
            }
        )
            this.Listen(closeEvent, FadeOut);
    }

    /// <summary>Queues a toast, unless it is in the queue already.</summary>
    public void SetAndShow(ToastrScriptableObject toast)
    {
        if (!queue.Exists(entry => entry.Toast == toast))
            Enqueue(toast, toast.Description);
    }

    /// <summary>Queues a toast about a timer, with a text of its own. Without a timer it only closes the screen.</summary>
    public void ManualFill(string description, ToastrScriptableObject? toast, TimeData? timeData)
    {
        if (toast is null || timeData is null || !ModeProfile.Current.ShowsTimerToasts)
            Active = false;
        else
            Enqueue(toast, description);
    }

    public void FadeOut()
    {
        if (!hasActiveItem || isLeaving)
            return;
        isLeaving = true;
        hold?.Cancel();
        fade.KillTweens();
        content.KillTweens();
        content.LocalMoveYTo(2 * content.Size.Y, SlideSeconds).Eased(Ease.InOutBack).Then(OnSlidAway);
    }

    protected override void OnFrame()
    {
        if (queue.Count > 0 && !hasActiveItem && gsm.CurrentState == GameState.Playing)
            Enter();
    }

    private void Enqueue(ToastrScriptableObject toast, string text)
    {
        queue.Add((toast, text));
        Show();
    }

    private void Enter()
    {
        icon.Art = queue[0].Toast.Icon;
        description.Text = queue[0].Text;
        hasActiveItem = true;
        if (!fade.Active)
            (fade.Alpha, fade.Active) = (0, true);
        fade.FadeTo(1, FadeSeconds).Then(PopIn);
    }

    private void PopIn()
    {
        FeedbackController.Instance.ToastrShowFeedbacks.PlayFeedbacks();
        content.LocalPosition = Vector3.Zero;
        content.Active = true;
        content.Bump(0.22f, 0.3f, vibrato: 10).Then(() => hold = After(queue[0].Toast.FadeOutDuration, FadeOut));
    }

    private void OnSlidAway()
    {
        content.Active = false;
        if (queue.Count == 1)
            fade.FadeTo(0, FadeSeconds).Then(Clear);
        else
            Clear();
    }

    private void Clear()
    {
        queue.RemoveAt(0);
        hasActiveItem = isLeaving = false;
        if (queue.Count > 0)
            return;
        fade.Active = false;
        Hide();
    }

    private sealed record ShadeArt : Art
    {
        public override int? FixedPixels => 64;

        public override void Paint(SKCanvas canvas, Vector2 size) =>
            canvas.Fill(size.Box(), 0, Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.7f));
    }
}
