/*
 * Works out, on a rectangular board of plates, which slices move next, and carries that move out.
 * Plan gathers the possible moves between neighbours, sorts them into four groups, weighs those
 * into one ordered selection and lets Choose take one; Play then moves the slices, clears emptied
 * plates and delivers whole cakes. The two are repeated until Plan returns null, with NoteDrop
 * called when a new piece is put down. Both work on the same plates and the same record of past
 * moves, which keeps slices from circling.
 */
using Tovik.Game.Board.Levels;
using static Tovik.Game.Board.Levels.JourneyModeType;

namespace Tovik.Tests.Game.Modes.Levels;

/// <summary>
/// The level board's merge rules written out a second time, plainly and on their own terms: cells by column and row,
/// moves as the planner's text records, loops caught by the same signatures. It shares no code with the game, so
/// that the two can be played against each other.
/// </summary>
/// <param name="scoresDrawToBlockers">The bonus levels read their score levels with blockers as blocker levels when two
/// single-kind plates meet.</param>
public sealed class PlannerModel(int width, int height, JourneyModeType goal, bool scoresDrawToBlockers = false)
{
    private const int Slice = 60;
    private const int Whole = 360;
    private static readonly (int X, int Y)[] Directions = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    private readonly Dish?[,] dishes = new Dish?[width, height];
    private readonly bool[,] bubbles = new bool[width, height];
    private readonly List<string> movesFromLastDrop = [];
    private string lastMoveFromLastMerge = "";

    public int Width => width;
    public int Height => height;

    /// <summary>A plate: its kinds in the order they were put on it, with their degrees.</summary>
    public sealed class Dish(int index, bool gem = false, bool frozen = false)
    {
        /// <summary>
        /// A kind that was given away stays in the list at zero degrees and so still shows in Code;
        /// Alone, Only and the candidates count just the kinds above zero.
        /// </summary>
        public readonly List<(int Kind, int Degrees)> Pies = [];
        public int Index => index;
        public bool Gem => gem;
        public bool Frozen => frozen;
        public int Total => Pies.Sum(pie => pie.Degrees);
        public bool Alone => Pies.Count(pie => pie.Degrees > 0) == 1;
        public int Only => Alone ? Pies.First(pie => pie.Degrees > 0).Kind : -1;

        public int Of(int kind) => Pies.Where(pie => pie.Kind == kind).Sum(pie => pie.Degrees);

        public bool Has(int kind) => Pies.Any(pie => pie.Kind == kind);

        public void Add(int kind, int degrees)
        {
            int at = Pies.FindIndex(pie => pie.Kind == kind);
            if (at < 0)
                Pies.Add((kind, degrees));
            else
                Pies[at] = (kind, Pies[at].Degrees + degrees);
        }

        /// <summary>
        /// Degrees in stacking order, without the kinds, as if one kind had already changed. With
        /// 60 of kind 0 and then 120 of kind 1, Code() gives 60120 and Code(1, -60) gives 6060.
        /// </summary>
        public string Code(int kind = -1, int change = 0) =>
            string.Concat(Pies.Select(pie => pie.Degrees + (pie.Kind == kind ? change : 0)));
    }

    /// <summary>Slices of a kind from one cell to its neighbour.</summary>
    public readonly record struct Step(int Kind, int Degrees, int X, int Y, int Dx, int Dy)
    {
        public (int X, int Y) To => (X + Dx, Y + Dy);

        public override string ToString() => $"{Kind}_{Kind}_{Degrees}_{Dx}_{Dy}_{X}_{Y}";
    }

    public sealed record Chain(List<Step> Moves, List<(int X, int Y, int Kind)> Deliveries);

    public Dish? this[int x, int y]
    {
        get => dishes[x, y];
        set => dishes[x, y] = value;
    }

    public void PutBubble(int x, int y) => bubbles[x, y] = true;

    /// <summary>A piece landed: the loop guard starts over, though the last move is still remembered.</summary>
    public void NoteDrop() => movesFromLastDrop.Clear();

    /// <summary>The last run's candidates in the order they were weighed, before any was ruled out.</summary>
    public IReadOnlyList<Step> Selection { get; private set; } = [];

    /// <summary>Carries the move out and lands it: emptied plates go, whole cakes are delivered.</summary>
    public void Play(Step step, Chain chain)
    {
        // Run throws on an impossible move before it changes anything, so in that case both the
        // board and the chain stay as they were.
        chain.Moves.Add(Run(step));
        RemoveEmptyDishes();
        Deliver(chain);
    }

