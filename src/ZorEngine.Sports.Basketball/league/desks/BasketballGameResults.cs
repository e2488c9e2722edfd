using ZorEngine20.Narrative;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// A season's games once played: each unplayed game of the day simulated, then both teams updated (roster,
/// points, standings, popularity, streak, rating) and, after the user's game, the farm team's game and the rival.
/// </summary>
internal sealed class BasketballGameResults(BasketballSeason season)
{
    private const double WinPopularityShare = 20;
    private const double LossPopularityShare = 22;
    private const double RivalryFactor = 1.2;

    /// <summary>Plays every unplayed game of the current day, in list order; the user's team may find its rival in a loss.</summary>
    public void PlayCurrentDay(EngineSession session, string playerTeamId, IAnalyticsSender analyticsSender)
    {
        var gameDay = season.GetCurrentGameDay();
        if (gameDay == null)
        {
            return;
        }

        var teams = season.ListTeams.ToDictionary(team => team.Id);
        var coachTeam = season.getTeamById(playerTeamId);
        foreach (var score in gameDay.listGameScores)
        {
            if (string.IsNullOrEmpty(score.summary) && score.finalHomeTeamScore == 0 && score.finalVisitorTeamScore == 0)
            {
                GenerateScoreForGameScore(session, score, teams, playerTeamId, analyticsSender);
            }

            MaybeCreateRival(coachTeam, score);
        }
    }

    /// <summary>Simulates one game and updates both teams; nothing when either team is not in the league.</summary>
    // The user's id is passed on, so that the user's own simulated game plays the farm team's game too.
    public BasketballGame? GenerateScoreForGameScore(EngineSession session, BasketballGameScore score, Dictionary<string, BasketballTeam> teams, string? playerTeamId, IAnalyticsSender analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(score);
        if (score.homeTeamId == null || score.visitorTeamId == null
            || !teams.TryGetValue(score.homeTeamId, out var home) || !teams.TryGetValue(score.visitorTeamId, out var visitor))
        {
            return null;
        }

        var game = new BasketballGame(home, visitor, false, false) { Strategies = session.Basketball.GameStrategies };
        BasketballMatchRunner.PlayOut(game);
        score.initFromGame(game);
        UpdateTeamsFromGame(session, game, playerTeamId, analyticsSender);
        return game;
    }

    /// <summary>The post-game update: the rating exchange, then the home team, then the visitor.</summary>
    public void UpdateTeamsFromGame(EngineSession session, BasketballGame? game, string? playerTeamId, IAnalyticsSender? analyticsSender)
    {
        if (game == null)
        {
            return;
        }

        var winner = game.VisitorTeamScore < game.HomeTeamScore ? game.HomeTeam : game.VisitorTeam;
        EloExchange.Apply(game.HomeTeam, game.VisitorTeam, winner == game.HomeTeam);
        UpdateTeamFromGame(session, game.HomeTeam, game.VisitorTeam, game.HomeTeamScore, game.VisitorTeamScore, winner.Id, playerTeamId, analyticsSender);
        UpdateTeamFromGame(session, game.VisitorTeam, game.HomeTeam, game.VisitorTeamScore, game.HomeTeamScore, winner.Id, playerTeamId, analyticsSender);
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

    private void UpdateTeamFromGame(
        EngineSession session, BasketballTeam gameTeam, BasketballTeam opponent, int scored, int allowed, string winnerId, string? playerTeamId, IAnalyticsSender? analyticsSender)
    {
        var team = season.getTeamById(gameTeam.Id);
        var stats = season.getTeamStatsById(gameTeam.Id);
        var hasWon = winnerId == gameTeam.Id;
        if (team != null)
        {
            team.SetListPlayers([.. gameTeam.ListPlayers]);
            team.AddPointsScored(scored);
            team.AddPointsAllowed(allowed);
        }

        if (gameTeam.Id != playerTeamId)
        {
            gameTeam.OrganizePositions();
        }
        else
        {
            PlayFarmGame(session, gameTeam, hasWon, analyticsSender);
            gameTeam.HasPlayedAgainstRival(opponent.Id == gameTeam.RivalTeamId, hasWon);
        }

        if (stats != null)
        {
            gameTeam.AddPopularity(PopularityChange(gameTeam, opponent, hasWon));
            gameTeam.UpdateStreak(hasWon, season.IsInPlayoffs, false);
            CountGame(stats, hasWon);
            stats.Streak = gameTeam.Streak;
        }
    }

    private void CountGame(SportsTeamStats stats, bool hasWon)
    {
        if (season.seasonType == Season.SEASON_TYPE_LEAGUE)
        {
            _ = hasWon ? stats.Wins++ : stats.Loses++;
        }
        else
        {
            _ = hasWon ? stats.PlayoffsWins++ : stats.PlayoffsLoses++;
        }
    }

    // The farm plays after the user's league games only; its win may earn training points.
    private void PlayFarmGame(EngineSession session, BasketballTeam coachTeam, bool hasWon, IAnalyticsSender? analyticsSender)
    {
        var registry = session.Data;
        if (season.IsPreseason || season.IsInPlayoffs || registry.DataSaver == null || registry.GetMinorTeam<BasketballMinorTeam>() is not { } farm)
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

        registry.SaveMinorTeam();
    }

    // A heavy enough loss of a user's team without a rival makes the winner its rival; the rival's mail waits for basketball's texts.
    private void MaybeCreateRival(BasketballTeam? coachTeam, BasketballGameScore score)
    {
        if (coachTeam == null || coachTeam.RivalTeamId != null || (score.homeTeamId != coachTeam.Id && score.visitorTeamId != coachTeam.Id)
            || score.GetLoserTeamId() != coachTeam.Id || !score.hasBeenPlayed())
        {
            return;
        }

        if (RivalRule.MakesRival(season.CurrentDay, score.GetWinnerScore(), score.GetLoserScore()) && season.getTeamById(score.GetWinnerTeamId()) is { } winner)
        {
            coachTeam.createNewRival(winner.Id);
            winner.createNewRival(coachTeam.Id);
        }
    }
}
