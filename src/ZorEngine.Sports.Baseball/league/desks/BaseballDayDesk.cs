using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Scenarios;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>A season's day step: the day's games, the duties of the day, the day counter and the phase transitions.</summary>
// The mails, posts, recaps and story hooks go through the session's engines; a day run without one is quiet.
internal sealed class BaseballDayDesk(BaseballSeason season)
{
    private const int FirstRivalryDay = 4;
    private const int RivalryMargin = 5;
    private const int UniversitiesRankingDay = 68;
    private const int UniversitiesNudgeDay = 72;

    /// <summary>The duties of the day under one handler: the first failure ends them and the day goes on.</summary>
    private static readonly DutyTable<BaseballDayDesk, BaseballDayContext> DailyDuties = new(
    [
        Always(nameof(BaseballFreeAgency.ManageContractOffers), static (desk, day) => desk.League.FreeAgency.ManageContractOffers(day.PlayerTeamId, FarmTeam(day.Session.Data), day.Session)),
        DailyDuty<BaseballDayDesk, BaseballDayContext>.AlwaysAsync(nameof(SendDayNews), static (desk, day) => desk.SendDayNews(day.Session, day.PlayerTeamId)),
        Always(nameof(ManageInjuries), static (desk, day) => desk.ManageInjuries(day.PlayerTeamId)),
        Always(nameof(ManageDraftClass), static (desk, day) => desk.ManageDraftClass(day.Session, day.PlayerTeamId)),
        Always(nameof(ManageUniversities), static (desk, day) => desk.ManageUniversities(day.Session, day.PlayerTeamId)),
        Always(nameof(TellStoryDayPassed), static (desk, day) => desk.TellStoryDayPassed(day.Session, day.PlayerTeamId)),
        Always(nameof(ManageTradeOffers), static (desk, day) => desk.ManageTradeOffers(day.Session, day.PlayerTeamId)),
        Always(nameof(BalancePitching), static (desk, _) => desk.BalancePitching()),
        Always(nameof(AiDirector), static (desk, day) => desk.DirectDifficulty(day.Session, day.PlayerTeamId)),
        Always(nameof(FinishFranchisePlayerDay), static (desk, day) => desk.FinishFranchisePlayerDay(day.Session, day.PlayerTeamId)),
        Always(nameof(DrawPlayerChallenge), static (desk, day) => desk.DrawPlayerChallenge(day.Session, day.PlayerTeamId)),
    ],
    DutyFailure.EndsTable)
    {
        ContinueOnCapturedContext = false,
    };

    /// <summary>
    /// The day in its order: the games, the duties, the advance, the phase transitions, the end of spring
    /// training, the award calendar and the scouting network's day. The games, the advance, the end of spring
    /// training, the awards and the scouting are unguarded: their failure fails the day.
    /// </summary>
    // A spring training that cannot end fails the day rather than leave a season without its calendar.
    private static readonly DutyTable<BaseballDayDesk, BaseballDayContext> DayTable = new(
    [
        Always(nameof(GenerateGamesForCurrentDay), static (desk, day) =>
            desk.GenerateGamesForCurrentDay(day.PlayerTeamId, FarmTeam(day.Session.Data), day.Session)),
        DailyDuties.AsDuty(nameof(DailyDuties)),
        Always(nameof(AdvanceDay), static (desk, _) => desk.AdvanceDay()),
        new DutyTable<BaseballDayDesk, BaseballDayContext>(
            [Always(nameof(RunTransitions), static (desk, day) => day.EndsSpringTraining = desk.RunTransitions(day.Session, day.PlayerTeamId))],
            DutyFailure.SkipsStep).AsDuty(nameof(RunTransitions)),
        DailyDuty<BaseballDayDesk, BaseballDayContext>.AlwaysAsync(nameof(BaseballOffseason.EndSpringTraining), static (desk, day) =>
            day.EndsSpringTraining ? desk.League.Offseason.EndSpringTraining(day.PlayerTeamId, day.Session) : Task.CompletedTask),
        Always(nameof(ManageAwardsForPlayers), static (desk, day) => desk.ManageAwardsForPlayers(day.Session, day.PlayerTeamId)),
        Always(nameof(GenerateScoutingDay), static (desk, day) => desk.GenerateScoutingDay(day.Session, day.PlayerTeamId)),
    ])
    {
        ContinueOnCapturedContext = false,
    };

