namespace Tovik.Game.Meta.CakeDecoration.Scenery;

/// <summary>Skips the replay of a finished area; it shows only while that plays.</summary>
public sealed class MetaSkipButton : Singleton<MetaSkipButton>
{
    private const float BottomGap = 220;

    public TextButton Button { get; } =
        new TextButton("Skip", Tone.Blue, () => DecorationScenery.Existing?.StopAnimation())
        {
            Name = "Skip",
            Width = 360,
        };

    /// <summary>The button over the screens, hidden until a replay.</summary>
    public static Widget Make()
    {
        var skip = new MetaSkipButton();
        skip.Button.Pinned(Anchors.Bottom, 0, -BottomGap).Attach(skip);
        skip.Button.Active = false;
        return skip.Button;
    }
}
