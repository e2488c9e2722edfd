using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// The baseball league's in-season honours: players of the week and month, the all-star squads and their
/// contest, the home-run and strikeout contests, position players and defenders of the year, the MVPs with the
/// closer and saves leader, the rookies of the year and the season titles when the playoffs start.
/// </summary>
// The votes write titles and club counters and answer what they gave; the season hands the titles to
// BaseballAwardEchoes for the user's club's challenges, souvenirs and reactions. The honours beyond the season
// mail through a baseball postman when the session has one; BaseballAwardWords tells the in-season votes in the
// feed, the inbox and the news.
public static partial class BaseballAwarder
{
    private const int PowerContestCandidates = 5;
    private const int PitchingContestCandidates = 5;
    private const int DefenderGames = 60;
    private const string DesignatedHitter = "DH";

    /// <summary>Runs one vote of the calendar and answers the titles it gave; the honours mail through the postman when it is a baseball one.</summary>
    public static List<BaseballAward> Vote(BaseballSeason season, BaseballVote vote, string? playerTeamId, IPostmanEngine? postmanEngine = null)
    {
        ArgumentNullException.ThrowIfNull(season);
        _ = playerTeamId;
        switch (vote)
        {
            case BaseballVote.PitchersWorldRanking:
                SendBestPitchersWorldRanking(season, postmanEngine);
                return [];
            case BaseballVote.BattersWorldRanking:
                SendBestBattersWorldRanking(season, postmanEngine);
                return [];
        }

        return vote switch
        {
            BaseballVote.PlayersOfWeek => VoteForPlayersOfWeek(season),
            BaseballVote.PlayersOfMonth => VoteForPlayersOfMonth(season),
            BaseballVote.AllStars => VoteForAllStarPlayers(season).Awards,
            BaseballVote.PowerContest => VoteForPowerContest(season),
            BaseballVote.PitchingContest => VoteForPitchingContest(season),
            BaseballVote.PositionPlayersOfYear => VoteForPositionPlayersOfTheYear(season, BaseballBatter.POSITIONS_LIST),
            BaseballVote.DefenderOfYear => VoteForDefenderOfTheYear(season, BaseballBatter.POSITIONS_LIST),
            BaseballVote.Mvp => VoteForMvpPlayers(season),
            BaseballVote.RookieOfYear => VoteForRookieOfYear(season),
            BaseballVote.InternationalBest => VoteForInternationalBest(season, postmanEngine),
            BaseballVote.CollegeFreshman => VoteForCollegeFreshmanYear(season, postmanEngine),
            BaseballVote.MostImproved => VoteForMostImprovedPlayer(season, postmanEngine),
            _ => [],
        };
    }

    /// <summary>The best single games since the last vote; every game score is then reset for the next week.</summary>
    public static List<BaseballAward> VoteForPlayersOfWeek(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var awards = new List<BaseballAward>();
        var (pitcherTeam, pitcher) = BaseballStatsEngine.GetBestPitcherPlayerWeek(season);
        var (batterTeam, batter) = BaseballStatsEngine.GetBestBatterPlayerWeek(season);
        Logger.Log("Batter of the week GS: " + batter?.lastGameScore);
        Logger.Log("Pitcher of the week GS: " + pitcher?.lastGameScore);
        Give(awards, BaseballVote.PlayersOfWeek, pitcherTeam, pitcher, BaseballPitcher.PITCHER_TITLE_PLAYER_WEEK);
        Give(awards, BaseballVote.PlayersOfWeek, batterTeam, batter, BaseballBatter.BATTER_TITLE_PLAYER_WEEK);
        foreach (var team in season.ListTeams)
        {
            foreach (var p in team.listPitchers)
            {
                p.lastGameScore = 0;
            }

            foreach (var b in team.listBatters)
            {
                b.lastGameScore = 0;
            }
        }

        return awards;
    }

