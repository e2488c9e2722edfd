using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace ZorEngine20;

/// <summary>The build-time readers of the registered sports' own resources, asked in turn; none for a type no sport knows.</summary>
// The sports are asked when a type is first read, not when the settings are built: a host registers its sports at
// start, which may come after the shared settings were made.
internal sealed class SportResourceReaders : IJsonTypeInfoResolver
{
    public static readonly SportResourceReaders Instance = new();

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        foreach (var sport in Sports.Registered)
        {
            if (sport.ResourceReaders?.GetTypeInfo(type, options) is { } info)
            {
                return info;
            }
        }

        return null;
    }
}
