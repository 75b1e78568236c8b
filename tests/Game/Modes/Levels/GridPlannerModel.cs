/*
 * Works out the merges that follow a drop, with the cells in a flat array and their neighbours in
 * links. Settle loops: it clears emptied plates, asks Check for one move, has Play carry it out
 * and takes a whole cake off. Check sorts the possible moves into edges, centres, alone and other;
 * the passes lay them into one list in order of preference, and Choose takes the first allowed
 * one. The plates array is the caller's own and changes in place. Moves since the last drop are
 * remembered between calls, so NoteDrop belongs before the Settle of a new drop.
 */
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Rules;
using static Tovik.Game.Board.Levels.JourneyModeType;

namespace Tovik.Tests.Game.Modes.Levels;

/// <summary>
/// A second, plain reading of how a shaped level board picks its merges, kept apart from the game's planner so that
/// the two can be set side by side. Links are read only from the cell asked about, so a link may run one way. Whole
/// cakes leave as soon as the move that made them lands. Where <paramref name="blockersDrawSingles"/> is off, as in the
/// summer levels, the blocker levels settle two single-kind plates by age alone.
/// </summary>
public sealed class GridPlannerModel(
    IReadOnlyList<int[]> links,
    Plate?[] plates,
    ISet<int> bubbles,
    JourneyModeType goal,
    bool blockersDrawSingles = true
)
{
    /// <summary>
    /// The bare limits 359 and 419 and the name a60 below are written for a slice of 60 and a whole
    /// of 360 degrees; the examples here use the same.
    /// </summary>
    private const int Slice = Plate.Slice;
    private const int Whole = Plate.WholeCake;
    private const int GemWeight = 2;

    /// <summary>
    /// Serves two rules: a move whose key is in here is refused as a repeat, and CentrePass counts
    /// the entries to see how long the chain already is.
    /// </summary>
    private readonly List<string> movesFromLastDrop = [];

    /// <summary>
    /// Turns of the rules that a board may take, so that a run of boards can show that it took them all.
    /// </summary>
    public enum Turn
    {
        Edge,
        Centre,
        Alone,
        Other,
        EndFilledBack,
        FullTakerGivesBack,
        EndHeldByMixedEnd,
        SecondPassSkipsEnd,
        CentreFirst,
        UndoRefused,
        RepeatRefused,
        BackupChosen,
        LoneBackupDropped,
    }

    public Plate?[] Plates => plates;

    public HashSet<Turn> Taken { get; } = [];

    /// <summary>The key of the last move played, kept for the whole level.</summary>
    public string LastMove { get; private set; } = "";

    /// <summary>
    /// Leaves LastMove alone, so the first move after a drop still may not undo the last one before
    /// it.
    /// </summary>
    public void NoteDrop() => movesFromLastDrop.Clear();

    /// <summary>Plans and plays moves until none is left; returns them and the cakes made, in order.</summary>
    public (List<Move> Moves, List<(int Cell, int Kind)> Delivered) Settle()
    {
        var moves = new List<Move>();
        var delivered = new List<(int, int)>();
        for (int guard = 0; guard < 1000; guard++)
        {
            // At the head of each turn, so that plates emptied by the last move are gone both
            // before planning and before returning.
            RemoveEmptied();
            if (Check() is not { } record)
                return (moves, delivered);
            Move played = Play(record);
            moves.Add(played);
            // A full plate of mixed kinds is no cake and stays on the board.
            if (plates[played.To] is { } taker && OnlyKind(taker) is { } kind && taker.Total == Whole)
            {
                delivered.Add((played.To, kind));
                plates[played.To] = null;
            }
        }
        // Stops rules that keep moving slices to and fro: a thousand moves without an end is an
        // error and not a result.
        throw new InvalidOperationException("The model's chain did not end.");
    }

    /// <summary>One planning pass: the move it would queue, or none.</summary>
    private Move? Check()
    {
        var (edges, centres, alone, other) = (new List<Move>(), new List<Move>(), new List<Move>(), new List<Move>());
        for (int cell = 0; cell < plates.Length; cell++)
        {
            if (plates[cell] is null)
                continue;
            foreach (Move record in links[cell].SelectMany(neighbour => Candidates(cell, neighbour)).ToList())
                Classify(record, edges, centres, alone, other);
        }
        var selection = new List<Move>();
        if (edges.Count > 0)
        {
            EdgePassTwo(edges, selection, EdgePassOne(edges, selection));
        }
        CentrePass(centres, selection, edges.Count > 0);
        // The order in the list is the preference: edges, centres, a single-kind taker, then a
        // mixed one. The later entries matter only when Choose refuses those before them.
        selection.AddRange(alone);
        selection.AddRange(other);
        return Choose(selection);
    }

    private IEnumerable<Move> Candidates(int giver, int taker)
    {
        if (plates[taker] is not { } to || plates[giver] is not { } from || from.IsFrozen || to.IsFrozen)
            yield break;
        foreach (SliceGroup mine in from.Groups)
        {
            foreach (SliceGroup theirs in to.Groups)
            {
                // Clipped to the taker's free room, so a full taker yields a record of 0 degrees.
                // It is kept, because an edge onto a full taker can still be turned round in
                // EdgePassOne.
                if (mine.Kind == theirs.Kind && mine.Degrees > 0 && theirs.Degrees > 0)
                    yield return new Move(mine.Kind, Math.Min(mine.Degrees, Whole - to.Total), giver, taker);
            }
        }
    }

    private void Classify(Move r, List<Move> edges, List<Move> centres, List<Move> alone, List<Move> other)
    {
        // Say cells 0, 1 and 2 in a row share a kind. For 0 to 1 the giver has one neighbour with
        // it (n = 1) and the taker has another besides the giver (sum > 0): an edge. For 1 to 0, n
        // = 2: a centre. If only two cells share it, n = 1 and sum = 0, and the last branch
        // decides.
        int sum = links[r.To].Sum(x => OtherCommonDegree(r.To, x, r.Kind, r.From));
        int n = CommonNeighbours(r.From, r.Kind);
        if (sum > 0 && n == 1)
        {
            edges.Add(r);
            Taken.Add(Turn.Edge);
        }
        else if (n >= 2)
        {
            centres.Add(r);
            Taken.Add(Turn.Centre);
        }
        else
        {
            Taken.Add(Turn.Alone);
            bool sA = IsSingle(r.From);
            bool tA = IsSingle(r.To);
            if (tA && !sA)
            {
                if (r.Degrees > 0)
                    alone.Add(r);
            }
            else if (sA && tA)
            {
                if (BetweenSingles(r))
                    alone.Add(r);
            }
            else if (r.Degrees > 0)
            {
                other.Add(r);
                Taken.Add(Turn.Other);
            }
        }
    }

    private bool BetweenSingles(Move r)
    {
        // These weights include the target a plate carries. When both are 0 neither plate has one,
        // and GemRule then comes down to fair.
        int bS = BubbleNeighbours(r.From);
        int bT = BubbleNeighbours(r.To);
        // Both directions of a pair usually come up as candidates. Letting only the lower serial
        // give leaves one of them, so the pair does not argue.
        bool fair = r.Degrees > 0 && plates[r.From]!.Serial < plates[r.To]!.Serial;
        // A giver clear of blockers goes to a taker beside one whatever their ages. A giver beside
        // a blocker moves only to a taker that is beside one too, and then by age.
        bool BlockerRule(Func<bool> bothClear) =>
            (bS, bT) switch
            {
                (0, > 0) => true,
                (0, _) => bothClear(),
                _ => fair && bT > 0,
            };
        // A plate with a target never gives to one without; a plain plate gives to a target's
        // plate at any age. Two alike are settled by age.
        bool GemRule()
        {
            bool sGem = plates[r.From]!.CarriesTarget;
            bool tGem = plates[r.To]!.CarriesTarget;
            return sGem ? fair && tGem : tGem || fair;
        }
        return goal switch
        {
            bubble or bubbleAndTroy or bubbleScore or bubbleTroyScore when blockersDrawSingles => BlockerRule(() =>
                fair
            ),
            bubbleAndGem => BlockerRule(GemRule),
            gem => GemRule(),
            _ => fair,
        };
    }

    /// <summary>Returns the last record it put into the selection.</summary>
    private Move? EdgePassOne(List<Move> edges, List<Move> selection)
    {
        Move? last = null;
        bool mixedTaken = false;
        foreach (Move r in edges)
        {
            int sDeg = Deg(r.From, r.Kind);
            int tTotal = plates[r.To]!.Total;
            int a60 = r.Degrees - Slice;
            // The giver itself can be the gap, if it is unfrozen, not full and of the same single
            // kind.
            bool takerHasGap = IsSingle(r.To) && AnyGapAround(r.To);
            Move less = r with { Degrees = a60 };
            if (IsSingle(r.From))
            {
                int around = PieAround(r.From, r.Kind);
                // An end of 300 with 60 around it reaches 360 and passes the lower limit, so the
                // move is turned round to fill the end with the missing 60. If three or more of
                // the middle's neighbours share the kind, the sum must reach 420.
                int limit = CommonNeighbours(r.To, r.Kind) < 3 ? 359 : 419;
                if (sDeg + around > limit)
                {
                    last = r.Reversed(Whole - sDeg);
                    selection.Insert(0, last.Value);
                    // Put first and returned at once: the remaining edges are not looked at in
                    // this pass.
                    Taken.Add(Turn.EndFilledBack);
                    return last;
                }
                if (tTotal == Whole)
                {
                    Append(r.Reversed(Slice));
                    Taken.Add(Turn.FullTakerGivesBack);
                }
                else if (!takerHasGap)
                {
                    // Once a mixed giver has been taken, a single-kind end is held back in this
                    // branch. The order of the edges therefore matters.
                    if (!mixedTaken)
                        Append(r);
                    else
                        Taken.Add(Turn.EndHeldByMixedEnd);
                }
                else if (sDeg < Whole - tTotal - Slice)
                    Append(r);
                else if (a60 > 0)
                    Append(less);
            }
            else if (!takerHasGap)
            {
                // Goes to the front, so of several mixed givers the one met last is tried first.
                selection.Insert(0, r);
                (mixedTaken, last) = (true, r);
            }
            else if (sDeg < Whole - tTotal - Slice)
            {
                // Taken whole only if more than a slice stays free: 120 onto 120 leaves 120 and
                // passes. With 180 onto 120, 180 < 180 fails, and the branch below sends 120
                // instead.
                Append(r);
                mixedTaken = true;
            }
            else if (a60 > 0)
            {
                Append(less);
                mixedTaken = true;
            }
        }
        return last;

        void Append(Move record)
        {
            selection.Add(record);
            last = record;
        }
    }

    private void EdgePassTwo(List<Move> edges, List<Move> selection, Move? last)
    {
        foreach (Move r in edges)
        {
            int sDeg = Deg(r.From, r.Kind);
            int room = Whole - plates[r.To]!.Total;
            int a60 = r.Degrees - Slice;
            // True when all the giver has of this kind fits. The first such edge onto a mixed
            // taker, or onto one with fewer than three sharing neighbours, ends the pass.
            if (room > sDeg - 1)
            {
                if (CommonNeighbours(r.To, r.Kind) < 3 || !IsSingle(r.To))
                {
                    // May repeat a record from the first pass. The list is not cleared of doubles,
                    // and Choose counts each entry when it counts backups.
                    selection.Add(r);
                    return;
                }
                // Inside this branch the test holds only when the room equals the giver's amount
                // exactly; one slice is then held back.
                if (sDeg > room - 1 && a60 > 0)
                    Append(r with { Degrees = a60 });
            }
            else if (!(IsSingle(r.To) && AnyGapAround(r.To)))
            {
                if (last is not { } previous || !WeakerThanLast(previous, r))
                    Append(r);
                else
                    Taken.Add(Turn.SecondPassSkipsEnd);
            }
            else if (a60 > 0)
                Append(r with { Degrees = a60 });
        }

        void Append(Move record)
        {
            selection.Add(record);
            last = record;
        }
    }

    /// <summary>Whether the edge loses against the last pick's taker: a single-kind giver gives way to a mixed taker,
    /// and otherwise the fuller plate stays.</summary>
    private bool WeakerThanLast(Move last, Move r)
    {
        bool lA = IsSingle(last.To);
        bool sA = IsSingle(r.From);
        // With both of one sort, a giver of 240 loses to a last taker of 180 but is kept against
        // one of 240.
        return lA != sA ? sA : plates[last.To]!.Total < plates[r.From]!.Total;
    }

    private void CentrePass(List<Move> centres, List<Move> selection, bool edges)
    {
        foreach (Move r in centres)
        {
            int sDeg = Deg(r.From, r.Kind);
            int tDeg = Deg(r.To, r.Kind);
            int tTotal = plates[r.To]!.Total;
            int amount;
            if (IsSingle(r.To))
            {
                // Sent in full if the giver has more than fits or if the two make a cake: 120 onto
                // 240 gives 360.
                if (!(Whole - tTotal > sDeg - 1) || sDeg + tDeg > 359)
                {
                    selection.Add(r);
                    continue;
                }
                // While edges exist the centre holds a slice back: 120 becomes 60. A centre with a
                // single slice comes to 0 and is skipped.
                amount = edges ? r.Degrees - Slice : r.Degrees;
            }
            else
                amount = edges && movesFromLastDrop.Count < 5 ? r.Degrees - Slice : r.Degrees;
            if (amount <= 0)
                continue;
            if (edges)
                selection.Add(r with { Degrees = amount });
            else
            {
                // Without edges each record goes in front, so the centre met last is tried first.
                selection.Insert(0, r with { Degrees = amount });
                Taken.Add(Turn.CentreFirst);
            }
        }
    }

    private Move? Choose(List<Move> selection)
    {
        var backups = new List<Move>();
        Move? backup = null;
        // Only a count under 10 can become the backup, and on a tie the earlier record stays.
        int best = 10;
        foreach (Move r in selection)
        {
            Plate from = plates[r.From]!;
            Plate to = plates[r.To]!;
            // Rebuilds the key that the opposite move would have had before it was played. If cell
            // 1 with 120 gave 60 to cell 2 with 60, moving 60 back finds 60 and 120 now; adding
            // and taking 60 gives 120 and 60 again, which equals LastMove.
            string reverse =
                $"{r.To}_{r.From}_{r.Kind}_{r.Degrees}_{Code(to, r.Kind, r.Degrees)}_{Code(from, r.Kind, -r.Degrees)}";
            if (reverse == LastMove)
                Taken.Add(Turn.UndoRefused);
            else if (r.Degrees > 0 && movesFromLastDrop.Contains(Key(r)))
                Taken.Add(Turn.RepeatRefused);
            if (reverse == LastMove || r.Degrees == 0 || movesFromLastDrop.Contains(Key(r)))
                continue;
            int bS = BubbleNeighbours(r.From);
            // A single-kind plate beside a blocker should not leave it for a taker that is mixed
            // or has no blocker near. Such a move waits while the list is searched for a better
            // one.
            if (bS > 0 && IsSingle(r.From) && (BubbleNeighbours(r.To) < 1 || !IsSingle(r.To)))
            {
                backups.Add(r);
                if (bS < best)
                    (backup, best) = (r, bS);
                continue;
            }
            return r;
        }
        if (backups.Count > 0)
            Taken.Add(backups.Count == 1 ? Turn.LoneBackupDropped : Turn.BackupChosen);
        // One backup alone is given up, and with no other move the chain ends there.
        return backups.Count < 2 ? null : backup;
    }

    private Move Play(Move record)
    {
        Plate from = plates[record.From]!;
        Plate to = plates[record.To]!;
        // Frozen plates count around an end's giver, so a reversed end may ask for more than there is.
        int degrees = Math.Min(record.Degrees, Math.Min(Whole - to.Total, Deg(record.From, record.Kind)));
        // Rounded down to whole slices by integer division.
        Move move = record with { Degrees = degrees / Slice * Slice };
        // Taken before the plates change, since Choose compares the amounts as they stood before
        // the move.
        string key = Key(move);
        movesFromLastDrop.Add(key);
        LastMove = key;
        from.Add(move.Kind, -move.Degrees);
        to.Add(move.Kind, move.Degrees);
        return move;
    }

    private string Key(Move r) =>
        $"{r.From}_{r.To}_{r.Kind}_{r.Degrees}_{Code(plates[r.From]!, r.Kind, 0)}_{Code(plates[r.To]!, r.Kind, 0)}";

    /// <summary>
    /// Writes the degrees of all groups in their order on the plate, so a change in another kind
    /// also makes a new key and allows the move again.
    /// </summary>
    private static string Code(Plate plate, int kind, int change) =>
        string.Concat(plate.Groups.Select(group => group.Degrees + (group.Kind == kind ? change : 0)));

    private void RemoveEmptied()
    {
        for (int cell = 0; cell < plates.Length; cell++)
        {
            // A plate with no groups at all counts as emptied too.
            if (plates[cell] is { } plate && plate.Groups.All(group => group.Degrees <= 0))
                plates[cell] = null;
        }
    }

    private int OtherCommonDegree(int target, int x, int kind, int me)
    {
        if (x == me || plates[x] is not { IsFrozen: false } other || plates[target] is not { IsFrozen: false } mine)
            return 0;
        int theirs = Deg(x, kind);
        int ours = Deg(target, kind);
        // Gives the taker's own amount, not the neighbour's; Classify only asks whether the sum is
        // above 0.
        return theirs > 0 && ours > 0 && theirs < Whole && ours < Whole ? ours : 0;
    }

    private int CommonNeighbours(int cell, int kind) =>
        links[cell].Count(x => plates[x] is { IsFrozen: false } && Deg(x, kind) > 0);

    /// <summary>
    /// One blocker next door and a target on the plate make 1 + 2 = 3.
    /// </summary>
    private int BubbleNeighbours(int cell) =>
        links[cell].Count(bubbles.Contains) + (plates[cell]?.CarriesTarget == true ? GemWeight : 0);

    private int PieAround(int cell, int kind) => links[cell].Sum(x => plates[x] is null ? 0 : Deg(x, kind));

    private bool AnyGapAround(int cell) =>
        OnlyKind(plates[cell]!) is { } kind
        && links[cell].Any(x => plates[x] is { IsFrozen: false, Total: < Whole } other && OnlyKind(other) == kind);

    private int Deg(int cell, int kind) =>
        plates[cell]!.Groups.Where(group => group.Kind == kind).Sum(group => group.Degrees);

    private bool IsSingle(int cell) => OnlyKind(plates[cell]!) is not null;

    private static int? OnlyKind(Plate plate)
    {
        // Emptied groups are ignored, but two groups of one kind count as two, so such a plate is
        // not single-kind.
        int[] kinds = [.. plate.Groups.Where(group => group.Degrees > 0).Select(group => group.Kind)];
        return kinds.Length == 1 ? kinds[0] : null;
    }
}
