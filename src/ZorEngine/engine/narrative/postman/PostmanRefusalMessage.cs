using MessagePack;

namespace ZorEngine20.Narrative;

/// <summary>A refusal template of "Data/postman", chosen by whether the player prefers another offer and whether he negotiates.</summary>
[MessagePackObject]
public sealed partial class PostmanRefusalMessage : PostmanMessage
{
    [SerializationConstructor]
    public PostmanRefusalMessage()
    {
    }

    public PostmanRefusalMessage(string id, string? sender, string? subject, string? body, bool isPreferringAnotherOffer, bool isNegociating)
        : base(id, sender, subject, body, null, null, null, false)
    {
        this.isPreferringAnotherOffer = isPreferringAnotherOffer;
        this.isNegociating = isNegociating;
    }

    [Key(12)]
    public bool isPreferringAnotherOffer { get; set; }

    [Key(13)]
    public bool isNegociating { get; set; }

    /// <summary>The text calls the other offer large: it fits only an offer worth at least the player's price.</summary>
    [Key(14)]
    public bool isPraisingTheOffer { get; set; }
}
