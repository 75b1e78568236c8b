using Tovik.Game.Board.Rules;

namespace Tovik.Game.Board.Plates;

/// <summary>A misty cover over one slice, which hides its kind until the plate is put down.</summary>
public sealed class Ghost() : Model(PlateProps.GhostSlice, "ghost")
{
    private const float LingerSeconds = 0.2f;
    private const float DissolveSeconds = 0.3f;

    /// <summary>Covers for the first slices of a group.</summary>
    public static Ghost[] Over(int slices, float turn = 0, float lift = 0) =>
        [
            .. Enumerable
                .Range(0, slices)
                .Select(i => new Ghost
                {
                    LocalAngles = new(0, turn - Plate.Slice * i, 0),
                    LocalPosition = new(0, lift, 0),
                }),
        ];

    public void Dissvolve() => this.ScaleTo(0, DissolveSeconds).Delayed(LingerSeconds).Then(Destroy);
}
