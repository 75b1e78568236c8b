using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Table;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Shop;
using Tovik.Game.Shop.Buttons;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Playtest;

/// <summary>Plays at random, and fails when the game leaves the player with no way on.</summary>
public sealed class Monkey(Playtester game, int seed)
{
    private const float StuckSeconds = 60;

    /// <summary>A pack that ends the ads, or a deletion, would end much of what is left to try.</summary>
    private const int RareOdds = 150;

    /// <summary>Other packs lead to what a purchase opens, such as the piggy bank's break.</summary>
    private const int PackOdds = 15;

    /// <summary>
    /// One level in this many is seen through with the bot's drops alone, so that the screens that follow a win, such
    /// as a journey's stars, an event's prize or a pass completed by it, come up as often as a player would see them.
    /// </summary>
    private const int SeenThroughOdds = 2;

    /// <summary>
    /// Of the other levels one in this many is thrown away, every drop astray, so that the screens that follow a loss,
    /// such as an event's failed level and the hearts it costs, come up too.
    /// </summary>
    private const int ThrownAwayOdds = 4;
    private const double Hour = 3600;

    /// <summary>
    /// In a level the bot's drops outweigh the rest this many times over, and it strays from its choice rarely, so that
    /// levels are won and what follows a win is seen; elsewhere a drop goes astray one time in three.
    /// </summary>
    private const int LevelLean = 4;
    private const int StrayOdds = 3;
    private const int StrayOddsInALevel = 12;

    /// <summary>On a map its buttons in the scene, such as a journey's levels, are leant on as well.</summary>
    private const int MapLean = 10;

    private const string Drop = "a drop or a tap";
    private const string SceneTap = "a tap in the scene";

    /// <summary>
    /// A screen may come and go within one action, as a celebration that the next one covers during a wait, so the
    /// tally looks this often as well as between actions.
    /// </summary>
    private const int TallyEveryFrames = 6;

    /// <summary>Reading every file is slow beside an action, so the saves are held against the game now and then.</summary>
    private const int SavedCheckEvery = 10;

    private readonly Random random = new(seed);
    private readonly ScreenTally tally = new();
    private readonly LevelTally levels = new();
    private string lastAction = "the start";
    private readonly Dictionary<string, int> taps = [];
    private int frames;
    private MonkeyReach Reach => field ??= new MonkeyReach(game, random);

    /// <summary>The level last begun, and whether it is being seen through to its end or thrown away.</summary>
    private (LevelManager? Level, bool SeenThrough, bool ThrownAway) current;

    private readonly Ledger ledger = new(game);

    private PlayTable? Table => game.World.Scenes.Find<PlayTable>();

    /// <summary>Off the board the first falls back on the second.</summary>
    private (int Weight, string Name, Action Do)[] Actions =>
        [
            (440, Drop, PlayOrTap),
            (200, "a tap", TapAButton),
            (40, SceneTap, () => TapUnless(Reach.TapInScene())),
            (20, "a cake dragged in the bakery", () => TapUnless(Reach.DragACake())),
            (40, "a click", () => game.Click(Pressing(AnyPoint()))),
            (50, "a drag", () => game.Drag(Pressing(AnyPoint()), AnyPoint())),
            (150, "a short wait", () => game.Wait(random.NextSingle() * 0.4f)),
            (90, "a wait", () => game.Wait(random.NextSingle() * 4)),
            (10, "a key", TypeAKey),
            (10, "a minute away", () => game.Minimise(random.Next(300))),
            (3, "time away", () => game.Minimise(TimeAway())),
            (2, "a restart", () => ledger.CheckRestart("a restart", game.Quit, () => game.Restart())),
            (2, "a restart later", RestartLater),
            (1, "a kill", () => ledger.CheckRestart("a kill", () => { }, game.KillAndRestart)),
        ];

    /// <summary>The actions to draw from in each place.</summary>
    private sealed record Tables(
        (int Weight, string Name, Action Do)[] Anywhere,
        (int Weight, string Name, Action Do)[] InALevel,
        (int Weight, string Name, Action Do)[] OnAMap,
        (int Weight, string Name, Action Do)[] SeeingALevelThrough
    );

    /// <summary>The same actions with one of them leant on, this many times its weight.</summary>
    private static (int Weight, string Name, Action Do)[] Leaning(
        (int Weight, string Name, Action Do)[] actions,
        string name,
        int by
    ) => [.. actions.Select(action => action.Name == name ? action with { Weight = action.Weight * by } : action)];

