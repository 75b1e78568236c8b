using Tovik.Game.App.Hints;

namespace Tovik.Game.Modes.Journey.Map;

/// <summary>A spot beside the road where the baker, walking in, says something in a balloon.</summary>
public sealed class TextBallonTrigger(string text, float radius = 1.2f) : Component
{
    private const float BalloonHeight = 2.1f;
    private const float CloseSeconds = 2.5f;

    private TextBalloon _textBalloon = null!;
    private bool isInside;

    public string Text => text;
    public bool IsShown => _textBalloon.Active;

    public void ShowText()
    {
        _textBalloon.Active = true;
        _textBalloon.SetText(text);
    }

    protected override void OnCreated()
    {
        _textBalloon = Object.Add(
            new TextBalloon { closeTime = CloseSeconds, LocalPosition = new(0, BalloonHeight, 0) }
        );
        _textBalloon.Active = false;
    }

    /// <summary>Only the baker counts: whatever else passes by, the balloon stays shut.</summary>
    protected override void OnFrame()
    {
        bool inside =
            JourneyCharacterManager.Existing is { Object: { IsActiveInWorld: true } player }
            && Vector2.Distance(Ground(player.LocalPosition), Ground(Object.LocalPosition)) < radius;
        if (inside && !isInside)
            ShowText();
        isInside = inside;
    }

    private static Vector2 Ground(Vector3 point) => new(point.X, point.Z);
}
