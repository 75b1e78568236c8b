namespace Tovik.Game.Look.Widgets;

/// <summary>Tabs of equal width in a dark track; one is lit.</summary>
public sealed class TabBar : Row
{
    private readonly TextButton[] tabs;
    private int selected;

    public TabBar(Action<int> onPick, params string[] titles)
    {
        Art = new WellArt(60, Dark: true);
        Padding = 10;
        Spacing = 8;
        Stretch = Axes.X;
        tabs =
        [
            .. titles.Select(
                (title, i) => Add(new TextButton(title, Tone.Gold, () => Pick(i), height: 100).Stretched(Axes.X))
            ),
        ];
        Select(0);

        void Pick(int index)
        {
            if (index == selected && !RepicksSelected)
                return;
            Select(index);
            onPick(index);
        }
    }

    public IReadOnlyList<TextButton> Tabs => tabs;

    /// <summary>Off makes the lit tab deaf: a tap on it neither clicks nor reports.</summary>
    public bool RepicksSelected
    {
        get;
        init
        {
            field = value;
            Select(selected);
        }
    } = true;

    /// <summary>Lights a tab without reporting it.</summary>
    public void Select(int index)
    {
        selected = index;
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].Tone = i == index ? Tone.Gold : Tone.Purple;
            tabs[i].Silent = i == index && !RepicksSelected;
        }
    }
}
