using MessagePack;

namespace ZorEngine20.Models.Prodigy;

/// <summary>One simulated game of the prodigy: the score by side, his line, his game score and what it paid.</summary>
[MessagePackObject]
public sealed class ProdigyGameResult
{
    [Key(0)]
    public bool WasProdigyHome { get; set; }

    [Key(1)]
    public string? OpponentTeamName { get; set; }

    [Key(2)]
    public int HomeScore { get; set; }

    [Key(3)]
    public int VisitorScore { get; set; }

    [Key(4)]
    public string? ProdigyScoringLine { get; set; }

    [Key(5)]
    public int GameScore { get; set; }

    [Key(6)]
    public int ProdigyPointsReward { get; set; }

    [Key(7)]
    public int ProdigySkillsReward { get; set; }

    public bool HasPlayerWon() => WasProdigyHome ? HomeScore > VisitorScore : VisitorScore > HomeScore;
}
