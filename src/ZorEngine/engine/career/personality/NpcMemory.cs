using MessagePack;

namespace ZorEngine20.Models.Game.Mirel;

/// <summary>A remembered event that fades by its decay rate at every game and is gone at 0.</summary>
[MessagePackObject]
public sealed partial class NpcMemory
{
    [SerializationConstructor]
    public NpcMemory()
    {
    }

    public NpcMemory(MemoryType type, int duration, int decayRate)
    {
        Id = RandomExtension.GenerateShortId();
        Type = type;
        Duration = duration;
        DecayRate = decayRate;
    }

    [Key(0)]
    public string? Id { get; set; }

    [Key(1)]
    public MemoryType Type { get; set; }

    [Key(2)]
    public int Duration { get; set; }

    [Key(3)]
    public int DecayRate { get; set; }

    [Key(4)]
    public string? OtherEntityTeamId { get; set; }

    [Key(5)]
    public string? OtherEntityPlayerId { get; set; }

    [Key(6)]
    public string? OtherEntityNpcName { get; set; }

    [Key(7)]
    public int OtherEntityNpcGender { get; set; }

    public void UpdateDecay() => Duration -= DecayRate;

    public bool IsDecayed() => Duration <= 0;

    /// <summary>A win, a loss, a contract, an award or a cup: the memories a player may tell the press about.</summary>
    public bool IsAboutTheGame() => Type < MemoryType.Divorce;
}
