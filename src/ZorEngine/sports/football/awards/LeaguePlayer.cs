using ZorEngine20.Models.Game;

/// <summary>A league player with the team whose roster holds him.</summary>
// A class, not a struct: the votes sort and filter these through the framework's generic sequences, whose
// precompiled code serves reference types only, and a struct had them all compiled afresh in each new process.
internal sealed record LeaguePlayer(FootballTeam Team, FootballPlayer Player)
{
    /// <summary>Every player of the league teams, teams in season order, players in roster order.</summary>
    public static List<LeaguePlayer> Of(FootballSeason season)
    {
        var players = new List<LeaguePlayer>(season.ListTeams.Sum(team => team.ListPlayers.Count));
        foreach (var team in season.ListTeams)
        {
            foreach (var player in team.ListPlayers)
            {
                players.Add(new LeaguePlayer(team, player));
            }
        }

        return players;
    }

    public Pair<SportsTeam, SportsPlayer> ToPair() => new(Team, Player);
}
