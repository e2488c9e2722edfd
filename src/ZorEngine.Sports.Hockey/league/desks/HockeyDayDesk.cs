using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// A hockey season's day step: the day's games, the day's duties under one guard, then the day counter with the
/// phase transitions (spring training's end, the playoffs' start and days) and the awards.
/// </summary>
internal sealed class HockeyDayDesk(HockeySeason season)
{
    /// <summary>The duties of the day under one handler: the first failure ends them and the day goes on.</summary>
    private static readonly DutyTable<HockeyDayDesk, HockeyDay> DailyDuties = new(
    [
        Always(nameof(HockeyFreeAgency.ManageContractOffers), static (desk, day) => desk.League.Offseason.FreeAgency.ManageContractOffers(day.PlayerTeamId)),
        Always(nameof(HockeyDayEvents.SendNewsMessages), static (desk, day) => desk.Events.SendNewsMessages(day.Session, day.PlayerTeamId)),
        Always(nameof(HockeyDayEvents.ManageInjuries), static (desk, day) => desk.Events.ManageInjuries(day.PlayerTeamId)),
        Always(nameof(ManageTradeOffers), static (desk, day) => desk.ManageTradeOffers(day)),
    ],
    DutyFailure.EndsTable)
    {
        ContinueOnCapturedContext = false,
    };

    // The awards keep their own guard: a failing vote ends the day's votes, never the day.
    private static readonly DutyTable<HockeyDayDesk, HockeyDay> DayTable = new(
    [
        Always(nameof(HockeyGameResults.PlayCurrentDay), static (desk, day) => desk.League.Results.PlayCurrentDay(day.Session, day.PlayerTeamId, day.Analytics)),
        DailyDuties.AsDuty(nameof(DailyDuties)),
        Always(nameof(AdvanceDay), static (desk, day) => desk.AdvanceDay(day.PlayerTeamId)),
        new DutyTable<HockeyDayDesk, HockeyDay>(
            [Always(nameof(HockeyAwardCalendar), static (desk, day) => new HockeyAwardCalendar(desk.League, day.Session).Hold(day.Session, day.PlayerTeamId))],
            DutyFailure.EndsTable).AsDuty(nameof(HockeyAwardCalendar)),
    ])
    {
        ContinueOnCapturedContext = false,
    };

    private HockeySeason League => season;

    /// <summary>The dated events of the season's days.</summary>
    internal HockeyDayEvents Events => field ??= new(season);

    /// <summary>Finishes the current day with the context the facade built from its session.</summary>
    public Task FinishDay(HockeyDay day)
    {
        Logger.Log("finishCurrentGameDay " + season.CurrentDay);
        return DayTable.Run(this, day);
    }

    /// <summary>The counter moves on; the preseason's eighth day ends spring training, the league's 82nd opens the playoffs.</summary>
    public void AdvanceDay(string playerTeamId) =>
        LeagueCalendar.AdvanceDay(season, HockeySeason.SpringTrainingDays, () => season.Offseason.EndSpringTraining(playerTeamId), season.Playoffs);

    private void ManageTradeOffers(HockeyDay day) =>
        new TradeDesk(season, HockeyTradeRules.Weekly(season)).ManageOffers(day.Session, day.PlayerTeamId);

    private static DailyDuty<HockeyDayDesk, HockeyDay> Always(string name, Action<HockeyDayDesk, HockeyDay> run) =>
        DailyDuty<HockeyDayDesk, HockeyDay>.Always(name, run);
}
