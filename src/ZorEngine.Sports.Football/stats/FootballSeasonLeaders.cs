/// <summary>The season's best figures by one player over the regular season, each by whoever made it.</summary>
public sealed record FootballSeasonLeaders(
    int PassingYards, int PassingTouchdowns, int RushingYards, int Receptions, int ReceivingYards, int Sacks)
{
    /// <summary>The position code of the player with the most receptions.</summary>
    public int ReceptionsLeaderPosition { get; init; } = -1;

    /// <summary>The age of the player with the most rushing yards.</summary>
    public int RushingLeaderAge { get; init; }

    /// <summary>How many players made ten sacks or more.</summary>
    public int TenSackPlayers { get; init; }

    /// <summary>The most interceptions a defender caught.</summary>
    public int Interceptions { get; init; }
}
