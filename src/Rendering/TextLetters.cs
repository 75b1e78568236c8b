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

    private readonly Dictionary<Key, (LetterArt Art, Vector2 Corner)[]> placed = [];
    private readonly Dictionary<Key, long> lastUsed = [];
    private long frame;

    /// <summary>Adds the letters' sprites, each with its part of the quad's unit square; false for a text painted whole.</summary>
    public bool TryAdd(in Quad quad, int index, Surface screen, List<(int, Sprite, Vector4)> sprites)
    {
        if (quad is not { Art: TextArt text, RadialCut: <= 0, Shine: <= 0 or >= 1 } || !HasFigures(text.Text))
            return false;
        var key = new Key(text, quad.Size, quad.Pixels(screen), screen.Scale);
        if (!placed.TryGetValue(key, out var letters))
            placed[key] = letters = [.. text.Letters(key.Size, key.Pixels, key.Scale.X)];
        lastUsed[key] = frame;
        if (letters.Length == 0)
            return false;
        foreach ((LetterArt letter, Vector2 corner) in letters)
        {
            Vector2 share = letter.Pixels / key.Pixels;
            Sprite sprite = atlas.Get(letter, letter.Pixels / key.Scale);
            sprites.Add((index, sprite, new Vector4(corner / key.Pixels, share.X, share.Y)));
        }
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
    public void EndFrame()
    {
        frame++;
        foreach ((Key key, long used) in lastUsed)
        {
            if (frame - used <= LifetimeFrames)
                continue;
            lastUsed.Remove(key);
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
}
