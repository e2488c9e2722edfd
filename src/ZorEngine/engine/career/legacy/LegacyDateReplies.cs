namespace ZorEngine20.Models.Game.Legacy;

/// <summary>The partner's answers at one stage of the relationship when the date is answered on this machine.</summary>
public sealed class LegacyDateReplies
{
    public RelationshipState State { get; set; }

    /// <summary>"PLAYER" stands for the career player's name.</summary>
    public List<string> Positive { get; set; } = [];

    public List<string> Negative { get; set; } = [];
}
