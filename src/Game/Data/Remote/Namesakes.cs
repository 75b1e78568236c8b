using System.Reflection;

namespace Tovik.Game.Data.Remote;

/// <summary>Most configuration records repeat the field names of the model that they are written into.</summary>
internal static class Namesakes
{
    private const BindingFlags PublicFields = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Copies every field of a record to the target's field of that name, whatever its letter case.</summary>
    /// <param name="except">Fields that the record applies itself, or that are read but have no effect.</param>
    /// <exception cref="MissingFieldException">A field has no namesake, as after renaming only one of the two.</exception>
    public static void Copy(object record, object target, params string[] except)
    {
        Type targetType = target.GetType();
        foreach (FieldInfo field in record.GetType().GetFields(PublicFields).ExceptBy(except, field => field.Name))
        {
            FieldInfo namesake = targetType.GetField(field.Name, PublicFields | BindingFlags.IgnoreCase)
                ?? throw new MissingFieldException(targetType.Name, field.Name);
            namesake.SetValue(target, field.GetValue(record));
        }
    }
}
