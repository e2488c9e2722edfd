/// <summary>The season's best figures by one player over the regular season, each by whoever made it.</summary>
public sealed record FootballSeasonLeaders(
    int PassingYards, int PassingTouchdowns, int RushingYards, int Receptions, int ReceivingYards, int Sacks);
