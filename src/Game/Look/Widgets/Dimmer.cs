namespace Tovik.Game.Look.Widgets;

/// <summary>The dark sheet behind a popup or a reveal. Its alpha says how much still shows through.</summary>
public sealed class Dimmer : Image
{
    public Dimmer()
        : base(SolidArt.Instance)
    {
        Color = Theme.Night;
        BlocksPointer = true;
    }
}
