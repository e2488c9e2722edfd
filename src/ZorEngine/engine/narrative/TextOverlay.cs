using System.Collections;
using System.Reflection;

namespace ZorEngine20.Narrative;

/// <summary>A sport's own text resource laid over the shared one: a list the sport writes replaces the shared list.</summary>
// The shared resources hold the sport-neutral mails and posts (the ballpark, the scouts, the colleges) beside the
// league's own words; a sport rewrites every list its league reads in its own voice and keeps the rest.
internal static class TextOverlay
{
    /// <summary>
    /// A new record holding the shared one's members, with every non-empty list (or written nested record) of
    /// the sport's own in its place; the shared record, which another sport may read, is left as it is.
    /// </summary>
    public static T Overlay<T>(T shared, T own)
        where T : class, new()
    {
        ArgumentNullException.ThrowIfNull(shared);
        ArgumentNullException.ThrowIfNull(own);
        var result = new T();
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            field.SetValue(result, Written(field.GetValue(own)) ?? field.GetValue(shared));
        }

        foreach (var property in typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p is { CanRead: true, CanWrite: true }))
        {
            if (property.GetIndexParameters().Length == 0)
            {
                property.SetValue(result, Written(property.GetValue(own)) ?? property.GetValue(shared));
            }
        }

        return result;
    }

    /// <summary>The shared resource with the sport's own laid over it.</summary>
    public static T Read<T>(string sharedResource, string ownResource)
        where T : class, new() =>
        Overlay(JsonConverter.FromResFile<T>(sharedResource), JsonConverter.FromResFile<T>(ownResource));

    // A list counts when it holds something; a nested record (the magazine) when it holds a written list.
    private static object? Written(object? value) => value switch
    {
        null or string => null,
        ICollection list => list.Count > 0 ? value : null,
        _ when value.GetType().IsClass && HasWrittenList(value) => value,
        _ => null,
    };

    private static bool HasWrittenList(object record) =>
        record.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance).Any(p => p.GetIndexParameters().Length == 0 && p.GetValue(record) is ICollection { Count: > 0 })
        || record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Any(f => f.GetValue(record) is ICollection { Count: > 0 });
}