    // ---- one planning run

    /// <summary>One run: the move to make next, or none when the board rests.</summary>
    public Step? Plan()
    {
        RemoveEmptyDishes();
        List<Step> edges = [],
            centres = [],
            alone = [],
            others = [];
        foreach ((int x, int y) in Cells())
        {
            if (dishes[x, y] is null)
                continue;
            foreach ((int dx, int dy) in Directions)
            foreach (Step step in Candidates(x, y, dx, dy))
                Classify(step, edges, centres, alone, others);
        }

        var selection = new List<Step>();
        Step? lastEdgePick = null;
        if (edges.Count > 0)
        {
            lastEdgePick = FirstEdgePass(edges, selection);
            SecondEdgePass(edges, selection, lastEdgePick);
        }
        if (centres.Count > 0)
            CentrePass(centres, edges.Count, selection);
        // Choose takes the first permitted move, so pairs standing by themselves wait until no
        // edge or centre may go.
        selection.AddRange(alone);
        selection.AddRange(others);
        Selection = selection;
        return selection.Count > 0 ? Choose(selection) : null;
    }

    private List<Step> Candidates(int x, int y, int dx, int dy)
    {
        var found = new List<Step>();
        if (!OnBoard(x, y) || !OnBoard(x + dx, y + dy))
            return found;
        if (dishes[x, y] is not { } giver || dishes[x + dx, y + dy] is not { } taker)
            return found;
        if (giver.Frozen || taker.Frozen)
            return found;
        foreach ((int kind, int degrees) in giver.Pies)
        foreach ((int other, int theirs) in taker.Pies)
        {
            // The amount is zero when the taker is full. Such a step is still returned, because
            // FirstEdgePass answers a full taker with a move the other way; Choose drops the zeros
            // that remain.
            if (kind == other && degrees > 0 && theirs > 0)
                found.Add(new Step(kind, Math.Min(degrees, Whole - taker.Total), x, y, dx, dy));
        }
        return found;
    }

    private void Classify(Step r, List<Step> edges, List<Step> centres, List<Step> alone, List<Step> others)
    {
        (int rx, int ry) = r.To;
        // Above zero when the taker has a partner for this kind besides the giver; c counts the
        // giver's partners, the taker included. In a row A, B, C sharing a kind, A to B has s > 0
        // and c = 1, an edge, while B to A has c = 2, a centre.
        int s = Directions.Sum(way => OtherNeighbourCommonDegree(rx, ry, way.X, way.Y, r.Kind, r.Dx, r.Dy));
        int c = CommonNeighbours(r.X, r.Y, r.Kind);
        if (s > 0 && c == 1)
            edges.Add(r);
        else if (c > 1)
            centres.Add(r);
        else
        {
            Dish giver = dishes[r.X, r.Y]!,
                taker = dishes[rx, ry]!;
            // Neither plate has another usable partner here. A mixed plate giving to a single-kind
            // one ranks above any move onto a mixed taker.
            if (taker.Alone && !giver.Alone)
            {
                if (r.Degrees > 0)
                    alone.Add(r);
            }
            else if (!(giver.Alone && taker.Alone))
            {
                if (r.Degrees > 0)
                    others.Add(r);
            }
            else if (SinglesFlow(r, giver, taker))
                alone.Add(r);
        }
    }

    /// <summary>Between two plates of one kind each, which way the slices may go in this level.</summary>
    private bool SinglesFlow(Step r, Dish giver, Dish taker)
    {
        bool olderGives = r.Degrees > 0 && giver.Index < taker.Index;
        int bG = BubblePressure(r.X, r.Y),
            bR = BubblePressure(r.To.X, r.To.Y);
        // A gem plate does not give to a plain one, whichever is older; between two alike, age
        // decides.
        bool GemRule() =>
            (!giver.Gem && taker.Gem)
            || (!giver.Gem && !taker.Gem && olderGives)
            || (giver.Gem && taker.Gem && olderGives);
        JourneyModeType read = scoresDrawToBlockers && goal is bubbleScore or bubbleTroyScore ? bubble : goal;
        // Slices flow toward the plate under pressure, and age decides only when both or neither
        // are. The opening case does not check the amount, so a zero may pass here and is dropped
        // in Choose.
        return read switch
        {
            gem => GemRule(),
            bubble or bubbleAndTroy => (bG == 0 && bR >= 1)
                || (bG == 0 && bR == 0 && olderGives)
                || (olderGives && bG >= 1 && bR >= 1),
            bubbleAndGem => (bG == 0 && bR >= 1)
                || (bG == 0 && bR == 0 && GemRule())
                || (olderGives && bG >= 1 && bR >= 1),
            _ => olderGives,
        };
    }

