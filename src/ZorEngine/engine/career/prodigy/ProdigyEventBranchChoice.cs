using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Prodigy;

/// <summary>A choice of a story branch and the branch that follows it.</summary>
public sealed class ProdigyEventBranchChoice
{
    public string Id { get; set; } = RandomExtension.GenerateId();

    public string Text { get; set; } = string.Empty;

    public string? NextBranchId { get; set; }

    public string? Mood { get; set; }
}
