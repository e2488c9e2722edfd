/*
 * Gives MessagePack tests a small record with a string, an int and a list under keys 0 to 2.
 */
using MessagePack;

namespace ZorEngine20.Tests.Fixtures;

[MessagePackObject]
public sealed partial class SampleRecord
{
    [Key(0)]
    public string Name { get; set; } = string.Empty;

    [Key(1)]
    public int Value { get; set; }

    [Key(2)]
    public List<string> Tags { get; set; } = [];
}
