namespace Tovik.Game.Look.Dressing;

/// <summary>What a table's face is worked with, over its top and the floors of its hollows alike.</summary>
public enum TableMotif
{
    /// <summary>A smooth face of one colour, lit only by its shape.</summary>
    Plain,

    /// <summary>A woven cloth of crossing bands; where two cross the colour is deepest.</summary>
    Checks,

    /// <summary>A baked face, browned in patches and pricked with rows of little holes.</summary>
    Pricks,

    /// <summary>Polished stone with winding veins.</summary>
    Veins,

    /// <summary>Rounded ridges of sugar running on the slant.</summary>
    Stripes,
}
