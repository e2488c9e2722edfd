using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

// The honours beyond the regular season's awards: the international best, the best player of all time, the world
// rankings, the college freshman and the most improved player; with the coach of the year and the nations games
// the news room calls.
public static partial class BaseballAwarder
{
    private const int InternationalInnings = 82;
    private const double InternationalEra = 3;
    private const int InternationalAtBats = 200;
    private const int WorldRankingSize = 10;
    private const int WorldRankingMinimumMail = 6;
    private const int FreshmanAge = 18;
    private const int FreshmanGames = 10;
    private const double ImprovedMinimumWar = 0.5;
    private const double ImprovedGain = 0.5;
    private const int CoachYearWins = 70;
    private const int CoachYearLead = 10;
    private const int NationsGamesPool = 10;

    /// <summary>
    /// The lowest ERA among starters of 82 innings or more from abroad when it is under 3, else the most runs
    /// created among batters of more than 200 at-bats from abroad; once a career.
    /// </summary>
    public static List<BaseballAward> VoteForInternationalBest(BaseballSeason season, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        BaseballPlayer? winner = season.AllListPitchers()
            .Where(p => !HasCareerTitle(p, BaseballPitcher.PITCHER_TITLE_INTERNATIONAL_PLAYER) && p.IsStarter
                && p.SeasonInningsPlayed >= InternationalInnings && p.ContinentId >= 0)
            .OrderBy(p => p.SeasonEra).FirstOrDefault();
        if (winner is not BaseballPitcher { SeasonEra: < InternationalEra })
        {
            winner = season.AllListBatters()
                .Where(b => !HasCareerTitle(b, BaseballBatter.BATTER_TITLE_INTERNATIONAL_PLAYER) && b.seasonAtBat > InternationalAtBats && b.ContinentId >= 0)
                .OrderByDescending(b => b.SeasonRunsCreated).FirstOrDefault();
        }

        var awards = new List<BaseballAward>();
        if (winner == null)
        {
            return awards;
        }

        var team = season.GetPlayerTeamById(winner.Id);
        Give(awards, BaseballVote.InternationalBest, team, winner, BaseballBatter.BATTER_TITLE_INTERNATIONAL_PLAYER);
        (postmanEngine as IBaseballPostman)?.SendInternationalBestMessage(winner, team);
        return awards;
    }

    /// <summary>The hall of fame's batter of most career runs created not yet so named; nobody when none is left.</summary>
    public static BaseballBatter? VoteForBestPlayerOfAllTime(BaseballSeason season, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        BaseballBatter? best = null;
        foreach (var inducted in (season.MapHallOfFame ?? []).Values)
        {
            var pick = inducted.OfType<BaseballBatter>().Where(b => !b.IsBestPlayerOfAllTime).OrderByDescending(b => b.CareerRunsCreated).FirstOrDefault();
            if (pick != null && (best == null || pick.CareerRunsCreated > best.CareerRunsCreated))
            {
                best = pick;
            }
        }

        if (best != null)
        {
            best.BecomesBestPlayerOfAllTime();
            (postmanEngine as IBaseballPostman)?.SendBestPlayerOfAllTimeMessage(best);
        }

        return best;
    }

    /// <summary>The ten pitchers of the best world score among those with two stored seasons or more.</summary>
    public static List<BaseballPitcher> GetPitchersWorldRanking(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return season.AllListPitchers().Where(p => (p.ListSeasonWars?.Count ?? 0) > 1)
            .OrderByDescending(p => p.GetBestPitcherWorldScore()).Take(WorldRankingSize).ToList();
    }

    /// <summary>The ten batters of the best world score among those with two stored seasons or more.</summary>
    public static List<BaseballBatter> GetBattersWorldRanking(BaseballSeason season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return season.AllListBatters().Where(b => (b.ListSeasonWars?.Count ?? 0) > 1)
            .OrderByDescending(b => b.GetBestBatterWorldScore()).Take(WorldRankingSize).ToList();
    }

    // A ranking of five or fewer is not worth a mail.
    public static void SendBestPitchersWorldRanking(BaseballSeason season, IPostmanEngine? postmanEngine)
    {
        var ranking = GetPitchersWorldRanking(season);
        if (ranking.Count >= WorldRankingMinimumMail)
        {
            (postmanEngine as IBaseballPostman)?.SendBestPitchersWorldRankingMessage(season, ranking);
        }
    }

    public static void SendBestBattersWorldRanking(BaseballSeason season, IPostmanEngine? postmanEngine)
    {
        var ranking = GetBattersWorldRanking(season);
        if (ranking.Count >= WorldRankingMinimumMail)
        {
            (postmanEngine as IBaseballPostman)?.SendBestBattersWorldRankingMessage(season, ranking);
        }
    }

    /// <summary>The best quick WAR among 18-year-olds of more than ten games.</summary>
    public static List<BaseballAward> VoteForCollegeFreshmanYear(BaseballSeason season, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        var winner = season.AllListBatters().Where(b => b.Age == FreshmanAge && b.SeasonGames > FreshmanGames)
            .OrderByDescending(b => b.GetSeasonQuickWar()).FirstOrDefault();
        var awards = new List<BaseballAward>();
        if (winner == null)
        {
            return awards;
        }

        var team = season.GetPlayerTeamById(winner.Id);
        Give(awards, BaseballVote.CollegeFreshman, team, winner, BaseballBatter.BATTER_TITLE_COLLEGE_FRESHMAN_YEAR);
        (postmanEngine as IBaseballPostman)?.SendCollegeFreshmanMessage(winner, team);
        return awards;
    }

