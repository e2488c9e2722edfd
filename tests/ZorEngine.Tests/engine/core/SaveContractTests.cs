using System.Reflection;
using MessagePack;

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
}
