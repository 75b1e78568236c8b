using Tovik.Game.Modes.Journey.Scenery;

namespace Tovik.Game.Modes.Journey.Map;

/// <summary>
/// Lays a road on the map: its lines, its dots numbered from the start, and the path that the baker walks. The
/// progress line is drawn up to a share of its length, which grows as levels are won.
/// </summary>
public sealed class RoadCreator : SceneObject
{
    private readonly List<Model[]> pieces = [];
    private readonly List<Model> wholes = [];
    private float endRatio;

    public RoadCreator()
        : base("Road") { }

    public List<Vector3> dotPositions { get; } = [];
    public List<RoadDotController> dots { get; } = [];
    public RoadPath? Path { get; private set; }

    /// <summary>The drawn share of the progress line, from 0 to 1.</summary>
    public float EndRatio
    {
        get => endRatio;
        set
        {
            endRatio = Maths.Clamp01(value);
            ShowProgress();
        }
    }

    /// <summary>Builds the road for a journey's map, anew.</summary>
    public void ResetLine(MapModels models)
    {
        DestroyChildren();
        dots.Clear();
        dotPositions.Clear();
        pieces.Clear();
        wholes.Clear();
        foreach (Mesh line in models.Lines)
            Add(new Model(line, "Line"));
        foreach ((Mesh whole, Mesh[] parts) in models.Progress)
        {
            wholes.Add(Add(new Model(whole, "Progress")));
            pieces.Add([.. parts.Select(part => Add(new Model(part, "ProgressPiece")))]);
        }
        for (int k = 0; k < models.Dots.Count; k++)
        {
            var dot = Add(new RoadDotController(models.Dots[k] + new Vector3(0, 0.06f, 0)));
            dot.SetLevelNumber(k);
            dots.Add(dot);
            dotPositions.Add(models.Dots[k]);
        }
        PathMakerRefresh();
        ShowProgress();
    }

    /// <summary>The walking path runs through every dot, from the start, so that each dot is a place to stop.</summary>
    public void PathMakerRefresh() => Path = dotPositions.Count >= 2 ? new RoadPath(dotPositions) : null;

    private void ShowProgress()
    {
        int spans = wholes.Count;
        float reach = endRatio * spans;
        for (int span = 0; span < spans; span++)
        {
            bool isWhole = reach >= span + 1;
            wholes[span].Active = isWhole;
            float into = (reach - span) * MapModels.PiecesPerSpan;
            for (int piece = 0; piece < pieces[span].Length; piece++)
                pieces[span][piece].Active = !isWhole && into >= piece + 1 - 0.001f;
        }
    }
}
