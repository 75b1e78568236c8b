/*
 * Switches between one image of the whole pig and a set of piece images, and moves the pieces by
 * hand each frame. Both public states go through CloseState first, so they can be called in any
 * order and a second shattering starts afresh. Index i means the same piece in PiggyModels.Pieces,
 * the images, the velocities and the spins. The motion runs from PiggyRigidState until CloseState
 * clears isFalling.
 */
namespace Tovik.Game.Rewards.Piggy;

/// <summary>
/// The pig whole, or in pieces that fly apart and fall: each piece starts where it sat in the pig, is thrown outward
/// and up, spins, and bounces once on the floor before it comes to rest.
/// </summary>
public sealed class PiggyPhysicController : Widget
{
    private const float Gravity = 3200;
    private const float Throw = 900;
    private const float Lift = 1100;
    /// <summary>
    /// The fastest turn in degrees per second, one and a half turns; each piece draws its own
    /// share, in either direction.
    /// </summary>
    private const float Spin = 540;
    private const float Bounce = 0.35f;
    private const float FloorBelow = 620;

    private readonly Image piggyModel;
    private readonly Widget piggyRigidModelParent = new();
    private readonly Image[] piggyPhysicParts;
    private readonly Vector2[] velocities;
    private readonly float[] spins;
    private readonly float side;
    private bool isFalling;

    public PiggyPhysicController(float side)
    {
        this.side = side;
        piggyModel = new Image(PiggyArt.Whole, side);
        piggyPhysicParts =
        [
            .. Enumerable
                .Range(0, PiggyModels.Pieces.Count)
                .Select(piece => new Image(new PiggyArt(piece), PiggyArt.PieceSide(side))),
        ];
        velocities = new Vector2[piggyPhysicParts.Length];
        spins = new float[piggyPhysicParts.Length];
        piggyRigidModelParent.With(piggyPhysicParts);
        this.With(piggyModel, piggyRigidModelParent);
    }

    /// <summary>Every piece back in its place, and nothing shown.</summary>
    public void CloseState()
    {
        piggyModel.Active = piggyRigidModelParent.Active = isFalling = false;
        float unit = PiggyArt.UnitsPerModel(side);
        foreach ((Image part, int i) in piggyPhysicParts.Select((part, i) => (part, i)))
        {
            Vector3 at = PiggyModels.Pieces[i].At;
            // The model's Y grows upward and the screen's downward, so the height is measured from
            // the pig's centre and negated: a piece above the centre gets a negative Y.
            part.LocalPosition = new(at.X * unit, -(at.Y - PiggyArt.CentreHeight) * unit, 0);
            part.LocalAngles = Vector3.Zero;
            part.SetScale(1);
        }
    }

    public void PiggyDefaultState()
    {
        CloseState();
        piggyModel.Active = true;
    }

    /// <summary>The pig shatters: the pieces take over, and fall.</summary>
    public void PiggyRigidState()
    {
        CloseState();
        piggyRigidModelParent.Active = isFalling = true;
        for (int i = 0; i < piggyPhysicParts.Length; i++)
        {
            Vector3 from = piggyPhysicParts[i].LocalPosition;
            // Normalizing a zero vector gives NaN, so a piece at the very centre takes UnitY; its
            // X of 0 sends it straight up.
            Vector2 outward = from.XY() == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(from.XY());
            // Only the sideways part follows the piece's direction. The upward speed is drawn
            // apart, from 770 to 1210, and is negative because up is negative here.
            velocities[i] = new Vector2(outward.X * Throw * Rng.Range(0.6f, 1.2f), -Lift * Rng.Range(0.7f, 1.1f));
            spins[i] = Spin * Rng.Range(-1f, 1f);
        }
    }

    protected override void OnFrame()
    {
        if (!isFalling)
            return;
        float dt = Time.Delta;
        for (int i = 0; i < piggyPhysicParts.Length; i++)
        {
            Image part = piggyPhysicParts[i];
            velocities[i].Y += Gravity * dt;
            Vector3 at = part.LocalPosition + new Vector3(velocities[i] * dt, 0);
            // The check for downward speed lets a piece that is already rising leave the floor
            // without being turned back.
            if (at.Y > FloorBelow && velocities[i].Y > 0)
            {
                at.Y = FloorBelow;
                // A landing at 1000 rebounds at 350 and keeps 60% of its sideways speed; later
                // landings shrink both again.
                velocities[i] *= new Vector2(0.6f, -Bounce);
                spins[i] *= 0.5f;
            }
            part.LocalPosition = at;
            part.LocalAngles += new Vector3(0, 0, spins[i] * dt);
        }
    }
}
