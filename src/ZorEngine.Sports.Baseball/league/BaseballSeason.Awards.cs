using ZorEngine20.Game.Baseball;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Souvenirs;

namespace ZorEngine20.Models.Baseball;

// Honours and the league's memory: the award calendar, the cup MVP, the season-end titles, injuries, the hall
// of fame and the clubs' yearly upgrade.
public sealed partial class BaseballSeason
{
    private const int CoachChangeWins = 34;
    private const int HallAllStarTitles = 4;
    private const int HallMvpTitles = 1;
    private const int HallPositionTitles = 4;
    private const int HallVeteranAge = 30;
    private const int HallVeteranRating = 92;
    private const int HallStarterVorp = 500;
    private const int CollegeAllStarsDay = 15;
    private const int CollegeSeasonEndDay = 28;
    private const int LastWeeklyDay = 78;
    private const int WeekEvery = 5;
    private const int MonthEvery = 20;
    private const int PowerContestDay = 39;
    private const int AllStarsDay = 40;
    private const int MidSeasonOwnerDay = 41;
    private const int MvpRacePreviewDay = 69;
    private const int DefenderOfYearDay = 76;
    private const int MvpDay = 79;
    private const int RookieOfYearDay = 80;

    // An all-star with one all-star title at least stands; then titles, a legend, a great veteran or a great
    // starter's career.
    private static readonly HallOfFameBar HallBar = new(
        static player => player.PlayerLevel >= SportsPlayer.PLAYER_LEVEL_ALL_STAR && HallOfFameBar.TitlesOf(player, BaseballBatter.BATTER_TITLE_ALL_STAR) > 0,
        [
            HallOfFameBar.MoreTitlesThan(BaseballBatter.BATTER_TITLE_ALL_STAR, HallAllStarTitles),
            static player => HallOfFameBar.TitlesOf(player, player is BaseballPitcher ? BaseballPitcher.PITCHER_TITLE_MVP : BaseballBatter.BATTER_TITLE_MVP) > HallMvpTitles,
            static player => player is BaseballBatter && HallOfFameBar.TitlesOf(player, BaseballBatter.BATTER_TITLE_POSITION_YEAR) > HallPositionTitles,
            static player => player.IsLegendary() || (player.Age >= HallVeteranAge && player.GetPlayerRating() > HallVeteranRating),
            static player => player is BaseballPitcher { IsStarter: true } starter && starter.CareerVorp > HallStarterVorp,
        ]);

    // The college season ends on day 28 with its own votes; the world rankings and the last honours are the
    // professional league's only.
    private static readonly AwardCalendar<BaseballVote, BaseballSeason> Calendar = new(
    [
        new(BaseballVote.UniversityStatsReset, static season => season.IsCollegeSeasonEnd()),
        new(BaseballVote.PlayersOfMonth, static season => IsWeeklyDay(season.CurrentDay, MonthEvery)),
        new(BaseballVote.PlayersOfWeek, static season => IsWeeklyDay(season.CurrentDay, WeekEvery) && !IsWeeklyDay(season.CurrentDay, MonthEvery)),
        new(BaseballVote.AllStars, static season => season.CurrentDay == AllStarsDay || (season.IsCollegeMode && season.CurrentDay == CollegeAllStarsDay)),
        new(BaseballVote.MidSeasonOwner, static season => season.CurrentDay == MidSeasonOwnerDay && season.SeasonConfig?.IsOwnerEngineEnabled == true),
        new(BaseballVote.PowerContest, static season => season.CurrentDay == PowerContestDay),
        new(BaseballVote.PitchingContest, static season => season.CurrentDay == PowerContestDay),
        new(BaseballVote.PositionPlayersOfYear, static season => season.CurrentDay == LastWeeklyDay || season.IsCollegeSeasonEnd()),
        new(BaseballVote.InternationalBest, static season => season.CurrentDay == LastWeeklyDay || season.IsCollegeSeasonEnd()),
        new(BaseballVote.CollegeFreshman, static season => season.IsCollegeMode && season.CurrentDay is LastWeeklyDay or CollegeSeasonEndDay),
        new(BaseballVote.DefenderOfYear, static season => season.CurrentDay == DefenderOfYearDay),
        new(BaseballVote.Mvp, static season => season.CurrentDay == MvpDay || season.IsCollegeSeasonEnd()),
        new(BaseballVote.MvpRacePreview, static season => season.CurrentDay == MvpRacePreviewDay),
        new(BaseballVote.SaveUniversities, static season => season.IsCollegeSeasonEnd()),
        new(BaseballVote.RookieOfYear, static season => !season.IsCollegeMode && season.CurrentDay == RookieOfYearDay),
        new(BaseballVote.PitchersWorldRanking, static season => !season.IsCollegeMode && season.CurrentDay is 7 or 30 or 60),
        new(BaseballVote.BattersWorldRanking, static season => !season.IsCollegeMode && season.CurrentDay is 8 or 31 or 61),
        new(BaseballVote.MostImproved, static season => !season.IsCollegeMode && season.CurrentDay == MvpDay),
    ]);

