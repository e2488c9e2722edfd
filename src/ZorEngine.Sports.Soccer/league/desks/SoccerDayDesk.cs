using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// A soccer season's day step, all on the caller's thread: the day's games outside any guard, the day's duties
/// under one guard, the scoring title on the league's last day, then the day counter with the phase transitions (the
/// preseason's end, the knockout's start and days), the awards and the scouting abroad, each under its own guard.
/// </summary>
internal sealed class SoccerDayDesk(SoccerSeason season)
{
    /// <summary>The duties of the day under one handler: the first failure ends them and the day goes on.</summary>
    private static readonly DutyTable<SoccerDayDesk, SoccerDay> DailyDuties = new(
    [
        Always(nameof(SoccerFreeAgency.ManageContractOffers), static (desk, day) => desk.League.Offseason.FreeAgency.ManageContractOffers(day.PlayerTeamId)),
        Always(nameof(ManageDayEvents), static (desk, day) => desk.ManageDayEvents(day)),
    ],
    DutyFailure.EndsTable);

    // A failure of the games ends the day before its counter moves; the awards keep their own guard.
    private static readonly DutyTable<SoccerDayDesk, SoccerDay> DayTable = new(
    [
        Always(nameof(SoccerGameResults.PlayCurrentDay), static (desk, day) => desk.League.Results.PlayCurrentDay(day.Session, day.PlayerTeamId, day.Analytics)),
        DailyDuties.AsDuty(nameof(DailyDuties)),
        new DutyTable<SoccerDayDesk, SoccerDay>(
            [Always(nameof(HoldScoringTitle), static (desk, day) => desk.HoldScoringTitle(day))],
            DutyFailure.EndsTable).AsDuty(nameof(HoldScoringTitle)),
        Always(nameof(AdvanceDay), static (desk, day) => desk.AdvanceDay(day.PlayerTeamId)),
        new DutyTable<SoccerDayDesk, SoccerDay>(
            [Always(nameof(ManageAwardsForPlayers), static (desk, day) => desk.ManageAwardsForPlayers(day))],
            DutyFailure.EndsTable).AsDuty(nameof(ManageAwardsForPlayers)),
        new DutyTable<SoccerDayDesk, SoccerDay>(
            [Always(nameof(SoccerDayEvents.GenerateScoutingDay), static (desk, day) => desk.Events.GenerateScoutingDay(day.Session, day.PlayerTeamId))],
            DutyFailure.EndsTable).AsDuty(nameof(SoccerDayEvents.GenerateScoutingDay)),
    ]);

    private SoccerSeason League => season;

    /// <summary>The dated events of the season's days.</summary>
    internal SoccerDayEvents Events => field ??= new(season);

    /// <summary>Finishes the current day; its steps never await, so the whole day runs before this returns.</summary>
    public void FinishDay(SoccerDay day)
    {
        Logger.Log("finishCurrentGameDay " + season.CurrentDay);
        DayTable.Run(this, day).GetAwaiter().GetResult();
    }

    /// <summary>The counter moves on; the fifth preseason day ends spring training, the league's 40th opens the knockout.</summary>
    public void AdvanceDay(string playerTeamId) =>
        LeagueCalendar.AdvanceDay(season, SoccerSeason.SpringTrainingDays, () => season.Offseason.EndSpringTraining(playerTeamId), season.Playoffs);

    // The day's events in their order: the news, the injuries, then outside the preseason the mid-season
    // rebuilding, the transfer offers (or the stored ones' lapse once no window is open), and the career
    // player's game.
    private void ManageDayEvents(SoccerDay day)
    {
        Events.SendNewsMessages(day.Session, day.PlayerTeamId);
        Events.ManageInjuries(day.Session, day.PlayerTeamId);
        if (!season.IsPreseason)
        {
            Events.ManageRebuildingState();
        }

        ManageTransferOffers(day);
        Events.FinishFranchisePlayerDay(day.Session, day.PlayerTeamId);
    }

    /// <summary>The computer clubs' bids on the offer days, or the stored offers' lapse once the window closed.</summary>
    internal void ManageTransferOffers(SoccerDay day) =>
        new TradeDesk(season, SoccerTradeRules.Offers(season, Events.IsTransferOfferDay)).ManageOffers(day.Session, day.PlayerTeamId);

    // The votes of the day that has just been counted.
    private void ManageAwardsForPlayers(SoccerDay day) => new SoccerAwardCalendar(season, day.Session).Hold(day.Session, day.PlayerTeamId);

    // The league's last day names its top scorer before the counter opens the knockout.
    private void HoldScoringTitle(SoccerDay day)
    {
        if (season.seasonType == Season.SEASON_TYPE_LEAGUE && !season.IsPreseason && !season.IsOffseason && season.CurrentDay == season.DaysInSeason - 1)
        {
            new SoccerAwardCalendar(season, day.Session).HoldScoringTitle(day.Session, day.PlayerTeamId);
        }
    }

    private static DailyDuty<SoccerDayDesk, SoccerDay> Always(string name, Action<SoccerDayDesk, SoccerDay> run) =>
        DailyDuty<SoccerDayDesk, SoccerDay>.Always(name, run);
}
