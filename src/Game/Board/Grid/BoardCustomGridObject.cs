namespace Tovik.Game.Board.Grid;

/// <summary>One cell of a layout. Rectangular boards number theirs row by row from the bottom left.</summary>
public sealed class BoardCustomGridObject : SceneObject
{
    public BoardCustomGridObject(int index, string name, Vector2 place, Mesh recess)
        : base(name)
    {
        GridIndex = index;
        LocalPosition = new Vector3(place, 0);
        Recess = Add(new Model(recess) { LocalAngles = BoardSpace.Upright });
        Attach(new BoxCollider(BoardSpace.CellLayer, new Vector3(1, 1, 0)));
    }

    public int GridIndex { get; }

    /// <summary>The hollow that marks the cell; a blocker hides it.</summary>
    public SceneObject Recess { get; }
}