    private Step? FirstEdgePass(List<Step> edges, List<Step> selection)
    {
        bool reversed = false,
            mixedGiver = false;
        Step? lastPick = null;
        void Front(Step step) => selection.Insert(0, (lastPick = step).Value);
        void Back(Step step) => selection.Add((lastPick = step).Value);

        foreach (Step r in edges)
        {
            if (reversed)
                continue;
            Dish giver = dishes[r.X, r.Y]!,
                taker = dishes[r.To.X, r.To.Y]!;
            int gDeg = giver.Of(r.Kind),
                rAngle = taker.Total;
            bool takerHasGap = taker.Alone && AnyGapAround(r.To.X, r.To.Y);
            if (giver.Alone)
            {
                int around = PiesAround(r.X, r.Y, r.Kind);
                // With degrees in steps of 60, 359 asks for at least 360 and 419 for at least 420.
                // A giver with 120 beside a taker with 240 reaches 360, so the move turns round:
                // the taker hands back min(360 - 120, 240) = 240 and completes the giver. After
                // that no further edge is weighed in this pass.
                int threshold = CommonNeighbours(r.To.X, r.To.Y, r.Kind) < 3 ? 359 : 419;
                if (gDeg + around > threshold)
                {
                    // What is around may lie partly on frozen plates: the taker can hand back only what it has, and
                    // the loop guard must see the move as it will be made.
                    int back = Math.Min(Whole - gDeg, taker.Of(r.Kind));
                    Front(new Step(r.Kind, back, r.To.X, r.To.Y, -r.Dx, -r.Dy));
                    reversed = true;
                }
                else if (rAngle == Whole)
                    Back(new Step(r.Kind, Slice, r.To.X, r.To.Y, -r.Dx, -r.Dy));
                else if (takerHasGap)
                {
                    // At least one slice of room is left on the taker. If it holds 120, a giver of
                    // 120 is below 360 - 120 - 60 = 180 and gives everything, while a giver of 240
                    // is cut to 180 and leaves the taker at 300.
                    if (gDeg < Whole - rAngle - Slice)
                        Back(r);
                    else if (r.Degrees - Slice > 0)
                        Back(r with { Degrees = r.Degrees - Slice });
                }
                else if (!mixedGiver)
                    Back(r);
            }
            else
            {
                if (!takerHasGap)
                    Front(r);
                else if (gDeg < Whole - rAngle - Slice)
                    Back(r);
                else if (r.Degrees - Slice > 0)
                    Back(r with { Degrees = r.Degrees - Slice });
                mixedGiver = true;
            }
        }
        return lastPick;
    }

    private void SecondEdgePass(List<Step> edges, List<Step> selection, Step? lastPick)
    {
        foreach (Step r in edges)
        {
            Dish giver = dishes[r.X, r.Y]!,
                taker = dishes[r.To.X, r.To.Y]!;
            int gDeg = giver.Of(r.Kind),
                room = Whole - taker.Total;
            if (room <= gDeg - 1)
            {
                if (taker.Alone && AnyGapAround(r.To.X, r.To.Y))
                {
                    if (r.Degrees - Slice > 0)
                        selection.Add(r with { Degrees = r.Degrees - Slice });
                }
                else if (lastPick is not { } pick)
                    selection.Add(r);
                else
                {
                    Dish picked = dishes[pick.To.X, pick.To.Y]!;
                    // The move stays if the last picked taker is at least as full as this giver;
                    // when just one of the two is mixed, it stays only if that one is the giver.
                    bool keep = picked.Alone == giver.Alone ? picked.Total >= giver.Total : !giver.Alone;
                    if (keep)
                        selection.Add(r);
                }
            }
            else if (CommonNeighbours(r.To.X, r.To.Y, r.Kind) < 3 || !taker.Alone)
            {
                selection.Add(r);
                // The first edge that fits whole ends the pass, so later edges get no second
                // entry.
                return;
            }
            else if (room - 1 < gDeg && r.Degrees - Slice > 0)
                selection.Add(r with { Degrees = r.Degrees - Slice });
        }
    }

