/*
 * Compares the constants of RemoteConfigKeys, read by reflection, with each other and with their
 * prefix, then searches the source lines for a key written out elsewhere.
 */
using System.Reflection;
using ZorEngine20;

namespace Game.Tests.Content;

/// <summary>Every tuning key is declared once, in <see cref="RemoteConfigKeys"/>; the rest of the code refers to it.</summary>
public sealed class RemoteConfigKeyLintTests
{
    /// <summary>
    /// Must equal the path as ShippedContent.Sources spells it; otherwise the declarations
    /// themselves are reported.
    /// </summary>
    private const string KeysFile = "src/ZorEngine/engine/core/analytics/RemoteConfigKeys.cs";

    [Fact]
    public void The_keys_are_distinct_and_all_carry_the_prefix_the_configuration_looks_up()
    {
        // Prefix is left out because it is a constant of the same class but no key.
        var keys = typeof(RemoteConfigKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.Name != nameof(RemoteConfigKeys.Prefix))
            .Select(field => (string)field.GetRawConstantValue()!)
            .ToList();

        Assert.NotEmpty(keys);
        Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
        Assert.All(keys, key => Assert.StartsWith(RemoteConfigKeys.Prefix, key, StringComparison.Ordinal));
    }

    [Fact]
    public void No_other_source_file_spells_a_key_out()
    {
        // Looks for a quotation mark directly followed by the prefix and reports path and line,
        // counted from 1.
        var spelled = ShippedContent.Sources
            .Where(source => source.Path != KeysFile)
            .SelectMany(source => source.Lines.Select((line, index) => (line, where: $"{source.Path}:{index + 1}")))
            .Where(entry => entry.line.Contains('"' + RemoteConfigKeys.Prefix, StringComparison.Ordinal))
            .Select(entry => entry.where)
            .ToList();

        Assert.True(spelled.Count == 0, "Tuning keys spelled out instead of taken from RemoteConfigKeys:\n" + string.Join('\n', spelled));
    }
}