    public static List<BaseballAward> VoteForPlayersOfMonth(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var awards = new List<BaseballAward>();
        var (pitcherTeam, pitcher) = BaseballStatsEngine.GetPitcherOfMonth(season);
        var (batterTeam, batter) = BaseballStatsEngine.GetBatterOfMonth(season);
        Give(awards, BaseballVote.PlayersOfMonth, pitcherTeam, pitcher, BaseballPitcher.PITCHER_TITLE_PLAYER_MONTH);
        Give(awards, BaseballVote.PlayersOfMonth, batterTeam, batter, BaseballBatter.BATTER_TITLE_PLAYER_MONTH);
        return awards;
    }

    /// <summary>Both squads become all-stars; the contest between them is scored from a draw and the squads' mean WAR.</summary>
    public static BaseballAllStarGame VoteForAllStarPlayers(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var college = season.IsCollegeMode;
        var runsPerOut = BaseballStatsEngine.GetAverageRunsPerOut(season);
        var ra9 = BaseballStatsEngine.GetAverageRuns9Average(season);
        var awards = new List<BaseballAward>();
        var (youngBatters, youngPitchers, youngWar) = AllStarSquad(season, true, college, runsPerOut, ra9, awards);
        var (olderBatters, olderPitchers, olderWar) = AllStarSquad(season, false, college, runsPerOut, ra9, awards);
        var (young, older) = ContestScores(RandomExtension.NextInt(0, 5), youngWar, RandomExtension.NextInt(0, 5), olderWar);
        Logger.Log("All-star contest: " + young + "-" + older);
        return new BaseballAllStarGame(awards, youngBatters, youngPitchers, olderBatters, olderPitchers, young, older);
    }

    /// <summary>
    /// The contest's scores: each squad's draw plus its mean WAR truncated toward zero; a tie goes to the older
    /// squad by one run.
    /// </summary>
    public static (int Young, int Older) ContestScores(int youngDraw, double youngAverageWar, int olderDraw, double olderAverageWar)
    {
        var young = youngDraw + (int)Math.Truncate(youngAverageWar);
        var older = olderDraw + (int)Math.Truncate(olderAverageWar);
        return young == older ? (young, young + 1) : (young, older);
    }

    /// <summary>A random one of the five home-run leaders among batters who played more than half the days.</summary>
    public static List<BaseballAward> VoteForPowerContest(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var candidates = PowerContestField(season);
        var awards = new List<BaseballAward>();
        if (candidates.Count > 0)
        {
            var winner = candidates.Sample();
            Give(awards, BaseballVote.PowerContest, season.GetPlayerTeamById(winner.Id), winner, BaseballBatter.BATTER_TITLE_POWER_CONTEST);
        }

        return awards;
    }

    /// <summary>Held only with five pitchers of more games than a sixth of the days: a random one of the strikeout leaders.</summary>
    public static List<BaseballAward> VoteForPitchingContest(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var candidates = PitchingContestField(season);
        var awards = new List<BaseballAward>();
        if (candidates.Count == PitchingContestCandidates)
        {
            var winner = candidates.Sample();
            Give(awards, BaseballVote.PitchingContest, season.GetPlayerTeamById(winner.Id), winner, BaseballPitcher.PITCHER_TITLE_PITCHING_CONTEST);
        }

        return awards;
    }

    /// <summary>The home-run contest's field: the five home-run leaders of more games than half the days.</summary>
    public static List<BaseballBatter> PowerContestField(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var games = season.CurrentDay / 2;
        return season.AllListBatters().Where(b => b.SeasonGames > games).OrderByDescending(b => b.seasonHomeruns).Take(PowerContestCandidates).ToList();
    }

    /// <summary>The strikeout contest's field: the five strikeout leaders of more games than a sixth of the days.</summary>
    public static List<BaseballPitcher> PitchingContestField(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var games = season.CurrentDay / 6;
        return season.AllListPitchers().Where(p => p.SeasonGames > games).OrderByDescending(p => p.seasonStrikeouts).Take(PitchingContestCandidates).ToList();
    }

