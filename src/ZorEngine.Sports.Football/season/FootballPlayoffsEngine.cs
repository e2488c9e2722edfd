using ZorEngine20;
using ZorEngine20.Models.Game;

/// <summary>
/// Runs the football playoffs of a season: eight seeded teams, one game day per round of single games, the
/// winners advanced in a shuffled order, and the bracket handed back to the season for the champion. It keeps
/// no state: the bracket lives in the season and in the teams' records, so a saved season resumes it.
/// </summary>
public static class FootballPlayoffsEngine
{
    private const int WinsRequired = 1;
    private const int SeededPerConference = 4;
    private const int SecondRoundTeams = 4;
    private const int FinaleTeams = 2;

    /// <summary>Seeds W1, W4, W2, W3, E1, E4, E2, E3 from the standings (pairings two by two, home first) and creates the first round's day.</summary>
    public static void StartPlayoffs(FootballSeason season, DataContainer registry)
    {
        var standings = new StandingsCalculator<FootballTeam>(season.ListTeams, season.ListTeamsStats).listTeams;
        GetBestTeamsInConference(standings, SportsTeam.CONFERENCE_WEST, out var w1, out var w2, out var w3, out var w4);
        GetBestTeamsInConference(standings, SportsTeam.CONFERENCE_EAST, out var e1, out var e2, out var e3, out var e4);
        season.ListPlayoffsTeamIds.Clear();
        season.ListPlayoffsTeamIds.AddRange([w1.Id, w4.Id, w2.Id, w3.Id, e1.Id, e4.Id, e2.Id, e3.Id]);
        CheckIfPlayoffsDayIsNeeded(season, registry);
    }

    /// <summary>The first four teams of the conference in the order of the standings given.</summary>
    public static void GetBestTeamsInConference(
        List<FootballTeam> listSortedTeams, int conference, out FootballTeam firstTeam, out FootballTeam secondTeam, out FootballTeam thirdTeam, out FootballTeam fourthTeam)
    {
        var best = listSortedTeams.Where(team => team.Conference == conference).Take(SeededPerConference).ToList();
        if (best.Count < SeededPerConference)
        {
            throw new InvalidOperationException($"Conference {conference} has {best.Count} teams; the playoffs seed {SeededPerConference} of each.");
        }

        (firstTeam, secondTeam, thirdTeam, fourthTeam) = (best[0], best[1], best[2], best[3]);
    }

    /// <summary>
    /// After a playoff day: creates the next day for the pairings still undecided, or advances a decided round
    /// and goes on with the next one; after the final it names the champion with the registry's profile and coach team.
    /// </summary>
    public static void CheckIfPlayoffsDayIsNeeded(FootballSeason season, DataContainer registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        CheckIfPlayoffsDayIsNeeded(season, () => FinishWithRegistryCoach(season, registry));
    }

    /// <summary>The same check, naming the champion with the coach's profile and team given.</summary>
    public static void CheckIfPlayoffsDayIsNeeded(FootballSeason season, PlayerProfile? player, FootballTeam? coachTeam) =>
        CheckIfPlayoffsDayIsNeeded(season, () => season.FinishPlayoffs(player, coachTeam));

    /// <summary>Adds the pairing's game to the day (a new day when none) unless one of the teams already has the wins required.</summary>
    public static FootballGameDay? CreatePlayoffsSeriesGameIfNeeded(FootballSeason season, string firstTeamId, string secondTeamId, int winsRequired, FootballGameDay? gameDay)
    {
        if (season.PlayoffsWinsOf(firstTeamId) >= winsRequired || season.PlayoffsWinsOf(secondTeamId) >= winsRequired)
        {
            return gameDay;
        }

        gameDay ??= new FootballGameDay();
        gameDay.AddGameScore(new FootballGameScore { homeTeamId = firstTeamId, visitorTeamId = secondTeamId });
        return gameDay;
    }

    /// <summary>
    /// Fills the next round with the current round's winners in a shuffled order, then clears the playoff
    /// record of every team of the finished round.
    /// </summary>
    public static void AddTeamForNextPlayoffsRound(FootballSeason season)
    {
        var afterFirstRound = season.CurrentPlayoffsStep == PlayoffsStep.FirstRound;
        var source = afterFirstRound ? season.ListPlayoffsTeamIds : season.ListPlayoffsSecondRoundTeamIds;
        var target = afterFirstRound ? season.ListPlayoffsSecondRoundTeamIds : season.ListPlayoffsFinaleTeamIds;
        var winnersFirst = source.OrderByDescending(season.PlayoffsWinsOf).ToList();
        target.Clear();
        target.AddRange(winnersFirst.Take(afterFirstRound ? SecondRoundTeams : FinaleTeams));
        target.Shuffle();
        foreach (var teamId in source)
        {
            season.getTeamStatsById(teamId)?.ReinitPlayoffsStats();
        }
    }

    /// <summary>Appends a day with the single game of the two finalists, the first at home.</summary>
    public static void GeneratePlayoffsFinale(FootballSeason season)
    {
        var gameDay = new FootballGameDay();
        gameDay.AddGameScore(new FootballGameScore
        {
            homeTeamId = season.ListPlayoffsFinaleTeamIds[0],
            visitorTeamId = season.ListPlayoffsFinaleTeamIds[1],
        });
        season.AddNewGameDay(gameDay);
    }

    private static void CheckIfPlayoffsDayIsNeeded(FootballSeason season, Action finishPlayoffs)
    {
        while (RoundOf(season) is { } round)
        {
            if (TryAddRoundDay(season, round))
            {
                return;
            }

            var wasFinale = season.CurrentPlayoffsStep == PlayoffsStep.Finale;
            if (!wasFinale)
            {
                AddTeamForNextPlayoffsRound(season);
            }

            season.StartNextPlayoffsStep();
            if (wasFinale)
            {
                finishPlayoffs();
                return;
            }
        }
    }

    /// <summary>The team ids of the current round; none before the playoffs and once they are finished.</summary>
    private static List<string>? RoundOf(FootballSeason season) => season.CurrentPlayoffsStep switch
    {
        PlayoffsStep.FirstRound => season.ListPlayoffsTeamIds,
        PlayoffsStep.SecondRound => season.ListPlayoffsSecondRoundTeamIds,
        PlayoffsStep.Finale => season.ListPlayoffsFinaleTeamIds,
        _ => null,
    };

    /// <summary>One new day with a game for every undecided pairing of the round; false when every pairing is decided.</summary>
    private static bool TryAddRoundDay(FootballSeason season, List<string> round)
    {
        FootballGameDay? gameDay = null;
        for (var home = 0; home + 1 < round.Count; home += 2)
        {
            gameDay = CreatePlayoffsSeriesGameIfNeeded(season, round[home], round[home + 1], WinsRequired, gameDay);
        }

        if (gameDay == null)
        {
            return false;
        }

        season.AddNewGameDay(gameDay);
        return true;
    }

    private static void FinishWithRegistryCoach(FootballSeason season, DataContainer registry)
    {
        var player = registry.GetPlayer();
        var coachTeam = player?.TeamId is { } teamId ? season.getTeamById(teamId) : null;
        season.FinishPlayoffs(player, coachTeam);
    }
}
