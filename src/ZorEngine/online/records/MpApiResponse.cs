using MessagePack;

namespace Assets.Scripts.Models.MP;

/// <summary>The envelope of the studio backend's simple replies.</summary>
[MessagePackObject]
public partial class MpApiResponse
{
    [Key(0)]
    public string? error;

    [Key(1)]
    public string? errorType;

    [Key(2)]
    public bool success;

    [Key(3)]
    public string? message;

    /// <summary>A number some replies carry (the saga play request returns the saga energy left here).</summary>
    [Key(4)]
    public int Points;

    /// <summary>True when an error text is present, even an empty one.</summary>
    [IgnoreMember]
    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsError => error != null;
}
