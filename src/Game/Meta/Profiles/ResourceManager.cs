namespace Tovik.Game.Meta.Profiles;

/// <summary>The avatar pictures. Their places in this list are saved.</summary>
public static class ResourceManager
{
    // csharpier-ignore
    private static readonly string[] AvatarIcons =
    [
        "cat-face", "dog-face", "fox", "panda", "rabbit-face", "bear", "koala", "lion",
        "frog", "monkey-face", "penguin", "unicorn", "owl", "pig-face", "tiger-face",
    ];

    public static int GetAvatarCount() => AvatarIcons.Length;

    /// <summary>None for a negative id; the last for one past the end.</summary>
    public static Art? GetAvatarSprite(int id) =>
        id < 0 ? null : Theme.Icon(AvatarIcons[Math.Min(id, AvatarIcons.Length - 1)]);
}
