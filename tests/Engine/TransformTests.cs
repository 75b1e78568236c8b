/*
 * Checks that an object's world matrix, once read and kept, is worked out again after anything
 * above it changes. The tree is top, middle, bottom, with a second root beside it for reparenting.
 * Each named move from the table runs after all matrices have been read, and the results are
 * compared with Recomputed, which keeps nothing. Further tests cover reparenting in place, the
 * death of a parent, and ray casts, which depend on the same matrices.
 */
namespace Tovik.Tests.Engine;

/// <summary>World matrices are kept between reads, so every way of moving an object must reach all below it.</summary>
public sealed class TransformTests : WorldTests
{
    private readonly SceneObject top = new("top") { LocalPosition = new(1, 2, 3), LocalAngles = new(10, 20, 30) };
    /// <summary>
    /// The scale of 2 makes a wrong order of multiplication show: it stretches the bottom's offset
    /// as well as its size.
    /// </summary>
    private readonly SceneObject middle = new("middle") { LocalPosition = new(0, 1, 0), LocalScale = new(2) };
    private readonly SceneObject bottom = new("bottom")
    {
        LocalPosition = new(0.5f, 0, -1),
        LocalAngles = new(0, 45, 0),
    };
    private readonly SceneObject elsewhere = new("elsewhere") { LocalPosition = new(-4, 0, 2), LocalScale = new(0.5f) };

    public TransformTests() => world.Scene.With(top.With(middle.With(bottom)), elsewhere);

    public static TheoryData<string> Moves => [.. MovesByName.Keys];

    private static readonly Dictionary<string, Action<TransformTests>> MovesByName = new()
    {
        ["the top moves"] = test => test.top.LocalPosition += new Vector3(3, 0, 0),
        ["the top turns"] = test => test.top.LocalAngles = new(0, 90, 0),
        ["the top turns by quaternion"] = test => test.top.LocalRotation = Quaternion.CreateFromYawPitchRoll(1, 0, 0),
        ["the middle grows"] = test => test.middle.LocalScale = new(3, 1, 1),
        ["the middle is set in the world"] = test => test.middle.Position = new(7, 7, 7),
        ["the middle joins another parent"] = test => test.elsewhere.Add(test.middle),
        ["the middle is reparented in place"] = test => test.middle.Reparent(test.elsewhere),
        ["the bottom joins another parent"] = test => test.elsewhere.Add(test.bottom),
        ["the bottom is turned in the world"] = test => test.bottom.Rotation = Quaternion.Identity,
        ["a widget takes the middle"] = test => test.world.Scene.Add(new Widget()).Add(test.middle),
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void EveryObjectBelowAMoveReadsItsNewPlace(string move)
    {
        SceneObject[] all = [top, middle, bottom, elsewhere];
        // These reads fill the kept matrices. Without them each matrix would first be worked out
        // after the move, and a stale one could not be caught.
        foreach (SceneObject item in all)
            _ = item.WorldMatrix;

        MovesByName[move](this);

        foreach (SceneObject item in all)
        {
            // The matrices must match exactly, with no tolerance, so Recomputed has to multiply in
            // the same order as the engine.
            Assert.Equal(Recomputed(item), item.WorldMatrix);
            Assert.True(Vector3.Distance(Recomputed(item).Translation, item.Position) < 0.001f, item.Name);
        }
    }

    [Fact]
    public void ReparentingInPlaceKeepsWhereTheObjectIs()
    {
        Vector3 before = bottom.Position;
        elsewhere.LocalPosition = new(9, 9, 9);
        // Read once so that the new parent holds a kept matrix, which the shift after the
        // reparenting must then replace.
        _ = elsewhere.WorldMatrix;

        bottom.Reparent(elsewhere);
        // The new parent is a root, so its shift of 1 along x reaches the bottom in full, whatever
        // its scale of 0.5.
        elsewhere.LocalPosition += new Vector3(1, 0, 0);

        Assert.True(Vector3.Distance(before + new Vector3(1, 0, 0), bottom.Position) < 0.001f);
    }

    [Fact]
    public void AnObjectTakenFromADestroyedParentStandsOnItsOwn()
    {
        _ = bottom.WorldMatrix;
        middle.Destroy();
        // The step lets the destruction take effect before the parent is looked at.
        world.Step();

        Assert.Null(bottom.Parent);
        Assert.Equal(bottom.LocalMatrix, bottom.WorldMatrix);
    }

    /// <summary>A ray tests each cell through its kept matrix, so a board that moves must move its cells with it.</summary>
    [Fact]
    public void ARayFindsTheCellThatAMovedBoardPutUnderIt()
    {
        SceneObject board = world.Scene.Add(new SceneObject("board"));
        for (int x = 0; x < 3; x++)
            board.Add(
                new SceneObject($"cell {x}") { LocalPosition = new(x, 0, 0) }.With(
                    new BoxCollider("cells", new(1, 1, 0))
                )
            );
        // A cell one unit wide reaches 0.5 from its centre, so 0.499 lies just inside cell 0 and
        // misses cell 1, which starts at 0.5.
        var justInsideTheFirstCell = new Ray(new Vector3(0.499f, 0.499f, -10), Vector3.UnitZ);
        Assert.Equal("cell 0", justInsideTheFirstCell.Cast("cells")?.Object.Name);

        // Cell 1 now stands at 1 - 1 = 0, where cell 0 was.
        board.LocalPosition = new(-1, 0, 0);
        Assert.Equal("cell 1", justInsideTheFirstCell.Cast("cells")?.Object.Name);

        // Half a turn about the board's place at -1 puts cell n at -1 - n. Cell 0 then covers -1.5
        // to -0.5, so nothing is left under the ray, while cell 2 is centred on -3 and holds
        // -2.999.
        board.LocalAngles = new(0, 0, 180);
        Assert.Null(justInsideTheFirstCell.Cast("cells"));
        Assert.Equal("cell 2", new Ray(new Vector3(-2.999f, -0.499f, -10), Vector3.UnitZ).Cast("cells")?.Object.Name);
    }

    /// <summary>The matrix worked out afresh from every local value up to the top of the object's space.</summary>
    private static Matrix4x4 Recomputed(SceneObject item)
    {
        // Vectors multiply from the left here, so scale comes first, then rotation, then
        // translation, and the parent's matrix goes on the right.
        Matrix4x4 local =
            Matrix4x4.CreateScale(item.LocalScale)
            * Matrix4x4.CreateFromQuaternion(item.LocalRotation)
            * Matrix4x4.CreateTranslation(item.LocalPosition);
        // A Widget parent ends the space, so the object's local matrix is then its world matrix.
        return item.Parent is { } parent and not Widget ? local * Recomputed(parent) : local;
    }
}
