using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A player who left the league, as the slot's list of retired players remembers him.</summary>
[MessagePackObject]
public sealed partial class RetiredPlayer : Npc
{
    /// <summary>The position as its sport writes it (football: the position's number in text).</summary>
    [Key(12)]
    public string? Position;

    [Key(13)]
    public int JerseyNumber;

    [Key(14)]
    public bool IsNumberRetired;

    [Key(15)]
    public bool IsStarter;

    [Key(16)]
    public bool IsHallOfFame;

    [Key(17)]
    public bool IsMvp;

    [Key(18)]
    public bool IsAllStar;

    [SerializationConstructor]
    public RetiredPlayer()
    {
    }

    /// <summary>The record of a player who retires; his sport fills the rest.</summary>
    public RetiredPlayer(string id, string? name)
        : base(id)
    {
        Name = name;
    }
}