    /// <summary>Told each vote the season runs and the titles it gave; none by default.</summary>
    [MessagePack.IgnoreMember]
    public Action<BaseballVote, IReadOnlyList<BaseballAward>>? VoteSink { get; set; }

    /// <summary>The calendar of the day step, read after the day counter has moved.</summary>
    public void ManageAwardsForPlayers(EngineSession session, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        new AwardDesk<BaseballVote, BaseballAward>(new BaseballAwardVotes(this, session, playerTeamId)).Hold(VotesOfDay());
    }

    /// <summary>The votes due on the current day, in the order they run; none in spring training or the playoffs.</summary>
    public List<BaseballVote> VotesOfDay() => IsInPlayoffs || IsPreseason ? [] : Calendar.VotesOf(this);

    private bool IsCollegeSeasonEnd() => IsCollegeMode && CurrentDay == CollegeSeasonEndDay;

    // The weekly votes run up to day 78 on their own days, but not on the all-stars' day.
    private static bool IsWeeklyDay(int day, int every) => day is >= 1 and <= LastWeeklyDay && day % every == 0 && day != AllStarsDay;

    /// <summary>
    /// The season end's titles: conference champions, the playoff and title bonuses of the user's club, the
    /// repeat titles and the champion's award with its players' titles.
    /// </summary>
    public void AddTeamTitlesAtSeasonEnd(BaseballTeam coachTeam, CollectableRings? collectableRings, ZorEngine20.Game.SouvenirEngine? souvenirs = null)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var standings = new StandingsCalculator<BaseballTeam>(ListTeams, ListTeamsStats);
        standings.ConferenceLeaders(0, 2, 1).ForEach(team => team.AddAwardTitle(SportsTeam.AWARD_CONFERENCE_CHAMPION));

        var bonusAllowed = !IsHardMode && !IsExtremeMode && SeasonConfig?.ArePayrollBonusEnabled == true && !IsEpicMode && !IsCollegeMode
            && SeasonConfig?.IsOwnerEngineEnabled != true;
        if (bonusAllowed && ListPlayoffsTeamIds.Contains(coachTeam.Id))
        {
            coachTeam.AddMoneyBonus(0.5);
        }

        if (SeasonConfig?.IsDynamicDifficultyOn == true)
        {
            foreach (var team in ListTeams.Where(team => team.Id != coachTeam.Id && ListPlayoffsTeamIds.Contains(team.Id)))
            {
                team.AddMoneyBonus(0.5);
            }
        }

        var champion = getTeamById(PlayoffsChampionTeamId);
        if (champion == null)
        {
            return;
        }

        AddRepeatTitle(champion);
        if (champion.Id == coachTeam.Id)
        {
            if (bonusAllowed)
            {
                champion.AddMoneyBonus(1);
            }

            souvenirs?.AddSouvenir(SouvenirType.CUP, champion.Id, null);
            if (collectableRings?.ListRings is { Count: > 0 } rings)
            {
                champion.AddRing(rings.Sample().Id);
            }
        }

        champion.AddAwardTitle(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        champion.AddChampionTitleToPlayers();
    }

    /// <summary>A second title adds the second-title award, a third the third-title award; later ones add nothing more.</summary>
    public static void AddRepeatTitle(SportsTeam champion)
    {
        ArgumentNullException.ThrowIfNull(champion);
        if (!champion.hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION))
        {
            return;
        }

