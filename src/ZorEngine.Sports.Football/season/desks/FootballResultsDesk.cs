using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>A finished match applied to the league: Elo, both teams, their records, the skill points and the cup's most valuable player.</summary>
internal sealed class FootballResultsDesk(FootballSeason season)
{
    private const int FaContractsResetDay = 6;
    private const int MinAiTrainingPoints = 15;
    private const int MaxAiTrainingPoints = 30;
    private const int WinPopularityDivisor = 20;
    private const int LossPopularityDivisor = 21;
    private const double RivalPopularityFactor = 1.2;
    private const float EloScale = 400f;
    private const float FranchisePlayerSkillFactor = 0.9f;
    private const float CollegeSkillFactor = 0.75f;

    /// <summary>The Elo factor by the home team's rating: the first row whose ceiling it does not pass.</summary>
    private static readonly (int MaxHomeElo, int K)[] EloFactors =
    [
        (2100, 32),
        (2399, 24),
        (int.MaxValue, 16),
    ];

    /// <summary>Simulates one game of the session's league with the computer's play calls and records it; a game missing a team stays unplayed.</summary>
    internal void GenerateScoreForGameScore(
        EngineSession session,
        FootballGameScore gameScore,
        IReadOnlyDictionary<string, FootballTeam> mapIdsAndTeams,
        string coachTeamId,
        IFootballOnFieldPersonaEngine onFieldPersonaEngine,
        FootballGameStrategies strategies,
        IAnalyticsSender? analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (NewMatchOf(gameScore, mapIdsAndTeams, coachTeamId, session) is not { } match)
        {
            return;
        }

        FootballMatchRunner.PlayWholeMatch(match, strategies, onFieldPersonaEngine);
        RecordMatch(session, gameScore, match, coachTeamId, analyticsSender);
    }

    /// <summary>Applies a finished match to both teams' season records, the coach's farm team and skill points those of the session.</summary>
    internal void UpdateTeamsFromGame(EngineSession session, FootballGame? game, string playerTeamId, IPostmanEngine? postmanEngine, IAnalyticsSender? analyticsSender) =>
        UpdateTeamsFromGame(session, game, playerTeamId, postmanEngine, analyticsSender, teamsLearned: false);

    private void UpdateTeamsFromGame(
        EngineSession session, FootballGame? game, string playerTeamId, IPostmanEngine? postmanEngine, IAnalyticsSender? analyticsSender, bool teamsLearned)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (game == null)
        {
            return;
        }

