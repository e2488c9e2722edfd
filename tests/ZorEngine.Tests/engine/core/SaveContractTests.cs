using ZorEngine20.Game.Baseball;
using System.Reflection;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace ZorEngine20.Tests.Core;

public sealed class SaveContractTests
{
    private static readonly Type[] SavedTypes = typeof(SaveFormat).Assembly.GetTypes()
        .Where(t => t.GetCustomAttribute<MessagePackObjectAttribute>() != null)
        .ToArray();

    [Fact]
    public void Saved_records_with_several_constructors_name_the_one_the_loader_uses()
    {
        // Without the mark the loader feeds integer keys to a constructor by position and
        // silently swaps fields whose types happen to line up.
        var unmarked = SavedTypes
            .Where(t => t.GetConstructors().Length > 1)
            .Where(t => !t.GetConstructors().Any(c => c.GetCustomAttribute<SerializationConstructorAttribute>() != null))
            .Select(t => t.Name)
            .ToList();

        Assert.Empty(unmarked);
    }

    [Fact]
    public void Saved_keys_are_unique_along_each_hierarchy()
    {
        foreach (var type in SavedTypes)
        {
            var keys = new List<int>();
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            {
                keys.AddRange(t.GetMembers(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Select(m => m.GetCustomAttribute<KeyAttribute>()?.IntKey)
                    .OfType<int>());
            }

            Assert.True(keys.Count == keys.Distinct().Count(), $"{type.Name} repeats a save key");
        }
    }

    [Fact]
    public void Every_enum_of_the_records_is_written_by_the_formatter_the_standard_chain_would_pick()
    {
        // The save options list the generated enum formatters up front; an enum added later must be listed too, and a
        // listed formatter must be the very one the chain picks, or the bytes of a record could change.
        var enums = new[] { typeof(SaveFormat).Assembly, typeof(FootballModule).Assembly, typeof(BaseballModule).Assembly }.Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(t => t.GetInterfaces())
            .Where(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IMessagePackFormatter<>) && i.GetGenericArguments()[0].IsEnum)
            .Select(i => i.GetGenericArguments()[0])
            .Distinct()
            .ToList();
        Assert.NotEmpty(enums);

        var listedTypes = SaveFormat.ListedFormatters().Select(f => f.GetType()).ToList();
        foreach (var type in enums)
        {
            var picked = FormatterOf(type, SaveFormat.Options.Resolver);
            Assert.Contains(picked, listedTypes);

            // The standard chain looks for a generated coder in the enum's own assembly only. An enum of the core that
            // only a sport's records hold has its coder generated in the sport: the chain falls back to the generic
            // coder there, which must write the same bytes.
            var standard = FormatterOf(type, StandardResolver.Instance);
            if (standard != picked)
            {
                Assert.Equal(typeof(GenericEnumFormatter<>).MakeGenericType(type), standard);
                Assert.NotEqual(type.Assembly, picked!.Assembly);
                foreach (var value in Enum.GetValues(type))
                {
                    Assert.Equal(EncodeWith(type, value, MessagePackSerializerOptions.Standard), EncodeWith(type, value, SaveFormat.Options));
                }
            }
        }
    }

    private static byte[] EncodeWith(Type type, object value, MessagePackSerializerOptions options) =>
        MessagePackSerializer.Serialize(type, value, options);

    private static Type? FormatterOf(Type type, IFormatterResolver resolver) =>
        typeof(IFormatterResolver).GetMethod(nameof(IFormatterResolver.GetFormatter))!.MakeGenericMethod(type).Invoke(resolver, null)?.GetType();
}
