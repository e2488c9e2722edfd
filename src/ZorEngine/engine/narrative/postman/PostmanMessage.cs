using MessagePack;

namespace ZorEngine20.Narrative;

/// <summary>
/// A mail of the inbox or an item of the news list, as stored in the slot's mail list; the same record is a
/// template of "Data/postman", of which only the sender, the subject and the body count.
/// </summary>
[MessagePackObject]
public partial class PostmanMessage
{
    [SerializationConstructor]
    public PostmanMessage()
    {
    }

    public PostmanMessage(string id, string? sender, string? subject, string? body, string? tag, string? tagId, string? senderTeamId, bool isNews)
    {
        this.id = id;
        this.sender = sender;
        this.subject = subject;
        this.body = body;
        this.tag = tag;
        this.tagId = tagId;
        this.senderTeamId = senderTeamId;
        IsNews = isNews;
        IsRead = false;
    }

    /// <summary>A fresh GUID text, unique per mail.</summary>
    [Key(0)]
    public string id { get; set; } = string.Empty;

    /// <summary>The displayed author.</summary>
    [Key(1)]
    public string? sender { get; set; }

    [Key(2)]
    public string? subject { get; set; }

    /// <summary>Rich text: bold marks, player links and line breaks.</summary>
    [Key(3)]
    public string? body { get; set; }

    /// <summary>The category the inbox routes its action on; none for a plain mail.</summary>
    [Key(4)]
    public string? tag { get; set; }

    /// <summary>The id the tag's action refers to: an article, a player, a college, a scout or a team.</summary>
    [Key(5)]
    public string? tagId { get; set; }

    /// <summary>The team of a player who writes; <see cref="tagId"/> then holds that player's id.</summary>
    [Key(6)]
    public string? senderTeamId { get; set; }

    [Key(7)]
    public bool IsRead { get; set; }

    /// <summary>True for a league news item, false for a personal mail of the inbox.</summary>
    [Key(8)]
    public bool IsNews { get; set; }

    /// <summary>Set only on a refused contract extension, which the user may offer again.</summary>
    [Key(9)]
    public bool CanReofferContract { get; set; }

    [Key(10)]
    public double ContractMoney { get; set; }

    [Key(11)]
    public int ContractYears { get; set; }

    /// <summary>Marks the mail read without saving.</summary>
    public void SetHasReadIt() => IsRead = true;
}
