using ZorEngine20;
using ZorEngine20.League;
using ZorEngine20.Models.Game;

/// <summary>
/// Seeds the football playoffs of a season (the four best teams of each conference) and runs their bracket
/// through <see cref="FootballPlayoffRules"/>; the bracket lives in the season, so a saved season resumes it.
/// </summary>
public static class FootballPlayoffsEngine
{
    private const int SeededPerConference = 4;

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
        BracketOf(season, () => FinishWithRegistryCoach(season, registry)).ScheduleNextDay();
    }

    /// <summary>The same check, naming the champion with the coach's profile and team given.</summary>
    public static void CheckIfPlayoffsDayIsNeeded(FootballSeason season, PlayerProfile? player, FootballTeam? coachTeam) =>
        BracketOf(season, () => season.FinishPlayoffs(player, coachTeam)).ScheduleNextDay();

    private static PlayoffBracket BracketOf(FootballSeason season, Action finish) => new(new FootballPlayoffRules(season, finish));

    private static void FinishWithRegistryCoach(FootballSeason season, DataContainer registry)
    {
        var player = registry.GetPlayer();
        var coachTeam = player?.TeamId is { } teamId ? season.getTeamById(teamId) : null;
        season.FinishPlayoffs(player, coachTeam);
    }
}
