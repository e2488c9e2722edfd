using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>
/// The votes of the season's honours. Candidates keep the league order (teams in season order, players in
/// roster order) through every stable sort, so ties go to the earlier player.
/// </summary>
public static partial class FootballAwarder
{
    private const int MvpFinalists = 4;
    private const int CoachWinsOnTheirOwn = 12;
    private const int HalfSeasonWins = 8;

    /// <summary>
    /// The best score since the last week vote wins; every positive score is banked into the season's. The given
    /// challenges move when the user's player wins.
    /// </summary>
    public static void voteForPlayersOfWeek(IAwardChallenges challenges, FootballSeason season, IPersonaEngine? personaEngine, string playerTeamId, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        if (BestOfWeek(season) is not { } winner)
        {
            return;
        }

        winner.Player.AddTitle(FootballPlayer.TITLE_PLAYER_WEEK);
        Logger.Log("Player of the week GS: " + winner.Player.lastGameScore);
        foreach (var team in season.ListTeams)
        {
            foreach (var player in team.ListPlayers)
            {
                if (player.lastGameScore > 0)
                {
                    player.ResetLastGamescore();
                }
            }
        }
        (personaEngine as IAwardsPersona)?.AddPlayerOfTheWeekMessage(winner.Player, winner.Team);
        ProgressWhenUserTeam(challenges, winner.Team, playerTeamId, AwardChallengeType.PLAYER_WEEK_TITLE);
    }

    /// <summary>The best banked season score wins; no one when no score is positive.</summary>
    public static void voteForPlayerOfMonth(FootballSeason season, IPersonaEngine? personaEngine, string playerTeamId, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);

        // Early in a season no score may be banked yet: then there is no player of the month, and the votes
        // that follow on the same day still run.
        var winner = BestBySeasonScore(LeaguePlayer.Of(season));
        if (winner is not { } month)
        {
            return;
        }

        month.Player.AddTitle(FootballPlayer.TITLE_PLAYER_MONTH);
        (personaEngine as IAwardsPersona)?.AddPlayerOfTheMonthMessage(month.Player, month.Team);
    }

    /// <summary>
    /// The four best season scores: the first is the MVP, the others his runners-up; no one when no score is
    /// positive. The given challenges move when the user's player wins.
    /// </summary>
    public static void VoteForMvpPlayers(IAwardChallenges challenges, FootballSeason season, IPersonaEngine? personaEngine, string playerTeamId, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        var finalists = LeaguePlayer.Of(season, entry => entry.Player.SeasonGamescore > 0)
            .OrderByDescending(entry => entry.Player.SeasonGamescore)
            .Take(MvpFinalists)
            .ToList();

        // No positive score, no MVP: the rookie vote of the same day still runs.
        if (finalists.Count == 0)
        {
            return;
        }

        var mvp = finalists[0];
        mvp.Player.AddTitle(FootballPlayer.TITLE_PLAYER_MVP);
        finalists.Skip(1).ToList().ForEach(entry => entry.Player.AddTitle(FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE));
        (personaEngine as IAwardsPersona)?.AddMvpMessage(mvp.Player, mvp.Team);
        mvp.Team.MvpCount++;
        ProgressWhenUserTeam(challenges, mvp.Team, playerTeamId, AwardChallengeType.MVP_TITLE);
        season.SetMvpPlayersForHistory(mvp.Player);
    }

    /// <summary>The rookie with the best positive season score; no one when none has one.</summary>
    public static void voteForRookieOfYear(FootballSeason season, IPersonaEngine? personaEngine, string playerTeamId, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        var rookies = LeaguePlayer.Of(season).Where(entry => entry.Player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE);
        if (BestBySeasonScore(rookies) is not { } rookie)
        {
            return;
        }

        rookie.Player.AddTitle(FootballPlayer.TITLE_PLAYER_ROTY);
        rookie.Team.RookieYearCount++;
        season.RookieYearId = rookie.Player.Id;
        (personaEngine as IAwardsPersona)?.AddRotyMessage(rookie.Player, rookie.Team);
    }

    /// <summary>
    /// The team that most beat its expected record among those with 9 to 12 wins, unless one won more than 12,
    /// which scores its wins; no coach of the year when no team won more than 8. The given challenges move when
    /// the coach's team wins it.
    /// </summary>
    public static void VoteForCoachOfTheYear(IAwardChallenges challenges, FootballSeason season, SportsTeam? coachTeam, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        var winner = season.ListTeams.MaxByOrDefault(team => CoachOfTheYearScore(season, team));
        if (winner == null)
        {
            return;
        }

        if (coachTeam != null && winner.Id == coachTeam.Id)
        {
            winner.AddAwardTitle(SportsTeam.AWARD_COACH_YEAR);
            challenges.SetProgressToChallengesOfType(AwardChallengeType.COTY_TITLE, 1, true);
        }

        season.SetCoachYearForHistory(winner);
        (postmanEngine as IAwardsPostman)?.SendCoachOfTheYearAwardMessage(winner);
    }

    /// <summary>A team's claim to the coach of the year: its wins above 12, its over-performance from 9 to 12, else 0.</summary>
    internal static double CoachOfTheYearScore(FootballSeason season, FootballTeam team)
    {
        var stats = season.getTeamStatsById(team.Id);
        var wins = stats?.Wins ?? 0;
        if (wins > CoachWinsOnTheirOwn)
        {
            return wins;
        }

        return wins > HalfSeasonWins ? stats!.Percentage - FootballGameHelper.GetPythagoreanProjection(team) : 0;
    }

    // The first player in league order with the highest positive score since the last vote; it runs every week, so
    // it walks the rosters rather than making an entry for each league player.
    private static LeaguePlayer? BestOfWeek(FootballSeason season)
    {
        (FootballTeam Team, FootballPlayer Player)? best = null;
        foreach (var team in season.ListTeams)
        {
            foreach (var player in team.ListPlayers)
            {
                if (player.lastGameScore > 0 && (best is not { } leader || player.lastGameScore > leader.Player.lastGameScore))
                {
                    best = (team, player);
                }
            }
        }

        return best is { } winner ? new LeaguePlayer(winner.Team, winner.Player) : null;
    }

    private static LeaguePlayer? BestBySeasonScore(IEnumerable<LeaguePlayer> candidates) =>
        candidates.MaxByOrDefault(entry => entry.Player.SeasonGamescore);

    private static void ProgressWhenUserTeam(IAwardChallenges challenges, FootballTeam team, string playerTeamId, int challengeType)
    {
        if (team.Id == playerTeamId)
        {
            challenges.SetProgressToChallengesOfType(challengeType, 1, true);
        }
    }
}
