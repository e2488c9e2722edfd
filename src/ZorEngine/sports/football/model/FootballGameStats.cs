using System.Text.Json.Serialization;
using MessagePack;

// Stands for one player's line in a match until the match statistics are built; only what the player reads.
/// <summary>One player's line in one match.</summary>
[MessagePackObject]
public sealed partial class FootballGameStats
{
    [Key(0)]
    public int PassingAttempts;

    [Key(1)]
    public int PassingMade;

    [Key(2)]
    public int TotalPassingYards;

    [Key(3)]
    public int RushingAttempts;

    [Key(4)]
    public int TotalRushingYards;

    [Key(5)]
    public int Sacks;

    [Key(6)]
    public int Interceptions;

    [Key(7)]
    public int Touchdowns;

    [IgnoreMember]
    [JsonIgnore]
    public int TotalYards => TotalPassingYards + TotalRushingYards;
}