        if (!champion.hasAward(SportsTeam.AWARD_DRAVEL_AWARD))
        {
            champion.AddAwardTitle(SportsTeam.AWARD_DRAVEL_AWARD);
        }
        else if (!champion.hasAward(SportsTeam.AWARD_JOSKAR_AWARD))
        {
            champion.AddAwardTitle(SportsTeam.AWARD_JOSKAR_AWARD);
        }
    }

    /// <summary>At most one random injury a day, in the league phase away from its first and last eight days.</summary>
    public void ManageInjuries(string? playerTeamId)
    {
        if (!AreInjuriesEnabled || IsOffseason || IsPreseason || IsInPlayoffs || CurrentDay < 8 || Math.Abs(DaysInSeason - CurrentDay) < 8
            || ListTeams.Count == 0 || RandomExtension.RollD100() >= 30)
        {
            return;
        }

        var team = ListTeams.Sample();
        BaseballPlayer? player = RandomExtension.GetRandomBool()
            ? (team.listPitchers.Count > 0 ? team.listPitchers.Sample() : null)
            : (team.listBatters.Count > 0 ? team.listBatters.Sample() : null);
        if (player == null || player.IsLegendary() || player.IsInjured())
        {
            return;
        }

        player.GetAnInjury(SeasonConfig?.AreHardInjuriesEnabled == true, 0);
        if (team.Id != playerTeamId || SeasonConfig?.IsMyFranchisePlayerMode == true)
        {
            team.RotateLineup(false, IsInPlayoffs);
        }

        Logger.Log(player.Name + " got an injury for " + player.InjuryDays + " days");
    }

    /// <summary>The hall-of-fame rule: all-stars only, then titles, a legend, a great veteran or a great starter's career.</summary>
    public override bool IsPlayerWorthyOfTheHall<T>(T player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return !IsCollegeMode && HallBar.Admits(player);
    }

    /// <summary>The retirement ceremony; true when the player enters the hall of fame.</summary>
    public bool OnPlayerRetiring(EngineSession session, BaseballTeam team, BaseballPlayer player, bool shouldSendMessage)
    {
        ArgumentNullException.ThrowIfNull(session);
        return new RetirementDesk<BaseballTeam, BaseballPlayer>(new BaseballRetirementRules(this)).Retire(session.Data, team, player, shouldSendMessage);
    }

    /// <summary>Records a retired player; beyond 50 entries the oldest whose number is not retired goes.</summary>
    public static void AddRetiredPlayerToList(DataContainer registry, BaseballPlayer player, bool isHof)
    {
        ArgumentNullException.ThrowIfNull(player);
        RetiredList.Add(registry, player, isHof, player.GetPositionLetter(), BaseballRetirementRules.IsRotationStarter(player));
    }

    /// <summary>
    /// The clubs' yearly upgrade, at the season's end and again (with <paramref name="isPreseason"/>) when spring
    /// training ends: the season's WAR kept, a computer club of 34 wins or fewer changes coach, the standings reset.
    /// </summary>
    public void UpgradeTeamsAfterSeason(EngineSession session, string? playerTeamId, bool isPreseason)
    {
        ArgumentNullException.ThrowIfNull(session);
        var runsPerOut = BaseballStatsEngine.GetAverageRunsPerOut(ListTeams);
        var ra9 = BaseballStatsEngine.GetAverageRuns9Average(ListTeams);
        foreach (var team in ListTeams)
        {
            var stats = GetTeamStatsById(team.Id);
            if (!isPreseason)
            {
                team.SaveSeasonWar(runsPerOut, ra9);
            }

            var changeCoach = !isPreseason && IsCoachChangeDue(team.Id != playerTeamId, stats?.Wins ?? 0, team.EconomyIsRebuilding);
            team.UpgradeTeamAfterSeason(true, team.Id == playerTeamId, changeCoach, isPreseason);
            if (changeCoach)
            {
                team.ChangeCoach(session.Data.GetListLastNames().Sample(), session.Sport);
            }

            if (!isPreseason && (stats?.Wins ?? 0) > DaysInSeason / 2)
            {
                team.StopRebuilding();
            }

            stats?.ReinitStats();
        }
    }

    /// <summary>A computer club that is not rebuilding changes coach after 34 wins or fewer.</summary>
    public static bool IsCoachChangeDue(bool isAiClub, int wins, bool isRebuilding) => isAiClub && wins <= CoachChangeWins && !isRebuilding;
}
