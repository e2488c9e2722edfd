namespace ZorEngine20.Models.Prodigy;

/// <summary>An act of the prodigy's story: its chapters in order.</summary>
public sealed class ProdigyAct
{
    public string? Id { get; set; }

    public string Title { get; set; } = string.Empty;

    public string Description { get; set; } = string.Empty;

    public bool HasReputationEnabled { get; set; } = true;

    public bool IsLastAct { get; set; }

    public List<ProdigyChapter> ListChapters { get; set; } = [];
}