    private static bool IsPlayingALevel =>
        LevelManager.Running is { HasEnded: false } && gsm.CurrentState == GameState.Playing;

    /// <summary>Whether the level under way is one to see through; each level is decided on as it begins.</summary>
    private bool IsSeeingALevelThrough() => LevelUnderWay() is { SeenThrough: true };

    private bool IsThrowingALevelAway() => LevelUnderWay() is { ThrownAway: true };

    private (LevelManager? Level, bool SeenThrough, bool ThrownAway)? LevelUnderWay()
    {
        if (LevelManager.Running is not { HasEnded: false } level)
            return null;
        if (level != current.Level)
        {
            bool seenThrough = random.Next(SeenThroughOdds) == 0;
            current = (level, seenThrough, !seenThrough && random.Next(ThrownAwayOdds) == 0);
        }
        return current;
    }

    public void Play(int actions)
    {
        var anywhere = Actions;
        Tables tables = new(
            anywhere,
            Leaning(anywhere, Drop, LevelLean),
            Leaning(anywhere, SceneTap, MapLean),
            [(1, Drop, PlayOrTap)]
        );
        game.FrameEnded += TallyNowAndThen;
        try
        {
            for (int i = 1; i <= actions; i++)
                Act(i, tables);
        }
        finally
        {
            game.FrameEnded -= TallyNowAndThen;
        }
        Report();
    }

    private void Act(int i, Tables tables)
    {
        try
        {
            WaitForAWayOn();
            var table =
                IsSeeingALevelThrough() ? tables.SeeingALevelThrough
                : IsPlayingALevel ? tables.InALevel
                : Reach.HasSceneButtonsInSight ? tables.OnAMap
                : tables.Anywhere;
            var action = table.ElementByWeight(action => action.Weight, random.NextSingle());
            ForgetUnderTheTestersPanel();
            action.Do();
            lastAction = action.Name;
            ledger.Record($"{i}, {action.Name}");
            if (i % SavedCheckEvery == 0)
                ledger.CheckSaved($"After action {i}");
        }
        catch (PlaytestException error)
        {
            string scenes = string.Join(' ', game.World.Scenes.Loaded.Select(scene => scene.Name));
            string where = $"{gameMode}, {gsm.CurrentState}, {string.Join(' ', game.ShownScreens())}; {scenes}";
            throw new PlaytestException($"Random action {i} ({where}): {error.Message}");
        }
    }

    private void Report()
    {
        levels.Observe(lastAction);
        Log.Info($"Random play saw: {tally.Seen()}");
        Log.Info($"Random play played {levels}.");
        Log.Info($"Random play never saw: {tally.NeverSeen(Ui.All.Select(screen => screen.UIType))}");
        Log.Info(
            $"The saves were held against the game {ledger.Counts.Checked} times, {ledger.Counts.Busy} of them busy."
        );
    }

    private void TallyNowAndThen()
    {
        if (++frames % TallyEveryFrames == 0 && !game.World.QuitRequested)
            tally.Observe(game.ShownScreens());
    }

