using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using MessagePack;

namespace ZorEngine20;

/// <summary>
/// Refuses a decoded record that holds nil where the model says a value is always there: a saved member declared
/// without "?", or an element of such a list or map. A file from elsewhere can decode that way, and the record
/// would then fail far from its load, in the middle of a day.
/// </summary>
internal static class SaveNullCheck
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    /// <summary>Throws <see cref="SaveRecordTypeException"/> naming the first member found without its value.</summary>
    public static void Check(object record)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<(object Value, string Path)>();
        pending.Push((record, SaveFormat.TypeName(record.GetType())));
        while (pending.Count > 0)
        {
            var (value, path) = pending.Pop();
            if (IsLeaf(value.GetType()) || !seen.Add(value))
            {
                continue;
            }

            switch (value)
            {
                case IDictionary map:
                    foreach (DictionaryEntry entry in map)
                    {
                        Visit(pending, entry.Key, path + "[key]", true);
                        if (entry.Value != null)
                        {
                            pending.Push((entry.Value, path + "[value]"));
                        }
                    }

                    break;
                case IEnumerable items:
                    foreach (var item in items)
                    {
                        Visit(pending, item, path + "[]", true);
                    }

                    break;
                default:
                    VisitMembers(pending, value, path);
                    break;
            }
        }
    }

    private static void VisitMembers(Stack<(object Value, string Path)> pending, object value, string path)
    {
        foreach (var member in MembersOf(value.GetType()))
        {
            var memberValue = member.Get(value);
            var memberPath = path + "." + member.Name;
            Visit(pending, memberValue, memberPath, member.MayBeNull);
            if (memberValue == null || member.ElementsMayBeNull)
            {
                continue;
            }

            CheckElements(memberValue, memberPath);
        }
    }

    // The elements of a member declared as a list or map of non-nullable values.
    private static void CheckElements(object collection, string path)
    {
        switch (collection)
        {
            case IDictionary map:
                if (map.Values.Cast<object?>().Any(item => item == null))
                {
                    throw Missing(path + "[value]");
                }

                break;
            case IEnumerable items when collection is not string:
                if (items.Cast<object?>().Any(item => item == null))
                {
                    throw Missing(path + "[]");
                }

                break;
        }
    }

    private static void Visit(Stack<(object Value, string Path)> pending, object? value, string path, bool mayBeNull)
    {
        if (value != null)
        {
            pending.Push((value, path));
        }
        else if (!mayBeNull)
        {
            throw Missing(path);
        }
    }

    private static SaveRecordTypeException Missing(string path) => new("it has no value for " + path);

    private static bool IsLeaf(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || type.IsValueType && !type.IsGenericType;

    // A number, an enum or another plain value, or a nullable one: it may always be read as it stands and holds
    // nothing to look into, so it is not read at all.
    private static bool IsPlainValue(Type declared) =>
        declared.IsValueType && IsLeaf(Nullable.GetUnderlyingType(declared) ?? declared);

    private static Member[] MembersOf(Type type) => MembersByType.GetOrAdd(type, BuildMembers);

    private static Member[] BuildMembers(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var members = new List<Member>();
        for (var current = type; current != null && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(Declared).Where(field => field.IsDefined(typeof(KeyAttribute)) && !IsPlainValue(field.FieldType)))
            {
                members.Add(Describe(field.Name, field.FieldType, nullability.Create(field), Getter(field)));
            }

            foreach (var property in current.GetProperties(Declared)
                .Where(property => property.IsDefined(typeof(KeyAttribute)) && property.GetMethod != null && !IsPlainValue(property.PropertyType)))
            {
                members.Add(Describe(property.Name, property.PropertyType, nullability.Create(property), Getter(property)));
            }
        }

        return [.. members];
    }

    private static Member Describe(string name, Type declared, NullabilityInfo info, Func<object, object?> get)
    {
        var mayBeNull = declared.IsValueType ? true : info.ReadState != NullabilityState.NotNull;
        var element = ElementInfo(declared, info);
        var elementsMayBeNull = element == null || element.Type.IsValueType || element.ReadState != NullabilityState.NotNull;
        return new Member(name, get, mayBeNull, elementsMayBeNull);
    }

    // The element of a list or array, the value of a map; null for anything else.
    private static NullabilityInfo? ElementInfo(Type declared, NullabilityInfo info)
    {
        if (declared.IsArray)
        {
            return info.ElementType;
        }

        if (!declared.IsGenericType || !typeof(IEnumerable).IsAssignableFrom(declared))
        {
            return null;
        }

        return typeof(IDictionary).IsAssignableFrom(declared) && info.GenericTypeArguments.Length == 2 ? info.GenericTypeArguments[1]
            : info.GenericTypeArguments.Length == 1 ? info.GenericTypeArguments[0]
            : null;
    }

    // Reads through reflection rather than compiled expressions: a fresh process meets each record type once or twice,
    // and compiling a reader per member cost more than all the reads of a year. An auto-property that no subclass
    // can override is read from the field behind it, since invoking its getter by reflection builds code at run
    // time as well.
    private static Func<object, object?> Getter(FieldInfo field) => field.GetValue;

    private static Func<object, object?> Getter(PropertyInfo property) =>
        property.GetMethod is { } getter && (!getter.IsVirtual || getter.IsFinal) && property.DeclaringType!.GetField("<" + property.Name + ">k__BackingField", Declared) is { } backing
            ? backing.GetValue
            : property.GetValue;

    private sealed record Member(string Name, Func<object, object?> Get, bool MayBeNull, bool ElementsMayBeNull);
}