    // The season as the static tables reach it.
    private BaseballSeason League => season;

    /// <summary>Finishes the current game day with the context the facade built from its session.</summary>
    public Task FinishDay(BaseballDayContext day) => DayTable.Run(this, day);

    /// <summary>
    /// Plays every game of the current day that has not been played, in list order; a heavy loss of the user's
    /// club may make the winner its rival. With a session the user's games reach the profile, the farm team
    /// and the features (see <see cref="BaseballGameResults"/>).
    /// </summary>
    public void GenerateGamesForCurrentDay(string? playerTeamId, BaseballMinorTeam? farm = null, EngineSession? session = null)
    {
        var gameDay = season.CurrentGameDay;
        if (gameDay == null)
        {
            return;
        }

        var clubs = season.ListTeams.ToDictionary(team => team.Id);
        var results = new BaseballGameResults(season, session, farm);
        var relationships = session == null || playerTeamId == null ? null : new MirelMatchRelationships(session.Mirel);
        foreach (var score in gameDay.listGameScores)
        {
            if (string.IsNullOrEmpty(score.summary) && score.homeTeamScore == 0 && score.visitorTeamScore == 0)
            {
                GenerateScoreForGameScore(results, score, clubs, playerTeamId, relationships);
                WriteRecapOfCoachGame(session, score, playerTeamId);
            }

            MakeRivalOfHeavyWinner(session, score, playerTeamId);
        }
    }

    // The news writer tells each game of the user's club once it is counted. The recap draws from a source of its
    // own, seeded by the day and the two clubs, so writing it leaves the season's later chances as they were.
    private void WriteRecapOfCoachGame(EngineSession? session, BaseballGameScore score, string? playerTeamId)
    {
        if (session?.Data.GetPellamEngine() is not IBaseballPellam pellam || playerTeamId == null || score.homeTeamScore == score.visitorTeamScore
            || (score.homeTeamId != playerTeamId && score.visitorTeamId != playerTeamId)
            || season.GetBaseballTeamById(score.GetWinnerTeamId() ?? string.Empty) is not { } winner
            || season.GetBaseballTeamById(score.GetLoserTeamId() ?? string.Empty) is not { } loser
            || season.GetTeamStatsById(winner.Id) is not { } winnerRow || season.GetTeamStatsById(loser.Id) is not { } loserRow)
        {
            return;
        }

        var teams = season.ListTeams.Cast<SportsTeam>().ToList();
        var rows = season.GetListTeamsStats();
        using var draws = TextDraws.Begin(season.CurrentDay, [winner.City, winner.Name, loser.City, loser.Name, score.homeTeamScore + "-" + score.visitorTeamScore]);
        pellam.CreateArticleAboutGame(
            season,
            score,
            winner,
            loser,
            BasePellamEngine.GetPellamTeamStatsFromTeamStats(teams, rows, winner, winnerRow),
            BasePellamEngine.GetPellamTeamStatsFromTeamStats(teams, rows, loser, loserRow),
            null,
            addPersonaMessage: false);
    }

    /// <summary>The margin a winner needs over the user's club to become its rival: 5 on days 4 to 9, one less every ten days, 0 from day 50.</summary>
    public static int RivalryMarginOn(int day) => RivalryMargin + (day / -10);

