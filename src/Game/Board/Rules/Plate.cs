namespace Tovik.Game.Board.Rules;

/// <summary>The slices of one cake kind on a plate.</summary>
public readonly record struct SliceGroup(int Kind, int Degrees);

/// <summary>What a plate holds. Groups keep the order they were added in, and stay when they run empty.</summary>
public sealed class Plate
{
    public const int Slice = 60;
    public const int WholeCake = 360;

    private readonly List<SliceGroup> groups = [];

    public Plate(params IEnumerable<SliceGroup> contents)
    {
        foreach ((int kind, int degrees) in contents)
            Add(kind, degrees);
    }

    public IReadOnlyList<SliceGroup> Groups => groups;
    public IEnumerable<SliceGroup> FilledGroups => groups.Where(group => group.Degrees > 0);

    /// <summary>An older plate has a smaller number.</summary>
    public int Serial { get; set; }

    /// <summary>Held by ice: it neither gives nor takes.</summary>
    public bool IsFrozen { get; set; }

    public bool CarriesTarget { get; set; }

    public int Total { get; private set; }
    public int Room => WholeCake - Total;

    /// <summary>It holds one kind and no other.</summary>
    public bool isAlone => isOnlyIndex is not null;

    /// <summary>That one kind; none for an empty or a mixed plate.</summary>
    public int? isOnlyIndex => Total > 0 ? KindWith(Total) : null;
    public int? WholeKind => KindWith(WholeCake);

    public int DegreesOf(int kind) => IndexOf(kind) is >= 0 and int at ? groups[at].Degrees : 0;

    public bool Holds(int kind) => DegreesOf(kind) > 0;

    /// <summary>Negative degrees take slices away.</summary>
    public void Add(int kind, int degrees)
    {
        int at = IndexOf(kind);
        if (at < 0)
            groups.Add(new SliceGroup(kind, degrees));
        else
            groups[at] = new SliceGroup(kind, groups[at].Degrees + degrees);
        Total += degrees;
    }

    /// <summary>The degrees of all groups run together, as they would be after a change to one kind.</summary>
    public string cakeAngleCode(int kind = -1, int change = 0) =>
        string.Concat(groups.Select(group => group.Degrees + (group.Kind == kind ? change : 0)));

    /// <summary>Whether <see cref="cakeAngleCode"/> would give <paramref name="code"/>, written nowhere.</summary>
    public bool HasAngleCode(string code, int kind = -1, int change = 0)
    {
        Span<char> digits = stackalloc char[16];
        ReadOnlySpan<char> rest = code;
        foreach (SliceGroup group in groups)
        {
            int degrees = group.Degrees + (group.Kind == kind ? change : 0);
            if (!degrees.TryFormat(digits, out int written) || !rest.StartsWith(digits[..written]))
                return false;
            rest = rest[written..];
        }
        return rest.IsEmpty;
    }

    /// <summary>
    /// Forgets the kinds that it holds nothing of, as a plate does when it is put on the board: a kind that a level
    /// lists empty must not stand in its angle code, nor keep a place ahead of kinds that join it later.
    /// </summary>
    public Plate WithoutEmptyGroups()
    {
        groups.RemoveAll(group => group.Degrees <= 0);
        Total = groups.Sum(group => group.Degrees);
        return this;
    }

    /// <summary>What a tray plate holds once it stands on the board: its kinds in ascending order.</summary>
    public Plate AsDropped() => new(FilledGroups.OrderBy(group => group.Kind)) { CarriesTarget = CarriesTarget };

    public Plate Copy() =>
        new(groups)
        {
            Serial = Serial,
            IsFrozen = IsFrozen,
            CarriesTarget = CarriesTarget,
        };

    private int IndexOf(int kind)
    {
        int at = groups.Count - 1;
        while (at >= 0 && groups[at].Kind != kind)
            at--;
        return at;
    }

    private int? KindWith(int degrees)
    {
        foreach (SliceGroup group in groups)
        {
            if (group.Degrees == degrees)
                return group.Kind;
        }
        return null;
    }
}
