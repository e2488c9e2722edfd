#pragma warning disable RS0030 // an old save's missing free agents are drawn in whichever session reads it
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

// The league's teams, their records and players, the free-agents pool and the small season-wide rules.
public sealed partial class FootballSeason
{
    private const string FreeAgentsColor = "#b0120a";
    private const string FreeAgentsLogo = "cle";
    private const int AnswerMaxTrainingBonus = 5;
    private const int RelaxEnergyBonus = 20;
    private const int OfferedCoachTeams = 3;
    private const int FranchiseRatingPerOfferedTeam = 3;

    public List<FootballTeam> GetListTeams() => ListTeams;

    /// <summary>The ids of the league teams in list order.</summary>
    public List<string> GetListTeamIds() => ListTeamIds ??= ListTeams.Select(team => team.Id).ToList();

    /// <summary>Appends the team and an empty record for it.</summary>
    public override void AddNewTeam(SportsTeam newTeam)
    {
        ListTeams.Add((FootballTeam)newTeam);
        ListTeamsStats.Add(new SportsTeamStats(newTeam.Id));

        // The id list is a cache of the team list: a team added after its first use must appear in it.
        ListTeamIds = null;
    }

    /// <summary>The first league team with that id; the free-agents team is not searched.</summary>
    public FootballTeam? getTeamById(string teamId)
    {
        // Looked up many times a day: a loop makes no closure.
        foreach (var team in ListTeams)
        {
            if (team.Id == teamId)
            {
                return team;
            }
        }

        return null;
    }

    public override T? GetTeamById<T>(string teamId)
        where T : class => getTeamById(teamId) as T;

    public SportsTeamStats? getTeamStatsById(string teamId) => ListTeamsStats.FirstOrDefault(stats => stats.TeamId == teamId);

    public override T? GetTeamStatsById<T>(string teamId)
        where T : class => getTeamStatsById(teamId) as T;

    public override List<T> GetListTeams<T>() => ListTeams.OfType<T>().ToList();

    public override List<SportsTeamStats> GetListTeamsStats() => ListTeamsStats;

    /// <summary>The records ordered by descending win percentage; equal records keep their order.</summary>
    public List<SportsTeamStats> getSortedListTeamStats() => StandingsOrder.RankRecords(ListTeamsStats, FootballTeam.LeagueTable);

    /// <summary>The player in the league rosters, then among the free agents, then in the hall of fame; null when nowhere.</summary>
    public override SportsPlayer? GetPlayerById(string playerId) =>
        (SportsPlayer?)ListTeams.SelectMany(team => team.ListPlayers).FirstOrDefault(player => player.Id == playerId)
        ?? GetFreeAgentsTeam().getFootballPlayerById(playerId)
        ?? MapHallOfFame?.Values.SelectMany(players => players).FirstOrDefault(player => player.Id == playerId);

    /// <summary>The first league team whose roster holds the player; free agents have none.</summary>
    public FootballTeam? GetPlayerTeamById(string playerId) =>
        ListTeams.FirstOrDefault(team => team.getFootballPlayerById(playerId) != null);

    public override T? GetPlayerTeamById<T>(string playerId)
        where T : class => GetPlayerTeamById(playerId) as T;

    /// <summary>Every player of the league teams, team by team in roster order; free agents not included.</summary>
    // Filled by hand, not by a sequence's ToList: that one buffers the unknown count in arrays of the framework's
    // shared pool, which keeps one of each size for every thread that ever gave one back, and a year's history row
    // asks for the league on a different pool thread each year.
    public override List<T> GetAllListPlayers<T>()
    {
        var players = new List<T>(ListTeams.Sum(team => team.ListPlayers.Count));
        foreach (var team in ListTeams)
        {
            foreach (var player in team.ListPlayers)
            {
                if (player is T typed)
                {
                    players.Add(typed);
                }
            }
        }

        return players;
    }

    /// <summary>The free-agents team; a league is made with one, and a season read without one is given one as it loads.</summary>
    public FootballTeam GetFreeAgentsTeam() =>
        FreeAgentsTeam ?? throw new InvalidOperationException("The league has no free-agents pool yet: a league gets one when it is made or loaded.");

    public override SportsTeam GetFreeAgentsTeamAsSportsTeam() => GetFreeAgentsTeam();

