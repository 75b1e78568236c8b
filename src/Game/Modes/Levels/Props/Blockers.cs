/*
 * Builds the scene objects for the blockers that stand on a level's cells, one factory method for
 * each kind. A factory assembles a model from meshes and sprites, wraps it in a bubble with its
 * kind flag and pop feedback, and passes it through BurstingInto, which attaches the particles.
 * Layered kinds also get a number from Counter, while a locker gets its number later through
 * ShowNumber. The layer count is read only while building, so the look chosen here does not follow
 * a later change by itself.
 */
using SkiaSharp;
using Tovik.Game.Board.Extras;
using Tovik.Game.Board.Grid;
using Tovik.Game.Look.Meshes;
using Tovik.Game.Look.Sounds;

namespace Tovik.Game.Modes.Levels.Props;

/// <summary>The looks of the blockers. Each has its origin on the table's surface.</summary>
internal static class Blockers
{
    public const int MostIceLayers = 2;
    public const int MostBoxLayers = 2;

    private static readonly Mesh Shade = Shapes.Shadow(0.2f, 0.46f, opacity: 0.28f);
    /// <summary>
    /// Also the place of the particle effect on every kind of blocker, so moving it shifts more
    /// than the soap bubble.
    /// </summary>
    private static readonly Vector3 BubbleCentre = new(0, -0.14f, -0.32f);

    /// <summary>On the right of the block's front face, inside its own cell, clear of the plate in front.</summary>
    private static readonly Vector3 IceCounter = new(0.26f, -0.4f, -0.3f);

    /// <summary>Over the crate's lid, in front of its padlock.</summary>
    private static readonly Vector3 LockerNumber = new(0, -0.12f, -0.9f);

    private static readonly ParticleStyle Droplets = new(new SoapBubbleArt(1))
    {
        Burst = 14,
        Area = new(120),
        Seconds = (0.45f, 0.8f),
        Size = (22, 60),
        Speed = (300, 750),
        Drag = 4,
        EndScale = 0.3f,
    };

    private static readonly ParticleStyle Splinters = new(new StarArt(3), new RoundedArt(4))
    {
        Colors = [Color.White, Color.Rgb(0x9ce4ff), Color.Rgb(0x58bcf5)],
        Burst = 22,
        Area = new(150, 110),
        Seconds = (0.5f, 0.85f),
        Size = (22, 52),
        Speed = (400, 900),
        Direction = (-175, -5),
        Spin = (-500, 500),
        Gravity = 2300,
    };

    public static bubble Bubble(int layers)
    {
        // The drifting sprite is given no position because it sets its own on every frame.
        var model = new SceneObject().With(
            new Model(Shade) { LocalAngles = BoardSpace.Upright, LocalPosition = new(0, -0.1f, 0) },
            new Drifting(new SoapBubbleArt(layers)) { FacesCamera = true }
        );
        // The number's place works out at (0, -0.2, -0.42), a little in front of the bubble's
        // centre. It is a fixed point, so it does not take part in the bobbing.
        return BurstingInto(
            Droplets,
            new bubble(model, Counter(layers, BubbleCentre + new Vector3(0, -0.06f, -0.1f)))
            {
                popFeedbacks = new FeedbackPlayer(SoundBank.Hop, Haptic.Light),
            }
        );
    }

    public static bubble Ice(int layers)
    {
        // Two layers give blue-tinted ice without cracks and a 2 on the front; one layer gives
        // untinted, cracked ice with no number.
        var model = new SceneObject().With(
            new Model(LevelProps.IceFloor) { LocalAngles = BoardSpace.Upright },
            new Model(LevelProps.IceBlock)
            {
                LocalAngles = BoardSpace.Upright,
                Tint = layers > 1 ? Color.Rgb(0xb4dcff) : Color.White,
            },
            new WorldSprite(new FrostArt(IsCracked: layers == 1), new Vector2(0.8f))
            {
                LocalPosition = new(0, 0, -0.5f),
            }
        );
        return BurstingInto(
            Splinters,
            new bubble(model, Counter(layers, IceCounter))
            {
                isIce = true,
                popFeedbacks = new FeedbackPlayer(SoundBank.Shatter, Haptic.Medium),
            }
        );
    }

