using ZorEngine20.Game.Baseball;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Baseball;

// The day step: the day's games, the duties of the day, the day counter and the phase transitions.
public sealed partial class BaseballSeason
{
    private const int InterviewFirstDay = 10;
    private const int InterviewLastDay = 69;
    private const int RestDay = 39;
    private const int FaContractsResetDay = 30;

    /// <summary>Outside spring training and the playoffs, days 10 to 69, outside the franchise-player and college modes.</summary>
    public bool CanHaveInterview() =>
        !IsPreseason && !IsInPlayoffs && CurrentDay is >= InterviewFirstDay and <= InterviewLastDay
        && SeasonConfig?.IsMyFranchisePlayerMode != true && !IsCollegeMode;

    /// <summary>
    /// Finishes the current game day: plays every game the user has not played, runs the day's duties, moves the
    /// day counter and opens or advances the playoffs or ends spring training, then the award calendar. The
    /// records are the facade's to save once the task has completed.
    /// </summary>
    // Mails, posts and the story engines of baseball are not built yet: the steps that would call them are quiet.
    public async Task FinishCurrentGameDay(EngineSession session, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        await FinishCurrentGameDay(new BaseballDayContext(session, CurrentDay, playerTeamId)).ConfigureAwait(false);
    }

    /// <summary>Finishes the current game day with the context the facade built from its session.</summary>
    internal Task FinishCurrentGameDay(BaseballDayContext day) => DayTable.Run(this, day);

    /// <summary>The duties of the day under one handler: the first failure ends them and the day goes on.</summary>
    private static readonly DutyTable<BaseballSeason, BaseballDayContext> DailyDuties = new(
    [
        Always(nameof(ManageContractOffers), static (season, day) => season.ManageContractOffers(day.PlayerTeamId)),
        Always(nameof(ManageInjuries), static (season, day) => season.ManageInjuries(day.PlayerTeamId)),
        Always(nameof(ManageDraftClass), static (season, day) => season.ManageDraftClass(day.Session, day.PlayerTeamId)),
        Always(nameof(ManageTradeOffers), static (season, day) => season.ManageTradeOffers(day.Session, day.PlayerTeamId)),
        Always(nameof(BalancePitching), static (season, _) => season.BalancePitching()),
    ],
    DutyFailure.EndsTable);

    /// <summary>
    /// The day in its order: the games, the duties, the news, the advance, the phase transitions, the end of spring
    /// training and the award calendar. The games, the advance, the end of spring training and the awards are
    /// unguarded: their failure fails the day.
    /// </summary>
    // A spring training that cannot end fails the day rather than leave a season without its calendar.
    private static readonly DutyTable<BaseballSeason, BaseballDayContext> DayTable = new(
    [
        Always(nameof(GenerateGamesForCurrentDay), static (season, day) =>
            season.GenerateGamesForCurrentDay(day.PlayerTeamId, FarmTeam(day.Session.Data), day.Session.Data.GetPostmanEngine())),
        DailyDuties.AsDuty(nameof(DailyDuties)),
        new DutyTable<BaseballSeason, BaseballDayContext>(
            [DailyDuty<BaseballSeason, BaseballDayContext>.AlwaysAsync(nameof(SendDayNews), static (season, day) => season.SendDayNews(day.Session, day.PlayerTeamId))],
            DutyFailure.SkipsStep) { ContinueOnCapturedContext = false }.AsDuty(nameof(SendDayNews)),
        Always(nameof(AdvanceDay), static (season, _) => season.AdvanceDay()),
        new DutyTable<BaseballSeason, BaseballDayContext>(
            [Always(nameof(RunTransitions), static (season, day) => day.EndsSpringTraining = season.RunTransitions(day.PlayerTeamId))],
            DutyFailure.SkipsStep).AsDuty(nameof(RunTransitions)),
        DailyDuty<BaseballSeason, BaseballDayContext>.AlwaysAsync(nameof(EndSpringTraining), static (season, day) =>
            day.EndsSpringTraining ? season.EndSpringTraining(day.PlayerTeamId) : Task.CompletedTask),
        Always(nameof(ManageAwardsForPlayers), static (season, day) => season.ManageAwardsForPlayers(day.Session, day.PlayerTeamId)),
    ])
    {
        ContinueOnCapturedContext = false,
    };