        var winnerTeamId = WinnerIdOf(game);
        UpdateEloFromGame(SeasonRecordOf(game.homeTeam), SeasonRecordOf(game.visitorTeam), winnerTeamId);
        UpdateTeamFromGame(session, game, playerTeamId, game.homeTeam, postmanEngine, analyticsSender, teamsLearned);
        UpdateTeamFromGame(session, game, playerTeamId, game.visitorTeam, postmanEngine, analyticsSender, teamsLearned);
        AwardCupMvpWhenDecided(SeasonRecordOf(game.getPlayerTeam(winnerTeamId)), postmanEngine);
    }

    /// <summary>
    /// Applies the match to one of its teams. A match reloaded from its save holds copies of the teams: the
    /// season's record takes the match's roster, then every update goes to that record, which is the one saved.
    /// </summary>
    internal void UpdateTeamFromGame(EngineSession session, FootballGame game, string playerTeamId, FootballTeam gameTeam, IPostmanEngine? postmanEngine, IAnalyticsSender? analyticsSender) =>
        UpdateTeamFromGame(session, game, playerTeamId, gameTeam, postmanEngine, analyticsSender, teamLearned: false);

    private void UpdateTeamFromGame(
        EngineSession session, FootballGame game, string playerTeamId, FootballTeam gameTeam, IPostmanEngine? postmanEngine, IAnalyticsSender? analyticsSender, bool teamLearned)
    {
        var team = SeasonRecordOf(gameTeam);
        if (!ReferenceEquals(team, gameTeam))
        {
            team.ListPlayers = new List<FootballPlayer>(gameTeam.ListPlayers);
        }

        var isHome = gameTeam.Id == game.homeTeam.Id;
        var hasWon = gameTeam.Id == WinnerIdOf(game);
        if (!teamLearned)
        {
            LearnFromMatch(game, team, playerTeamId);
        }

        team.AddPointsScored(isHome ? game.homeTeamScore : game.visitorTeamScore);
        team.AddPointsAllowed(isHome ? game.visitorTeamScore : game.homeTeamScore);

        var isCoachTeam = team.Id == playerTeamId;
        if (!isCoachTeam)
        {
            DoAiTraining(team, hasWon);
        }
        else if (!season.IsPreseason)
        {
            team.ApplyCoachingTeamBuildingBonus();
            PlayFarmGame(session, team, hasWon, postmanEngine, analyticsSender);
            team.HasPlayedAgainstRival(team.RivalTeamId == game.getNonPlayerTeam(gameTeam).Id, hasWon);
            EarnSkillPoints(session, game, team, hasWon);
        }

        if (season.getTeamStatsById(team.Id) is { } teamStats)
        {
            updateTeamStatsAfterGame(game, team, teamStats, hasWon);
        }

        if (season.CurrentDay == FaContractsResetDay)
        {
            team.ResetFaContracts();
            if (isCoachTeam)
            {
                FarmTeamOfCoach(session.Data)?.ResetFaContracts<FootballPlayer>();
            }
        }
    }

    /// <summary>
    /// What a match changes in its team alone, read from the team and the match only: the play learner takes the
    /// team's plays, and the lineup is ordered again unless the coach keeps his own. A day's simulated matches do this
    /// on their own threads once they end (a team plays once a day), before the day records them one by one.
    /// </summary>
    internal void LearnFromMatch(FootballGame game, FootballTeam team, string coachTeamId)
    {
        team.UpdateTeamStrategy(team.Id == game.homeTeam.Id ? game.HomeStrategiesResults : game.VisitorStrategiesResults);
        if (team.Id != coachTeamId || season.IsFranchisePlayerMode)
        {
            FootballTeamHelper.OrganizeTeam(team);
        }
    }

    /// <summary>
    /// Moves both ratings by floor(K × (result − expected)), the expected home result computed in single
    /// precision; the home team gains what the visitor loses.
    /// </summary>
    internal void UpdateEloFromGame(FootballTeam homeTeam, FootballTeam visitorTeam, string? winnerTeamId)
    {
        var k = EloFactorOf(homeTeam);
        var expected = 1f / (1f + MathF.Pow(10f, (visitorTeam.Elo - homeTeam.Elo) / EloScale));
        var result = winnerTeamId == homeTeam.Id ? 1f : 0f;
        var change = MathF.Floor(k * (result - expected));
        homeTeam.addElo(change);
        visitorTeam.addElo(-change);
    }

    // A loop over the table: the framework's search over pairs of numbers would be compiled in each new process.
    private static int EloFactorOf(FootballTeam homeTeam)
    {
        foreach (var (maxHomeElo, k) in EloFactors)
        {
            if (homeTeam.Elo <= maxHomeElo)
            {
                return k;
            }
        }

        throw new InvalidOperationException("No Elo factor fits a rating of " + homeTeam.Elo + ".");
    }

    /// <summary>Popularity, streak and the season record after one game; a game against the rival moves popularity 1.2 times as much.</summary>
    internal void updateTeamStatsAfterGame(FootballGame game, FootballTeam foundTeam, SportsTeamStats teamStats, bool hasWon)
    {
        var opponent = SeasonRecordOf(game.getNonPlayerTeam(foundTeam));
        var factor = foundTeam.RivalTeamId == opponent.Id ? RivalPopularityFactor : 1.0;
        var change = hasWon ? opponent.Popularity / WinPopularityDivisor : -(foundTeam.Popularity / LossPopularityDivisor);
        foundTeam.AddPopularity((int)(change * factor));

        foundTeam.UpdateStreak(hasWon, season.IsInPlayoffs, false);
        if (season.IsInPlayoffs)
        {
            teamStats.PlayoffsWins += hasWon ? 1 : 0;
            teamStats.PlayoffsLoses += hasWon ? 0 : 1;
        }
        else
        {
            teamStats.Wins += hasWon ? 1 : 0;
            teamStats.Loses += hasWon ? 0 : 1;
        }

        teamStats.Streak = foundTeam.Streak;
    }

    /// <summary>
    /// After a win a computer team gains 15 to 30 training points, then trains its best player still open to
    /// training when it can pay his price; the other teams do not answer, unlike the user's training.
    /// </summary>
    internal void DoAiTraining(FootballTeam gameTeam, bool hasWon)
    {
        if (!hasWon)
        {
            return;
        }

        gameTeam.AddTrainingPoints(RandomExtension.NextInt(MinAiTrainingPoints, MaxAiTrainingPoints));
        var best = gameTeam.ListPlayers.Where(player => player.CanBeTrained()).FirstWithLargest(player => player.GetPlayerRating());
        if (best != null && gameTeam.TrainingPoints >= best.GetNextTrainingLevelPrice())
        {
            season.TrainAlone(best, gameTeam);
        }
    }

    /// <summary>
    /// The match of a day's game between the league's two teams, with the challenges, the skills and the remote
    /// difficulty of <paramref name="session"/>; null when the league lacks one of them.
    /// </summary>
    internal static FootballGame? NewMatchOf(
        FootballGameScore gameScore, IReadOnlyDictionary<string, FootballTeam> mapIdsAndTeams, string coachTeamId, EngineSession session)
    {
        var homeTeam = gameScore.homeTeamId is { } homeId ? mapIdsAndTeams.GetValueOrDefault(homeId) : null;
        var visitorTeam = gameScore.visitorTeamId is { } visitorId ? mapIdsAndTeams.GetValueOrDefault(visitorId) : null;
        return homeTeam == null || visitorTeam == null
            ? null
            : new FootballGame(homeTeam, visitorTeam)
            {
                CoachTeamId = coachTeamId,
                ChallengesEngine = session.Challenges,
                Epic = session.Epic,
                RemoteDifficultyFactor = IsCoachMatch(homeTeam, visitorTeam, coachTeamId)
                    ? FootballGameHelper.GetRemoteDifficultyFactor(session.Data.AnalyticsSender)
                    : 0,
            };
    }

    // Only the user's team meets the remote difficulty, so the other matches never ask for it.
    private static bool IsCoachMatch(FootballTeam homeTeam, FootballTeam visitorTeam, string coachTeamId) =>
        homeTeam.Id == coachTeamId || visitorTeam.Id == coachTeamId;

    /// <summary>A finished match becomes its game's score and reaches both teams.</summary>
    internal void RecordMatch(EngineSession session, FootballGameScore gameScore, FootballGame match, string coachTeamId, IAnalyticsSender? analyticsSender, bool teamsLearned = false)
    {
        gameScore.initFromGame(match);
        UpdateTeamsFromGame(session, match, coachTeamId, session.Data.GetPostmanEngine(), analyticsSender, teamsLearned);
    }

    private static string WinnerIdOf(FootballGame game) =>
        game.homeTeamScore > game.visitorTeamScore ? game.homeTeam.Id : game.visitorTeam.Id;

    /// <summary>The season's record of the match's team; the match's own team when the league has none of that id.</summary>
    internal FootballTeam SeasonRecordOf(FootballTeam gameTeam) => season.getTeamById(gameTeam.Id) ?? gameTeam;

    /// <summary>
    /// The farm team plays after each regular-season game of the coach team (its own league has no playoffs);
    /// a won farm game runs its idle generators, whose training points go to the coach team.
    /// </summary>
    // The skill points the epic engine pays after a game join here once the epic tiers exist.
    internal static FootballMinorTeam? FarmTeamOfCoach(DataContainer registry) =>
        registry.DataSaver == null ? null : registry.GetMinorTeam<FootballMinorTeam>();

    private void PlayFarmGame(EngineSession session, FootballTeam coachTeam, bool hasWon, IPostmanEngine? postmanEngine, IAnalyticsSender? analyticsSender)
    {
        var registry = session.Data;
        if (season.IsInPlayoffs || FarmTeamOfCoach(registry) is not { } farmTeam)
        {
            return;
        }

        if (farmTeam.HandleMinorTeam(coachTeam, hasWon, postmanEngine ?? registry.GetPostmanEngine() ?? new QuietPostmanEngine(), season.SeasonConfig ?? new FootballSeasonConfig(), session.Epic.MinorCoachSkillMetadatas))
        {
            var points = farmTeam.GeneratePoints(registry.GetIdleGeneratorsData());
            if (points > 0)
            {
                coachTeam.AddTrainingPoints(points);
                analyticsSender?.OnTrainingPointsEarned(points, "minor");
            }
        }

        registry.SaveMinorTeam();
    }

    /// <summary>Once the finalists are known, the winner's best offensive player of the game is the cup's most valuable player.</summary>
    private void AwardCupMvpWhenDecided(FootballTeam winnerTeam, IPostmanEngine? postmanEngine)
    {
        if (!season.IsInPlayoffs || season.ListPlayoffsFinaleTeamIds.Count == 0 || (season.getTeamStatsById(winnerTeam.Id)?.PlayoffsWins ?? 0) < 1)
        {
            return;
        }

        var mvp = winnerTeam.ListPlayers.Where(player => player.isOffensive()).FirstWithLargest(player => player.lastGameScore);
        if (mvp == null)
        {
            return;
        }

        mvp.AddTitle(FootballPlayer.TITLE_CUP_MVP);
        season.CupMvpPlayerId = mvp.Id;
        (postmanEngine as IFootballSeasonPostman)?.AddCupMvpMessage(winnerTeam, mvp);
    }

    private void EarnSkillPoints(EngineSession session, FootballGame game, FootballTeam team, bool hasWon)
    {
        if (!season.AreSkillsEnabled)
        {
            return;
        }

        var factor = season.IsFranchisePlayerMode ? FranchisePlayerSkillFactor : season.IsCollegeMode ? CollegeSkillFactor : 1f;
        var winnerScore = Math.Max(game.homeTeamScore, game.visitorTeamScore);
        var loserScore = Math.Min(game.homeTeamScore, game.visitorTeamScore);
        var points = session.Epic.OnGameEnd(hasWon, winnerScore, loserScore, team, season.IsInPlayoffs, factor);
        if (season.IsFranchisePlayerMode && session.CareerPlayer.GetPlayer() is { } franchisePlayer)
        {
            franchisePlayer.LastGameSkillPointsEarrned = points;
        }
    }
}
