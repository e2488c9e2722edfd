using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>A season's day step: the day's games, the duties of the day, the day counter and the phase transitions.</summary>
// Mails, posts and the story engines of baseball are not built yet: the steps that would call them are quiet.
internal sealed class BaseballDayDesk(BaseballSeason season)
{
    /// <summary>The duties of the day under one handler: the first failure ends them and the day goes on.</summary>
    private static readonly DutyTable<BaseballDayDesk, BaseballDayContext> DailyDuties = new(
    [
        Always(nameof(BaseballFreeAgency.ManageContractOffers), static (desk, day) => desk.League.FreeAgency.ManageContractOffers(day.PlayerTeamId)),
        Always(nameof(ManageInjuries), static (desk, day) => desk.ManageInjuries(day.PlayerTeamId)),
        Always(nameof(ManageDraftClass), static (desk, day) => desk.ManageDraftClass(day.Session, day.PlayerTeamId)),
        Always(nameof(ManageTradeOffers), static (desk, day) => desk.ManageTradeOffers(day.Session, day.PlayerTeamId)),
        Always(nameof(BalancePitching), static (desk, _) => desk.BalancePitching()),
    ],
    DutyFailure.EndsTable);

    /// <summary>
    /// The day in its order: the games, the duties, the news, the advance, the phase transitions, the end of spring
    /// training and the award calendar. The games, the advance, the end of spring training and the awards are
    /// unguarded: their failure fails the day.
    /// </summary>
    // A spring training that cannot end fails the day rather than leave a season without its calendar.
    private static readonly DutyTable<BaseballDayDesk, BaseballDayContext> DayTable = new(
    [
        Always(nameof(GenerateGamesForCurrentDay), static (desk, day) =>
            desk.GenerateGamesForCurrentDay(day.PlayerTeamId, FarmTeam(day.Session.Data), day.Session.Data.GetPostmanEngine())),
        DailyDuties.AsDuty(nameof(DailyDuties)),
        new DutyTable<BaseballDayDesk, BaseballDayContext>(
            [DailyDuty<BaseballDayDesk, BaseballDayContext>.AlwaysAsync(nameof(SendDayNews), static (desk, day) => desk.SendDayNews(day.Session, day.PlayerTeamId))],
            DutyFailure.SkipsStep) { ContinueOnCapturedContext = false }.AsDuty(nameof(SendDayNews)),
        Always(nameof(AdvanceDay), static (desk, _) => desk.AdvanceDay()),
        new DutyTable<BaseballDayDesk, BaseballDayContext>(
            [Always(nameof(RunTransitions), static (desk, day) => day.EndsSpringTraining = desk.RunTransitions(day.PlayerTeamId))],
            DutyFailure.SkipsStep).AsDuty(nameof(RunTransitions)),
        DailyDuty<BaseballDayDesk, BaseballDayContext>.AlwaysAsync(nameof(BaseballOffseason.EndSpringTraining), static (desk, day) =>
            day.EndsSpringTraining ? desk.League.Offseason.EndSpringTraining(day.PlayerTeamId) : Task.CompletedTask),
        Always(nameof(ManageAwardsForPlayers), static (desk, day) => desk.ManageAwardsForPlayers(day.Session, day.PlayerTeamId)),
    ])
    {
        ContinueOnCapturedContext = false,
    };

    // The season as the static tables reach it.
    private BaseballSeason League => season;

    /// <summary>Finishes the current game day with the context the facade built from its session.</summary>
    public Task FinishDay(BaseballDayContext day) => DayTable.Run(this, day);

    /// <summary>Plays every game of the current day that has not been played, in list order.</summary>
    public void GenerateGamesForCurrentDay(string? playerTeamId, BaseballMinorTeam? farm = null, IPostmanEngine? postmanEngine = null)
    {
        var gameDay = season.CurrentGameDay;
        if (gameDay == null)
        {
            return;
        }

        var clubs = season.ListTeams.ToDictionary(team => team.Id);
        var results = new BaseballGameResults(season);
        foreach (var score in gameDay.listGameScores)
        {
            if (string.IsNullOrEmpty(score.summary) && score.homeTeamScore == 0 && score.visitorTeamScore == 0)
            {
                var game = GenerateScoreForGameScore(results, score, clubs, playerTeamId);
                if (game != null && farm != null && (score.homeTeamId == playerTeamId || score.visitorTeamId == playerTeamId))
                {
                    HandleMinorTeam(farm, game.WinnerTeam, playerTeamId!, postmanEngine);
                }
            }
        }
    }

    /// <summary>The farm's game after one of the user's club, outside spring training; the farm's opponents are its own league.</summary>
    private bool? HandleMinorTeam(BaseballMinorTeam farm, BaseballTeam winner, string playerTeamId, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(farm);
        ArgumentNullException.ThrowIfNull(winner);
        if (season.IsPreseason || season.GetBaseballTeamById(playerTeamId) is not { } coachTeam)
        {
            return null;
        }

        return farm.HandleMinorTeam(coachTeam, winner.Id == playerTeamId, postmanEngine ?? new QuietPostmanEngine(), season.SeasonConfig ?? new SeasonConfig(), null);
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

    // True when spring training is over and its end must run.
    private bool RunTransitions(string playerTeamId)
    {
        if (season.IsInPlayoffs)
        {
            if (season.CurrentPlayoffsStep == BaseballSeason.PlayoffsStep.Finished && !season.arePlayoffsFinished)
            {
                season.FinishPlayoffs(playerTeamId);
            }
            else
            {
                BaseballPlayoffsEngine.CheckIfPlayoffsDayIsNeeded(season, playerTeamId);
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
        return false;
    }

    private BaseballGame? GenerateScoreForGameScore(BaseballGameResults results, BaseballGameScore gameScore, Dictionary<string, BaseballTeam> clubs, string? playerTeamId)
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
        var game = BaseballMatchRunner.PlayWholeGame(home, visitor, config, season.ShouldBalancePitching);
        gameScore.initFromGame(game);
        results.Apply(game, playerTeamId);
        return game;
    }
}
