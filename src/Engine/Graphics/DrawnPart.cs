using System.Runtime.InteropServices;

namespace Tovik.Engine.Graphics;

/// <summary>An object, or a component of its, that shows in 3D; one with a switch draws only while it is on.</summary>
internal readonly record struct DrawnPart(SceneObject Owner, IDrawnInScene Drawer, Component? Switch)
{
    public static void DrawAll(List<DrawnPart> parts, SceneDrawList list)
    {
        foreach (ref readonly DrawnPart part in CollectionsMarshal.AsSpan(parts))
        {
            if (part.Switch is not { Enabled: false })
                part.Drawer.Draw(list, part.Owner.WorldMatrix, part.Owner.WorldTint);
        }
    }
}
