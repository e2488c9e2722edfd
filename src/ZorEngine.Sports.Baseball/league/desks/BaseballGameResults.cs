using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Challenges;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// What one played game of a season changes: Elo, both clubs, popularity, and the cup MVP of the final. With a
/// session the user's club also reaches the profile, the relationships, the farm team, the skill points and the
/// career player; without one only the league changes.
/// </summary>
internal sealed class BaseballGameResults(BaseballSeason season, EngineSession? session = null, BaseballMinorTeam? farm = null)
{
    private const int RestDay = 39;
    private const int FaContractsResetDay = 30;
    private const int WinsMilestone = 100;
    private const float FranchisePlayerSkillFactor = 0.9f;
    private const float CollegeSkillFactor = 0.75f;

    // What a batter's plate appearance counts toward: a home run is a hit as well.
    private static readonly Dictionary<ChallengeModel.ChallengeType, Func<int, bool>> BattingChallengeTypes = new()
    {
        [ChallengeModel.ChallengeType.HR] = code => code == GameHit.HOMERUN,
        [ChallengeModel.ChallengeType.HITS] = code => code is GameHit.SINGLE or GameHit.DOUBLE or GameHit.TRIPLE or GameHit.HOMERUN,
    };

    /// <summary>Applies the played game to the league.</summary>
    public void Apply(BaseballGame? game, string? playerTeamId)
    {
        if (game == null)
        {
            return;
        }

        var home = game.HomeTeam ?? throw new ArgumentException("The game has no home club.", nameof(game));
        var visitor = game.VisitorTeam ?? throw new ArgumentException("The game has no visiting club.", nameof(game));
        var homeWon = game.HomeTeamScore > game.VisitorTeamScore;
        UpdateEloFromGame(home, visitor, homeWon);
        var scores = new GameRuns(game.HomeTeamScore, game.VisitorTeamScore);
        UpdateTeamFromGame(playerTeamId, home, homeWon, visitor, scores);
        UpdateTeamFromGame(playerTeamId, visitor, !homeWon, home, scores.Swapped);
        AdvanceBattingChallenges(game, playerTeamId);
        var (winner, loser) = homeWon ? (home, visitor) : (visitor, home);
        UpdatePopularityAfterGame(winner, loser, Math.Max(game.HomeTeamScore, game.VisitorTeamScore), Math.Min(game.HomeTeamScore, game.VisitorTeamScore));
        if (season.IsInPlayoffs && season.ListPlayoffsFinaleTeamIds.Count > 0 && season.GetTeamStatsById(winner.Id)?.PlayoffsWins == 4)
        {
            ChooseCupMvp(game, winner, Math.Min(game.HomeTeamScore, game.VisitorTeamScore));
        }
    }

    // The user's batters advance the challenges counting home runs and hits, one about a single batter only with
    // his own; the list is written once a game, and only while such a challenge is live.
    private void AdvanceBattingChallenges(BaseballGame game, string? playerTeamId)
    {
        if (session == null || playerTeamId == null || season.IsPreseason)
        {
            return;
        }

        var results = game.HomeTeam!.Id == playerTeamId ? game.homeHitResults : game.VisitorTeam!.Id == playerTeamId ? game.visitorHitResults : null;
        var challenges = session.Challenges;
        if (results == null || !challenges.ListChallenges.Any(challenge => BattingChallengeTypes.ContainsKey(challenge.Type)))
        {
            return;
        }

        foreach (var (playerId, codes) in BaseballGameHelper.GetMapPlayerAndHitResults(results))
        {
            foreach (var (type, counts) in BattingChallengeTypes)
            {
                var count = codes.Count(counts);
                if (count > 0)
                {
                    _ = challenges.AddProgressToChallengesOfType(type, count, false, playerId);
                }
            }
        }

        if (session.Data.DataSaver != null)
        {
            challenges.SaveChallengesSync();
        }
    }

    /// <summary>
    /// Elo from the home club's side: K 32 up to 2100, 24 below 2400, else 16; the change is floored, so a home
    /// loss costs a point more than the same home win earns.
    /// </summary>
    public static void UpdateEloFromGame(SportsTeam home, SportsTeam visitor, bool homeWon)
    {
        ArgumentNullException.ThrowIfNull(home);
        ArgumentNullException.ThrowIfNull(visitor);
        var rating = home.Elo;
        var k = rating < 2101 ? 32 : rating < 2400 ? 24 : 16;
        var exponent = (float)((visitor.Elo - rating) / 400f);
        var expected = 1 / (Math.Pow(10, exponent) + 1);
        var change = Math.Floor(k * ((homeWon ? 1 : 0) - expected));
        home.addElo(change);
        visitor.addElo(-change);
    }