    /// <summary>A padlocked crate: it opens by itself once the level's points reach the number on its front.</summary>
    public static bubble Locker()
    {
        // No counter is passed, since a locker opens on points and not by layers; its number comes
        // from ShowNumber.
        var model = new SceneObject().With(
            new Model(Shade) { LocalAngles = BoardSpace.Upright, LocalPosition = new(0, -0.1f, 0) },
            new Model(LevelProps.Crate) { LocalAngles = BoardSpace.Upright }
        );
        return BurstingInto(
            Splinters,
            new bubble(model) { isLocker = true, popFeedbacks = new FeedbackPlayer(SoundBank.Shatter, Haptic.Medium) }
        );
    }

    /// <summary>Writes a locker's number on its front, where it goes with the crate when it opens.</summary>
    public static void ShowNumber(bubble locker)
    {
        // The value is read once, here, so it must be set on the locker before this call. Each
        // call adds another sprite and removes none, so a second call would draw over the first
        // number.
        var number = new TextArt($"{locker.value}", Theme.Display(84));
        locker.model.Add(
            new WorldSprite(number, number.Size / WorldSprite.ArtUnitsPerWorldUnit)
            {
                FacesCamera = true,
                LocalPosition = LockerNumber,
            }
        );
    }

    /// <summary>A summer box: on a shaped board it leaves a plate of summer cakes where it stood.</summary>
    public static bubble SummerBox(int layers)
    {
        // The crate looks the same for any layer count; only the number differs, and it sits where
        // the ice's number does.
        var model = new SceneObject().With(
            new Model(Shade) { LocalAngles = BoardSpace.Upright, LocalPosition = new(0, -0.1f, 0) },
            new Model(LevelProps.SummerBox) { LocalAngles = BoardSpace.Upright }
        );
        return BurstingInto(
            Splinters,
            new bubble(model, Counter(layers, IceCounter))
            {
                isSummerBox = true,
                popFeedbacks = new FeedbackPlayer(SoundBank.Hop, Haptic.Medium),
            }
        );
    }

    /// <summary>
    /// Changes the blocker it is given and returns that same object, so the factories can build and
    /// return in one expression.
    /// </summary>
    private static bubble BurstingInto(ParticleStyle pieces, bubble blocker)
    {
        blocker.effects.LocalPosition = BubbleCentre;
        blocker.effects.Add(new ParticleEffect(pieces));
        return blocker;
    }

    private static WorldSprite? Counter(int layers, Vector3 position)
    {
        // A single layer needs no number, so the blocker gets null for its counter.
        if (layers == 1)
            return null;
        var number = new TextArt($"{layers}", Theme.Display(68));
        // Dividing the measured text size by the art scale keeps the number's proportions, however
        // many digits it has.
        return new WorldSprite(number, number.Size / WorldSprite.ArtUnitsPerWorldUnit)
        {
            FacesCamera = true,
            LocalPosition = position,
        };
    }

    /// <summary>Breathes and bobs, out of step with its neighbours.</summary>
    private sealed class Drifting(Art art) : WorldSprite(art, new Vector2(0.92f))
    {
        protected override void OnFrame()
        {
            // The wave repeats about every 3.1 seconds. The position terms shift its phase, so
            // blockers one unit apart along X are 2.3 radians out of step. A liveliness of zero
            // holds the sprite at rest.
            float wave = Calm.Liveliness * MathF.Sin(Calm.Seconds * 2 + Position.X * 2.3f + Position.Y * 1.7f);
            // Position and scale are set from fixed bases and not added to the last frame's, so
            // errors cannot build up. With a wave between -1 and 1, the scale stays between 0.98
            // and 1.02.
            LocalPosition = BubbleCentre + BoardSpace.Up * 0.02f * wave;
            LocalScale = new Vector3(1 + 0.02f * wave);
        }
    }

    /// <summary>Streaks of light on top of the ice, and cracks once one more pop will break it.</summary>
    private sealed record FrostArt(bool IsCracked) : Art
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            // The strokes are written on a 100 by 100 square. Scaling the canvas fits them to any
            // size and scales the pen too, so a width of 5 is always a twentieth of the side.
            canvas.Scale(size.X / 100, size.Y / 100);
            Stroke(canvas, "M8 30L30 8M9 47L15 41M22 34L47 9", width: 5);
            if (IsCracked)
                Stroke(canvas, "M100 58L84 66L80 80L64 86L60 100M84 66L72 60M80 80L92 90", width: 2.5f);
        }

        private static void Stroke(SKCanvas canvas, string strokes, float width)
        {
            using SKPath path = SKPath.ParseSvgPathData(strokes);
            using SKPaint pen = Painting.Pen(Color.White.WithAlpha(0.85f), width);
            canvas.DrawPath(path, pen);
        }
    }
}
