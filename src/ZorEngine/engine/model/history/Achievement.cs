using System.Text.Json.Serialization;
using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>One entry of the achievements catalogue.</summary>
[MessagePackObject]
public sealed partial class Achievement
{
    /// <summary>The key of the achievement's image.</summary>
    [Key(0)]
    public string? Icon;

    /// <summary>A new GUID text unless the catalogue sets one.</summary>
    [Key(1)]
    public string Id = RandomExtension.GenerateId();

    [Key(2)]
    public string? Name;

    [Key(3)]
    public string? Description;

    [Key(4)]
    [JsonConverter(typeof(JsonStringEnumConverter<AchievementCategory>))]
    public AchievementCategory Category;

    [Key(5)]
    public float Xp;

    [Key(6)]
    public bool IsImplemented;
}
