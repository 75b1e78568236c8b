namespace Tovik.Game.App.Features;

/// <summary>
/// What one feature folder brings to the game. The frame puts the game together from a list of these and knows no
/// feature by name: a new feature is a folder with its declaration and one line in <c>GameFeatures</c>.
/// </summary>
/// <remarks>
/// Where the order of things across features matters (the configuration keys, the screens, the managers), each entry
/// carries its place as a number, so the order stays data that a test can compare and no feature has to come first
/// in the list.
/// </remarks>
public abstract class Feature
{
    /// <summary>The screens, each made once when the screens' scene loads, in the order of their places.</summary>
    public virtual IEnumerable<Placed<Func<UIController>>> Screens => [];

    /// <summary>The managers that outlive every scene, made with the loading scene in the order of their places.</summary>
    public virtual IEnumerable<Placed<Func<Component>>> Managers => [];

    /// <summary>The scenes that this feature describes, such as a mode's board.</summary>
    public virtual IEnumerable<CustomSceneSO> Scenes => [];

    /// <summary>For a mode, what the shared code needs to know about it.</summary>
    public virtual ModeProfile? Profile => null;
}

/// <summary>A thing and its place in an order that several features share; lower places come first.</summary>
public readonly record struct Placed<T>(int Place, T Value);
