using Tovik.Game.App.Testing;

namespace Tovik.Game.Meta.Experience;

/// <summary>The testers add experience, with the level-up screen when a level is reached.</summary>
internal static class ExperienceDebugOptions
{
    private const int Experience = 200;

    public static IEnumerable<DebugOption> All =>
        [
            new DebugOperation(
                "Data",
                "AddExperience",
                () => ExperienceSystem.Instance.AddExperience(Experience, canShowUI: true),
                DebugThen.Discard
            ),
        ];

    public static IEnumerable<TestKey> Keys => [new(Key.Space, "Everywhere else", "adds 100 experience")];
}