    private void WaitForAWayOn()
    {
        levels.Observe(lastAction);
        tally.Observe(game.ShownScreens());
        for (float waited = 0; !game.CanPlay && !game.CanPressAnything; waited += 0.25f)
        {
            if (game.World.QuitRequested)
                StartAgain();
            if (waited > StuckSeconds)
                throw new PlaytestException($"For {StuckSeconds} s nothing could be pressed or played.");
            game.Wait(0.25f);
            tally.Observe(game.ShownScreens());
        }
        if (game.World.QuitRequested)
            StartAgain();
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

    /// <summary>After the player's own quit or data deletion, or a testers' option that ends the game.</summary>
    private void StartAgain()
    {
        game.Quit();
        Holdings disk = Holdings.OnDisk(game.DataFolder);
        game.Restart();
        ledger.CheckStartFrom(disk);
    }

    private void RestartLater()
    {
        double away = TimeAway();
        ledger.CheckRestart("a restart later", game.Quit, () => game.Restart(away));
    }

    /// <summary>
    /// Any tap, click or drag may press one of the testers' options while their panel is up, and some of them change
    /// the game without saving it or wipe the saves from under it.
    /// </summary>
    private void ForgetUnderTheTestersPanel()
    {
        if (game.ShownScreens().Contains(UIType.DebugOptions))
            ledger.Forget();
    }

    /// <summary>Under the testers' options a key may be a shortcut that changes the game without saving it.</summary>
    private void TypeAKey()
    {
        if (game.Options.Debug)
            ledger.Forget();
        game.Type(((char)random.Next(' ', 0x180)).ToString());
    }

    private void PlayOrTap()
    {
        if (Table is not { } table || !game.CanPlay)
            TapAButton();
        else if (gsm.CurrentState != GameState.Playing)
            ActOnCells(table);
        else if (BotFor(table).Choose(table) is var (slot, anchor))
            game.TryDrop(slot, Strays() ? AnyCell(table) : anchor);
        else
            game.Wait(0.5f);
    }

    /// <summary>
    /// In a level the bot plays for its goals, so that levels are won and the screens after a win are seen. A level's
    /// board may be loaded beside the endless game's, so the bot learns the goals only on the level's own.
    /// </summary>
    private static BoardBot BotFor(PlayTable table) =>
        LevelManager.Running is { } level && level.Table == table
            ? LevelBot.For(level)
            : new BoardBot(table.Merges.Policy);

    private bool Strays() =>
        IsThrowingALevelAway()
        || !IsSeeingALevelThrough() && random.Next(IsPlayingALevel ? StrayOddsInALevel : StrayOdds) == 0;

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

        if (random.Next(RareOdds) != 0)
            buttons.RemoveAll(button => IsReset(button) || EndsTheAds(button));
        if (random.Next(PackOdds) != 0)
            buttons.RemoveAll(button => IsAPack(button) && !EndsTheAds(button));

        // Without a pull towards the board, a page with many buttons would hold the monkey for most of its run; and
        // without one towards what was pressed least, a way in that is one button among many is rarely taken.
        if (random.Next(3) == 0 && buttons.Exists(LeadsOn))
            buttons = buttons.FindAll(LeadsOn);
        else if (random.Next(3) == 0 && buttons.Count > 0)
            buttons = LeastTapped(buttons);
        if (buttons.Count > 0)
        {
            Button button = buttons[random.Next(buttons.Count)];
            taps[Playtester.NameOf(button)] = taps.GetValueOrDefault(Playtester.NameOf(button)) + 1;
            ForgetIfItWipes(button);
            game.Tap(button);
        }
        game.Step(random.Next(30));
    }

    /// <summary>A point pressed at random may land on a deletion as well as a tap may.</summary>
    private Vector2 Pressing(Vector2 point)
    {
        if (game.World.Ui.HitTest(point)?.FindAbove<Button>() is { } button)
            ForgetIfItWipes(button);
        return point;
    }

    private void ForgetIfItWipes(Button button)
    {
        if (IsReset(button))
            ledger.Forget();
    }

    private List<Button> LeastTapped(List<Button> buttons)
    {
        int least = buttons.Min(button => taps.GetValueOrDefault(Playtester.NameOf(button)));
        return buttons.FindAll(button => taps.GetValueOrDefault(Playtester.NameOf(button)) == least);
    }

    private void TapUnless(bool acted)
    {
        if (!acted)
            TapAButton();
    }

    /// <summary>A paid pack, or something else bought, such as a cosmetic for coins.</summary>
    private static bool IsAPack(Button button) =>
        button is PurchaseButton or SinglePurchaseButton || Playtester.NameOf(button) is ['B', 'u', 'y', ' ', ..];

    /// <summary>A purchase whose pack cannot be told, as a button with its own caption, is taken to end them.</summary>
    private static bool EndsTheAds(Button button) =>
        IsAPack(button)
        && (
            button is not PurchaseButton
            || IAPManagerV2.Existing?.GetLocalProduct(button.FindAbove<PurchaseButtonGroup>()?.productId)
                is not { } pack
            || pack.HasItemInRewards(ItemType.NoAds)
        );

    /// <summary>The player's data deletion, and the testers' options that wipe the saves from under the running game.</summary>
    private static bool IsReset(Button button) =>
        Playtester.NameOf(button) is "Delete" or "DataReset" or ['B', 'o', 'a', 'r', 'd', _, 'X', _];

    private static bool LeadsOn(Button button) => button.Name is "Play" or "Close" or "Back" or "Home";

    private int AnyCell(PlayTable table) =>
        table.Board.Topology.Cells.ElementAt(random.Next(table.Board.Topology.Cells.Count()));

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private double TimeAway() => random.Next(2) == 0 ? Hour * random.Next(1, 24) : Hour * 24 * random.Next(1, 20);
}
