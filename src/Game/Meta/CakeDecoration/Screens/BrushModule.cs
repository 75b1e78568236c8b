namespace Tovik.Game.Meta.CakeDecoration.Screens;

/// <summary>The brushes owned, counted up after the flight that brings them, with a punch when they grow.</summary>
public sealed class BrushModule : Component
{
    private const float PunchSeconds = 0.2f;
    private const float PunchDelay = 0.05f;

    private readonly Label CountText;
    private int lastMoney;

    private BrushModule(Label text) => CountText = text;

    /// <summary>A counter's text, kept up to date with the brushes.</summary>
    public static Label Of()
    {
        var text = new Caption("0", 56);
        text.Attach(new BrushModule(text));
        return text;
    }

    /// <summary>Where the decoration is switched off, the counter takes itself away.</summary>
    protected override void OnEnabled()
    {
        if (CakeDecorationSystem.Holder.Data.isActive)
            Show(CakeDecorationSystem.Holder.Data.totalPaintCount, 0);
        else
            CountText.Active = false;
    }

    protected override void OnStarted() => CakeDecorationSystem.Holder.onBrushChanged += Show;

    protected override void OnDestroyed() => CakeDecorationSystem.Holder.onBrushChanged -= Show;

    private void Show(int money, float delay)
    {
        if (Enabled)
            StartRoutine(ChangeMoney(money, delay));
    }

    private IEnumerator<Wait> ChangeMoney(int money, float delay)
    {
        yield return Wait.Seconds(delay);
        CountText.Text = $"{money}";
        if (lastMoney < money)
        {
            CountText.KillTweens();
            CountText.LocalScale = Vector3.One;
            After(PunchDelay, () => CountText.PunchScale(0.2f, PunchSeconds));
        }
        lastMoney = money;
    }
}
