using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Table;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Playtest;

/// <summary>Plays at random, and fails when the game leaves the player with no way on.</summary>
public sealed class Monkey(Playtester game, int seed)
{
    private const float StuckSeconds = 60;
    private const int RareOdds = 150;
    private const double Hour = 3600;

    private readonly Random random = new(seed);
    private readonly HashSet<UIType> seen = [];

    private PlayTable? Table => game.World.Scenes.Find<PlayTable>();

    /// <summary>Off the board the first falls back on the second.</summary>
    private (int Weight, Action Do)[] Actions =>
        [
            (440, PlayOrTap),
            (200, TapAButton),
            (40, () => game.Click(AnyPoint())),
            (50, () => game.Drag(AnyPoint(), AnyPoint())),
            (150, () => game.Wait(random.NextSingle() * 0.4f)),
            (90, () => game.Wait(random.NextSingle() * 4)),
            (10, () => game.Type(((char)random.Next(' ', 0x180)).ToString())),
            (10, () => game.Minimise(random.Next(300))),
            (3, () => game.Minimise(TimeAway())),
            (2, () => game.Restart()),
            (2, () => game.Restart(TimeAway())),
            (1, game.KillAndRestart),
        ];

    public void Play(int actions)
    {
        var table = Actions;
        for (int i = 1; i <= actions; i++)
        {
            try
            {
                WaitForAWayOn();
                table.ElementByWeight(action => action.Weight, random.NextSingle()).Do();
            }
            catch (PlaytestException error)
            {
                string where = $"{gameMode}, {gsm.CurrentState}, {string.Join(' ', game.ShownScreens())}";
                throw new PlaytestException($"Random action {i} ({where}): {error.Message}");
            }
        }
        Log.Info($"Random play never saw: {string.Join(' ', Ui.All.Select(screen => screen.UIType).Except(seen))}");
    }

    private void WaitForAWayOn()
    {
        seen.UnionWith(game.ShownScreens());
        for (float waited = 0; !game.CanPlay && !game.CanPressAnything; waited += 0.25f)
        {
            if (game.World.QuitRequested)
                game.Restart();
            if (waited > StuckSeconds)
                throw new PlaytestException($"For {StuckSeconds} s nothing could be pressed or played.");
            game.Wait(0.25f);
            seen.UnionWith(game.ShownScreens());
        }
        if (game.World.QuitRequested)
            game.Restart();
        if (random.Next(4) == 0)
            game.WaitUntil(() => !IsHaltedAndBare(), "a halted board to go on or to show a screen");
    }

    /// <summary>
    /// A board that stands still with nothing over it is stuck, though the header's buttons may still answer. Behind
    /// the home page a paused board is no way on, and the page's own scene, such as the garden, leaves its centre open.
    /// </summary>
    private bool IsHaltedAndBare() =>
        gsm.CurrentState is not (GameState.Playing or GameState.Booster or GameState.ElimimateCake)
        && Table is not null
        && game.World.Ui.HitTest(Screen.Centre) is null
        && !game.ShownScreens().Contains(UIType.MainScreenUI);

    private void PlayOrTap()
    {
        if (Table is not { } table || !game.CanPlay)
            TapAButton();
        else if (gsm.CurrentState != GameState.Playing)
            ActOnCells(table);
        else if (new BoardBot(table.Merges.Policy).Choose(table) is var (slot, anchor))
            game.TryDrop(slot, random.Next(3) == 0 ? AnyCell(table) : anchor);
        else
            game.Wait(0.5f);
    }

    private void ActOnCells(PlayTable table)
    {
        if (random.Next(2) == 0)
            game.TapCell(AnyCell(table));
        else
            game.Drag(game.PointOf(AnyCell(table)), game.PointOf(AnyCell(table)));
    }

    private void TapAButton()
    {
        List<Button> buttons = game.PressableButtons();

        // A pack ends the ads and a deletion ends everything, so both are rare, or little else would be tried.
        if (random.Next(RareOdds) != 0)
            buttons.RemoveAll(button => Playtester.NameOf(button) is "Delete" or ['B', 'u', 'y', ' ', ..]);

        // Without a pull towards the board, a page with many buttons would hold the monkey for most of its run.
        if (random.Next(3) == 0 && buttons.Exists(LeadsOn))
            buttons = buttons.FindAll(LeadsOn);
        if (buttons.Count > 0)
            game.Tap(buttons[random.Next(buttons.Count)]);
        game.Step(random.Next(30));
    }

    private static bool LeadsOn(Button button) => button.Name is "Play" or "Close" or "Back" or "Home";

    private int AnyCell(PlayTable table) =>
        table.Board.Topology.Cells.ElementAt(random.Next(table.Board.Topology.Cells.Count()));

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private double TimeAway() => random.Next(2) == 0 ? Hour * random.Next(1, 24) : Hour * 24 * random.Next(1, 20);
}