    private void CentrePass(List<Step> centres, int edgeCount, List<Step> selection)
    {
        foreach (Step r in centres)
        {
            Dish giver = dishes[r.X, r.Y]!,
                taker = dishes[r.To.X, r.To.Y]!;
            int gDeg = giver.Of(r.Kind),
                rDeg = taker.Of(r.Kind),
                rAngle = taker.Total;
            int amount;
            if (taker.Alone)
            {
                // Either the giver has more than fits, or the two together reach a whole cake, as
                // 180 and 180 do. Such a move keeps its full amount even when there are edges.
                if (Whole - rAngle <= gDeg - 1 || gDeg + rDeg > 359)
                {
                    selection.Add(r);
                    continue;
                }
                amount = edgeCount == 0 ? r.Degrees : r.Degrees - Slice;
            }
            else
                amount = edgeCount == 0 || movesFromLastDrop.Count > 4 ? r.Degrees : r.Degrees - Slice;
            if (amount <= 0)
                continue;
            // Behind edges, centres queue in the order they were weighed. Without edges each goes
            // to the front, so the last one weighed is the first that Choose sees.
            if (edgeCount > 0)
                selection.Add(r with { Degrees = amount });
            else
                selection.Insert(0, r with { Degrees = amount });
        }
    }

    /// <summary>
    /// Takes the first option that moves something, does not repeat a move made since the last drop
    /// and does not undo the last move. Moves that would draw a single-kind plate away from a
    /// blocker or a gem are set aside as a fallback.
    /// </summary>
    private Step? Choose(List<Step> options)
    {
        // Pressure reaches 6 at most, four blockers and 2 for a gem, so the first move held back
        // always beats this starting value.
        int bestPressure = 10,
            heldBack = 0;
        Step? backup = null,
            good = null;
        foreach (Step r in options)
        {
            Dish giver = dishes[r.X, r.Y]!,
                taker = dishes[r.To.X, r.To.Y]!;
            string forward = Signature(r.X, r.Y, r.Dx, r.Dy, r.Kind, r.Degrees, giver.Code(), taker.Code());
            // Rebuilds the signature that the opposite move had before it was made, by putting the
            // degrees back. If A has just given 60 to B, then B giving 60 to A yields that same
            // string and is refused.
            string back = Signature(
                r.To.X,
                r.To.Y,
                -r.Dx,
                -r.Dy,
                r.Kind,
                r.Degrees,
                taker.Code(r.Kind, r.Degrees),
                giver.Code(r.Kind, -r.Degrees)
            );
            if (back == lastMoveFromLastMerge || r.Degrees == 0 || movesFromLastDrop.Contains(forward))
                continue;
            int bG = BubblePressure(r.X, r.Y),
                bR = BubblePressure(r.To.X, r.To.Y);
            if (bG >= 1 && giver.Alone)
            {
                // A single-kind giver under pressure moves freely only to a single-kind taker that
                // is under pressure too.
                if (bR < 1 || !taker.Alone)
                {
                    heldBack++;
                    if (bG < bestPressure)
                        (backup, bestPressure) = (r, bG);
                }
                else
                    good ??= r;
            }
            else
                good ??= r;
        }
        // A single held-back move is not made, and the board rests. With two or more, the one
        // under the least pressure goes, the earliest of them on a tie.
        return good ?? (heldBack >= 2 ? backup : null);
    }

    // ---- carrying a move out

    /// <summary>Starts the move as the board allows it now, records it for the loop guard, and lands it.</summary>
    private Step Run(Step step)
    {
        Dish? giver = dishes[step.X, step.Y];
        Dish? taker = OnBoard(step.To.X, step.To.Y) ? dishes[step.To.X, step.To.Y] : null;
        if (giver is null || taker is null || giver.Frozen || taker.Frozen)
            throw new InvalidOperationException($"Cancelled {step}.");
        if (giver.Of(step.Kind) <= 0 || taker.Of(step.Kind) <= 0)
            throw new InvalidOperationException($"Cancelled {step}.");
        int degrees = Math.Min(step.Degrees, Math.Min(Whole - taker.Total, giver.Of(step.Kind)));
        int slices = degrees / Slice;
        if (slices < 1)
            throw new InvalidOperationException($"Cancelled {step}.");
        // Must be taken before the two plates change, since Choose compares it with the codes of
        // plates whose move is still to come.
        string signature = Signature(step.X, step.Y, step.Dx, step.Dy, step.Kind, degrees, giver.Code(), taker.Code());
        movesFromLastDrop.Add(signature);
        lastMoveFromLastMerge = signature;
        giver.Add(step.Kind, -slices * Slice);
        taker.Add(step.Kind, slices * Slice);
        return step with { Degrees = slices * Slice };
    }

