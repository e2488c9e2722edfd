/*
 * Checks save round trips by reflection over the members marked with KeyAttribute. A caller fills
 * a record with Fill, serialises it and reads it back, then hands both to AssertEqual, which stops
 * at the first difference and names its path. Both steps take their members from SavedMembers, so
 * a member without the attribute is neither filled nor compared. One counter runs by reference
 * through FillObject and MakeValue, which call each other for nested records, and a depth limit
 * ends types that contain themselves.
 */
using System.Collections;
using System.Reflection;
using MessagePack;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>
/// Fills every saved member of a record graph with a distinct non-default value, and compares two graphs
/// member by member, so a round trip that drops or mixes up any saved field fails with its path.
/// </summary>
public static class KeyedGraph
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The saved members of a type, base class first, in key order.</summary>
    public static IEnumerable<MemberInfo> SavedMembers(Type type) =>
        Hierarchy(type)
            .SelectMany(t => t.GetMembers(Members | BindingFlags.DeclaredOnly))
            .Where(m => m.GetCustomAttribute<KeyAttribute>() != null && m is FieldInfo or PropertyInfo)
            .OrderBy(m => m.GetCustomAttribute<KeyAttribute>()!.IntKey);

    /// <summary>Gives every saved member of the record (and of the records it holds) a fresh value.</summary>
    public static T Fill<T>(T record, int seed = 1)
        where T : notnull
    {
        // With seed 1 a SampleRecord gets Name "text2", Value 4 and Tags "text5" and "text6": the
        // counter rises before each value is made, and the list itself uses up 4.
        var counter = seed;
        FillObject(record, ref counter, depth: 0);
        return record;
    }

    public static void AssertEqual(object? expected, object? actual, string path = "$")
    {
        if (expected == null || actual == null)
        {
            Assert.True(expected == null && actual == null, $"{path}: {Show(expected)} != {Show(actual)}");
            return;
        }

        var type = expected.GetType();
        Assert.True(type == actual.GetType(), $"{path}: type {type.Name} != {actual.GetType().Name}");
        // Must come before the collection checks, since a string is also an IEnumerable and would
        // be walked character by character.
        if (IsLeaf(type))
        {
            Assert.True(Equals(expected, actual), $"{path}: {Show(expected)} != {Show(actual)}");
            return;
        }

        // Entries are matched by key, so their order is not compared. This branch precedes the
        // IEnumerable one because a dictionary is enumerable too, and its key-value pairs have no
        // saved members.
        if (expected is IDictionary expectedMap)
        {
            var actualMap = (IDictionary)actual;
            Assert.True(expectedMap.Count == actualMap.Count, $"{path}: {expectedMap.Count} entries != {actualMap.Count}");
            foreach (DictionaryEntry entry in expectedMap)
            {
                Assert.True(actualMap.Contains(entry.Key), $"{path}: key {entry.Key} lost");
                AssertEqual(entry.Value, actualMap[entry.Key], $"{path}[{entry.Key}]");
            }

            return;
        }

        // Items are paired by position, so the same items in another order fail.
        if (expected is IEnumerable expectedItems)
        {
            var left = expectedItems.Cast<object?>().ToList();
            var right = ((IEnumerable)actual).Cast<object?>().ToList();
            Assert.True(left.Count == right.Count, $"{path}: {left.Count} items != {right.Count}");
            for (var i = 0; i < left.Count; i++)
            {
                AssertEqual(left[i], right[i], $"{path}[{i}]");
            }

            return;
        }

        var members = SavedMembers(type).ToList();
        // Without this check a type with no keyed member would pass with nothing compared.
        Assert.True(members.Count > 0, $"{path}: {type.Name} has no saved member");
        foreach (var member in members)
        {
            AssertEqual(Get(member, expected), Get(member, actual), $"{path}.{member.Name}");
        }
    }

    private static void FillObject(object record, ref int counter, int depth)
    {
        foreach (var member in SavedMembers(record.GetType()))
        {
            var type = member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType;
            Set(member, record, MakeValue(type, ref counter, depth));
        }
    }

    private static object? MakeValue(Type type, ref int counter, int depth)
    {
        counter++;
        // Unwrapped so that an int? member is filled like an int instead of missing the primitive
        // check below.
        var underlying = Nullable.GetUnderlyingType(type) ?? type;
        if (underlying == typeof(string))
        {
            return "text" + counter;
        }

        if (underlying == typeof(bool))
        {
            return true;
        }

        // A byte string is a packed form of other members (a game score's events): it follows them, it is not filled.
        if (underlying == typeof(byte[]))
        {
            return null;
        }

        if (underlying.IsEnum)
        {
            var values = Enum.GetValues(underlying);
            // Index 0, usually the default, is skipped: with three values, counter 4 gives index 1
            // and counter 5 gives index 2.
            return values.GetValue(1 + (counter % Math.Max(1, values.Length - 1)) % values.Length);
        }

        if (underlying.IsPrimitive || underlying == typeof(decimal))
        {
            // The number stays within 1 to 100, plus 0.5 for floating types, so it fits a byte and
            // is not zero: counter 7 gives 8 or 8.5. Values repeat after 100 steps.
            return Convert.ChangeType(counter % 100 + 1 + (underlying == typeof(double) || underlying == typeof(float) ? 0.5 : 0), underlying, System.Globalization.CultureInfo.InvariantCulture);
        }

        if (underlying.IsGenericType && underlying.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var map = (IDictionary)Activator.CreateInstance(underlying)!;
            var args = underlying.GetGenericArguments();
            if (depth < 3)
            {
                for (var i = 0; i < 2; i++)
                {
                    // The key is made before the value and both advance the counter, so two text
                    // keys differ.
                    map[MakeValue(args[0], ref counter, depth + 1)!] = MakeValue(args[1], ref counter, depth + 1);
                }
            }

            return map;
        }

        if (underlying.IsGenericType && underlying.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(underlying)!;
            if (depth < 3)
            {
                for (var i = 0; i < 2; i++)
                {
                    list.Add(MakeValue(underlying.GetGenericArguments()[0], ref counter, depth + 1));
                }
            }

            return list;
        }

        // An abstract type cannot be created, so a list of an abstract base gets two null items.
        // The depth limit stops a record type that holds itself.
        if (underlying.IsAbstract || depth >= 4)
        {
            return null;
        }

        var record = Activator.CreateInstance(underlying)!;
        FillObject(record, ref counter, depth + 1);
        return record;
    }

    private static IEnumerable<Type> Hierarchy(Type type)
    {
        // The stack reverses the walk, so the base class comes out first; the sort in SavedMembers
        // is stable and keeps that order among equal keys.
        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            chain.Push(t);
        }

        return chain;
    }

    private static bool IsLeaf(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);

    private static object? Get(MemberInfo member, object target) =>
        member is FieldInfo f ? f.GetValue(target) : ((PropertyInfo)member).GetValue(target);

    private static void Set(MemberInfo member, object target, object? value)
    {
        if (member is FieldInfo field)
        {
            field.SetValue(target, value);
        }
        else
        {
            ((PropertyInfo)member).SetValue(target, value);
        }
    }

    private static string Show(object? value) => value == null ? "null" : $"{value} ({value.GetType().Name})";
}
