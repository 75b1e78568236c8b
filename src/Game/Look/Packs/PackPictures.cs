using SkiaSharp;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Look.Packs;

/// <summary>
/// The pictures of packs, by name: an icon, a cake's id, "stack-N" or "heap-N" for coins, or an arrangement of those
/// from content/config/pack-pictures.json. A layer there reads "name x y size [degrees]", in hundredths of the picture.
/// </summary>
public static class PackPictures
{
    private static readonly Dictionary<string, string[]> Arrangements = SaveJson.Read<Dictionary<string, string[]>>(
        Content.ReadText("config/pack-pictures.json")
    ) ?? [];

    public static Art? Find(string name) =>
        name.Split('-') switch
        {
            _ when Arrangements.ContainsKey(name) => new ArrangementArt(name),
            ["stack", var coins] when int.TryParse(coins, out int count) => new CoinStackArt(count),
            ["heap", var rows] when int.TryParse(rows, out int count) => new CoinHeapArt(count),
            _ when CakeCatalogue.Find(name) is { } cake => cake.Icon,
            _ => Theme.Find(name),
        };

    private sealed record ArrangementArt(string Name) : Art
    {
        public override float Bleed => 20;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            float unit = Math.Min(size.X, size.Y) / 100;
            foreach (string[] words in Arrangements[Name].Select(layer => layer.Split(' ')))
            {
                float[] numbers = [.. words.Skip(1).Select(float.Parse)];
                float side = numbers[2] * unit;
                canvas.Save();
                canvas.Translate(size.X / 2 + (numbers[0] - 50) * unit, size.Y / 2 + (numbers[1] - 50) * unit);
                canvas.RotateDegrees(numbers.ElementAtOrDefault(3));
                canvas.Translate(-side / 2, -side / 2);
                Find(words[0])?.Paint(canvas, new Vector2(side));
                canvas.Restore();
            }
        }
    }
}
