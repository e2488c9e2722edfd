using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Prodigy;

/// <summary>A story event of the prodigy mode: its branches and tags (authored; no operation of this edition walks it).</summary>
public abstract class ProdigyEvent
{
    public enum Tag
    {
        LOVE = 0,
        RIVALRY = 1,
        BEST_FRIEND = 2,
        COACH = 3,
        FAMILY = 4,
        BASEBALL = 5,
    }

    public string Id { get; set; } = RandomExtension.GenerateId();

    public string Title { get; set; } = string.Empty;

    public List<ProdigyEventBranch> ListBranches { get; set; } = [];

    public string? InternalNotes { get; set; }

    public List<Tag> ListTags { get; set; } = [];

    public override string ToString() => Title;
}
