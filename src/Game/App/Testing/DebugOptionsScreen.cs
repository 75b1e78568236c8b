using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Testing;

/// <summary>
/// The testers' panel: every feature's options grouped by category, a button for each operation and an editor for
/// each value, and a page of the developers' shortcut keys. It is built when it opens, and again after an option that
/// discards it.
/// </summary>
public sealed class DebugOptionsScreen : PopupScreen
{
    /// <summary>The room inside the popup card's sides; a wider list is cut at both edges.</summary>
    private const float ListWidth = 788;
    private const float ListHeight = 1100;
    private const float MoreSize = 44;
    private const float ButtonHeight = 84;
    private const int ButtonsPerRow = 2;
    private const float HalfWidth = (ListWidth - 24) / ButtonsPerRow;
    private const float FullWidth = HalfWidth * ButtonsPerRow + RowSpacing;
    private const float RowSpacing = 12;
    private const int LongName = 17;
    private const float ShownWidth = 200;
    private const float KeySize = 34;
    private const float KeyWidth = 110;

    private readonly Column list = new()
    {
        Spacing = 18,
        Padding = new Insets(0, 8, 0, 40),
        Stretch = Axes.X,
    };
    private readonly List<Action> values = [];
    private readonly TabBar tabs;
    private readonly ScrollView scroll;

    /// <summary>Under the list while more of it lies below, for its last line is cut where the list ends.</summary>
    private readonly Image more = new(GlyphArt.Next.On(Tone.Cream), MoreSize) { LocalAngles = new(0, 0, 90) };
    private bool isBuilt;
    private int page;

    public DebugOptionsScreen()
        : base(UIType.DebugOptions, ScreenLayer.Overlay)
    {
        tabs = new TabBar(OnTab, "Options", "Keys") { RepicksSelected = false };
        scroll = new ScrollView(list) { Width = ListWidth, Height = ListHeight };
        Popup("Testers", Hide, tabs, scroll, more);
        OnBackdropTap(Hide);
    }

    protected override void OnShown()
    {
        if (!isBuilt)
            Build();
        ReadValues();
    }

    protected override void OnFrame()
    {
        bool hasMore = scroll.Scroll < scroll.MaxScroll - 1;
        if (more.Alpha != (hasMore ? 1 : 0))
            more.Alpha = hasMore ? 1 : 0;
    }

    private void OnTab(int picked)
    {
        page = picked;
        Build();
    }

    private void Build()
    {
        isBuilt = true;
        list.DestroyChildren();
        values.Clear();
        if (page == 0)
            foreach (
                IGrouping<string, DebugOption> category in FeatureSet.Current.DebugOptions.GroupBy(o => o.Category)
            )
                list.Add(Category(category.Key, [.. category]));
        else
            foreach (IGrouping<string, TestKey> place in FeatureSet.Current.TestKeys.GroupBy(key => key.Where))
                list.Add(Keys(place.Key, [.. place]));
        ReadValues();
    }

    private Column Category(string title, DebugOption[] options)
    {
        var block = new Column(new Heading(title, 46)) { Spacing = 10, Stretch = Axes.X };
        // A long name takes a row of its own, so that it can be read whole.
        DebugOperation[] operations = [.. options.OfType<DebugOperation>()];
        block.With(operations.Where(IsLong).Select(option => OperationButton(option, FullWidth)));
        block.With(
            operations
                .Where(option => !IsLong(option))
                .Chunk(ButtonsPerRow)
                .Select(row => new Row(row.Select(option => OperationButton(option, HalfWidth)))
                {
                    Spacing = RowSpacing,
                })
        );
        block.With(options.OfType<DebugValue>().Select(ValueRow));
        return block;
    }

    private static bool IsLong(DebugOperation option) => option.Name.Length > LongName;

    private TextButton OperationButton(DebugOperation option, float width) =>
        new(option.Name, Tone.Blue, () => Run(option), height: ButtonHeight) { Width = width, Name = option.Name };

    private Row ValueRow(DebugValue value)
    {
        Widget[] editor = value.IsSwitch ? SwitchEditor(value) : NumberEditor(value);
        return new Row([new Label(value.Name, Theme.Heading(40) with { Align = 0 }).Stretched(Axes.X), .. editor])
        {
            Spacing = 12,
        }.Stretched(Axes.X);
    }

    private Widget[] SwitchEditor(DebugValue value)
    {
        var shown = new Label("", Theme.Heading(44)) { Width = ShownWidth };
        values.Add(() => shown.Text = value.Read() != 0 ? "On" : "Off");
        return [shown, Step(value, "Flip", read => 1 - read)];
    }

    /// <summary>Steps of one for the small changes, and the number itself to type for the large ones.</summary>
    private Widget[] NumberEditor(DebugValue value)
    {
        var shown = new DebugNumberField(value) { Width = ShownWidth, Height = ButtonHeight };
        values.Add(shown.Show);
        return [Step(value, "-", read => read - 1), shown, Step(value, "+", read => read + 1)];
    }

    private TextButton Step(DebugValue value, string text, Func<int, int> next) =>
        new(text, Tone.Purple, () => Change(value, next), height: ButtonHeight)
        {
            Width = 110,
            Name = $"{value.Name} {text}",
        };

    private void Change(DebugValue value, Func<int, int> next)
    {
        value.Write(next(value.Read()));
        ReadValues();
    }

    private void ReadValues()
    {
        foreach (Action show in values)
            show();
    }

    private static Column Keys(string where, TestKey[] keys) =>
        new Column([new Heading(where, 46), .. keys.Select(KeyLine)]) { Spacing = 6, Stretch = Axes.X };

    /// <summary>The key in a column of its own, and what it does wrapped beside it, so that no line shrinks.</summary>
    private static Row KeyLine(TestKey key) =>
        new Row(
            new Label(KeyName(key.Key), Theme.Body(KeySize) with { Align = 1 }) { Width = KeyWidth },
            new Label(key.What, Theme.Body(KeySize) with { Align = 0 }) { Wraps = true }.Stretched(Axes.X)
        )
        {
            Spacing = RowSpacing * 2,
        }.Stretched(Axes.X);

    private static string KeyName(Key key) => key.ToString().Replace("Digit", "");

    private void Run(DebugOperation option)
    {
        Log.Info($"Testers' option: {option.Category} / {option.Name}");
        if (option.Then == DebugThen.DiscardFirst)
            Discard();
        option.Run();
        switch (option.Then)
        {
            case DebugThen.Close:
                Hide();
                break;
            case DebugThen.Discard:
                Discard();
                break;
            case DebugThen.Quit:
                World.Current.RequestQuit();
                break;
            case DebugThen.Stay:
                ReadValues();
                break;
        }
    }

    private void Discard()
    {
        isBuilt = false;
        Hide();
    }
}
