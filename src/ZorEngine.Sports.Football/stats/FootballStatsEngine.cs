using ZorEngine20.Models.Game;

/// <summary>
/// The league's statistics on demand: team totals and ratings, team rankings and season leaders, all computed
/// from the players' season counters. Rankings are stable, so equal teams keep the season's team order.
/// </summary>
public static class FootballStatsEngine
{
    /// <summary>The season's passing yards of the roster (a sum, whatever the name says).</summary>
    public static double GetTeamAveragePassingYards(FootballTeam team) => SumOverRoster(team, player => player.seasonPassingTotalYards);

    /// <summary>The season's rushing yards of the roster (a sum).</summary>
    public static double GetTeamAverageRunningYards(FootballTeam team) => SumOverRoster(team, player => player.seasonRushingYards);

    public static double GetTeamTotalReceivingYards(FootballTeam team) => SumOverRoster(team, player => player.seasonReceivingYards);

    public static double GetTeamSumFieldGoalsMade(FootballTeam team) => SumOverRoster(team, player => player.seasonFgMade);

    /// <summary>Integer average of the defensive line ratings above 0; 0 when no player has one.</summary>
    public static double GetTeamAverageDLineRating(FootballTeam team) => PositiveAverage(team, FootballRatingHelper.getDefenseRating);

    /// <summary>Integer average of the offensive line ratings above 0; 0 when no player has one.</summary>
    public static double GetTeamAverageOLineRating(FootballTeam team) => PositiveAverage(team, FootballRatingHelper.getOffenseRating);

    /// <summary>Integer average rating of the offensive starters; 0 without any.</summary>
    public static int GetTeamOffenseSquadRating(FootballTeam team) => AverageRating(team.GetListPlayersOnOffense(true));

    /// <summary>Integer average rating of the defensive starters; 0 without any.</summary>
    public static int GetTeamDefenseSquadRating(FootballTeam team) => AverageRating(team.GetListPlayersOnDefense(true));

    public static List<FootballTeam> GetTeamAveragePassingRankings(FootballSeason season) => Rank(season, GetTeamAveragePassingYards);

    public static List<FootballTeam> GetTeamAverageRunningRankings(FootballSeason season) => Rank(season, GetTeamAverageRunningYards);

    public static List<FootballTeam> GetTeamAverageReceivingRankings(FootballSeason season) => Rank(season, GetTeamTotalReceivingYards);

    public static List<FootballTeam> GetTeamFieldGoalsMadeRankings(FootballSeason season) => Rank(season, GetTeamSumFieldGoalsMade);

    public static List<FootballTeam> GetTeamDLineRankings(FootballSeason season) => Rank(season, GetTeamAverageDLineRating);

    public static List<FootballTeam> GetTeamOLineRankings(FootballSeason season) => Rank(season, GetTeamAverageOLineRating);

    public static List<FootballTeam> GetTeamOffenseSquadRankings(FootballSeason season) => Rank(season, team => GetTeamOffenseSquadRating(team));

    public static List<FootballTeam> GetTeamDefenseSquadRankings(FootballSeason season) => Rank(season, team => GetTeamDefenseSquadRating(team));

    public static List<FootballTeam> GetSortedTeamsByPopularity(FootballSeason season) => Rank(season, team => team.Popularity);

    /// <summary>The first player with the strictly most passing yards above 0; null when none has any.</summary>
    public static FootballPlayer? GetMostPassingYardsPlayer(List<FootballPlayer> listPlayers) => Leader(listPlayers, player => player.seasonPassingTotalYards);

    public static FootballPlayer? GetMostRunningYardsPlayer(List<FootballPlayer> listPlayers) => Leader(listPlayers, player => player.seasonRushingYards);

    public static FootballPlayer? GetMostReceivingYardsPlayer(List<FootballPlayer> listPlayers) => Leader(listPlayers, player => player.seasonReceivingYards);

    public static FootballPlayer? GetMostTouchdownsPlayer(List<FootballPlayer> listPlayers) => Leader(listPlayers, player => player.SeasonTouchdowns);

    /// <summary>The league's field-goal leader, read on a worker task; null when nobody has kicked one.</summary>
    public static Task<FootballPlayer?> GetMostFieldGoalsPlayer(FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return Task.Run(() => Leader(season.GetListTeams().SelectMany(Roster).ToList(), player => player.seasonFgMade));
    }

    private static List<FootballPlayer> Roster(FootballTeam team) => team.GetListPlayers();

    private static double SumOverRoster(FootballTeam team, Func<FootballPlayer, int> value)
    {
        ArgumentNullException.ThrowIfNull(team);
        return Roster(team).Sum(player => (long)value(player));
    }

    private static double PositiveAverage(FootballTeam team, Func<FootballPlayer, int> rating)
    {
        ArgumentNullException.ThrowIfNull(team);
        var ratings = Roster(team).Select(rating).Where(value => value > 0).ToList();
        return ratings.Count == 0 ? 0 : ratings.Sum(value => (long)value) / ratings.Count;
    }

    private static int AverageRating(List<FootballPlayer> players) =>
        players.Count == 0 ? 0 : (int)(players.Sum(player => (long)player.GetPlayerRating()) / players.Count);

    private static List<FootballTeam> Rank(FootballSeason season, Func<FootballTeam, double> key)
    {
        ArgumentNullException.ThrowIfNull(season);
        return season.GetListTeams().OrderByDescending(key).ToList();
    }

    private static FootballPlayer? Leader(List<FootballPlayer> listPlayers, Func<FootballPlayer, int> key)
    {
        ArgumentNullException.ThrowIfNull(listPlayers);
        return listPlayers.MaxByOrDefault(key);
    }
}
