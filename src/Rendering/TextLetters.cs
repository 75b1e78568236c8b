namespace Tovik.Rendering;

/// <summary>
/// Draws the texts that hold figures letter by letter. Scores, coins and countdowns change as play goes on, and
/// painting each new value would cost a texture in the middle of a merge; a letter is painted once instead, the first
/// time it is needed in its look and at its quarter pixel, and every later value is put together from letters that
/// are painted already.
/// </summary>
internal sealed class TextLetters(ArtAtlas atlas)
{
    private const int LifetimeFrames = 120;

    /// <summary>The whole box of a quad, as a part of its unit square.</summary>
    public static readonly Vector4 WholeBox = new(0, 0, 1, 1);

    private readonly Dictionary<Key, Placed> placed = [];
    private long frame;

    /// <summary>Adds the letters' sprites, each with its part of the quad's unit square; false for a text painted whole.</summary>
    public bool TryAdd(in Quad quad, int index, Surface screen, List<(int, Sprite, Vector4)> sprites)
    {
        if (quad is not { Art: TextArt text, RadialCut: <= 0, Shine: <= 0 or >= 1 } || !HasFigures(text.Text))
            return false;
        var key = new Key(text, quad.Size, quad.Pixels(screen), screen.Scale);
        if (!placed.TryGetValue(key, out Placed? letters))
            placed[key] = letters = new Placed([.. text.Letters(key.Size, key.Pixels, key.Scale.X)], key.Pixels);
        letters.LastUsed = frame;
        if (letters.Parts.Length == 0)
            return false;
        letters.Find(atlas, key.Scale);
        for (int i = 0; i < letters.Parts.Length; i++)
            sprites.Add((index, letters.Sprites[i].Sprite, letters.Parts[i]));
        return true;
    }

    /// <summary>
    /// The sprite of a quad's art. A digit of a label drawn a letter at a time, a countdown's, brings the other nine
    /// digits in its look and size the first time it shows, so that the seconds after it paint nothing new.
    /// </summary>
    public Sprite Get(in Quad quad)
    {
        Sprite sprite = atlas.Get(quad.Art!, quad.Size, out bool isNew);
        if (isNew && quad.Art is LetterPicture { IsDigit: true } digit)
        {
            foreach ((LetterPicture other, Vector2 box) in digit.DigitsBeside(quad.Size))
                atlas.Get(other, box);
        }
        return sprite;
    }

    /// <summary>Forgets the texts that have not shown for a while; their letters stay in the atlas.</summary>
    /// <param name="repeated">Whether the frame showed the last one's quads again, which asks for no text: those shown
    /// then are still shown, and none has aged.</param>
    public void EndFrame(bool repeated)
    {
        if (repeated)
            return;
        frame++;
        foreach ((Key key, Placed text) in placed)
        {
            if (frame - text.LastUsed > LifetimeFrames)
                placed.Remove(key);
        }
    }

    /// <summary>A plain loop: the span's search for a range of characters allocates on every call for short texts.</summary>
    private static bool HasFigures(string text)
    {
        foreach (char letter in text)
        {
            if (char.IsAsciiDigit(letter))
                return true;
        }
        return false;
    }

    private readonly record struct Key(TextArt Text, Vector2 Size, Vector2 Pixels, Vector2 Scale);

    /// <summary>
    /// A text's letters, each with its part of the quad's unit square and its sprite, which is kept while the atlas
    /// drops no page: a score is looked up once, not each of its letters every frame.
    /// </summary>
    private sealed class Placed((LetterArt Art, Vector2 Corner)[] letters, Vector2 pixels)
    {
        private long drops = -1;

        public Vector4[] Parts { get; } =
        [
            .. letters.Select(letter => new Vector4(
                letter.Corner / pixels,
                letter.Art.Pixels.X / pixels.X,
                letter.Art.Pixels.Y / pixels.Y
            )),
        ];

        public (Sprite Sprite, AtlasPage Page)[] Sprites { get; } = new (Sprite, AtlasPage)[letters.Length];

        public long LastUsed { get; set; }

        public void Find(ArtAtlas atlas, Vector2 scale)
        {
            if (drops == atlas.Drops)
            {
                foreach ((_, AtlasPage page) in Sprites)
                    atlas.Reuse(page);
                return;
            }
            for (int i = 0; i < letters.Length; i++)
                Sprites[i] = atlas.GetKept(letters[i].Art, letters[i].Art.Pixels / scale);
            drops = atlas.Drops;
        }
    }
}
