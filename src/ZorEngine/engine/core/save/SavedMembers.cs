using System.Reflection;
using MessagePack;

namespace ZorEngine20;

/// <summary>Copies the saved members of one record into another of the same type, so a record can be put back in place.</summary>
// The callers keep the record object (a screen holds the season), so a rollback cannot hand them a new one.
internal static class SavedMembers
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every member with a save key, of the type and its bases, takes the source's value.</summary>
    public static void CopyInto<T>(T source, T target)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(target);
        for (var type = source.GetType(); type != null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared).Where(field => field.IsDefined(typeof(KeyAttribute))))
            {
                field.SetValue(target, field.GetValue(source));
            }

            foreach (var property in type.GetProperties(Declared).Where(property => property.IsDefined(typeof(KeyAttribute))))
            {
                var setter = property.GetSetMethod(true) ?? throw new InvalidOperationException($"{type.Name}.{property.Name} is saved but cannot be set back.");
                setter.Invoke(target, [property.GetValue(source)]);
            }
        }
    }
}