    /// <summary>The first batter of each position in the order of runs created plus a tenth of defence.</summary>
    public static List<BaseballAward> VoteForPositionPlayersOfTheYear(BaseballSeason season, IReadOnlyList<string> positions)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(positions);
        var holders = new Dictionary<string, BaseballBatter>();
        var order = new List<BaseballBatter>();
        foreach (var batter in season.AllListBatters().OrderByDescending(b => b.SeasonRunsCreated + (b.DefenseRating / 10)))
        {
            if (holders.Count == positions.Count)
            {
                break;
            }

            var position = batter.preferedPosition ?? string.Empty;
            if (holders.TryAdd(position, batter))
            {
                order.Add(batter);
            }
        }

        var awards = new List<BaseballAward>();
        foreach (var holder in order)
        {
            Give(awards, BaseballVote.PositionPlayersOfYear, season.GetPlayerTeamById(holder.Id), holder, BaseballBatter.BATTER_TITLE_POSITION_YEAR);
        }

        return awards;
    }

    /// <summary>The best fielder of each position among batters of more than 60 games; a catcher's level counts twice.</summary>
    public static List<BaseballAward> VoteForDefenderOfTheYear(BaseballSeason season, IReadOnlyList<string> positionsAcronyms)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(positionsAcronyms);
        var pool = season.AllListBatters().Where(b => b.SeasonGames > DefenderGames).ToList();
        var awards = new List<BaseballAward>();
        foreach (var acronym in positionsAcronyms.Where(a => a != DesignatedHitter))
        {
            BaseballBatter? best = null;
            var bestKey = 0;
            foreach (var batter in pool.Where(b => b.preferedPosition == acronym))
            {
                var key = DefenderKey(batter);
                if (key > bestKey)
                {
                    best = batter;
                    bestKey = key;
                }
            }

            Give(awards, BaseballVote.DefenderOfYear, best == null ? null : season.GetPlayerTeamById(best.Id), best, BaseballBatter.BATTER_TITLE_DEFENDER_YEAR);
        }

        return awards;
    }

    public static int DefenderKey(BaseballBatter batter)
    {
        ArgumentNullException.ThrowIfNull(batter);
        var key = batter.DefenseRating - batter.SeasonErrors;
        return batter.preferedPosition == "C" ? key + (2 * batter.PlayerLevel) : key;
    }

    /// <summary>The MVPs by value over replacement, their runners-up, the closer of the year and the saves title.</summary>
    public static List<BaseballAward> VoteForMvpPlayers(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var runsPerOut = BaseballStatsEngine.GetAverageRunsPerOut(season);
        var ra9 = BaseballStatsEngine.GetAverageRuns9Average(season);
        var (pitcherTeam, mvpPitcher) = BaseballStatsEngine.GetMvpPitcher(season, ra9);
        var (closerTeam, closer) = BaseballStatsEngine.GetCloserYear(season, ra9);
        var (batterTeam, mvpBatter) = BaseballStatsEngine.GetBatterMvp(season, runsPerOut);
        var awards = new List<BaseballAward>();
        foreach (var (team, candidate) in BaseballStatsEngine.GetPitcherMvpCandidates(season, ra9).Where(c => c.Player != mvpPitcher))
        {
            Give(awards, BaseballVote.Mvp, team, candidate, BaseballPitcher.PITCHER_TITLE_MVP_CANDIDATE);
        }

        foreach (var (team, candidate) in BaseballStatsEngine.GetBatterMvpCandidates(season, runsPerOut).Where(c => c.Player != mvpBatter))
        {
            Give(awards, BaseballVote.Mvp, team, candidate, BaseballBatter.BATTER_TITLE_MVP_CANDIDATE);
        }

        Give(awards, BaseballVote.Mvp, pitcherTeam, mvpPitcher, BaseballPitcher.PITCHER_TITLE_MVP);
        Give(awards, BaseballVote.Mvp, closerTeam, closer, BaseballPitcher.PITCHER_TITLE_CLOSER_YEAR);
        Give(awards, BaseballVote.Mvp, batterTeam, mvpBatter, BaseballBatter.BATTER_TITLE_MVP);
        if (mvpPitcher != null && pitcherTeam != null)
        {
            pitcherTeam.MvpPitchersCount++;
        }

        if (closer != null && closerTeam != null)
        {
            closerTeam.CloserYearCount++;
        }

        if (mvpBatter != null && batterTeam != null)
        {
            batterTeam.MvpBattersCount++;
        }

        var saves = season.AllListPitchers().Where(p => !p.IsRealStarter).OrderByDescending(p => p.SeasonSaves).FirstOrDefault();
        Give(awards, BaseballVote.Mvp, saves == null ? null : season.GetPlayerTeamById(saves.Id), saves, BaseballPitcher.PITCHER_TITLE_SAVES_TITLE);
        season.SetMvpPlayersForHistory(mvpBatter, mvpPitcher);
        return awards;
    }

    /// <summary>A rookie batter's title stands alone; the club counters move only when both rookies exist.</summary>
    public static List<BaseballAward> VoteForRookieOfYear(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var batter = BaseballStatsEngine.GetBatterRookieOfTheYear(season);
        var pitcher = BaseballStatsEngine.GetPitcherRookieOfTheYear(season);
        var batterTeam = batter == null ? null : season.GetPlayerTeamById(batter.Id);
        var pitcherTeam = pitcher == null ? null : season.GetPlayerTeamById(pitcher.Id);
        var awards = new List<BaseballAward>();
        Give(awards, BaseballVote.RookieOfYear, batterTeam, batter, BaseballBatter.BATTER_TITLE_ROOKIE_YEAR);
        if (pitcher == null)
        {
            return awards;
        }

        Give(awards, BaseballVote.RookieOfYear, pitcherTeam, pitcher, BaseballPitcher.PITCHER_TITLE_ROOKIE_YEAR);
        if (batter == null)
        {
            return awards;
        }

        if (batterTeam != null)
        {
            batterTeam.RookieYearCount++;
        }

        if (pitcherTeam != null)
        {
            pitcherTeam.RookieYearCount++;
        }

        return awards;
    }

    /// <summary>The season's batting, RBI, home-run, ERA, wins and strikeout titles, given as the playoffs start.</summary>
    public static List<BaseballAward> VoteForTripleCrowns(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var awards = new List<BaseballAward>();
        foreach (var (batter, title) in BaseballStatsEngine.GetTripleCrownBatters(season))
        {
            Give(awards, BaseballVote.SeasonTitles, season.GetPlayerTeamById(batter.Id), batter, title);
        }

        foreach (var (pitcher, title) in BaseballStatsEngine.GetTripleCrownPitchers(season))
        {
            Give(awards, BaseballVote.SeasonTitles, season.GetPlayerTeamById(pitcher.Id), pitcher, title);
        }

        return awards;
    }

    // Every member becomes an all-star once; answers the squad and its mean season WAR (0 for an empty squad).
    private static (List<(BaseballTeam Team, BaseballBatter Player)> Batters, List<(BaseballTeam Team, BaseballPitcher Player)> Pitchers, double War) AllStarSquad(
        BaseballSeason season, bool young, bool college, double runsPerOut, double ra9, List<BaseballAward> awards)
    {
        var batters = BaseballStatsEngine.GetAllStarBatters(season, young, college);
        var pitchers = BaseballStatsEngine.GetAllStarPitchers(season, young, college);
        double war = 0;
        foreach (var (team, batter) in batters)
        {
            batter.BecomesAllStar();
            awards.Add(new BaseballAward(BaseballVote.AllStars, team.Id, batter, BaseballBatter.BATTER_TITLE_ALL_STAR));
            war += batter.GetSeasonWar(runsPerOut);
        }

        foreach (var (team, pitcher) in pitchers)
        {
            pitcher.BecomesAllStar();
            awards.Add(new BaseballAward(BaseballVote.AllStars, team.Id, pitcher, BaseballPitcher.PITCHER_TITLE_ALL_STAR));
            war += pitcher.GetSeasonWar(ra9);
        }

        var size = batters.Count + pitchers.Count;
        return (batters, pitchers, size == 0 ? 0 : war / size);
    }

    private static void Give(List<BaseballAward> awards, BaseballVote vote, BaseballTeam? team, BaseballPlayer? player, int title)
    {
        if (player == null)
        {
            return;
        }

        player.AddTitle(title);
        awards.Add(new BaseballAward(vote, team?.Id, player, title));
    }
}
