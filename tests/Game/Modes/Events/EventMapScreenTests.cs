using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Events.Map;
using Tovik.Game.Modes.Patrick.Screens;
using Tovik.Game.Modes.Summer.Screens;
using Tovik.Tests.Game.Modes.Patrick;
using Tovik.Tests.Game.Modes.Summer;

namespace Tovik.Tests.Game.Modes.Events;

/// <summary>
/// Both events' maps are popups over the home page: their picture fills the screen under the title and the panel, so
/// nothing of the page shows between them, and the level to play still stands in the band between the two.
/// </summary>
public sealed class EventMapScreenTests
{
    /// <summary>Long enough for the summer map's glide up to the level to play.</summary>
    private const float OpeningSeconds = 3.5f;

    public static TheoryData<string, int, int> Maps =>
        new()
        {
            { "Clover", 1, 3 },
            { "Clover", 7, 2 },
            { "Clover", 10, 0 },
            { "Summer", 1, 3 },
            { "Summer", 31, 0 },
            { "Summer", 91, 5 },
        };

    [Theory]
    [MemberData(nameof(Maps))]
    public void TheMapFillsTheScreenAndFramesTheLevelToPlayBetweenTheTitleAndThePanel(
        string map,
        int level,
        int tickets
    )
    {
        using Playtester game = Open(map, level, tickets, out PopupScreen screen, out EventMapView view);
        game.Wait(OpeningSeconds);

        Assert.Equal(Screen.Bounds, view.ScreenRect);
        Assert.Equal(Screen.Bounds, view.Under.ScreenRect);
        Rect title = screen.FindAll<TitleRibbon>().Single().ScreenRect;
        Rect panel = screen.FindAll<Column>().Single(IsThePanel).ScreenRect;
        Vector2 current = view.Camera.WorldToScreen(CurrentPlace(map, level));
        Assert.InRange(current.Y, title.BottomRight.Y, panel.TopLeft.Y);
        Assert.InRange(current.X, 0, Screen.Width);
    }

    private static bool IsThePanel(Column column) =>
        column.Art is PanelArt
        && column.FindAll<TextButton>(includeInactive: true).Any(button => button.Name == "Play");

    private static Playtester Open(string map, int level, int tickets, out PopupScreen screen, out EventMapView view)
    {
        if (map == "Clover")
        {
            Playtester clover = PatrickPlayTests.AtMap(level, tickets);
            PatrickEventMap shown = Ui.Get<PatrickEventMap>();
            (screen, view) = (shown, shown.Map);
            return clover;
        }
        Playtester summer = SummerPlayTests.AtMap(level, tickets);
        SummerEventMap summerMap = Ui.Get<SummerEventMap>();
        (screen, view) = (summerMap, summerMap.Map);
        return summer;
    }

    /// <summary>Where the level to play stands: the clover page's current point, or the beach's pad (the last once all are won).</summary>
    private static Vector3 CurrentPlace(string map, int level) =>
        map == "Clover"
            ? Ui.Get<PatrickEventMap>().Map.Points[PatrickEventMap.PageOf(level).Current!.Value].Position
            : Ui.Get<SummerEventMap>().Map.Pads[Math.Min(level, MapPath.Points) - 1].Position;
}
