using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Ads.Credits;

/// <summary>The bubble over a board that counts the player's ad credits.</summary>
public sealed class CreditUIController : UIController
{
    private const float EffectRise = 160;

    private readonly CounterPill bubble = new(Theme.Icon("admission-tickets"), width: 210, height: 60);
    private int lastCount;

    public CreditUIController()
        : base(UIType.CreditBubble, ScreenLayer.Board) => Add(bubble.At(Anchors.BottomLeft, 36, -266));

    private static int Count => Saves.Credits.Data.CreditCount;

    public override void InitUI() => Channels.Current.BoardSceneLoaded.AddListener(Show);

    public void CreditUISet() => bubble.Label.Text = $"Credit :{Count}";

    public void LastCountSet() => lastCount = Count;

    /// <summary>Tells how many ads were skipped since <see cref="LastCountSet"/>.</summary>
    public void VisualEffectActive()
    {
        int spent = lastCount - Count;
        CreditUISet();
        if (spent >= 1 && spent != Count)
            Float($"{spent} Ad Skipped", seconds: 2);
    }

    /// <summary>A credit was spent just now.</summary>
    public void ShowSpent()
    {
        if (Count < 1)
            Hide();
        CreditUISet();
        Float("Ad Skipped", seconds: 1);
    }

    protected override void OnShown()
    {
        CreditUISet();
        Active = !Saves.Core.Data.NoAds && CreditSystemManager.Instance.CreditCheck();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        LastCountSet();
    }

    /// <summary>The text goes beside this screen, which the last credit takes with it.</summary>
    private void Float(string text, float seconds)
    {
        Caption? effect = Parent?.Add(new Caption(text, 48).At(bubble.Anchor, bubble.Offset.X, bubble.Offset.Y));
        effect?.LocalMoveYTo(-EffectRise, seconds).Then(effect.Destroy);
    }
}
