namespace Tovik.Playtest;

/// <summary>Reads the texts off what would be drawn, leaving out those that something solid lies over.</summary>
internal static class ScreenReader
{
    /// <summary>Back to front: the scene's signs and speech bubbles, then the interface.</summary>
    public static List<string> Read(World world)
    {
        var quads = new List<Quad>();
        world.Ui.Collect(quads);
        quads.InsertRange(0, SceneSprites());
        return
        [
            .. quads
                .Where((quad, index) => IsText(quad) && !quads.Skip(index + 1).Any(above => Hides(above, quad)))
                .Select(quad => quad.Art?.PlainText)
                .OfType<string>(),
        ];
    }

    /// <summary>Each as a dot at its middle.</summary>
    private static IEnumerable<Quad> SceneSprites()
    {
        if (Camera.Main is not { } camera)
            return [];
        var scene = new SceneDrawList();
        camera.Collect(scene);
        return scene
            .Sprites.Where(sprite => sprite.Matrix.GetDeterminant() != 0)
            .Select(sprite => new Quad
            {
                Art = sprite.Art,
                Size = Vector2.One,
                Transform = Matrix3x2.CreateTranslation(camera.WorldToScreen(sprite.Matrix.Translation)),
                Clip = Screen.Bounds,
            });
    }

    private static bool IsText(Quad quad) => quad.Art?.PlainText is not (null or "") && quad.SeenPart.HasArea;

    private static bool Hides(Quad above, Quad text) =>
        above is { Art: { IsOpaque: true } or PanelArt, Tint.A: >= 1 } && above.SeenPart.Encloses(text.SeenPart);
}
