namespace Tovik.Engine.UI;

/// <summary>
/// A box of the interface, in screen units with y down. Layout gives it a place in its parent; its local position,
/// scale and turn about z (clockwise) come on top of that, so animations never disturb a layout and zero is home.
/// Alpha, greyness, clipping and interactability hold for everything below it.
/// </summary>
public partial class Widget : SceneObject
{
    public Widget(params IEnumerable<SceneObject> children) => this.With(children);

    /// <summary>Painted over the whole box, behind the children.</summary>
    public Art? Art { get; set; }

    /// <summary>Multiplies the colour of this widget's own picture; <see cref="SceneObject.Tint"/> also its children.</summary>
    public Color Color { get; set; } = Color.White;

    public float Greyness { get; set; }

    /// <summary>The share of the art that is shown, clockwise from twelve.</summary>
    public float RadialFill { get; set; } = 1;

    /// <summary>Sweeps a band of light across the art every few seconds.</summary>
    public bool Shines { get; set; }

    /// <summary>The point that the widget scales and turns about.</summary>
    public Vector2 Origin { get; set; } = Anchors.Centre;

    /// <summary>Masks drawing and the pointer to this box.</summary>
    public bool Clips { get; set; }

    public float ClipRadius { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Makes this whole tree invisible to the pointer.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When off, controls in this tree still block the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsInteractable => Interactable && ParentWidget?.IsInteractable != false;

    public override Vector3 Position
    {
        get => new(ScreenRect.Centre, 0);
        set
        {
            Vector2 way = value.XY() - ScreenRect.Centre;
            if (Matrix3x2.Invert(ParentWidget?.ToScreen ?? Matrix3x2.Identity, out Matrix3x2 toParent))
                LocalPosition += new Vector3(Vector2.TransformNormal(way, toParent), 0);
        }
    }

    public Rect ScreenRect => new Rect(Vector2.Zero, Size).Transformed(ToScreen);

    /// <summary>From this box, with (0, 0) at its top left, to the screen.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            EnsureLayout();
            return ToParent * (ParentWidget?.ToScreen ?? Matrix3x2.Identity);
        }
    }

    /// <summary>Whether any of the box can be seen: active, not faded out, not scaled away and not masked.</summary>
    public bool IsVisible
    {
        get
        {
            Rect seen = ScreenRect.Intersect(Screen.Bounds);
            float alpha = Alpha;
            for (Widget? above = ParentWidget; above is not null; above = above.ParentWidget)
                (seen, alpha) = (above.Clips ? seen.Intersect(above.ScreenRect) : seen, alpha * above.Alpha);
            return IsActiveInWorld && alpha > 0 && seen.HasArea;
        }
    }

    protected Widget? ParentWidget => Parent as Widget;

    /// <summary>
    /// Most widgets are neither scaled nor turned, and every frame asks each of them; for those the scale and the turn,
    /// which would multiply by one and add nought, are left out.
    /// </summary>
    private Matrix3x2 ToParent
    {
        get
        {
            Vector2 origin = Origin * Box.Size;
            var place = Matrix3x2.CreateTranslation(Box.TopLeft + origin + LocalPosition.XY());
            if (LocalAngles.Z == 0 && LocalScale.X == 1 && LocalScale.Y == 1)
                return Matrix3x2.CreateTranslation(-origin) * place;
            return Matrix3x2.CreateTranslation(-origin)
                * Matrix3x2.CreateScale(LocalScale.XY())
                * Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngles.Z))
                * place;
        }
    }

    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Adds this widget's own pictures. The quad comes ready with the box, its place, tint and mask.</summary>
    protected virtual void Draw(List<Quad> quads, in Quad quad)
    {
        if (Art is not null)
            quads.Add(quad with { Art = Art, RadialCut = 1 - RadialFill, Shine = Shines ? ShineNow() : 0 });
    }

    /// <summary>Where the band of light is: a sweep begun before the game calmed goes on across, and then no other.</summary>
    private static float ShineNow()
    {
        const float shinePeriod = 2.4f;
        const float shineSeconds = 0.8f;
        float into = Time.RealNow % shinePeriod;
        return Calm.LetsPlay(Time.RealNow - into) ? Maths.Clamp01(into / shineSeconds) : 1;
    }

    internal void CollectQuads(List<Quad> quads, in Quad parent)
    {
        if (!Active || Alpha <= 0 || LocalScale.X * LocalScale.Y == 0)
            return;
        Quad quad = parent with
        {
            Size = Box.Size,
            Transform = ToParent * parent.Transform,
            Tint = Tint * parent.Tint,
            Greyness = Math.Max(Greyness, parent.Greyness),
        };
        Rect seen = new Rect(Vector2.Zero, Box.Size).Transformed(quad.Transform).Intersect(parent.Clip);
        bool isMaskedAway = Box.HasArea && !seen.HasArea;
        if (!isMaskedAway && Color.A > 0)
            Draw(quads, quad with { Tint = quad.Tint * Color });
        if (Clips)
            quad = quad with { Clip = seen, ClipRadius = ClipRadius };
        // Nothing below a mask that is wholly out of sight can show: a shop's or a pass's rows scrolled away.
        if (!quad.Clip.HasArea)
            return;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.CollectQuads(quads, quad);
    }

    internal Widget? HitTest(Vector2 pointInParent)
    {
        if (!Active || IgnoresPointer || !Matrix3x2.Invert(ToParent, out Matrix3x2 toLocal))
            return null;
        var point = Vector2.Transform(pointInParent, toLocal);
        bool inside = new Rect(Vector2.Zero, Box.Size).Contains(point);
        for (int i = Children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if ((Children[i] as Widget)?.HitTest(point) is { } hit)
                return hit;
        }
        return inside && BlocksPointer ? this : null;
    }
}
