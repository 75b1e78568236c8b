namespace Tovik.Engine.UI;

/// <summary>Shows 3D objects on a stage of their own, rendered to a texture. The stage's y is up.</summary>
public class ModelView : Widget
{
    public ModelView(float width, float height)
    {
        (Width, Height) = (width, height);
        Stage = Add(new SceneObject("Stage"));
        Camera = Add(new Camera { Subject = Stage, FieldOfView = 25 });
        Frame(from: new Vector3(0, 1.6f, -2.15f), target: new Vector3(0, 0.13f, 0));
    }

    public SceneObject Stage { get; }
    public Camera Camera { get; }

    public void Frame(Vector3 from, Vector3 target)
    {
        Camera.Position = from;
        Camera.LookAt(target);
    }

    protected override void Draw(List<Quad> quads, in Quad quad)
    {
        base.Draw(quads, quad);
        quads.Add(quad with { Camera = Camera });
    }
}
