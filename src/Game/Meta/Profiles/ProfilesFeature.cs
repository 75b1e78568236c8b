/*
 * Registers the profile editing screen with the app, as a factory that builds it.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Meta.Profiles;

/// <summary>The player's name and picture.</summary>
public sealed class ProfilesFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<EditProfileController>(290)];
}
