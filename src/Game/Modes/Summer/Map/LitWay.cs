namespace Tovik.Game.Modes.Summer.Map;

/// <summary>
/// The sunlit runner along the boardwalk, laid from the first pad up to the last one won. It reaches a share of the
/// way counted in steps, so the newest step can light up piece by piece, with no new meshes.
/// </summary>
public sealed class LitWay : SceneObject
{
    private readonly Model[] wholes;
    private readonly Model[][] pieces;
    private float reach;

    public LitWay()
        : base("Lit way")
    {
        wholes = [.. BeachModels.LitSteps.Select(step => Add(new Model(step.Whole, "Lit step")))];
        pieces =
        [
            .. BeachModels.LitSteps.Select(step =>
                step.Pieces.Select(piece => Add(new Model(piece, "Lit piece"))).ToArray()
            ),
        ];
        Reach = 0;
    }

    /// <summary>How many steps are lit from the first pad, a fraction lighting part of the next.</summary>
    public float Reach
    {
        get => reach;
        set
        {
            reach = Math.Clamp(value, 0, wholes.Length);
            Show();
        }
    }

    private void Show()
    {
        int lit = (int)(reach * BeachModels.PiecesPerStep + 0.001f);
        for (int step = 0; step < wholes.Length; step++)
        {
            int first = step * BeachModels.PiecesPerStep;
            wholes[step].Active = lit >= first + BeachModels.PiecesPerStep;
            for (int piece = 0; piece < pieces[step].Length; piece++)
                pieces[step][piece].Active = !wholes[step].Active && first + piece < lit;
        }
    }
}
