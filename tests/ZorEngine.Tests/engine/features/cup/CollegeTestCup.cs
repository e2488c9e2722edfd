/*
 * Stores an integer under key 8, where AlumniTestCup stores a string.
 */
using MessagePack;

namespace ZorEngine20.Tests.Features.Cup;

/// <summary>Another stored cup type.</summary>
[MessagePackObject]
public sealed partial class CollegeTestCup : StoredCup
{
    [Key(8)]
    public int Round;
}
