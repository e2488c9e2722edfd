using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>A message of the career inbox: a friend's conversation line to the career player.</summary>
[MessagePackObject]
public sealed partial class MyPlayerMessage
{
    [Key(0)]
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    /// <summary>The id of the friend who wrote it.</summary>
    [Key(1)]
    public string? SenderId { get; set; }

    [Key(2)]
    public string? Subject { get; set; }

    /// <summary>Rich text; names typed by the user are escaped before they enter it.</summary>
    [Key(3)]
    public string? Text { get; set; }

    [Key(4)]
    public bool IsRead { get; set; }
}