    private static DailyDuty<BaseballSeason, BaseballDayContext> Always(string name, Action<BaseballSeason, BaseballDayContext> run) =>
        DailyDuty<BaseballSeason, BaseballDayContext>.Always(name, run);

    private void AdvanceDay()
    {
        Logger.Log("Gamescores are safe");
        HasToFinishDay = false;
        CurrentDay++;
        if (IsInPlayoffs)
        {
            PlayoffsDay++;
        }
    }

    // The slot's farm team; a slot whose farm cannot be read plays the day without its farm game.
    private static BaseballMinorTeam? FarmTeam(DataContainer data)
    {
        try
        {
            return data.DataSaver != null ? data.GetMinorTeam<BaseballMinorTeam>() : data.GetLoadedMinorTeam() as BaseballMinorTeam;
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            return null;
        }
    }

    // The watched prospects of a stored class may be revealed; a slot without a store has no class to scout.
    private void ManageDraftClass(EngineSession session, string playerTeamId)
    {
        if (!IsPreseason && session.Data.DataSaver != null)
        {
            DraftClassDay.Run<BaseballDraftClass>(this, session.Data, session.Wiring.Scouting, GetBaseballTeamById(playerTeamId), session.Data.GetPostmanEngine());
        }
    }

    private Task SendDayNews(EngineSession session, string playerTeamId)
    {
        if (GetBaseballTeamById(playerTeamId) is not { } coachTeam)
        {
            return Task.CompletedTask;
        }

        var data = session.Data;
        return BaseballNewsRoom.SendNewsMessages(
            data.DataSaver == null ? null : data.GetPlayer(), this, data.GetPersonaEngine(), data.GetPellamEngine(), data.GetPostmanEngine(), data.GetNeverendingEngine(), coachTeam,
            DraftProspectsForNews(data), BaseballNewsServices.Of(session));
    }

    // The stored class's batters then pitchers, read only on the two days whose news are about them.
    private List<BaseballPlayer>? DraftProspectsForNews(DataContainer data)
    {
        if (data.DataSaver == null || CurrentDay is not (BaseballGameConsts.DRAFT_DAY_PROJECTIONS or BaseballGameConsts.DRAFT_DAY_PROSPECT_INTERVIEW))
        {
            return null;
        }

        return data.GetDraftClass<BaseballDraftClass>() is { } draftClass ? [.. draftClass.listBatters, .. draftClass.listPitchers] : null;
    }

    // True when spring training is over and its end must run.
    private bool RunTransitions(string playerTeamId)
    {
        if (IsInPlayoffs)
        {
            if (CurrentPlayoffsStep == PlayoffsStep.Finished && !arePlayoffsFinished)
            {
                FinishPlayoffs(playerTeamId);
            }
            else
            {
                BaseballPlayoffsEngine.CheckIfPlayoffsDayIsNeeded(this, playerTeamId);
            }

            return false;
        }

        var limit = IsPreseason ? SpringTrainingDays : DaysInSeason;
        if (CurrentDay < limit)
        {
            return false;
        }

        if (IsPreseason)
        {
            Logger.Log("End of Spring training!");
            CurrentDay++;
            return true;
        }

        StartPlayoffs();
        return false;
    }

    /// <summary>Plays every game of the current day that has not been played, in list order.</summary>
    public void GenerateGamesForCurrentDay(string? playerTeamId, BaseballMinorTeam? farm = null, IPostmanEngine? postmanEngine = null)
    {
        var gameDay = CurrentGameDay;
        if (gameDay == null)
        {
            return;
        }

        var clubs = ListTeams.ToDictionary(team => team.Id);
        foreach (var score in gameDay.listGameScores)
        {
            if (string.IsNullOrEmpty(score.summary) && score.homeTeamScore == 0 && score.visitorTeamScore == 0)
            {
                var game = GenerateScoreForGameScore(score, clubs, playerTeamId);
                if (game != null && farm != null && (score.homeTeamId == playerTeamId || score.visitorTeamId == playerTeamId))
                {
                    HandleMinorTeam(farm, game.WinnerTeam, playerTeamId!, postmanEngine);
                }
            }
        }
    }

