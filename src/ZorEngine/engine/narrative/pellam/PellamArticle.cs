using MessagePack;

namespace ZorEngine20.Narrative;

/// <summary>A news article, stored in the slot as a record of its own under "pellam_" + its key.</summary>
[MessagePackObject]
public sealed class PellamArticle
{
    /// <summary>A fresh GUID text; no lookup uses it.</summary>
    [Key(0)]
    public string Id { get; set; } = string.Empty;

    /// <summary>"j" followed by the journalist's id.</summary>
    [Key(1)]
    public string AuthorId { get; set; } = string.Empty;

    [Key(2)]
    public string Author { get; set; } = string.Empty;

    /// <summary>Rich text, after the full template pass.</summary>
    [Key(3)]
    public string Title { get; set; } = string.Empty;

    /// <summary>Rich text, after the full template pass.</summary>
    [Key(4)]
    public string Content { get; set; } = string.Empty;

    /// <summary>The article's key: the mails, the feed posts and the article screen reach it by this.</summary>
    [Key(5)]
    public string GameScoreId { get; set; } = string.Empty;
}
