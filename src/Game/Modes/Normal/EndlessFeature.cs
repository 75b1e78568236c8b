using Tovik.Game.App.Features;

namespace Tovik.Game.Modes.Normal;

/// <summary>The endless game: what it brings to the frame.</summary>
public sealed class EndlessFeature : Feature
{
    public override ModeProfile Profile => EndlessProfile.Profile;
}