    /// <summary>The farm's game after one of the user's club, outside spring training; the farm's opponents are its own league.</summary>
    public bool? HandleMinorTeam(BaseballMinorTeam farm, BaseballTeam winner, string playerTeamId, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(farm);
        ArgumentNullException.ThrowIfNull(winner);
        if (IsPreseason || GetBaseballTeamById(playerTeamId) is not { } coachTeam)
        {
            return null;
        }

        return farm.HandleMinorTeam(coachTeam, winner.Id == playerTeamId, postmanEngine ?? new QuietPostmanEngine(), SeasonConfig ?? new SeasonConfig(), null);
    }

    private BaseballGame? GenerateScoreForGameScore(BaseballGameScore gameScore, Dictionary<string, BaseballTeam> clubs, string? playerTeamId)
    {
        if (gameScore.homeTeamId == null || gameScore.visitorTeamId == null
            || !clubs.TryGetValue(gameScore.homeTeamId, out var home) || !clubs.TryGetValue(gameScore.visitorTeamId, out var visitor))
        {
            return null;
        }

        var config = new BaseballGameConfig
        {
            IsHardMode = IsHardMode,
            IsExtremeMode = IsExtremeMode,
            IsRetroMode = (SeasonConfig as BaseballSeasonConfig)?.IsRetroMode == true,
            IsSuperLegendsMode = SeasonConfig?.IsSuperLegendsMode == true,
            UserTeamId = playerTeamId,
            DdaLevel = SeasonConfig?.IsDynamicDifficultyOn == true ? DdaLevel : 0,
        };
        var game = BaseballMatchRunner.PlayWholeGame(home, visitor, config, ShouldBalancePitching);
        gameScore.initFromGame(game);
        UpdateTeamsFromGame(game, playerTeamId);
        return game;
    }

