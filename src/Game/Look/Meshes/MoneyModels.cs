using static Tovik.Game.Look.Meshes.IconParts;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Look.Meshes;

/// <summary>What the player pays with: the coin, the skip ticket and the credit that stands in for a video.</summary>
public static class MoneyModels
{
    private const float CoinRadius = 0.5f;
    private static readonly Material Face = Material.Glossy(0xffd040);
    private static readonly Material Orange = Material.Glossy(0xff9a2e);
    private static readonly Material PaleGrape = Material.Glossy(0xc39cff);

    public static readonly IReadOnlyDictionary<string, Func<Mesh>> All = new Dictionary<string, Func<Mesh>>
    {
        ["coin"] = Coin,
        ["ticket"] = Ticket,
        ["admission-tickets"] = Credit,
    };

    /// <summary>Turned a little, so that its rim shows it is a coin and not a sticker.</summary>
    public static Mesh Coin() => new Mesh().Put(CoinFace(), new(0, 0.52f, 0), new(0, -22, 0));

    /// <summary>A coin lying flat on y = 0, its face up: the piece that stacks and heaps are made of.</summary>
    public static Mesh LyingCoin() => new Mesh().Put(CoinFace(), new(0, 0.08f, 0), new(90, 0, 0));

    private static Mesh CoinFace() =>
        new Mesh()
            .Put(Disc(CoinRadius, 0.16f, Gold, back: 0.08f))
            .Put(Disc(CoinRadius * 0.9f, 0.02f, Face, back: -0.07f))
            .Put(Solids.Torus(CoinRadius * 0.84f, 0.035f, DeepGold), new(0, 0, -0.09f), Upright)
            .Put(Star(0.26f, 0.1f, Face.Lightened(0.3f)), new(0, 0, -0.1f));

    /// <summary>A golden ticket with a tear-off stub and the skip sign, leaning as if just handed over.</summary>
    private static Mesh Ticket()
    {
        var ticket = new Mesh()
            .Put(Solids.RoundedBox(new(0.66f, 0.5f, 0.1f), 0.06f, Orange), new(-0.12f, 0, 0))
            .Put(Solids.RoundedBox(new(0.24f, 0.5f, 0.1f), 0.06f, Gold), new(0.36f, 0, 0))
            .Put(Skip(), new(-0.12f, 0, -0.06f));
        for (int i = 0; i < 4; i++)
            ticket.Put(Solids.Ball(0.028f, White), new(0.22f, -0.18f + i * 0.12f, -0.05f));
        return new Mesh().Put(ticket, new(0, 0.52f, 0), new(0, -14, 14));
    }

    /// <summary>Two triangles pointing on, as a skip button has.</summary>
    private static Mesh Skip() =>
        new Mesh()
            .Put(PlaySign(0.13f, 0.05f, Plum), new(-0.08f, 0, 0))
            .Put(PlaySign(0.13f, 0.05f, Plum), new(0.08f, 0, 0));

    /// <summary>A grape token with a play sign: what a video would have paid, kept for later.</summary>
    private static Mesh Credit()
    {
        var token = new Mesh()
            .Put(Disc(0.44f, 0.14f, Grape, back: 0.07f, sides: 32))
            .Put(Disc(0.3f, 0.03f, PaleGrape, back: -0.06f))
            .Put(PlaySign(0.15f, 0.07f, White), new(0.03f, 0, -0.1f));
        for (int i = 0; i < 8; i++)
        {
            Vector2 at = Solids.Around(i + 0.5f, 8) * 0.37f;
            token.Put(
                Solids.RoundedBox(new(0.1f, 0.07f, 0.03f), 0.015f, White),
                new(at.X, at.Y, -0.07f),
                new(0, 0, 45 * i + 22.5f)
            );
        }
        return new Mesh().Put(token, new(0, 0.52f, 0), new(0, 18, 0));
    }
}
