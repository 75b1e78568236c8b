using Newtonsoft.Json;
using Tovik.Playtest.Galleries;
using Tovik.Rendering;

namespace Tovik.Playtest;

/// <summary>Carries out a script, one command a line, and prints its answers as JSON lines.</summary>
public sealed class ScriptRunner(PlaytestOptions options, TextWriter output) : IDisposable
{
    private readonly Playtester game = new(options);
    private OffscreenRenderer? renderer;

    private OffscreenRenderer Renderer => renderer ??= new OffscreenRenderer(options.Size.Width, options.Size.Height);

    public void Run(TextReader script)
    {
        for (int number = 1; script.ReadLine() is { } line; number++)
        {
            string[] words = Words.Split(line);
            try
            {
                if (words.Length > 0)
                    Run(words[0], new Words(words[1..], "An argument is missing or malformed."));
            }
            catch (PlaytestException error)
            {
                throw new PlaytestException($"Line {number}, \"{line.Trim()}\": {error.Message}");
            }
        }
        game.Quit();
    }

    public void Dispose()
    {
        renderer?.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// The game was started from a copy of <paramref name="killed"/>, a folder that a killed run left, and has
    /// settled at home. Its play since <paramref name="before"/> must add up, this start must have paid only what it
    /// owed, and the board it then goes back to must serve nothing again.
    /// </summary>
    private Sums CheckSums(string before, string killed)
    {
        (Sums first, Sums disk, Sums home) = (Sums.OnDisk(before), Sums.OnDisk(killed), Sums.Now);
        string board = Saves.Core.Data.PlayerString;
        game.ReachABoard();
        game.Settle();
        Sums now = Sums.Now;
        string? resumed = SavedMerges.AreDue(board) ? null : now.FaultOfResuming(home);
        return (home.FaultOfAStartFrom(disk) ?? disk.FaultOfPlaySince(first) ?? resumed) is { } fault
            ? throw new PlaytestException($"The sums do not add up: {fault}.")
            : now;
    }

    /// <summary>Only the start from a killed folder, for play whose spending is the player's own.</summary>
    private static Sums CheckStart(string killed) =>
        Sums.Now.FaultOfAStartFrom(Sums.OnDisk(killed)) is { } fault
            ? throw new PlaytestException($"The sums do not add up: {fault}.")
            : Sums.Now;

    private void Run(string command, Words args)
    {
        Action action = command switch
        {
            "wait" => () => game.Wait(args.Amount<float>()),
            "settle" => game.Settle,
            "tap" => () => game.Tap(args.Line()),
            "click" => () => game.Click(args.Point()),
            "drag" => () => game.Drag(args.Point(), args.Point()),
            "wheel" => () => game.Wheel(args.Next<float>()),
            "drop" => () => game.Drop(args.Next<int>(), CellNamed(args)),
            "cell" => () => game.TapCell(CellNamed(args)),
            "auto" => () => game.Auto(args.Amount<int>()),
            "board" => game.ReachABoard,
            "given" => () => MakePlayer(args.Text()),
            "damage" => () => Damage(args.Next<int>(), only: args.Rest()),
            "monkey" => () => new Monkey(game, options.Seed).Play(args.Amount<int>()),
            "bench" => () => Bench(args),
            "key" => () => PressKey(args.Text()),
            "type" => () => game.Type(args.Line()),
            "restart" => () => game.Restart(args.Count > 0 ? args.Next<double>() : 0),
            "open" => () => game.Open(args.Line()),
            "state" => () => Print(game.State()),
            "sums" => () => Print(Sums.Now),
            "adds-up" => () => Print(CheckSums(args.Text(), args.Text())),
            "pays-once" => () => Print(CheckStart(args.Text())),
            "shot" => () => Renderer.SavePng(game.World, args.Line()),
            "gallery" => () => Gallery.Write(Renderer, args.Text(), only: args.Rest()),
            "prove" => () => TryLevels(args, rewrite: false),
            "rate" => () => TryLevels(args, rewrite: true),
            _ => throw new PlaytestException("There is no such command."),
        };
        action();
        game.World.MakeCurrent();
        game.ThrowOnErrors();
        if (args.Count > 0)
            throw new PlaytestException("There are too many arguments.");
    }

    /// <summary>
    /// The figures of the whole game, with <c>screens</c> those of every picture of the gallery, with <c>start</c> those
    /// of the launch alone, with <c>headless</c> the speed without a window alone, with <c>scenes</c> the memory over
    /// changes of scene, part by part.
    /// </summary>
    private void Bench(Words args)
    {
        var bench = new Benchmark(Renderer);
        string part = args.Count > 0 ? args.Text() : "";
        if (part == "screens")
            Print(bench.Screens(only: args.Rest(), report: Print));
        else if (part == "start")
            Print(bench.Start());
        else if (part == "scenes")
            BenchScenes(bench, args.Rest());
        else if (part == "headless")
            Print(Benchmark.Headless());
        else
            Print(bench.Run());
    }

    /// <summary>Takes a number of changes of scene, as many as the whole benchmark's unless given, and "drawn".</summary>
    private void BenchScenes(Benchmark bench, string[] words)
    {
        bool drawn = words.Contains("drawn");
        int changes = words.Where(word => word != "drawn").ToArray() switch
        {
            [] => Benchmark.SceneChanges,
            [var count] when int.TryParse(count, out int given) && given > 0 => given,
            _ => throw new PlaytestException(
                "The changes of scene take a number of them and \"drawn\", both optional."
            ),
        };
        bench.SceneChangesByParts(changes, drawn, Print);
    }

    /// <summary>Takes a level file and, unless all are meant, the numbers of some of its levels.</summary>
    private void TryLevels(Words args, bool rewrite)
    {
        string file = args.Text();
        var proof = new LevelProof(
            File.Exists(file) ? File.ReadAllText(file) : throw new PlaytestException($"There is no file {file}."),
            ProofMode.For(file)
        );
        int[] levels =
            args.Count > 0 ? [.. Enumerable.Range(0, args.Count).Select(_ => args.Next<int>())] : proof.AllLevels;
        List<LevelTrial> trials = rewrite ? proof.Measure(levels) : proof.Prove(levels);
        trials.ForEach(Print);
        if (rewrite)
            File.WriteAllText(file, proof.Rated(trials));
        if (trials.Find(trial => trial.wins.Count == 0) is { } lost)
            throw new PlaytestException($"The bot never won level {lost.level}, \"{lost.name}\".");
    }

    private void MakePlayer(string player)
    {
        Action<bool> write = player switch
        {
            "advanced" => GivenAdvanced.Write,
            "near-ends" => GivenNearEnds.Write,
            _ => throw new PlaytestException("There is no such player; \"advanced\" and \"near-ends\" are."),
        };
        game.Rewrite(() => write(options.Debug));
    }

    private int CellNamed(Words args) =>
        args.Count == 1 ? args.Next<int>() : game.CellAt(args.Next<int>(), args.Next<int>());

    private void Damage(int randomActions, string[] only)
    {
        game.Restart();
        var sweep = new SaveDamage(game.DataFolder, options with { Now = game.Clock.GetLocalNow() });
        if (sweep.Sweep(randomActions, only) is [_, ..] failures)
            throw new PlaytestException(string.Join('\n', ["Damaged saves were not survived:", .. failures]));
    }

    private void Print(object answer) => output.WriteLine(JsonConvert.SerializeObject(answer));

    /// <summary>As on a real keyboard, a character's key writes it into the field that is being edited.</summary>
    private void PressKey(string name)
    {
        string character = name.Equals(nameof(Key.Space), StringComparison.OrdinalIgnoreCase) ? " " : name;
        if (character.Length == 1 && game.World.Ui.IsTyping)
            game.Type(character);
        else
            game.PressKey(KeyCalled(name));
    }

    private static Key KeyCalled(string name) =>
        name.ToLowerInvariant() switch
        {
            "return" => Key.Enter,
            "esc" => Key.Escape,
            [>= '0' and <= '9' and var digit] => Key.Digit0 + (digit - '0'),
            _ when name.All(char.IsLetter) && Enum.TryParse(name, ignoreCase: true, out Key key) => key,
            _ => throw new PlaytestException($"There is no key {name}."),
        };
}
