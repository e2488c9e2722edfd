using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// A basketball season's day step: the day's games, the day's duties under one guard, the day counter with the
/// phase transitions (spring training's end, the playoffs' start and days), then the award calendar.
/// </summary>
internal sealed class BasketballDayDesk(BasketballSeason season)
{
    public const int CoachOfYearDay = BasketballSeason.LeagueDays - 1;

    /// <summary>The duties of the day under one handler: the first failure ends them and the day goes on.</summary>
    private static readonly DutyTable<BasketballDayDesk, BasketballDay> DailyDuties = new(
    [
        Always(nameof(BasketballFreeAgency.ManageContractOffers), static (desk, day) => desk.League.FreeAgency.ManageContractOffers(day.PlayerTeamId)),
        Always(nameof(SendNewsMessages), static (desk, day) => desk.SendNewsMessages(day)),
        Always(nameof(BasketballDayEvents.ManageInjuries), static (desk, day) => desk.League.Events.ManageInjuries(day.PlayerTeamId)),
        Always(nameof(ManageTradeOffers), static (desk, day) => desk.ManageTradeOffers(day)),
    ],
    DutyFailure.EndsTable)
    {
        ContinueOnCapturedContext = false,
    };

    // The awards keep their own guard: a failing vote ends the day's votes, never the day.
    private static readonly DutyTable<BasketballDayDesk, BasketballDay> DayTable = new(
    [
        Always(nameof(BasketballGameResults.PlayCurrentDay), static (desk, day) => desk.League.Results.PlayCurrentDay(day.Session, day.PlayerTeamId, day.Analytics)),
        DailyDuties.AsDuty(nameof(DailyDuties)),
        Always(nameof(AdvanceDay), static (desk, day) => desk.AdvanceDay(day.PlayerTeamId)),
        new DutyTable<BasketballDayDesk, BasketballDay>(
            [Always(nameof(BasketballAwardCalendar), static (desk, day) => new BasketballAwardCalendar(desk.League, day.Session).Hold(day.Session, day.PlayerTeamId))],
            DutyFailure.EndsTable).AsDuty(nameof(BasketballAwardCalendar)),
    ])
    {
        ContinueOnCapturedContext = false,
    };

    private BasketballSeason League => season;

    /// <summary>Finishes the current day with the context the facade built from its session.</summary>
    public Task FinishDay(BasketballDay day)
    {
        Logger.Log("finishCurrentGameDay " + season.CurrentDay);
        return DayTable.Run(this, day);
    }

    /// <summary>The counter moves on; the preseason's eighth day ends spring training, the league's 82nd opens the playoffs.</summary>
    public void AdvanceDay(string playerTeamId) =>
        LeagueCalendar.AdvanceDay(season, BasketballSeason.SpringTrainingDays, () => season.Offseason.EndSpringTraining(playerTeamId), season.Playoffs);

    // The day's news: the season's projections on the preseason's first day, the cover athlete of the preseason,
    // the weekly power rankings and the coach of the year on the last league day.
    private void SendNewsMessages(BasketballDay day)
    {
        if (season.IsOffseason)
        {
            return;
        }

        var words = new BasketballAwardWords(season, day.Session);
        if (season.IsPreseason)
        {
            words.SendYearProjections(day.PlayerTeamId);
            season.Events.ChooseCoverAthlete();
            return;
        }

        words.SendPowerRankings(day.PlayerTeamId);

        if (season.CurrentDay == CoachOfYearDay && !season.IsInPlayoffs)
        {
            var awards = BasketballAwarder.VoteForCoachOfTheYear(season, day.PlayerTeamId);
            season.VoteSink?.Invoke(BasketballVote.CoachOfYear, awards);
            if (awards.Count > 0 && awards[0].TeamId == day.PlayerTeamId && day.Session.Data.DataSaver != null)
            {
                day.Session.Wiring.AwardChallenges.SetProgressToChallengesOfType(AwardChallengeType.COTY_TITLE, 1, true);
            }
        }
    }

    private void ManageTradeOffers(BasketballDay day) =>
        new TradeDesk(season, BasketballTradeRules.Weekly(season)).ManageOffers(day.Session, day.PlayerTeamId);

    private static DailyDuty<BasketballDayDesk, BasketballDay> Always(string name, Action<BasketballDayDesk, BasketballDay> run) =>
        DailyDuty<BasketballDayDesk, BasketballDay>.Always(name, run);
}