    // From day 4, a user's club without a rival that loses by the day's margin gets the winner as its rival.
    private void MakeRivalOfHeavyWinner(EngineSession? session, BaseballGameScore score, string? playerTeamId)
    {
        var config = season.SeasonConfig;
        if (session?.Data.GetNeverendingEngine() is not IBaseballStoryEngine story || playerTeamId == null || season.CurrentDay < FirstRivalryDay
            || config?.IsRivalryEnabled != true || config.IsCoachCareerMode || score.homeTeamScore == score.visitorTeamScore
            || season.GetBaseballTeamById(playerTeamId) is not { RivalTeamId: null } coachTeam || score.GetWinnerTeamId() == playerTeamId
            || (score.homeTeamId != playerTeamId && score.visitorTeamId != playerTeamId))
        {
            return;
        }

        var margin = Math.Abs(score.homeTeamScore - score.visitorTeamScore);
        if (margin >= RivalryMarginOn(season.CurrentDay) && score.GetWinnerTeamId() is { } winnerId && season.GetBaseballTeamById(winnerId) is { } winner
            && session.Data.GetPlayer() is { } profile)
        {
            story.CreateNewRival(profile, coachTeam, winner, session.Data.GetPostmanEngine() ?? new QuietPostmanEngine());
        }
    }

