namespace Tovik.Game.Modes.Patrick.Screens;

/// <summary>The clovers that the won level earned, beside the coins of its level-complete screen.</summary>
public sealed class CloversEarned : Row
{
    private readonly Caption count = new("0", 72);

    public CloversEarned()
    {
        Spacing = 16;
        Add(new Icon(PatrickArt.Clover, 96));
        Add(count);
        Add(new Heading("Clover Pass", 50));
    }

    protected override void OnEnabled() => count.Text = $"{PatrickEventManager.Existing?.Clovers ?? 0}";
}