    /// <summary>A new pool of random players without contracts, in place of any previous one; names from the registry and built-in rosters given.</summary>
    public void GenerateNewFreeAgentsTeam(DataContainer registry, FootballDataContainer football)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(football);
        Logger.Log("Generating the free agent team!");
        var team = new FootballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, FreeAgentsColor)
        {
            Logo = FreeAgentsLogo,
            IsFreeAgents = true,
        };
        team.GenerateTeam(registry.GetListLastNames(), football.getExistingPlayers(), true, SeasonConfig);
        team.ListPlayers.ForEach(player => player.CurrentContract = null);
        KeepBelowStarters(team.ListPlayers);
        FreeAgentsTeam = team;
    }

    /// <summary>The share of the league's starters at a position that a player drawn for a new pool may rate above.</summary>
    internal const double PoolStarterQuantile = 0.25;

    /// <summary>The steps of a rating point a drawn free agent may be lowered by: enough for a star of 94 down to any bar.</summary>
    private const int MaxPoolSteps = 60;

    // The pool is drawn as a team is, stars and all: an 81 halfback sat unsigned at $5M beside starting 66s on the
    // first day. A free agent no one signed is a backup, so each is brought down to the weaker starters of his position.
    private void KeepBelowStarters(List<FootballPlayer> players)
    {
        var bars = new Dictionary<int, int>();
        foreach (var player in players)
        {
            if (!bars.TryGetValue(player.playerPosition, out var bar))
            {
                bars[player.playerPosition] = bar = StartersRatingAt(player.playerPosition, PoolStarterQuantile);
            }

            for (var step = 0; step < MaxPoolSteps && player.GetPlayerRating() > bar; step++)
            {
                FootballDevelopment.Develop(player, -1);
            }
        }
    }

    /// <summary>The rating the given share of the league's starters at the position rate below; the starters are each team's best there.</summary>
    internal int StartersRatingAt(int position, double quantile)
    {
        var starters = FootballTeam.GetRequireNumberOfPlayersAtPositionOnField(position);
        var ratings = ListTeams
            .SelectMany(team => team.ListPlayers.Where(player => player.playerPosition == position)
                .Select(player => player.GetPlayerRating()).OrderDescending().Take(starters))
            .Order()
            .ToList();
        return ratings.Count == 0 ? int.MaxValue : ratings[(int)(quantile * (ratings.Count - 1))];
    }

    /// <summary>The user's training, then every other league team trains its best player still open to training.</summary>
    public override void TrainPlayer(SportsPlayer selectedPlayer, SportsTeam selectedTeam)
    {
        // A player at five stars trains no further this way, and the league does not answer a refused training.
        if (!selectedPlayer.CanTrain(SportsTrainingType.Stat1))
        {
            return;
        }

        base.TrainPlayer(selectedPlayer, selectedTeam);
        foreach (var team in ListTeams.Where(team => team.Id != selectedTeam.Id))
        {
            var answer = team.ListPlayers.Where(player => player.TrainingBonus < AnswerMaxTrainingBonus).FirstWithLargest(player => player.GetPlayerRating());
            if (answer != null)
            {
                base.TrainPlayer(answer, team);
            }
        }
    }

    /// <summary>Every player of the league team gains 20 energy.</summary>
    public void relaxTeam(string teamId) => getTeamById(teamId)?.ListPlayers.ForEach(player => player.addOrRemoveEnergy(RelaxEnergyBonus));

    public void improveTeamMorale(string teamId, int moraleBonus) =>
        getTeamById(teamId)?.ListPlayers.ForEach(player => player.addOrRemoveMorale(moraleBonus));

    /// <summary>Up to three clubs for a coach who changes club, from worse to better record: the better his reputation, the better the clubs.</summary>
    public List<FootballTeam> GetListAvailableTeamsForCoachCareer(PlayerProfile player)
    {
        var worstFirst = TeamsWorstFirst();
        var skipped = Math.Min(player.CoachReputation, worstFirst.Count - OfferedCoachTeams);
        return worstFirst.Skip(skipped).Take(OfferedCoachTeams).Where(team => team.Id != player.TeamId).ToList();
    }

    /// <summary>The worst clubs, one for every three points of the franchise player's average rating, best of them first.</summary>
    public List<FootballTeam> GetListAvailableTeamsForFranchisePlayer(PlayerProfile player, MyFranchisePlayer franchisePlayer)
    {
        var offered = TeamsWorstFirst().Take(franchisePlayer.GetAverageRating() / FranchiseRatingPerOfferedTeam).ToList();
        offered.Reverse();
        return offered.Where(team => team.Id != player.TeamId).ToList();
    }

    private List<FootballTeam> TeamsWorstFirst() => StandingsCalculator<FootballTeam>.TeamsWorstFirst(ListTeams, ListTeamsStats);
}