    /// <summary>What one played game changes: Elo, both clubs, popularity, and the cup MVP of the final.</summary>
    public void UpdateTeamsFromGame(BaseballGame? game, string? playerTeamId)
    {
        if (game == null)
        {
            return;
        }

        var home = game.HomeTeam ?? throw new ArgumentException("The game has no home club.", nameof(game));
        var visitor = game.VisitorTeam ?? throw new ArgumentException("The game has no visiting club.", nameof(game));
        var homeWon = game.HomeTeamScore > game.VisitorTeamScore;
        UpdateEloFromGame(home, visitor, homeWon);
        UpdateTeamFromGame(game, playerTeamId, home, homeWon, visitor);
        UpdateTeamFromGame(game, playerTeamId, visitor, !homeWon, home);
        var (winner, loser) = homeWon ? (home, visitor) : (visitor, home);
        UpdatePopularityAfterGame(winner, loser, Math.Max(game.HomeTeamScore, game.VisitorTeamScore), Math.Min(game.HomeTeamScore, game.VisitorTeamScore));
        if (IsInPlayoffs && ListPlayoffsFinaleTeamIds.Count > 0 && GetTeamStatsById(winner.Id)?.PlayoffsWins == 4)
        {
            ChooseCupMvp(game, winner, Math.Min(game.HomeTeamScore, game.VisitorTeamScore));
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
    public void UpdatePopularityAfterGame(SportsTeam winner, SportsTeam loser, int winnerScore, int loserScore)
    {
        ArgumentNullException.ThrowIfNull(winner);
        ArgumentNullException.ThrowIfNull(loser);
        var bonus = loser.Popularity / 20;
        if (winner.RivalTeamId == loser.Id || loser.RivalTeamId == winner.Id)
        {
            bonus++;
        }

        winner.AddPopularity(bonus);
        loser.AddPopularity(-bonus);
        if (RandomExtension.RollD100() < 50
            && ((FansTrend == FANS_TREND_OFFENSE && winnerScore >= 10) || (FansTrend == FANS_TREND_DEFENSE && loserScore == 0)))
        {
            winner.AddPopularity(1);
        }
    }

    private void UpdateTeamFromGame(BaseballGame game, string? playerTeamId, BaseballTeam foundTeam, bool hasWon, BaseballTeam otherTeam)
    {
        var team = getTeamById(foundTeam.Id);
        if (team == null)
        {
            return;
        }

        var isFranchiseMode = SeasonConfig?.IsMyFranchisePlayerMode == true;
        var isUserClub = foundTeam.Id == playerTeamId;
        if (!isUserClub || isFranchiseMode)
        {
            // Lineups take the playoff order on playoff days.
            foundTeam.RotateLineup(false, IsInPlayoffs);
            foundTeam.UpdateStealsStrategy();
            foundTeam.teamStrategyLearner.onGameEnd(hasWon);
        }
        else
        {
            foundTeam.RotateBullpen();
            foundTeam.rotateStarters();
        }

        if (!ReferenceEquals(team, foundTeam))
        {
            team.UpdatePlayers([.. foundTeam.listBatters], [.. foundTeam.listPitchers]);
        }

        if (isUserClub && !isFranchiseMode)
        {
            if (!IsPreseason)
            {
                if (foundTeam.CoachingStyle == SportsTeam.COACHING_TEAM_BUILDING)
                {
                    foundTeam.ApplyMoraleBonus(5);
                }

                foundTeam.HasPlayedAgainstRival(otherTeam.Id == foundTeam.RivalTeamId, hasWon);
            }
        }
        else if (!isUserClub)
        {
            DoAiTraining(foundTeam, hasWon);
        }

        if (CurrentDay == RestDay)
        {
            RelaxCompleteTeam(team);
        }

        var stats = GetTeamStatsById(team.Id);
        if (stats != null)
        {
            team.UpdateStreak(hasWon, IsInPlayoffs, false);
            if (IsInPlayoffs && hasWon)
            {
                stats.PlayoffsWins++;
            }
            else if (IsInPlayoffs)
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

        if (CurrentDay == FaContractsResetDay)
        {
            team.ResetFaContracts();
        }
    }

    /// <summary>After a win the computer club earns 15 to 22 points and trains one of its first six batters when it can pay.</summary>
    public void DoAiTraining(BaseballTeam team, bool hasWon)
    {
        ArgumentNullException.ThrowIfNull(team);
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
                TrainPlayer(trainee, team);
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

    /// <summary>The league's mean career batting average sets how much the games help or hold back the pitchers.</summary>
    public void BalancePitching()
    {
        if (ListTeams.Count == 0)
        {
            return;
        }

        ShouldBalancePitching = PitchingBalanceFor(ListTeams.Sum(BaseballStatsEngine.GetTeamCareerBattingAverageAverage) / ListTeams.Count);
    }

    /// <summary>3 above .268, 2 above .258, 1 above .253, -2 below .238, -1 below .243, else 0.</summary>
    public static int PitchingBalanceFor(double average) => average switch
    {
        > 0.268 => 3,
        > 0.258 => 2,
        > 0.253 => 1,
        < 0.238 => -2,
        < 0.243 => -1,
        _ => 0,
    };

    /// <summary>Every player of the club rests: +20 energy.</summary>
    public void RelaxTeam(string teamId)
    {
        if (getTeamById(teamId) is { } team)
        {
            team.GetListAllPlayers().ForEach(player => player.addOrRemoveEnergy(20));
        }
    }

    /// <summary>Every player of the club rests completely: +100 energy.</summary>
    public static void RelaxCompleteTeam(BaseballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        team.GetListAllPlayers().ForEach(player => player.addOrRemoveEnergy(100));
    }
}
