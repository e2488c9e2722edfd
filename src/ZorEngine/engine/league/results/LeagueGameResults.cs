using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.League;

/// <summary>
/// A league's games once played: each unplayed game of the day simulated by the sport, then both teams updated
/// (the rating exchange, the sport's own record of the game, popularity, streak and standings) and, for the
/// user's team, the farm team's game and the rival. The sport fills the hooks: its game, its record of points,
/// what a computer team does after a game and how a game counts in the standings.
/// </summary>
public abstract class LeagueGameResults<TTeam, TScore>(Season season)
    where TTeam : SportsTeam
    where TScore : GameScore
{
    private const double WinPopularityShare = 20;
    private const double LossPopularityShare = 22;
    private const double RivalryFactor = 1.2;

    /// <summary>Plays every unplayed game of the current day, in list order; the user's team may find its rival in a loss.</summary>
    public void PlayCurrentDay(EngineSession session, string playerTeamId, IAnalyticsSender analyticsSender)
    {
        if (TodayScores() is not { } scores)
        {
            return;
        }

        var teams = Teams().ToDictionary(team => team.Id);
        var coachTeam = TeamById(playerTeamId);
        foreach (var score in scores)
        {
            if (IsToPlay(score))
            {
                Simulate(session, score, teams, playerTeamId, analyticsSender);
            }

            MaybeCreateRival(coachTeam, score);
        }
    }

    /// <summary>The post-game update: the rating exchange, then the home team, then the visitor.</summary>
    public void UpdateTeamsFromGame(EngineSession session, PlayedGame<TTeam> game, string? playerTeamId, IAnalyticsSender? analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(game);
        var isDraw = IsDraw(game);
        var homeWon = HomeWins(game.HomeScore, game.VisitorScore);
        var winnerId = isDraw ? null : (homeWon ? game.Home : game.Visitor).Id;
        if (!isDraw)
        {
            EloExchange.Apply(game.Home, game.Visitor, homeWon);
        }

        UpdateTeamFromGame(session, game, game.Home, game.Visitor, game.HomeScore, game.VisitorScore, winnerId, playerTeamId, analyticsSender);
        UpdateTeamFromGame(session, game, game.Visitor, game.Home, game.VisitorScore, game.HomeScore, winnerId, playerTeamId, analyticsSender);
    }

    /// <summary>The popularity a game moves: a win earns a twentieth of the loser's, a loss costs a twenty-second of one's own; at least 1, a fifth more against the rival.</summary>
    public static int PopularityChange(SportsTeam team, SportsTeam opponent, bool hasWon)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(opponent);
        var bonus = hasWon ? opponent.Popularity / WinPopularityShare : team.Popularity / LossPopularityShare;
        if (team.RivalTeamId == opponent.Id)
        {
            bonus *= RivalryFactor;
        }

        var change = Math.Max(1, (int)bonus);
        return hasWon ? change : -change;
    }

    /// <summary>The current day's scheduled games; null when there is no such day.</summary>
    protected abstract IReadOnlyList<TScore>? TodayScores();

    /// <summary>The league's teams, in the order every step visits them.</summary>
    protected abstract IEnumerable<TTeam> Teams();

    protected abstract TTeam? TeamById(string? teamId);

    protected abstract SportsTeamStats? StatsById(string teamId);

    /// <summary>Plays the scheduled game and records it, then updates both teams (<see cref="UpdateTeamsFromGame"/>).</summary>
    protected abstract void Simulate(EngineSession session, TScore score, Dictionary<string, TTeam> teams, string playerTeamId, IAnalyticsSender analyticsSender);

    /// <summary>What the season's team keeps of its game: the points for and against, and whatever else the sport keeps.</summary>
    protected abstract void RecordGame(TTeam team, TTeam gameTeam, int scored, int allowed);

    /// <summary>What a computer-run team does after its game: its line-up set again, and whatever the sport adds.</summary>
    protected abstract void AfterComputerGame(TTeam team, bool hasWon);

    /// <summary>The user's farm team, when the slot holds one.</summary>
    protected abstract MinorTeam? FarmOf(EngineSession session);

    /// <summary>Whether the day's step still has to play the scheduled game (a game the user played is not).</summary>
    protected abstract bool IsToPlay(TScore score);

    /// <summary>Whether the score holds a played game: either side has scored.</summary>
    protected virtual bool IsPlayed(TScore score)
    {
        ArgumentNullException.ThrowIfNull(score);
        return score.GetHomeTeamScore() > 0 || score.GetVisitorTeamScore() > 0;
    }

    /// <summary>Whether the home team won with these scores: by default only with the strictly higher one.</summary>
    protected virtual bool HomeWins(int homeScore, int visitorScore) => visitorScore < homeScore;

    /// <summary>Whether the game ended level with no winner: never, unless the sport's league games may.</summary>
    protected virtual bool IsDraw(PlayedGame<TTeam> game) => false;

    /// <summary>A drawn game in the team's standings; only a sport whose games may end level counts one.</summary>
    protected virtual void CountDraw(SportsTeamStats stats)
    {
    }

    /// <summary>The game in the team's standings: a league win or loss, else a playoff one.</summary>
    protected virtual void CountGame(SportsTeamStats stats, bool hasWon, PlayedGame<TTeam> game)
    {
        ArgumentNullException.ThrowIfNull(stats);
        if (season.seasonType == Season.SEASON_TYPE_LEAGUE)
        {
            _ = hasWon ? stats.Wins++ : stats.Loses++;
        }
        else
        {
            _ = hasWon ? stats.PlayoffsWins++ : stats.PlayoffsLoses++;
        }
    }

    private void UpdateTeamFromGame(
        EngineSession session, PlayedGame<TTeam> game, TTeam gameTeam, TTeam opponent, int scored, int allowed, string? winnerId, string? playerTeamId, IAnalyticsSender? analyticsSender)
    {
        var team = TeamById(gameTeam.Id);
        var stats = StatsById(gameTeam.Id);
        var hasWon = winnerId == gameTeam.Id;
        if (team != null)
        {
            RecordGame(team, gameTeam, scored, allowed);
        }

        if (gameTeam.Id != playerTeamId)
        {
            AfterComputerGame(gameTeam, hasWon);
        }
        else
        {
            PlayFarmGame(session, gameTeam, hasWon, analyticsSender);
            gameTeam.HasPlayedAgainstRival(opponent.Id == gameTeam.RivalTeamId, hasWon);
        }

        if (stats != null && winnerId == null)
        {
            // A draw moves no popularity: only the streak and the tie.
            gameTeam.UpdateStreak(false, season.IsInPlayoffs, true);
            CountDraw(stats);
            stats.Streak = gameTeam.Streak;
        }
        else if (stats != null)
        {
            gameTeam.AddPopularity(PopularityChange(gameTeam, opponent, hasWon));
            gameTeam.UpdateStreak(hasWon, season.IsInPlayoffs, false);
            CountGame(stats, hasWon, game);
            stats.Streak = gameTeam.Streak;
        }
    }

    // The farm plays after the user's league games only; its win may earn training points. The farm is written
    // with the day's season save, in the day's unit: a day run without a save writes nothing.
    private void PlayFarmGame(EngineSession session, TTeam coachTeam, bool hasWon, IAnalyticsSender? analyticsSender)
    {
        var registry = session.Data;
        if (season.IsPreseason || season.IsInPlayoffs || registry.DataSaver == null || FarmOf(session) is not { } farm)
        {
            return;
        }

        if (farm.HandleMinorTeam(coachTeam, hasWon, new QuietPostmanEngine(), season.SeasonConfig ?? new SeasonConfig(), null))
        {
            var points = farm.GeneratePoints(registry.GetIdleGeneratorsData());
            if (points > 0)
            {
                coachTeam.AddTrainingPoints(points);
                analyticsSender?.OnTrainingPointsEarned(points, "minor");
            }
        }
    }

    // A heavy enough loss of a user's team without a rival makes the winner its rival; the rival's mail waits for the sport's texts.
    private void MaybeCreateRival(TTeam? coachTeam, TScore score)
    {
        if (coachTeam == null || coachTeam.RivalTeamId != null || (score.homeTeamId != coachTeam.Id && score.visitorTeamId != coachTeam.Id)
            || score.GetLoserTeamId() != coachTeam.Id || !IsPlayed(score))
        {
            return;
        }

        var winnerScore = Math.Max(score.GetHomeTeamScore(), score.GetVisitorTeamScore());
        var loserScore = Math.Min(score.GetHomeTeamScore(), score.GetVisitorTeamScore());
        if (RivalRule.MakesRival(season.CurrentDay, winnerScore, loserScore) && TeamById(score.GetWinnerTeamId()) is { } winner)
        {
            coachTeam.createNewRival(winner.Id);
            winner.createNewRival(coachTeam.Id);
        }
    }
}
