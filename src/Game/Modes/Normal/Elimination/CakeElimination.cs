using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Plates;
using Tovik.Game.Look.Cakes;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal.Elimination;

/// <summary>Only so many kinds are dealt. When one more arrives, this retires another and clears its plates away.</summary>
public sealed class CakeElimination(GameManager game)
{
    private const float RetrySeconds = 0.25f;

    private readonly List<Routine> runs = [];

    public bool IsPending => runs.Exists(run => run.IsRunning);

    private static CakeManager Cakes => CakeManager.Instance;
    private static bool IsPlaying => gsm.CurrentState == GameState.Playing;
    private IEnumerable<Cake> Plates => game.Table.Plates.All;

    /// <summary>Lets the player choose, as soon as play is running. Each new kind asks its own question, one after
    /// another.</summary>
    public void ElimimateCakes() => Start(ActiveEliminateCake);

    /// <summary>Retires the kind that has been in use longest, without asking. A retirement already under way says
    /// goodbye to the same kind, so it is not said twice.</summary>
    public void othersCheckElimination()
    {
        if (!IsPending)
            Start(Channels.Current.onCakeEliminationEvent.TriggerEvent);
    }

    public void ActiveEliminateCake()
    {
        game.HideBanner();
        game.dropIfDragging();
        gsm.MoveNext(GameCommand.ElimimateCake);
        CakeScriptableObject[] window = [.. Cakes.GetUsableCakes().Select(entry => Cakes.AllCakes[entry.Kind])];
        var chooser = Ui.Get<EliminationCakeUIController>();
        chooser.OnChangeCake = i => RotateCakes(window[i]);
        chooser.OnSelectCake = i => Retire(window[i]);
        chooser.SetCakes(window);
        RotateCakes(window[0]);
    }

    public List<CakeScriptableObject> GetEliminatedCakesFromBoard() =>
        [.. Plates.SelectMany(plate => plate.pies).Select(pie => pie.CakeAsset).Distinct().Where(Cakes.IsEleminated)];

    /// <summary>A game that was left before its clearing may still hold a retired kind, which could never be completed.</summary>
    public void CheckRestoredGame()
    {
        bool isOnTray = game
            .Table.Tray.FreePieces.SelectMany(piece => piece.blockList)
            .SelectMany(plate => plate.Contents.FilledGroups)
            .Any(group => Cakes.IsEleminated(Cakes.AllCakes[group.Kind]));
        if (isOnTray || GetEliminatedCakesFromBoard().Count > 0)
            CheckElimination();
    }

    /// <summary>A plate with any retired slice leaves whole, and the tray is dealt anew.</summary>
    public void CheckElimination()
    {
        foreach (Cake plate in Plates.Where(plate => Holds(plate, Cakes.IsEleminated)))
        {
            plate.StartRoutine(plate.eliminate());
            game.Table.Plates.TakeOff(plate);
        }
        game.CreateShapes(boosterUsed: true);
        game.saveNeed = true;
    }

    private static bool Holds(Cake plate, Func<CakeScriptableObject, bool> kind) =>
        plate.pies.Any(pie => pie.pieTotalDegree > 0 && kind(pie.CakeAsset));

    private void Start(Action retire)
    {
        runs.RemoveAll(run => !run.IsRunning);
        runs.Add(game.StartRoutine(checkElimination(retire)));
    }

    private IEnumerator<Wait> checkElimination(Action retire)
    {
        do
        {
            yield return Wait.Seconds(RetrySeconds);
            if (Cakes.GetLastEliminatedCake() is null)
                yield break;
        } while (!IsPlaying);
        retire();
        // A plate must not vanish under slices that are on their way to it.
        yield return Wait.Until(() => IsPlaying && game.Merges.IsQuiet);
        CheckElimination();
    }

    private void Retire(CakeScriptableObject cake)
    {
        RotateCakes(null);
        Cakes.EliminateCake(cake);
        Channels.Current.onCakeEliminationEvent.TriggerEvent();
    }

    /// <summary>Spins the plates that hold this kind, and stops all others.</summary>
    private void RotateCakes(CakeScriptableObject? cake)
    {
        foreach (Cake plate in Plates)
            plate.Rotate(Holds(plate, kind => kind == cake));
    }
}
