using Tovik.Game.Look.Meshes;
using Tovik.Game.Meta.Profiles;
using Tovik.Game.Modes.Journey.Scenery;
using Solids = Tovik.Game.Look.Meshes.Shapes;

namespace Tovik.Game.Modes.Patrick.Map;

/// <summary>
/// One point of the clover map. Won, it shows its number and the player's flag on a pole; the point to play carries
/// a ring and the player's avatar above it; a locked one has its padlock and a clover patch, a bush or flowers.
/// </summary>
public sealed class PatrickMapPoint : SceneObject
{
    private const float NumberHeight = 0.42f;
    private const float AvatarHeight = 1.8f;
    private const float AvatarSize = 0.8f;
    private const float HeadRadius = 0.54f;
    private const float HeadDepth = 0.22f;

    /// <summary>The map's camera looks down at about 59 degrees; the marker's face is turned up to meet it.</summary>
    private const float FaceTilt = -31;

    private static readonly Vector3 TowardCamera = Vector3.Normalize(new(0, 15, -9));
    private static readonly Vector3 Head = new(0, AvatarHeight, 0);
    private static readonly Vector3 FaceAt = Head + TowardCamera * (HeadDepth - 0.04f);
    private const float FlagSize = 0.5f;

    /// <summary>A locked point shows a decoration when a roll beats one from this range.</summary>
    private const float ShowsFrom = 0.6f;
    private const float ShowsTo = 0.8f;

    private static readonly Vector3[] DecorationSpots =
    [
        new(0.85f, 0, 0.35f),
        new(-0.8f, 0, 0.45f),
        new(0.1f, 0, 0.9f),
    ];

    private static readonly Mesh Pole = new Mesh()
        .Put(Solids.Cylinder(0.035f, 1.1f, Props.Cream, 8))
        .Put(Solids.Ball(0.07f, Props.Gold, 8), new(0, 1.12f, 0));

    /// <summary>
    /// A glossy pin like the journey's, its round head framing the avatar in a golden rim on a cream face, its point
    /// hovering over the button.
    /// </summary>
    private static readonly Mesh Marker = new Mesh()
        .Put(Solids.Cone(0.22f, 0.9f, Props.Berry, 20), new(0, 1.4f, 0), new(180, 0, 0))
        .Put(Solids.Blob(new(HeadRadius, HeadDepth, HeadRadius), Props.Berry, 28), Head, new(FaceTilt, 0, 0))
        .Put(Solids.Cylinder(0.41f, 0.05f, Props.Icing, 28), FaceAt, new(FaceTilt, 0, 0))
        .Put(Solids.Torus(0.43f, 0.055f, Props.Gold, 28), FaceAt + TowardCamera * 0.04f, new(FaceTilt, 0, 0));

    /// <summary>The pin's own soft shadow on the button under it.</summary>
    private static readonly Mesh MarkerShadow = Props.Shadow(0.36f);

    private static readonly TextStyle[] Numbers =
    [
        Theme.Display(70, Color.Rgb(0xa48ab8)),
        Theme.Display(70, Color.Rgb(0x3f8a2e)),
    ];

    private readonly Model button = new(DotMeshes.Buttons[0]);
    private readonly WorldSprite number = new(new TextArt("", Numbers[0]), Vector2.One) { FacesCamera = true };
    private readonly Model padlock = new(DotMeshes.Lock) { LocalPosition = new(0, DotMeshes.ButtonHeight, 0) };
    private readonly SceneObject flag = new("Flag");
    private readonly WorldSprite flagCloth = new(SolidArt.Instance, new(FlagSize)) { FacesCamera = true };
    private readonly SceneObject pointer = new("Pointer");
    private readonly WorldSprite avatar = new(SolidArt.Instance, new(AvatarSize)) { FacesCamera = true };
    private readonly Model[] decorations;

    public PatrickMapPoint(int index, Vector3 at)
        : base($"Point {index + 1}")
    {
        LocalPosition = at;
        decorations =
        [
            .. DecorationSpots.Select(
                (spot, i) =>
                    new Model(MeadowModels.Decorations[(index + i) % MeadowModels.Decorations.Length])
                    {
                        LocalPosition = spot,
                    }
            ),
        ];
        flag.With(new Model(Pole) { LocalPosition = new(0.62f, 0, 0.1f) }, flagCloth);
        flagCloth.LocalPosition = new(0.62f + FlagSize / 2, 0.95f, 0.1f);
        avatar.LocalPosition = FaceAt + TowardCamera * 0.1f;
        pointer.With(
            new Model(DotMeshes.Ring),
            new Model(MarkerShadow) { LocalPosition = new(0, DotMeshes.ButtonHeight + 0.05f, 0) },
            new Model(Marker),
            avatar
        );
        this.With(new Model(DotMeshes.Shadow), new Model(DotMeshes.Base), button, number, padlock, flag, pointer);
        foreach (Model decoration in decorations)
            Add(decoration);
        number.LocalPosition = new(0, NumberHeight, 0);
    }

    public bool IsUnlocked { get; private set; }
    public bool IsCurrent { get; private set; }

    public void SetLevelNum(int levelNum)
    {
        var words = new TextArt($"{levelNum}", Numbers[IsUnlocked && !IsCurrent ? 1 : 0]);
        number.Art = words;
        number.Size = words.Size / WorldSprite.ArtUnitsPerWorldUnit;
    }

    /// <summary>Won, to play, or locked; the decorations of the last two are rolled anew each time.</summary>
    public void SetHasUnlock(bool hasUnlock, string? countryCode, bool isCurrentLevel, int avatarId)
    {
        (IsUnlocked, IsCurrent) = (hasUnlock, isCurrentLevel);
        bool won = hasUnlock && !isCurrentLevel;
        button.Mesh = DotMeshes.Buttons[
            isCurrentLevel ? 2
            : won ? 1
            : 0
        ];
        padlock.Active = !hasUnlock;
        number.Active = won;
        flag.Active = won;
        flagCloth.Art = CountryService.GetCountry(countryCode).Icon;
        pointer.Active = isCurrentLevel;
        avatar.Art = ResourceManager.GetAvatarSprite(Math.Max(avatarId, 0)) ?? Theme.Icon("cook");
        RollDecorations(shows: !won, atLeastOne: !hasUnlock);
    }

    private void RollDecorations(bool shows, bool atLeastOne)
    {
        foreach (Model decoration in decorations)
            decoration.Active = shows && Rng.Value > Rng.Range(ShowsFrom, ShowsTo);
        if (atLeastOne && !decorations.Any(decoration => decoration.Active))
            decorations[Rng.Range(0, decorations.Length)].Active = true;
    }
}