    private void RemoveEmptyDishes()
    {
        foreach ((int x, int y) in Cells())
        {
            if (dishes[x, y] is { } dish && dish.Pies.All(pie => pie.Degrees <= 0))
                dishes[x, y] = null;
        }
    }

    /// <summary>Whole cakes leave in the order their plates were made; a frozen one waits for the ice.</summary>
    private void Deliver(Chain chain)
    {
        // ToList fixes the cells and their order before the loop clears plates; the query itself
        // is lazy and reads the same array.
        var whole = Cells()
            .Where(cell =>
                dishes[cell.X, cell.Y] is { Frozen: false } dish && dish.Pies.Any(pie => pie.Degrees == Whole)
            )
            .OrderBy(cell => dishes[cell.X, cell.Y]!.Index)
            .ToList();
        foreach ((int x, int y) in whole)
        {
            chain.Deliveries.Add((x, y, dishes[x, y]!.Pies.First(pie => pie.Degrees == Whole).Kind));
            dishes[x, y] = null;
        }
    }

    // ---- what the planner measures

    private int OtherNeighbourCommonDegree(int x, int y, int xPlus, int yPlus, int kind, int dirX, int dirY)
    {
        // Leaves out the way back to the giver: for a move by (0, 1) that is (0, -1).
        if (xPlus + dirX == 0 && yPlus + dirY == 0)
            return 0;
        if (!OnBoard(x, y) || !OnBoard(x + xPlus, y + yPlus))
            return 0;
        if (dishes[x, y] is not { Frozen: false } own || dishes[x + xPlus, y + yPlus] is not { Frozen: false } other)
            return 0;
        if (!own.Has(kind) || !other.Has(kind))
            return 0;
        bool Partial(Dish dish) => dish.Of(kind) is > 0 and < Whole;
        return Partial(own) && Partial(other) ? own.Of(kind) : 0;
    }

    private int CommonNeighbours(int x, int y, int kind) =>
        Neighbours(x, y).Count(cell => dishes[cell.X, cell.Y] is { Frozen: false } dish && dish.Of(kind) > 0);

    private int BubblePressure(int x, int y) =>
        Neighbours(x, y).Count(cell => bubbles[cell.X, cell.Y]) + (dishes[x, y] is { Gem: true } ? 2 : 0);

    /// <summary>
    /// The giver is among the neighbours, so between two plates of the same single kind this is
    /// true whenever the giver holds less than 360.
    /// </summary>
    private bool AnyGapAround(int x, int y)
    {
        int kind = dishes[x, y]!.Only;
        if (kind < 0)
            return false;
        return Neighbours(x, y)
            .Any(cell => dishes[cell.X, cell.Y] is { Frozen: false } dish && dish.Only == kind && dish.Total < Whole);
    }

    /// <summary>
    /// Unlike CommonNeighbours, this counts plates under ice as well.
    /// </summary>
    private int PiesAround(int x, int y, int kind) =>
        Neighbours(x, y).Sum(cell => dishes[cell.X, cell.Y]?.Of(kind) ?? 0);

    private static string Signature(int x, int y, int dx, int dy, int kind, int degrees, string giver, string taker) =>
        $"{x}_{y}_{dx}_{dy}_{kind}_{degrees}_{giver}_{taker}";

    private IEnumerable<(int X, int Y)> Neighbours(int x, int y) =>
        Directions.Select(way => (X: x + way.X, Y: y + way.Y)).Where(cell => OnBoard(cell.X, cell.Y));

    /// <summary>
    /// Row by row from (0, 0). Together with the order of Directions this settles the order of the
    /// candidates, and so which of several permitted moves is made.
    /// </summary>
    private IEnumerable<(int X, int Y)> Cells()
    {
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            yield return (x, y);
    }

    private bool OnBoard(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;
}
