namespace Tovik.Game.Board.Rules.Merging;

/// <summary>
/// One planning step's candidates, adjusted and put in the order in which they should be tried. Chosen anew for each
/// step of a chain, into the same lists.
/// </summary>
internal sealed class Selection(BoardState board, MergePolicy policy)
{
    /// <summary>A plate that shares a kind with this many neighbours is a fork, and must keep a slice to link them.</summary>
    private const int ForkNeighbours = 3;

    /// <summary>After this many moves a chain stops leaving linking slices behind on mixed plates.</summary>
    private const int PatientMoves = 5;

    private Move? lastPick;
    private bool isStopAdd;

    public void Choose(Candidates candidates, int movesSinceDrop)
    {
        selectionList.Clear();
        priorityList.Clear();
        lastPick = null;
        isStopAdd = false;
        PickEdgesToClose(candidates.bridgeEdgeList);
        PickEdgesToPassOn(candidates.bridgeEdgeList);
        foreach (Move centre in candidates.bridgeCenterList)
        {
            if (policy.OpensFullCentres && centre.Degrees > Plate.Slice && Source(centre).Room <= 0)
                OpenFullCentre(centre);
            else
                PickCentre(centre, hasEdges: candidates.bridgeEdgeList.Count > 0, movesSinceDrop);
        }
        selectionList.AddRange(candidates.aloneList);
        selectionList.AddRange(candidates.otherList);
    }

    public List<Move> selectionList { get; } = [];
    public List<Move> priorityList { get; } = [];

    /// <summary>The first pass over the chains' ends. It stops at one that can be filled up to a whole cake.</summary>
    private void PickEdgesToClose(List<Move> edges)
    {
        bool mixedSourceTaken = false;
        foreach (Move edge in edges)
        {
            if (!Source(edge).isAlone)
            {
                bool picked = board.anyGapAroundMe(edge.To) ? PickLeavingRoom(edge) : PickFirst(edge);
                mixedSourceTaken |= picked || policy.MixedEndsClaimThePass(board.Topology);
            }
            else if (CanBeFilledFromTarget(edge))
            {
                // What is counted around the end may lie on frozen plates: the target hands back only what it has,
                // and the move is planned at that size so that the loop guard knows it when it comes round again.
                PickFirst(edge.Reversed(Math.Min(Plate.WholeCake - Held(edge), Target(edge).DegreesOf(edge.Kind))));
                return;
            }
            else if (Target(edge).Room == 0)
                Pick(edge.Reversed(Plate.Slice));
            else if (board.anyGapAroundMe(edge.To))
                PickLeavingRoom(edge);
            else if (!mixedSourceTaken)
                Pick(edge);
        }
    }

    /// <summary>The second pass. It stops at an end that can hand over everything it has of the kind.</summary>
    private void PickEdgesToPassOn(List<Move> edges)
    {
        Move? pickOfFirstPass = lastPick;
        foreach (Move edge in edges)
        {
            if (!policy.SecondPassUpdatesLastPick(board.Topology))
                lastPick = pickOfFirstPass;
            int roomToSpare = Target(edge).Room - Held(edge);
            if (roomToSpare >= 0 && !(IsFork(edge) && Target(edge).isAlone))
            {
                selectionList.Add(edge);
                return;
            }
            if (roomToSpare == 0 || (roomToSpare < 0 && board.anyGapAroundMe(edge.To)))
                PickOneSliceLess(edge);
            else if (roomToSpare < 0 && RivalsLastPick(edge))
                Pick(edge);
        }
    }

    private void OpenFullCentre(Move centre)
    {
        addPrioritySelection(centre with { Degrees = Plate.Slice });
        isStopAdd = true;
    }

    private void PickCentre(Move centre, bool hasEdges, int movesSinceDrop)
    {
        Plate target = Target(centre);
        if (target.isAlone && Held(centre) >= target.Room)
        {
            selectionList.Add(centre);
            return;
        }

        bool keepsLink = hasEdges && (target.isAlone || movesSinceDrop < PatientMoves);
        Move move = keepsLink ? centre.OneSliceLess : centre;
        if (move.Degrees <= 0)
            return;
        if (hasEdges)
            selectionList.Add(move);
        else
            addPrioritySelection(move);
    }

    private bool CanBeFilledFromTarget(Move edge) =>
        Held(edge) + board.hownManyPieAroundMe(edge.From, edge.Kind)
        >= Plate.WholeCake + (IsFork(edge) ? Plate.Slice : 0);

    private bool RivalsLastPick(Move edge)
    {
        if (lastPick is not { } last)
            return true;
        (Plate picked, Plate source) = (Target(last), Source(edge));
        return picked.isAlone == source.isAlone ? picked.Room <= source.Room : picked.isAlone;
    }

    /// <summary>Does not fill the target so far that it could take nothing from its other neighbours.</summary>
    private bool PickLeavingRoom(Move edge) =>
        Target(edge).Room - Plate.Slice > Held(edge) ? Pick(edge) : PickOneSliceLess(edge);

    private bool PickOneSliceLess(Move edge) => edge.Degrees > Plate.Slice && Pick(edge.OneSliceLess);

    private bool Pick(Move move)
    {
        selectionList.Add(move);
        lastPick = move;
        return true;
    }

    private bool PickFirst(Move move)
    {
        addPrioritySelection(move);
        lastPick = move;
        return true;
    }

    private void addPrioritySelection(Move move)
    {
        if (isStopAdd)
            return;
        selectionList.Insert(0, move);
        priorityList.Add(move);
    }

    private bool IsFork(Move move) => board.howManyCommonNeighbour(move.To, move.Kind) >= ForkNeighbours;

    private int Held(Move move) => Source(move).DegreesOf(move.Kind);

    private Plate Source(Move move) => board.PlateOn(move.From);

    private Plate Target(Move move) => board.PlateOn(move.To);
}
