using ZorEngine20.Models.Game;

/// <summary>A league player with the team whose roster holds him.</summary>
internal readonly record struct LeaguePlayer(FootballTeam Team, FootballPlayer Player)
{
    /// <summary>Every player of the league teams, teams in season order, players in roster order.</summary>
    public static List<LeaguePlayer> Of(FootballSeason season) =>
        season.ListTeams.SelectMany(team => team.ListPlayers.Select(player => new LeaguePlayer(team, player))).ToList();

    public Pair<SportsTeam, SportsPlayer> ToPair() => new(Team, Player);
}
