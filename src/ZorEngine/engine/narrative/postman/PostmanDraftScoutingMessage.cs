using MessagePack;

namespace ZorEngine20.Narrative;

/// <summary>A draft-scouting template of "Data/postman"; its potential is authored data that no sender reads.</summary>
[MessagePackObject]
public sealed partial class PostmanDraftScoutingMessage : PostmanMessage
{
    [SerializationConstructor]
    public PostmanDraftScoutingMessage()
    {
    }

    public PostmanDraftScoutingMessage(string id, string? sender, string? subject, string? body, int potential)
        : base(id, sender, subject, body, null, null, null, false)
    {
        this.potential = potential;
    }

    [Key(12)]
    public int potential { get; set; }
}