    /// <summary>The veteran batter whose WAR rose most, by more than half a win, over a last stored season above 0.5.</summary>
    public static List<BaseballAward> VoteForMostImprovedPlayer(BaseballSeason season, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        var runsPerOut = BaseballStatsEngine.GetAverageRunsPerOut(season);
        var winner = season.AllListBatters()
            .Where(b => b.PlayerLevel != 0 && b.ListSeasonWars is { Count: > 0 })
            .Select(b => (Batter: b, Last: b.ListSeasonWars![^1], Gain: b.GetSeasonWar(runsPerOut) - b.ListSeasonWars![^1]))
            .Where(c => IsImproved(c.Last, c.Last + c.Gain))
            .OrderByDescending(c => c.Gain)
            .Select(c => c.Batter)
            .FirstOrDefault();
        var awards = new List<BaseballAward>();
        if (winner == null)
        {
            return awards;
        }

        var team = season.GetPlayerTeamById(winner.Id);
        Give(awards, BaseballVote.MostImproved, team, winner, BaseballBatter.TITLE_MIP);
        if (team != null)
        {
            team.MipBattersCount++;
        }

        (postmanEngine as IBaseballPostman)?.SendMostImprovedMessage(winner, team);
        return awards;
    }

    /// <summary>A last stored WAR above 0.5 and this season's more than half a win above it.</summary>
    public static bool IsImproved(double lastWar, double currentWar) => lastWar > ImprovedMinimumWar && currentWar - lastWar > ImprovedGain;

    /// <summary>
    /// 70 wins, or a lead of ten over the second club, scores the wins; else a winning club scores how far it
    /// beat its run projection; the first best score above 0 wins. None: no coach of the year.
    /// </summary>
    public static BaseballTeam? VoteForCoachOfTheYear(BaseballSeason season, PlayerProfile? player, IPostmanEngine? postmanEngine, BaseballAwardEchoes? echoes = null)
    {
        ArgumentNullException.ThrowIfNull(season);
        var half = season.DaysInSeason / 2;
        var standings = season.ListTeamsStats.OrderByDescending(s => s.Wins).ToList();
        var second = standings.Count > 1 ? standings[1].Wins : 0;
        BaseballTeam? winner = null;
        double best = 0;
        foreach (var team in season.ListTeams)
        {
            var stats = season.GetTeamStatsById(team.Id);
            var score = CoachOfTheYearScore(stats?.Wins ?? 0, stats?.Loses ?? 0, second, half, BaseballGameHelper.GetPythagoreanProjection(team));
            if (score > best)
            {
                best = score;
                winner = team;
            }
        }

        if (winner == null)
        {
            return null;
        }

        if (player != null && winner.Id == player.TeamId)
        {
            winner.AddAwardTitle(SportsTeam.AWARD_COACH_YEAR);
            echoes?.AfterCoachOfTheYear(winner, player);
        }

        season.SetCoachYearForHistory(winner);
        (postmanEngine as IBaseballPostman)?.SendCoachOfTheYearAwardMessage(winner);
        return winner;
    }

    /// <summary>The score that elects the coach of the year; a mix of wins and share points, kept as the league has it.</summary>
    public static double CoachOfTheYearScore(int wins, int loses, int secondWins, int halfSeason, double expectation)
    {
        if (wins >= CoachYearWins || wins - secondWins >= CoachYearLead)
        {
            return wins;
        }

        if (wins <= halfSeason)
        {
            return 0;
        }

        var percentage = wins + loses == 0 ? 0 : (double)wins / (wins + loses);
        return percentage - expectation;
    }

    /// <summary>Two batters and two pitchers drawn from the ten of best quick WAR go to the nations games; nothing with fewer than two of either.</summary>
    public static List<BaseballAward> SendNationsGamesMessage(BaseballSeason season, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        var batters = season.AllListBatters().OrderByDescending(b => b.GetSeasonQuickWar()).Take(NationsGamesPool).ToList();
        var pitchers = season.AllListPitchers().OrderByDescending(p => p.GetSeasonQuickWar()).Take(NationsGamesPool).ToList();
        var awards = new List<BaseballAward>();
        if (batters.Count < 2 || pitchers.Count < 2)
        {
            return awards;
        }

        var firstBatter = TakeRandom(batters);
        var secondBatter = TakeRandom(batters);
        var firstPitcher = TakeRandom(pitchers);
        var secondPitcher = TakeRandom(pitchers);
        foreach (var batter in new[] { firstBatter, secondBatter })
        {
            Give(awards, BaseballVote.NationsGames, season.GetPlayerTeamById(batter.Id), batter, BaseballBatter.BATTER_TITLE_NATIONS_GAMES);
        }

        foreach (var pitcher in new[] { firstPitcher, secondPitcher })
        {
            Give(awards, BaseballVote.NationsGames, season.GetPlayerTeamById(pitcher.Id), pitcher, BaseballPitcher.PITCHER_TITLE_NATIONS_GAMES);
        }

        (postmanEngine as IBaseballPostman)?.SendNationsGamesMessage(firstBatter, secondBatter, firstPitcher, secondPitcher);
        return awards;
    }

    private static T TakeRandom<T>(List<T> pool)
    {
        var index = RandomExtension.NextInt(0, pool.Count - 1);
        var chosen = pool[index];
        pool.RemoveAt(index);
        return chosen;
    }

    private static bool HasCareerTitle(SportsPlayer player, int title) => player.ListTitles?.Contains(title) == true;
}