    /// <summary>The loser hands the winner a twentieth of its popularity, one more between rivals; the fans' taste may add one.</summary>
    private void UpdatePopularityAfterGame(SportsTeam winner, SportsTeam loser, int winnerScore, int loserScore)
    {
        var bonus = loser.Popularity / 20;
        if (winner.RivalTeamId == loser.Id || loser.RivalTeamId == winner.Id)
        {
            bonus++;
        }

        winner.AddPopularity(bonus);
        loser.AddPopularity(-bonus);
        if (RandomExtension.RollD100() < 50
            && ((season.FansTrend == Season.FANS_TREND_OFFENSE && winnerScore >= 10) || (season.FansTrend == Season.FANS_TREND_DEFENSE && loserScore == 0)))
        {
            winner.AddPopularity(1);
        }
    }

    private void UpdateTeamFromGame(string? playerTeamId, BaseballTeam foundTeam, bool hasWon, BaseballTeam otherTeam, GameRuns runs)
    {
        var team = season.getTeamById(foundTeam.Id);
        if (team == null)
        {
            return;
        }

        var isFranchiseMode = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        var isUserClub = foundTeam.Id == playerTeamId;
        if (!isUserClub || isFranchiseMode)
        {
            // Lineups take the playoff order on playoff days.
            foundTeam.PassTurnAfterGame(season.IsInPlayoffs);
            foundTeam.UpdateStealsStrategy();
            foundTeam.teamStrategyLearner.onGameEnd(hasWon);
        }
        else
        {
            foundTeam.RotateBullpen();
            foundTeam.rotateStarters();
            TellCoachOfGame(foundTeam, hasWon, otherTeam, runs);
        }

        if (!ReferenceEquals(team, foundTeam))
        {
            team.UpdatePlayers([.. foundTeam.listBatters], [.. foundTeam.listPitchers]);
        }

        if (isUserClub && !season.IsPreseason)
        {
            if (!isFranchiseMode)
            {
                if (foundTeam.CoachingStyle == SportsTeam.COACHING_TEAM_BUILDING)
                {
                    foundTeam.ApplyMoraleBonus(5);
                }

                PlayFarmGame(foundTeam, hasWon);
                foundTeam.HasPlayedAgainstRival(otherTeam.Id == foundTeam.RivalTeamId, hasWon);
            }

            EarnSkillPoints(foundTeam, hasWon, runs);
        }
        else if (!isUserClub)
        {
            DoAiTraining(foundTeam, hasWon);
        }

        if (season.CurrentDay == RestDay)
        {
            // Every player of the club rests completely.
            team.GetListAllPlayers().ForEach(player => player.addOrRemoveEnergy(100));
        }

        UpdateRecord(team, hasWon);
        if (season.CurrentDay == FaContractsResetDay)
        {
            team.ResetFaContracts();
        }
    }

    // The coach's own record, the story's special game, the players' feelings and the wins milestone of the feed.
    private void TellCoachOfGame(BaseballTeam foundTeam, bool hasWon, BaseballTeam otherTeam, GameRuns runs)
    {
        if (session == null)
        {
            return;
        }

        var data = session.Data;
        var profile = data.DataSaver == null ? null : data.GetPlayer();
        var postman = data.GetPostmanEngine() ?? new QuietPostmanEngine();
        if (profile != null)
        {
            profile.OnGameEnded(foundTeam, hasWon);
            if (profile.IsNextGameOndrayaChallenge)
            {
                profile.OnOndrayaGameEnded(hasWon);
                (data.GetNeverendingEngine() as IBaseballStoryEngine)?.OnOndrayaGameEnded(profile, foundTeam, hasWon, postman);
            }
        }

        if (data.DataSaver != null)
        {
            session.Mirel.OnBaseballGamePlayed(season.SeasonConfig, runs.Own, runs.Other, foundTeam, otherTeam);
        }

        if (foundTeam.OverallWins > 0 && foundTeam.OverallWins % WinsMilestone == 0 && season.SeasonConfig?.IsCoachCareerMode != true)
        {
            (data.GetPersonaEngine() as BasePersonaEngine)?.OnCareerWinsMilestoneReached(foundTeam, foundTeam.OverallWins);
        }
    }

