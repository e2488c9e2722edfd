/*
 * Adds a text under key 8, which shows whether a cup survived a reload.
 */
using MessagePack;

namespace ZorEngine20.Tests.Features.Cup;

/// <summary>One stored cup type.</summary>
[MessagePackObject]
public sealed partial class AlumniTestCup : StoredCup
{
    [Key(8)]
    public string Label = string.Empty;
}