    /// <summary>The league's mean career batting average sets how much the games help or hold back the pitchers.</summary>
    public void BalancePitching()
    {
        var teams = season.ListTeams;
        if (teams.Count == 0)
        {
            return;
        }

        season.ShouldBalancePitching = PitchingBalanceFor(teams.Sum(BaseballStatsEngine.GetTeamCareerBattingAverageAverage) / teams.Count);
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

    private static DailyDuty<BaseballDayDesk, BaseballDayContext> Always(string name, Action<BaseballDayDesk, BaseballDayContext> run) =>
        DailyDuty<BaseballDayDesk, BaseballDayContext>.Always(name, run);

    private void AdvanceDay()
    {
        Logger.Log("Gamescores are safe");
        season.HasToFinishDay = false;
        season.CurrentDay++;
        if (season.IsInPlayoffs)
        {
            season.PlayoffsDay++;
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
        if (!season.IsPreseason && session.Data.DataSaver != null)
        {
            DraftClassDay.Run<BaseballDraftClass>(season, session.Data, session.Wiring.Scouting, season.GetBaseballTeamById(playerTeamId), session.Data.GetPostmanEngine());
        }
    }

    /// <summary>At most one random injury a day, in the league phase away from its first and last eight days.</summary>
    private void ManageInjuries(string? playerTeamId)
    {
        var teams = season.ListTeams;
        if (!season.AreInjuriesEnabled || season.IsOffseason || season.IsPreseason || season.IsInPlayoffs || season.CurrentDay < 8
            || Math.Abs(season.DaysInSeason - season.CurrentDay) < 8 || teams.Count == 0 || RandomExtension.RollD100() >= 30)
        {
            return;
        }

        var team = teams.Sample();
        BaseballPlayer? player = RandomExtension.GetRandomBool()
            ? (team.listPitchers.Count > 0 ? team.listPitchers.Sample() : null)
            : (team.listBatters.Count > 0 ? team.listBatters.Sample() : null);
        if (player == null || player.IsLegendary() || player.IsInjured())
        {
            return;
        }

        player.GetAnInjury(season.SeasonConfig?.AreHardInjuriesEnabled == true, 0);
        if (team.Id != playerTeamId || season.SeasonConfig?.IsMyFranchisePlayerMode == true)
        {
            team.RotateLineup(false, season.IsInPlayoffs);
        }

        Logger.Log(player.Name + " got an injury for " + player.InjuryDays + " days");
    }

    // The calendar of the day step, read after the day counter has moved.
    private void ManageAwardsForPlayers(EngineSession session, string? playerTeamId) => season.Awards.Hold(session, playerTeamId);

    // While trades are open the computer clubs trade on their days; once they close the stored offers lapse.
    private void ManageTradeOffers(EngineSession session, string playerTeamId) =>
        new TradeDesk(season, new BaseballTradeRules(season)).ManageOffers(session, playerTeamId);

    private Task SendDayNews(EngineSession session, string playerTeamId)
    {
        if (season.GetBaseballTeamById(playerTeamId) is not { } coachTeam)
        {
            return Task.CompletedTask;
        }

        var data = session.Data;
        return BaseballNewsRoom.SendNewsMessages(
            data.DataSaver == null ? null : data.GetPlayer(), season, data.GetPersonaEngine(), data.GetPellamEngine(), data.GetPostmanEngine(), data.GetNeverendingEngine(), coachTeam,
            DraftProspectsForNews(data), BaseballNewsServices.Of(session));
    }

    // The stored class's batters then pitchers, read only on the two days whose news are about them.
    private List<BaseballPlayer>? DraftProspectsForNews(DataContainer data)
    {
        if (data.DataSaver == null || season.CurrentDay is not (BaseballGameConsts.DRAFT_DAY_PROJECTIONS or BaseballGameConsts.DRAFT_DAY_PROSPECT_INTERVIEW))
        {
            return null;
        }

        return data.GetDraftClass<BaseballDraftClass>() is { } draftClass ? [.. draftClass.listBatters, .. draftClass.listPitchers] : null;
    }

    // Day 68 ranks the colleges of the year, day 72 reminds the user of them; neither in the college or franchise-player mode.
    private void ManageUniversities(EngineSession session, string playerTeamId)
    {
        if (season.IsPreseason || season.IsCollegeMode || season.SeasonConfig?.IsMyFranchisePlayerMode == true)
        {
            return;
        }

        if (season.CurrentDay == UniversitiesNudgeDay)
        {
            (session.Data.GetPostmanEngine() as BasePostmanEngine)?.SendUniversitiesNudgeMessage();
        }
        else if (season.CurrentDay == UniversitiesRankingDay)
        {
            session.Universities.GenerateUniversitiesRanking(season.GetBaseballTeamById(playerTeamId), session.Data.GetListLastNames(), session.Data.GetPostmanEngine(), false);
        }
    }

    // The story's day, with the rivalry on outside the franchise-player mode; a plot mail's reward is a special player.
    private void TellStoryDayPassed(EngineSession session, string playerTeamId)
    {
        var data = session.Data;
        if (season.IsPreseason || season.SeasonConfig is not { IsRivalryEnabled: true, IsMyFranchisePlayerMode: false }
            || data.GetNeverendingEngine() is not IBaseballStoryEngine story || data.DataSaver == null
            || season.GetBaseballTeamById(playerTeamId) is not { } coachTeam || data.GetPlayer() is not { } profile)
        {
            return;
        }

        var rival = coachTeam.RivalTeamId is { } rivalId ? season.GetBaseballTeamById(rivalId) : null;
        if (story.OnSeasonDayPassed(profile, coachTeam, rival, season.CurrentDay, season.IsInPlayoffs, data.GetPostmanEngine() ?? new QuietPostmanEngine()))
        {
            BaseballNewcomers.GiveSpecialPlayer(coachTeam, session.Baseball.GetExistingBatters(), session.Baseball.GetExistingPitchers());
        }
    }

    private void DirectDifficulty(EngineSession session, string playerTeamId)
    {
        if (season.SeasonConfig?.IsDynamicDifficultyOn == true)
        {
            AiDirector.OnSeasonDayEnded(season, playerTeamId, session);
        }
    }

    /// <summary>
    /// Hands the career player's game of the day to the career engine, with his batting or pitching line:
    /// nothing outside the franchise-player mode, without a career player on the user's club or without a game
    /// of that club today.
    /// </summary>
    internal void FinishFranchisePlayerDay(EngineSession session, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (season.SeasonConfig?.IsMyFranchisePlayerMode != true || session.CareerPlayer.GetPlayer()?.PlayerId is not { } playerId
            || season.GetBaseballTeamById(playerTeamId) is not { } coachTeam
            || season.CurrentGameDay?.getGameScoreByTeamId(coachTeam.Id) is not { } score)
        {
            return;
        }

        var won = score.homeTeamScore != score.visitorTeamScore && score.GetWinnerTeamId() == coachTeam.Id;
        if (coachTeam.getBatterById(playerId) is { } batter)
        {
            session.CareerPlayer.OnGameEnd(season, coachTeam, batter, BaseballGameHelper.GetBoxscoreStatsForBatter(batter, score.GetHitResultsForTeam(coachTeam.Id)), won);
        }
        else if (coachTeam.getPitcherById(playerId) is { } pitcher)
        {
            session.CareerPlayer.OnGameEnd(season, coachTeam, pitcher, BaseballGameHelper.GetGameStatsForPitcher(pitcher, score.GetPitchingResultsForTeam(coachTeam.Id)), won);
        }
    }

    // A league day may bring the coach a challenge about one of his batters, which his leader coach announces; a
    // career player or a college coach has no front office, and a slot without a store keeps no challenges.
    private void DrawPlayerChallenge(EngineSession session, string playerTeamId)
    {
        if (season.IsPreseason || season.IsCollegeMode || season.SeasonConfig?.IsMyFranchisePlayerMode == true
            || session.Data.DataSaver == null || season.GetBaseballTeamById(playerTeamId) is not { } coachTeam)
        {
            return;
        }

        session.Challenges.GenerateProceduralChallengeIfNeeded(coachTeam, session.Data.GetPostmanEngine());
    }

    // While the international scouting is open the network's scouts work the day; a slot without a store has no network.
    private void GenerateScoutingDay(EngineSession session, string playerTeamId)
    {
        if (season.IsInternationalScoutingOpen && session.Data.DataSaver != null)
        {
            session.Scouting.GenerateScoutingDay(season.GetBaseballTeamById(playerTeamId), session.Data.GetPostmanEngine(), season.CurrentDay, season.DaysInSeason);
        }
    }

    // The farm's report goes out as the playoffs start, outside the franchise-player and college modes.
    private void SendFarmTeamReport(EngineSession session, string playerTeamId)
    {
        if (season.IsCollegeMode || season.SeasonConfig?.IsMyFranchisePlayerMode == true || FarmTeam(session.Data) is not { } farm
            || season.GetBaseballTeamById(playerTeamId) is not { } coachTeam)
        {
            return;
        }

        (session.Data.GetPostmanEngine() as BasePostmanEngine)?.SendMinorTeamReportMessage(coachTeam, farm);
    }

    // True when spring training is over and its end must run.
    private bool RunTransitions(EngineSession session, string playerTeamId)
    {
        if (season.IsInPlayoffs)
        {
            if (season.CurrentPlayoffsStep == BaseballSeason.PlayoffsStep.Finished && !season.arePlayoffsFinished)
            {
                season.FinishPlayoffs(playerTeamId, session);
            }
            else
            {
                BaseballPlayoffsEngine.CheckIfPlayoffsDayIsNeeded(season, playerTeamId, session);
            }

            return false;
        }

        var limit = season.IsPreseason ? BaseballSeason.SpringTrainingDays : season.DaysInSeason;
        if (season.CurrentDay < limit)
        {
            return false;
        }

        if (season.IsPreseason)
        {
            Logger.Log("End of Spring training!");
            season.CurrentDay++;
            return true;
        }

        season.StartPlayoffs();
        SendFarmTeamReport(session, playerTeamId);
        return false;
    }

    private BaseballGame? GenerateScoreForGameScore(
        BaseballGameResults results, BaseballGameScore gameScore, Dictionary<string, BaseballTeam> clubs, string? playerTeamId, IMatchRelationships? relationships)
    {
        if (gameScore.homeTeamId == null || gameScore.visitorTeamId == null
            || !clubs.TryGetValue(gameScore.homeTeamId, out var home) || !clubs.TryGetValue(gameScore.visitorTeamId, out var visitor))
        {
            return null;
        }

        var config = new BaseballGameConfig
        {
            IsHardMode = season.IsHardMode,
            IsExtremeMode = season.IsExtremeMode,
            IsRetroMode = (season.SeasonConfig as BaseballSeasonConfig)?.IsRetroMode == true,
            IsSuperLegendsMode = season.SeasonConfig?.IsSuperLegendsMode == true,
            UserTeamId = playerTeamId,
            DdaLevel = season.SeasonConfig?.IsDynamicDifficultyOn == true ? season.DdaLevel : 0,
        };
        var game = BaseballMatchRunner.PlayWholeGame(home, visitor, config, season.ShouldBalancePitching, relationships);
        gameScore.initFromGame(game);
        results.Apply(game, playerTeamId);
        return game;
    }
}