    // The farm plays after each game of its big club, outside the college mode; a farm win pays training points.
    private void PlayFarmGame(BaseballTeam coachTeam, bool hasWon)
    {
        if (farm == null || season.IsCollegeMode)
        {
            return;
        }

        var data = session?.Data;
        var postman = data?.GetPostmanEngine() ?? new QuietPostmanEngine();
        if (farm.HandleMinorTeam(coachTeam, hasWon, postman, season.SeasonConfig ?? new BaseballSeasonConfig(), session?.Epic.MinorCoachSkillMetadatas)
            && data != null)
        {
            var points = farm.GeneratePoints(data.GetIdleGeneratorsData());
            if (points > 0)
            {
                coachTeam.AddTrainingPoints(points);
                data.AnalyticsSender?.OnTrainingPointsEarned(points, "minor");
            }
        }
    }

    // With skills on the user's club earns skill points; the career player keeps what his last game brought.
    private void EarnSkillPoints(BaseballTeam coachTeam, bool hasWon, GameRuns runs)
    {
        if (session == null || !season.AreSkillsEnabled)
        {
            return;
        }

        var isFranchise = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        var factor = isFranchise ? FranchisePlayerSkillFactor : season.IsCollegeMode ? CollegeSkillFactor : 1f;
        var before = coachTeam.SkillPoints;
        session.Epic.OnGameEnd(hasWon, Math.Max(runs.Own, runs.Other), Math.Min(runs.Own, runs.Other), coachTeam, season.IsInPlayoffs, factor);
        if (isFranchise && session.CareerPlayer.GetPlayer() is { } careerPlayer)
        {
            careerPlayer.LastGameSkillPointsEarrned = coachTeam.SkillPoints - before;
        }
    }

    private void UpdateRecord(BaseballTeam team, bool hasWon)
    {
        var stats = season.GetTeamStatsById(team.Id);
        if (stats == null)
        {
            return;
        }

        var inPlayoffs = season.IsInPlayoffs;
        team.UpdateStreak(hasWon, inPlayoffs, false);
        if (inPlayoffs && hasWon)
        {
            stats.PlayoffsWins++;
        }
        else if (inPlayoffs)
        {
            stats.PlayoffsLoses++;
        }
        else if (hasWon)
        {
            stats.Wins++;
        }
        else
        {
            stats.Loses++;
        }

        stats.Streak = team.Streak;
    }

    // After a win the computer club earns 15 to 22 points and trains one of its first six batters when it can pay.
    private void DoAiTraining(BaseballTeam team, bool hasWon)
    {
        if (!hasWon)
        {
            return;
        }

        team.AddTrainingPoints(RandomExtension.NextInt(15, 22));
        var lineup = team.BattingLineup.Take(6).ToList();
        var trainee = BestRated(lineup.Where(batter => batter.TrainingBonus < 5));
        if (trainee != null)
        {
            if (team.TrainingPoints >= trainee.GetNextTrainingLevelPrice())
            {
                season.TrainPlayer(trainee, team);
            }

            return;
        }

        var power = BestRated(lineup.Where(batter => batter.TrainingPowerLevel < 5));
        if (power != null)
        {
            var price = power.GetNextTrainingLevelPrice(power.TrainingPowerLevel);
            if (team.TrainingPoints >= price)
            {
                team.AddTrainingPoints(-price);
                power.TrainPlayer(BaseballPlayer.TrainingType.Power);
            }
        }
    }

    // The highest rated; on equal ratings the earlier one.
    private static BaseballBatter? BestRated(IEnumerable<BaseballBatter> batters)
    {
        BaseballBatter? best = null;
        foreach (var batter in batters)
        {
            if (best == null || batter.GetPlayerRating() > best.GetPlayerRating())
            {
                best = batter;
            }
        }

        return best;
    }

    // The final's deciding game: a pitcher's shutout or near one names the winner's first pitcher, else its notable batter.
    private void ChooseCupMvp(BaseballGame game, BaseballTeam winner, int loserScore)
    {
        SportsPlayer? mvp;
        if (loserScore <= 1 && winner.listPitchers.Count > 0)
        {
            var pitcher = winner.listPitchers[0];
            pitcher.AddTitle(BaseballPitcher.PITCHER_TITLE_CUP_MVP);
            mvp = pitcher;
        }
        else
        {
            IBaseballPlayedGame played = game;
            var results = winner.Id == played.HomeTeamId ? played.HomeHitResults : played.VisitorHitResults;
            var batter = winner.getBatterById(BaseballGameHelper.GetNotableBatter(results));
            batter?.AddTitle(BaseballBatter.BATTER_TITLE_CUP_MVP);
            mvp = batter;
        }

        season.CupMvpPlayerId = mvp?.Id;
    }

    /// <summary>The runs of a game from one club's side.</summary>
    private readonly record struct GameRuns(int Own, int Other)
    {
        public GameRuns Swapped => new(Other, Own);
    }
}
