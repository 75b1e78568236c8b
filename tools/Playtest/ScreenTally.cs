using Tovik.Game.App.Screens;

namespace Tovik.Playtest;

/// <summary>
/// How often each kind of screen came up in a run, counted as it opens rather than each moment it stays, so that a run's
/// reach can be told at a glance and held against another's.
/// </summary>
public sealed class ScreenTally
{
    private readonly Dictionary<UIType, int> opened = [];
    private HashSet<UIType> shown = [];

    public void Observe(IEnumerable<UIType> now)
    {
        HashSet<UIType> current = [.. now];
        foreach (UIType screen in current.Except(shown))
            opened[screen] = opened.GetValueOrDefault(screen) + 1;
        shown = current;
    }

    public int TimesOpened(UIType screen) => opened.GetValueOrDefault(screen);

    /// <summary>The screens seen, most often first, each with the times it opened.</summary>
    public string Seen() =>
        string.Join(
            ' ',
            opened
                .OrderByDescending(each => each.Value)
                .ThenBy(each => each.Key.ToString())
                .Select(each => $"{each.Key}:{each.Value}")
        );

    public string NeverSeen(IEnumerable<UIType> all) =>
        string.Join(' ', all.Where(screen => !opened.ContainsKey(screen)).Select(screen => screen.ToString()).Order());
}
