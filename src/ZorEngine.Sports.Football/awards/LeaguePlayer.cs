using ZorEngine20.Models.Game;

/// <summary>A league player with the team whose roster holds him.</summary>
// A class, not a struct: the votes sort and filter these through the framework's generic sequences, whose
// precompiled code serves reference types only, and a struct had them all compiled afresh in each new process.
internal sealed record LeaguePlayer(FootballTeam Team, FootballPlayer Player)
{
    /// <summary>Every player of the league teams, teams in season order, players in roster order.</summary>
    public static List<LeaguePlayer> Of(FootballSeason season) => Of(season, static _ => true);

    /// <summary>
    /// The players of the league teams that <paramref name="keep"/> accepts, in the same order, in a list of their
    /// own: a vote sorts this list rather than a filtered sequence, which the framework buffers in arrays taken
    /// from its shared pool, and that pool keeps an array of each size for every thread that ever gave one back.
    /// The votes run on whichever pool thread the day's steps are on, so over the years ever more threads held
    /// arrays of the league's size.
    /// </summary>
    public static List<LeaguePlayer> Of(FootballSeason season, Predicate<LeaguePlayer> keep)
    {
        var players = new List<LeaguePlayer>(season.ListTeams.Sum(team => team.ListPlayers.Count));
        foreach (var team in season.ListTeams)
        {
            foreach (var player in team.ListPlayers)
            {
                var entry = new LeaguePlayer(team, player);
                if (keep(entry))
                {
                    players.Add(entry);
                }
            }
        }

        return players;
    }

    public Pair<SportsTeam, SportsPlayer> ToPair() => new(Team, Player);
}
