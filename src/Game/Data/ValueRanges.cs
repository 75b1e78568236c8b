using System.Reflection;

namespace Tovik.Game.Data;

/// <summary>The values that a member of a save or a configuration record can take and still make sense.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WithinAttribute(double least, double most = double.MaxValue) : Attribute
{
    public double Least => least;
    public double Most => most;
}

/// <summary>
/// Checks the members marked <see cref="WithinAttribute"/>, each number of a marked array, and the members of the
/// game's own records held in lists. A configuration that breaks a range is refused; a save is mended, for what is in
/// it is the player's.
/// </summary>
public static class ValueRanges
{
    /// <summary>Bounds anything that has to end before play goes on, such as the slices' flights.</summary>
    public const double LongestAnimationSeconds = 10;

    /// <summary>Ten years: longer than any timed offer or pause, and far inside what a time span holds.</summary>
    public const double LongestPeriodSeconds = 10 * 365.25 * 24 * 3600;

    /// <summary>A timed run within a game, such as a turbo run: a day is more than any game lasts.</summary>
    public const double LongestRunSeconds = 24 * 3600;

    /// <summary>The game's own records, whose members are checked also where a list holds them.</summary>
    private const string OwnNamespace = "Tovik.";

    /// <summary>The last second that a date can hold, at the end of the year 9999.</summary>
    public const double LatestEpochSeconds = 253402300799;

    /// <summary>The first member out of its range, told in a sentence; none when all are within.</summary>
    public static string? FindFault(object? model) =>
        Numbers(model).Select(number => number.Fault).FirstOrDefault(fault => fault is not null);

    /// <summary>Brings each member into its range, with a warning naming the file and the member.</summary>
    public static void Clamp(object? model, string file)
    {
        foreach (Number number in Numbers(model).Where(number => number.Fault is not null))
        {
            Log.Warning($"{file}: {number.Fault} It is taken as {number.Clamped}.");
            number.Set(number.Clamped);
        }
    }

    private static IEnumerable<Number> Numbers(object? model, string prefix = "")
    {
        if (model is null)
            return [];
        Type type = model.GetType();
        const BindingFlags members = BindingFlags.Public | BindingFlags.Instance;
        IEnumerable<Number> own = type.GetFields(members)
            .Where(field => field.IsDefined(typeof(WithinAttribute)))
            .SelectMany(field => NumbersOf(model, field, field.GetCustomAttribute<WithinAttribute>()!, prefix));
        IEnumerable<Number> properties = type.GetProperties(members)
            .Where(property => property.IsDefined(typeof(WithinAttribute)) && property.CanWrite)
            .Select(property => new Number(
                prefix + property.Name,
                property.GetValue(model),
                property.GetCustomAttribute<WithinAttribute>()!,
                value => property.SetValue(model, value)
            ));
        IEnumerable<Number> listed = type.GetFields(members)
            .Where(field => field.GetValue(model) is System.Collections.IList)
            .SelectMany(field => InList(field.GetValue(model) as System.Collections.IList, prefix + field.Name));
        return own.Concat(properties).Concat(listed);
    }

    /// <summary>The records of the game's own kinds in a list, such as the rewards still owed.</summary>
    private static IEnumerable<Number> InList(System.Collections.IList? list, string name) =>
        (list ?? Array.Empty<object>())
            .Cast<object?>()
            .Select((item, i) => (item, i))
            .Where(entry => entry.item?.GetType().Namespace?.StartsWith(OwnNamespace, StringComparison.Ordinal) == true)
            .SelectMany(entry => Numbers(entry.item, $"{name}[{entry.i}]."));

    private static IEnumerable<Number> NumbersOf(object model, FieldInfo field, WithinAttribute range, string prefix)
    {
        if (field.GetValue(model) is Array array)
            return Enumerable
                .Range(0, array.Length)
                .Select(i => new Number($"{prefix}{field.Name}[{i}]", array.GetValue(i), range, value =>
                    array.SetValue(value, i)
                ));
        return [new Number(prefix + field.Name, field.GetValue(model), range, value => field.SetValue(model, value))];
    }

    private sealed record Number(string Name, object? Value, WithinAttribute Range, Action<object> Store)
    {
        private double Amount => Convert.ToDouble(Value, System.Globalization.CultureInfo.InvariantCulture);

        public string? Fault =>
            Value is null || (Amount >= Range.Least && Amount <= Range.Most)
                ? null
                : $"{Name} is {Value}, outside {Range.Least} to {Range.Most}.";

        /// <summary>Not a number counts as the least.</summary>
        public double Clamped => double.IsNaN(Amount) ? Range.Least : Math.Clamp(Amount, Range.Least, Range.Most);

        public void Set(double value) =>
            Store(Convert.ChangeType(value, Value!.GetType(), System.Globalization.CultureInfo.InvariantCulture));
    }
}
